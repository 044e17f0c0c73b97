namespace Corvane.Dev;

/// <summary>The game tiles, and the arenas behind them.</summary>
public sealed class ArenasStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        await tour.Shot("home");
        await player.Tap("panel_games/yatzy");
        await tour.Shot("arena-garden");
        await player.Tap("panel_matchmaking/Info");
        await tour.Shot("arena-information");
        await player.Tap("Information/Close");
        await player.Tap("panel_matchmaking/Play");
        await tour.Shot("arena-tutorial-offer");
        await player.Tap("Tutorial Offer/Close");

        foreach (var (game, turns, name) in new[] { ("soccer", 1, "beach"), ("backgammon", 2, "castle"), ("uno", 3, "peak") })
        {
            await player.Tap("panel_matchmaking/Back");
            await player.Tap($"panel_games/{game}");
            for (var turn = 0; turn < turns; turn++)
            {
                await player.Tap("panel_matchmaking/Next");
            }

            await tour.Shot($"arena-{name}");
        }

        await player.Tap("panel_matchmaking/Previous");
        await tour.Shot("arena-turning", settleSeconds: 0.02f);
    }
}
