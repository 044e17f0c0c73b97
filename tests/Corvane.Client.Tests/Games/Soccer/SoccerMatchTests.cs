/*
 * Plays whole Soccer matches and the tutorial through the client, with a SoccerPlayer at the
 * controls and, where a rival has to act on cue, a Peer as the second player. Control runs in
 * turns: wait until the move is the player's, shoot, let the replay pass, then compare the table
 * with the server. Connections are dropped in between, during a replay and in the middle of the
 * lesson. The matches end on the podium, which WholeMatch leaves again.
 */
using Corvane.Games.Soccer;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Server.Games.Soccer;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Client.Tests.Games.Soccer;

public sealed class SoccerMatchTests
{
    [Fact]
    public async Task AWholeMatchFromHomeToThePodiumAndBack()
    {
        await using var app = await Scenario.SignedIn("en", seed: 7);
        app.FrameSeconds = 1 / 30f;

        await WholeMatch.Play(new SoccerPlayer(app), arenaIndex: 1);

        Assert.Superset(new HashSet<string> { "Soccer", "Crowd", "MarbleToBall", "BallToWall", "FullTime" }, app.SoundsPlayed.ToHashSet());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task EitherSideWinsThroughATimeOutAFoulAndAReconnectionDuringAReplay(int side)
    {
        await using var app = await Scenario.SignedIn();
        app.FrameSeconds = 1 / 30f;
        var (player, rival) = (new SoccerPlayer(app), await app.NewPeer("Rival"));
        await player.EnterAs(side, rival.UserId);
        await rival.SitDown<CorvaneSoccerData>(player.Match.Config);
        // Whichever side is played, the player's own last marble, the keeper, must appear in the
        // first third of the screen's height, so the pitch is turned for side 1.
        Assert.True(SoccerPlayer.OnScreen(player.State.Pieces[Field.MarblesOf(side).Last()]).Y < Canvas.Height / 3);

        // The rival lets a turn run out, so the kick-off is the player's.
        await app.Until(() => player.State.Turn != side, seconds: 60);
        await player.UntilMyMove();
        // A shot that would score straight from the kick-off is a foul: the goals stay at 0:0 and
        // the table must go back to the server's positions.
        await player.Shoot(player.FindScoringShot()!);
        await app.UntilSees("FOUL");
        await player.ExpectTableToMatchServer();
        Assert.Equal([0, 0], player.State.Goals);

        while (!player.Match.Progress.IsOver)
        {
            await Nudge(player, rival);
            await player.UntilMyMove();
            await player.Shoot(player.FindScoringShot()!);
            // True once, after the first of the two goals. Half a second into its replay the
            // connection drops, and the table must match the server again after the return.
            if (player.State.Goals[side] == 1)
            {
                await app.Wait(0.5f);
                await app.DropConnection();
                await app.UntilConnected();
                await player.ExpectTableToMatchServer();
            }
        }

        await app.UntilSees("GOAL");
        await app.UntilSees("2:0");
        await app.Wait(0.5f);
        await player.ExpectTableToMatchServer();
        // The match is over, so the player may no longer shoot, and the avatars show who won
        // whichever side was played.
        Assert.False(SoccerPlayer.Table.Turn);
        Assert.True(app.Find("Own Avatar").GetInChildren<Animator>()!.GetBool("win"));
        Assert.True(app.Find("Opponent Avatar").GetInChildren<Animator>()!.GetBool("lose"));
        await WholeMatch.LeavePodium(app, "Rival");
    }

    [Fact]
    public async Task TheTutorialCanBePlayedToItsEndThroughAMissAndADroppedConnection()
    {
        await using var app = await Scenario.SignedIn();
        var player = new SoccerPlayer(app);
        await player.EnterTutorial();
        foreach (var text in (string[])["Hello, and welcome to Soccer!", "know the rules", "To shoot", "Now it's time to play!"])
        {
            await app.UntilSees(text);
            await app.Wait(0.5f);
            // While a dialog waits to be tapped away, no marble is offered and the turn is not the
            // player's.
            Assert.Equal((0, false), (RingsShown(app), SoccerPlayer.Table.Turn));
            await app.Tap("TutorialDialog/Next");
        }

        var hand = app.Find("TutorialPointer/Hand").Require<CanvasGroup>();
        await app.Until(() => hand.Alpha == 1);
        // Misses on purpose by shooting along the X axis. The lesson must then survive a dropped
        // connection and offer the shot again, without the pointing hand and without a time limit.
        await player.Shoot(new Shot { marbleId = 1, dir = Vector3.UnitX, power = 0.3f });
        await app.Wait(1);
        await app.DropConnection();
        await app.UntilConnected();
        await player.UntilMyMove();
        Assert.Equal((0, false), (hand.Alpha, InGameUI.Instance.timeBox.ActiveSelf));

        var marble = player.State.Pieces[1];
        await app.Wait(2);
        // A marble flies opposite to the pull, so pulling three units down the Y axis sends it up
        // the pitch.
        await app.Drag(SoccerPlayer.OnScreen(marble), SoccerPlayer.OnScreen(marble - 3 * Vector2.UnitY));

        // The goal ends the lesson: no turn passes, and nothing may be shot.
        await app.Until(() => SoccerPlayer.Table.IsReplaying);
        var turnsAfterTheGoal = 0;
        await app.Until(() =>
        {
            // Polled on every pass, so even a brief ring, turn or turn sign between the goal and
            // the farewell is counted.
            turnsAfterTheGoal += RingsShown(app) > 0 || SoccerPlayer.Table.Turn || app.Sees("Turn") ? 1 : 0;
            return app.Sees("Congratulations");
        });
        Assert.False(SoccerPlayer.Table.IsReplaying);
        // The farewell takes a tap once it has come in, which it has after a second.
        foreach (var _ in Enumerable.Range(0, 72))
        {
            await app.Frames();
            turnsAfterTheGoal += RingsShown(app) > 0 || SoccerPlayer.Table.Turn || app.Sees("Turn") ? 1 : 0;
        }

        Assert.Equal(0, turnsAfterTheGoal);
        await app.TapAt(Canvas.Size / 2);
        await app.UntilSees("1:0");
        Assert.Equal(SoccerLesson.Over, player.State.Lesson);
        await WholeMatch.LeavePodium(app);
    }

    private static int RingsShown(Scenario app) => app.FindAll("Pieces/Ring").Count;

    /// <summary>After the longest replay, the rival spends a turn on moving their keeper out of the way.</summary>
    private static async Task Nudge(SoccerPlayer player, Peer rival)
    {
        await player.App.Wait(6.5f);
        // The keeper is the last marble of the side opposite to the player's seat.
        var keeper = Field.MarblesOf(1 - player.Seat).Last();
        rival.SendGame("soccer", "move", new Shot { marbleId = keeper, dir = Vector3.UnitX, power = 0.3f });
        // The short limit makes sure that the turn comes back because of the rival's shot and not
        // because their time ran out.
        await player.App.Until(() => player.State.Turn == player.Seat, seconds: 2);
    }
}
