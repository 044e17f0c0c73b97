/*
 * Plays the opening of a real match up to the player's first move, then calls Freeze and stages
 * the rest with prepared positions and pushed events. Positions are written as seen from the
 * player's own seat, and Seated turns them to the real seats, so the script works whichever seat
 * the match gives. The second stop stages nothing: it enters as side 1 and plays up to eight
 * moves.
 */
using Corvane.Games.Ludo.Server;
using Corvane.Harness;
using Corvane.Protocol;
using Corvane.Server.Games.Ludo;

namespace Corvane.Dev;

/// <summary>Ludo for four: the opening as it is played, then each of the things that can happen, on a busy board.</summary>
public sealed class LudoStop : TourStop
{
    private const int Home = LudoState.Home;

    public override async Task Run(Tour tour)
    {
        var avatar = new CCD { CIS_Hair = 2, Name_Hair = "default", CIS_HairColor = 3 };
        var app = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Seed = 7, Avatar = avatar }));
        var player = new LudoPlayer(app);
        await player.EnterFromHome(arenaIndex: 2);
        await tour.Shot("ludo-opening", 0.1f);
        await player.UntilMyMove();
        await tour.Shot("ludo-top-view", 1);

        player.Freeze();
        var seat = player.Seat;
        await player.Show(Busy(seat));
        await app.Wait(2);
        await app.Push("ludo_rollDice", new Dice { value = 6, turn = seat });
        await tour.Shot("ludo-highlight", 1.2f);
        // Passes the turn to the next seat; the remainder makes seat 3 hand over to seat 0.
        await app.Push("ludo_turnChange", (seat + 1) % 4);
        await app.Push("play_emote", new PlayEmote { userId = app.UserId, emote = new EmoteData { datasetId = "dance" } });
        await tour.Shot("ludo-side-view", 1.8f);

        // The busy position is set up afresh for each of these three moves, so only the dice
        // differs. Number 1 is the second piece, counted from zero, which stands at 5: a 3 takes
        // it past both opponents, while 2 and 1 lead to the shot and the punch.
        await player.ShowMove(Busy(seat), number: 1, dice: 3, pauseSeconds: 2);
        await tour.Shot("ludo-pass", 1.7f);
        await player.ShowMove(Busy(seat), number: 1, dice: 2, pauseSeconds: 2);
        await tour.Shot("ludo-shot", 1.2f);
        await player.ShowMove(Busy(seat), number: 1, dice: 1, pauseSeconds: 2);
        await tour.Shot("ludo-punch", 1.68f);
        // Follows the punch by 0.2 seconds within the same move, so the two shots depend on each
        // other's timing.
        await tour.Shot("ludo-hit", 0.2f);
        await app.Wait(3);
        await app.Push("ludo_moveLock", seat);
        await tour.Shot("ludo-no-move");

        // The player's third piece goes from 34 to 37 and joins those at 38 and 39, so the board
        // already looks won when the end of the game is pushed.
        await player.ShowMove(Seated(seat, [38, 39, 34], [Home, 12, 37], [0, 20, 6], [Home, 15, 38]), number: 2, dice: 3, pauseSeconds: 2);
        await app.Push("ludo_gameOver", seat);
        await app.Until(() => app.Shows("Game Over"));
        await tour.Shot("ludo-win", 0.2f);
        // The same message with another seat as its winner gives the losing view.
        await app.Push("ludo_gameOver", (seat + 1) % 4);
        await tour.Shot("ludo-loss", 1.5f);
    }

    /// <summary>The player's second piece has two opponents right in front of it.</summary>
    private static LudoState Busy(int seat) => Seated(seat, [Home, 5, 23], [Home, 33, 12], [0, 25, 37], [Home, Home, 4]);

    /// <summary>
    /// Takes four rows of pieces, the player's own first and the others in seat order after it;
    /// with fewer rows the lookup fails.
    /// </summary>
    private static LudoState Seated(int seat, params int[][] fromOwnSeat)
    {
        // Row 0 must land on the player's seat. For seat 2, the real seats 0, 1, 2 and 3 take the
        // rows 2, 3, 0 and 1. Adding 4 keeps the index from going negative.
        var position = LudoPlayer.Position([.. Enumerable.Range(0, 4).Select(other => fromOwnSeat[(other - seat + 4) % 4])]);
        position.Turn = seat;
        return position;
    }
}

/// <summary>Ludo for two, from the second seat.</summary>
public sealed class LudoSecondSeatStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: 3));
        var player = new LudoPlayer(app);
        await player.EnterAs(side: 1);
        // Ends after eight moves, or earlier if UntilMyMove returns false. The count is checked
        // first, so after the eighth move no further turn is awaited.
        for (var move = 0; move < 8 && await player.UntilMyMove(); move++)
        {
            await player.MakeMove();
        }

        await tour.Shot("ludo-second-seat", 0.3f);
    }
}
