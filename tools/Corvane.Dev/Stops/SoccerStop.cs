/*
 * Plays soccer through a scripted player to photograph a whole match, the view from the second
 * seat and the tutorial. Each stop signs in its own app, enters a match or lesson and then
 * alternates between moves and pictures. The match and the tutorial share one way of choosing a
 * simple shot, while goals come from a loop that looks for a scoring shot on each of the player's
 * moves. Fixed seeds are given to the two match stops.
 */
using Corvane.Games.Soccer;
using Corvane.Server.Shop;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Dev;

/// <summary>A soccer match from the kick-off to the result.</summary>
public sealed class SoccerStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: 7));
        var player = new SoccerPlayer(app);
        await player.EnterFromHome();
        await tour.Shot("soccer-kick-off", 0.1f);
        await player.UntilMyMove();
        await app.Wait(1.5f);
        // The pull is held while the aiming picture is taken, and only Release lets the marble go.
        await player.Pull(ShotAtBall(player));
        await tour.Shot("soccer-aiming", 0.3f);
        await app.Release();
        await tour.Shot("soccer-rolling", 0.6f);
        await Score(player);
        await tour.Shot("soccer-goal", 0.55f);
        // Score returns after a goal or once no move is left, so the loop looks again at whether
        // the match is over.
        while (!player.Match.Progress.IsOver)
        {
            await Score(player);
        }

        await app.Until(() => app.SoundsPlayed.Contains("FullTime"));
        await tour.Shot("soccer-result", 1);
    }

    internal static Shot ShotAtBall(SoccerPlayer player)
    {
        var pieces = player.State.Pieces;
        var id = Field.MarblesOf(player.Seat).MinBy(id => Vector2.Distance(pieces[id], pieces[Field.Ball]));
        // The direction runs from the marble to the ball and keeps its length: a marble at (1, 2)
        // and a ball at (4, 6) give (3, 4, 0).
        return new Shot { marbleId = id, dir = new Vector3(pieces[Field.Ball] - pieces[id], 0), power = 0.85f };
    }

    /// <summary>Plays on until the player has put the ball in the net, or the match is over.</summary>
    private static async Task Score(SoccerPlayer player)
    {
        while (await player.UntilMyMove())
        {
            // At a kick-off, or when no scoring shot is found, an ordinary move is made and the
            // loop waits for the next turn.
            if (!player.State.IsKickOff && player.FindScoringShot() is { } shot)
            {
                // Without this, the sound of an earlier goal would satisfy the wait below at once.
                player.App.SoundsPlayed.Clear();
                await player.Shoot(shot);
                await player.App.Until(() => player.App.SoundsPlayed.Contains("Goal"));
                return;
            }

            await player.MakeMove();
        }
    }
}

/// <summary>Soccer from the other end, with a flag and a formation from the shop, watching the bot aim.</summary>
public sealed class SoccerSecondSideStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: 3));
        var player = new SoccerPlayer(app);
        var possessions = app.Server.Get<Possessions>();
        foreach (var item in app.Server.Get<ItemCatalogue>().Items.Where(item => item.Name is "marble_flame" or "formation_arrow"))
        {
            possessions.Grant(app.UserId, item);
            possessions.Equip(app.UserId, item.Id);
        }

        await player.EnterAs(side: 1);
        await tour.Shot("soccer-second-side", 1.2f);
        await player.UntilMyMove();
        await player.MakeMove();
        // The bot's pull is followed through the scale of the power ring, so that the picture
        // waits for a wide aim and not for a fixed time.
        await app.Until(() => SoccerPlayer.Table._soccerPowerRange.Object.LocalScale.X > 2.4f);
        await tour.Shot("soccer-their-aim", 0.4f);
    }
}

/// <summary>The steps of the soccer tutorial.</summary>
public sealed class SoccerTutorialStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language));
        var player = new SoccerPlayer(app);
        await player.EnterTutorial();
        await app.Tap("TutorialDialog/Next");
        await tour.Shot("soccer-tutorial-rule", 1.5f);
        // Three more taps follow the one above, so four in all lead to the step with the hand.
        for (var text = 1; text < 4; text++)
        {
            await app.Tap("TutorialDialog/Next");
        }

        await tour.Shot("soccer-tutorial-hand", 1.9f);
        await player.Shoot(SoccerStop.ShotAtBall(player));
        await app.Reach("TutorialDialog/Next");
        await tour.Shot("soccer-tutorial-done", 1);
    }
}
