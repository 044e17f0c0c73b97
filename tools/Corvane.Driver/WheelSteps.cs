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

    /// <summary>Picks from every pack that is left, paying the fines; false if the last card was empty.</summary>
    public static async Task<bool> PlayEveryPack(this Scenario player)
    {
        while (true)
        {
            await player.PickCard();
            await player.Wait(2);
            var isEmpty = player.Shows("Fine Page");
            if (LuckyWheelManager.Instance!.IsFinalStep())
            {
                return !isEmpty;
            }

            if (isEmpty)
            {
                await player.Tap("Fine Page/Pay");
            }
        }
    }

    /// <summary>From the fine page, through giving up and the timer panel, to the first pack of a bought run.</summary>
    public static async Task BuyAnotherRun(this Scenario player)
    {
        await player.Tap("Fine Page/Give Up");
        await player.Tap("Give Up Page/Give Up");
        await player.OpenWheel();
        await player.Tap("Wheel Timer/Pay");
        await player.Tap("LuckyWheel/Start");
    }
}
