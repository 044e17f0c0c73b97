/*
 * Takes pictures of Backgammon in three stops: a match's opening from the first seat, chosen
 * positions from the second, and the tutorial. Each drives the app through a BackgammonPlayer,
 * which taps places and makes moves. The ending stop starts a new app for each position through
 * Sit, whereas the other two stay in one app throughout.
 */
using Corvane.Games.Backgammon;
using Corvane.Server.Games.Backgammon;

namespace Corvane.Dev;

/// <summary>The opening of a Backgammon match: the slide-in, a roll, a selection and a finished turn.</summary>
public sealed class BackgammonStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await BackgammonPlayer.AppWith(state => state.Turn = 0, tour.Language));
        var player = new BackgammonPlayer(app);
        await player.Enter();
        await tour.Shot("backgammon-sliding-in", 0.05f);
        await tour.Shot("backgammon-opening", 2);
        await app.Tap("Buttons/Roll");
        await tour.Shot("backgammon-rolling", 0.3f);
        await app.Wait(0.6f);
        await player.TapPlace(13);
        await tour.Shot("backgammon-selection");
        await player.TapPlace(13);
        // The roll is not fixed here, so the loop reads the moves left from the state each time,
        // and also ends when UntilMyMove gives false.
        while (player.State.Dice.movesLeft.Length > 0 && await player.UntilMyMove())
        {
            await player.MakeMove();
        }

        await tour.Shot("backgammon-confirm");
    }
}

/// <summary>From the second seat: pieces on the bar, a refused step, a tall stack, bearing off and the verdict.</summary>
public sealed class BackgammonEndingStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        // Each list gives the places of one side's pieces, fifteen a side here. Place 25 is the
        // bar, so three of the player's own wait there.
        var player = await Sit(tour,
            own: [25, 25, 25, 13, 13, 13, 13, 8, 8, 6, 6, 6, 6, 6, 6],
            other: [.. Enumerable.Repeat(25, 11), 6, 6, 3, 3]);
        await tour.Shot("backgammon-bar", 2);
        await player.App.DisposeAsync();

        player = await Sit(tour, [24, 4], [8, 8]);
        // The roll is 5 and 2, and the other side's two pieces on its 8 block place 17 as seen
        // from here. After 24 to 22 the 5 could not be played, while 24 to 19 and 4 to 2 use both
        // dice, so the rules forbid this step.
        await player.Move(24, 22);
        await tour.Shot("backgammon-refused");
        await player.App.DisposeAsync();

        player = await Sit(tour, [4, 2], [.. Enumerable.Repeat(6, 15)]);
        await player.App.Wait(2);
        // With nothing on a higher place, the 5 bears off the piece on 4. The 2 then bears off the
        // last one, which wins the match.
        await player.TapPlace(4);
        await tour.Shot("backgammon-bearing-off");
        await player.TapPlace(Position.Off);
        await player.Move(2, Position.Off);
        await tour.Shot("backgammon-won", 1);
    }

    /// <summary>
    /// Seats the player on side 1 with the turn and a roll of 5 and 2 already given, so no tap on
    /// Roll is needed. Board.Of takes side 0 first, hence other before own.
    /// </summary>
    private static async Task<BackgammonPlayer> Sit(Tour tour, int[] own, int[] other)
    {
        var player = new BackgammonPlayer(tour.Use(await BackgammonPlayer.AppWith(state =>
        {
            (state.Board, state.Turn, state.MoveSequence) = (Board.Of(other, own), 1, 40);
            state.SetRoll(5, 2);
        }, tour.Language)));
        await player.EnterAs(side: 1);
        return player;
    }
}

/// <summary>The steps of the Backgammon tutorial.</summary>
public sealed class BackgammonTutorialStop : TourStop
{
    /// <summary>
    /// Listed in the order in which the tutorial reaches them, because Run follows a single
    /// tutorial forward from one to the next.
    /// </summary>
    private static readonly BackgammonLesson[] Shown =
    [
        BackgammonLesson.Welcome, BackgammonLesson.Direction, BackgammonLesson.Move, BackgammonLesson.Undo, BackgammonLesson.Hit,
        BackgammonLesson.ConfirmHit, BackgammonLesson.Enter, BackgammonLesson.BearOff,
    ];

    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language));
        var player = new BackgammonPlayer(app);
        app.FrameSeconds = 1 / 20f;
        await player.EnterTutorial();
        foreach (var lesson in Shown)
        {
            await player.FollowTutorial(until: lesson);
            if (lesson == BackgammonLesson.BearOff)
            {
                await player.TapPlace(5);
            }

            await tour.Shot($"backgammon-tutorial-{lesson}".ToLowerInvariant(), 1.5f);
        }
    }
}
