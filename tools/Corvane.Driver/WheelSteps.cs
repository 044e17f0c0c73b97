using Corvane.Mono.LuckyWheel;

namespace Corvane.Driver;

/// <summary>Plays the lucky wheel by pointer.</summary>
public static class WheelSteps
{
    public static Task OpenWheel(this Scenario player) => player.Tap("panel_games/Wheel");

    public static async Task StartWheel(this Scenario player)
    {
        await player.OpenWheel();
        await player.Tap("LuckyWheel/Start");
    }

    public static Task UntilCardsAreDealt(this Scenario player) => player.Until(
        () => player.Stage.Live<LuckyWheelCard>().Count(card => card._cardButton.Interactable) == 4, what: "four face-down cards");

    public static async Task PickCard(this Scenario player)
    {
        await player.UntilCardsAreDealt();
        await player.Tap("Cards/Card[0]/Face");
    }
}
