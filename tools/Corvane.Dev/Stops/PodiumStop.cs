using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>
/// The podiums that a card table for four leaves behind when people give up: the first and the last both see only themselves,
/// each on their own place. A full podium is at the lobby's stop.
/// </summary>
public sealed class PodiumStop : TourStop
{
    private const int TableForFour = 2;

    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Name = "Bee1003" }));
        var sara = await player.NewPeer(tour.Language == "en" ? "Sara Amini" : "سارا امینی");
        await SitDown(player, sara.UserId);
        await Surrender(player);
        await tour.Shot("podium-leaver", settleSeconds: 4.5f);
        await player.Tap("Panel_WinLose/Exit");

        await SitDown(player, sara.UserId);
        sara.Send("leave-match");
        await sara.Flush();
        await Surrender(player);
        await tour.Shot("podium-last-leaver", settleSeconds: 4.5f);
    }

    private static async Task SitDown(Scenario player, int other)
    {
        await player.Push("startGame", player.Server.StartMatch("uno", TableForFour, player.UserId, other).Config);
        await player.Until(() => player.Shows("OpenSettings"));
        await player.Wait(1);
    }

    private static async Task Surrender(Scenario player)
    {
        await player.Tap("OpenSettings");
        await player.Tap("SettingsMenu/Match Surrender");
        await player.Tap("SurrenderModal/Match Surrender");
        await player.Until(() => player.Shows("Panel_WinLose"));
    }
}
