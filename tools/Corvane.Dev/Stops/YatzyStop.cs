/*
 * Plays Yatzy through a scripted player to photograph a full match, a match forfeited by idleness
 * and the tutorial. The full match alternates between automatic play up to a chosen point and
 * moves made by hand for a picture. The idle stop makes no move and only waits for the time-outs,
 * while the tutorial follows a fixed sequence of rolls, taps and keys that has to match the
 * lesson's steps.
 */
using Corvane.Games.Yatzy;
using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>A Yatzy match from its first roll to its verdict.</summary>
public sealed class YatzyStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: 7));
        var player = new YatzyPlayer(app);
        await player.EnterFromHome();
        await player.UntilMyMove();
        await tour.Shot("yatzy-your-turn", 0.4f);
        await player.Roll();
        await tour.Shot("yatzy-rolling", 0.3f);

        // Play stops when six categories on the player's sheet are filled, that is, no longer
        // marked as Unused.
        await PlayUntil(player, () => player.State.Sheets[player.Seat].Count(points => points != Scoring.Unused) == 6);
        // The sixth entry ended the player's turn, so the roll awaited here is the opponent's.
        await app.Until(() => player.State.HasRolled);
        await tour.Shot("yatzy-their-turn", 1);
        await player.UntilMyMove();
        await player.Roll();
        await player.UntilMyMove();
        await player.Hold(0, 1, 3);
        // The last open category is taken, whatever it scores: with only 3 and 9 open, it is 9.
        await player.Choose(Array.LastIndexOf(player.State.Sheets[player.Seat], Scoring.Unused));
        await tour.Shot("yatzy-choice", 1.5f);
        await app.Tap("Category 10/Help");
        await tour.Shot("yatzy-rule-help");
        await app.Tap("Bubble");

        // With a condition that does not come true, play goes on until no further move is offered.
        await PlayUntil(player, () => false);
        await tour.Shot("yatzy-last-entry", 0.9f);
        await app.Until(() => app.Shows("Game Over"));
        await tour.Shot("yatzy-game-over");
        await app.Until(() => app.Shows("Panel_WinLose"));
        await tour.Shot("yatzy-podium", 4);
    }

    private static async Task PlayUntil(YatzyPlayer player, Func<bool> condition)
    {
        // The condition is tested before the wait, so play halts right after the move that fulfils
        // it and the opponent's turn can still be seen.
        while (!condition() && await player.UntilMyMove())
        {
            await player.MakeMove();
        }
    }
}

/// <summary>Yatzy from the second seat, lost by letting three turns run out.</summary>
public sealed class YatzySecondSeatStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: 3));
        var player = new YatzyPlayer(app);
        var bot = app.Server.NewBot();
        // The bot is listed first, which puts the player in the second seat.
        await player.Enter(0, bot.Id, app.UserId);
        // Two turns must run out untouched, hence the long limit. Waiting for a roll as well means
        // that the picture has dice to show.
        await app.Until(() => player.Match.Progress.TimeOuts[player.Seat] == 2 && player.State.HasRolled, seconds: 180);
        await tour.Shot("yatzy-second-seat", 1);
        await app.Until(() => app.Shows("ErrorDialogue"), seconds: 120);
        await tour.Shot("yatzy-timed-out", 0.5f);
        await app.Tap("ErrorDialogue/Accept");
        await app.Until(() => app.Shows("Panel_WinLose"), seconds: 30);
        await tour.Shot("yatzy-forfeited", 4);
    }
}

/// <summary>The steps of the Yatzy tutorial.</summary>
public sealed class YatzyTutorialStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language));
        var player = new YatzyPlayer(app);
        await player.EnterTutorial();
        await tour.Shot("yatzy-tutorial-welcome", 1.5f);
        await app.Tap("Welcome/Accept");
        await tour.Shot("yatzy-tutorial-roll");
        // Escape brings up the question about leaving, which is photographed and then declined so
        // that the lesson can go on.
        await app.Key(Key.Escape);
        await tour.Shot("yatzy-tutorial-leave", 0.5f);
        await app.Tap("SurrenderModal/Match Keep Playing");
        await player.Roll();
        await tour.Shot("yatzy-tutorial-hold", 1.6f);
        await player.Roll(0, 2, 4);
        await tour.Shot("yatzy-tutorial-last-roll", 1.6f);
        await player.Roll(0, 1, 2, 4);
        await tour.Shot("yatzy-tutorial-score", 1.6f);
        await player.Score(Scoring.YatzyCategory);
        await tour.Shot("yatzy-tutorial-yatzy", 0.6f);

        // The turn passes as the lesson comes in, and is announced only once the lesson has been read.
        await app.Until(() => app.Shows("Tutorial/Bonus"));
        await tour.Shot("yatzy-tutorial-bonus", 0.5f);
        await app.Tap("Tutorial/Bonus/Accept");
        await tour.Shot("yatzy-tutorial-their-turn", 0.7f);
        // Shot waits before it saves, so this picture comes at least 2 seconds after the tap, 1.3
        // of them after the one before.
        await tour.Shot("yatzy-tutorial-watch", 1.3f);
    }
}
