/*
 * Signs a player in and takes pictures of the home page, of one game's arenas with their
 * dialogues, of a further arena for each game, and of the home page with unfinished matches. All
 * steps act on one running app, so each closes what it opened before the next taps.
 */
using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>The game tiles, and the arenas behind them.</summary>
public sealed class ArenasStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        await tour.Shot("home");
        await player.Tap("panel_games/yatzy");
        await tour.Shot("arena-yatzy");
        await player.Tap("panel_matchmaking/Info");
        await tour.Shot("arena-information");
        await player.Tap("Information/Close");
        await player.Tap("panel_matchmaking/Play");
        await tour.Shot("arena-tutorial-offer");
        await player.Tap("Tutorial Offer/Close");
        await player.Tap("panel_matchmaking/Next");
        await tour.Shot("arena-turning", settleSeconds: 0.02f);
        await player.Tap("panel_matchmaking/Back");

        // Each game is turned to another arena, so that all the worlds are seen.
        foreach (var (index, game) in player.Find("panel_games/Tiles").Children.Select(tile => tile.Name).ToList().Index())
        {
            await player.Tap($"panel_games/{game}");
            await player.Wait(0.2f);
            // Counts 3, 2, 1 turns and then 3 again as the index grows, and stops early once Next
            // is no longer shown.
            for (var turn = 0; turn < 3 - index % 3 && player.Shows("panel_matchmaking/Next"); turn++)
            {
                await player.Tap("panel_matchmaking/Next");
            }

            await tour.Shot($"arena-{game}-further");
            await player.Tap("panel_matchmaking/Back");
        }

        await player.Tap("panel_games/yatzy");
        // The matches start while the arenas are open, so it is the return by Back that leads to
        // the picture.
        Array.ForEach(["yatzy", "ludo", "soccer"], game => player.Server.StartMatch(game, 0, player.UserId));
        await player.Tap("panel_matchmaking/Back");
        await tour.Shot("home-unfinished");
    }
}
