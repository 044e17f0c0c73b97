/*
 * Tests the Soccer table in detail: how a pull becomes an aim or a shot, how a recorded shot is
 * replayed and how the marbles are dressed. Tests of aiming use OnTurn to get a player on side 0
 * whose move it is, together with a connected rival. Tests of the replay push records made by
 * BallRun, whose simple motion lets the ball's place be worked out from the frame number. The
 * gauge, the rings, the marbles' positions and the sounds played are then read from the shared
 * table.
 */
using System.Text.Json;
using Corvane.Games.Soccer;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Client.Tests.Games.Soccer;

public sealed class SoccerTableTests
{
    /// <summary>
    /// Marble 1 belongs to side 0. At half power the gauge has a width of 2, which two tests rely
    /// on.
    /// </summary>
    private static readonly Shot Sideways = new() { marbleId = 1, dir = -Vector3.UnitX, power = 0.5f };

    private static CorvaneSoccer Table => SoccerPlayer.Table;

    private static SceneObject Gauge => Table._soccerPowerRange.Object;

    [Fact]
    public async Task OnlyAPullPastTheThresholdOnAnOwnMarbleThatIsLetGoInTimeShoots()
    {
        await using var app = await Scenario.SignedIn();
        var (player, _) = await OnTurn(app);

        // Marble 6 belongs to the other side, and a power of 0.23 lies below the threshold.
        // Neither may send a move, which the last assertion checks for the whole test.
        await player.Shoot(Sideways with { marbleId = 6 });
        await player.Shoot(Sideways with { power = 0.23f });
        await player.Pull(Sideways);
        Assert.Equal((0, 2), (RingsShown(app), MathF.Round(Gauge.LocalScale.X, 2)));
        // Losing the focus in the middle of a pull gives the shot up: the gauge shrinks to nothing
        // and the rings return to the five marbles.
        app.Stage.Input.LoseFocus();
        await app.Frames(2);
        Assert.Equal((5, 0), (RingsShown(app), Gauge.LocalScale.X));
        await app.TapAt(SoccerPlayer.OnScreen(player.State.Pieces[1]));

        await player.Pull(Sideways);
        // The pull is held until the turn has run out, so the release comes too late to shoot.
        await app.Until(() => !Table.Turn);
        await app.Release();
        Assert.Equal(0, Gauge.LocalScale.X);
        Assert.DoesNotContain(app.Sent, sent => sent.StartsWith("soccer move", StringComparison.Ordinal));
    }

    [Fact]
    public async Task EachPlayerSeesTheOthersAimAndADragOutOfTheWindowHasFullPower()
    {
        await using var app = await Scenario.SignedIn();
        var (player, rival) = await OnTurn(app);
        var before = player.State.Pieces;
        var marble = SoccerPlayer.OnScreen(before[1]);

        await app.Press(marble);
        // The finger ends 600 beyond the right edge. The power must stop at 1, and the shot goes
        // left because it flies opposite to the pull.
        await app.MoveTo(marble with { X = Canvas.Width + 600 }, 0.3f);
        await app.Wait(0.3f);
        // Flush lets the aims on their way arrive, so the last one taken is the aim held just
        // before the release.
        await rival.Flush();
        var seen = rival.Take<Shot>("soccer_aim")[^1];
        Assert.Equal((1, 1, true), (seen.marbleId, seen.power, seen.dir.x < 0));
        await app.Release();
        Assert.Equal(1, player.State.Turn);
        // Running the server's simulation on the aim the rival saw must give exactly the resulting
        // positions. What the rival sees is thus the shot that is played.
        Assert.Equal(Server.Games.Soccer.ShotSimulation.Run(before, seen).End, player.State.Pieces);

        // Leaves time for the replay to finish before the rival, now on turn, aims.
        await app.Wait(5);
        rival.SendGame("soccer", "aim", Sideways with { marbleId = 8 });
        await app.Until(() => Gauge.LocalScale.X == 2);
        Assert.Equal(player.State.Pieces[8], Gauge.Position.XY());
        Assert.Equal(-1, Gauge.Up.X, 0.001f);
        Assert.Equal(0, RingsShown(app));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public async Task ASoundComesWhenItsPieceGetsThereAtAnyFrameRate(int framesPerSecond)
    {
        await using var app = await Scenario.SignedIn();
        await OnTurn(app);
        app.FrameSeconds = 1f / framesPerSecond;
        var shot = BallRun(step: 100, frames: 150);
        shot.sounds = [new EventFrame { frame = 120, type = EventType.BallToPosts, volume = 1 }];

        await Push(app, shot);
        await app.Until(() => app.SoundsPlayed.Contains("BallToPosts"));

        // The ball moves 0.01 a frame, so frame 120 puts it at 1.2. At 0.02 seconds a frame it
        // covers 0.5 a second; at 15 frames per second that is about 0.033 between two pictures,
        // just within the tolerance.
        Assert.Equal(1.2f, Table._marbles[Field.Ball].Object.Position.X, 0.04f);
    }

    [Fact]
    public async Task ANewRecordStopsTheReplayAndARepeatedOrBrokenOneIsHarmless()
    {
        await using var app = await Scenario.SignedIn();
        var (player, _) = await OnTurn(app);
        var ball = Table._marbles[Field.Ball].Object;
        var shot = BallRun(step: 100, frames: 200);
        // The goal's sound belongs to frame 150, three seconds in. The replay is cut short after
        // one, so the sound must not be heard.
        shot.sounds = [new EventFrame { frame = 150, type = EventType.Goal, userId = app.UserId }];
        await Push(app, shot);
        await app.Wait(1);

        // A new record without frames moves nothing itself, yet the ball must jump to the end of
        // the interrupted one: 200 frames at 0.01 make 2.
        await Push(app, BallRun(step: 101, frames: 0));
        await app.Wait(0.1f);
        Assert.Equal(2, ball.Position.X, 0.001f);

        var state = BallRun(step: 102, frames: 1);
        // The second entry stands for marble 1 and has one number where a frame of the ball has
        // four. Marble 1 must stay where the server has it.
        state.movements.marbles.Add(new Marble { frames = [new Frame { p = [1] }] });
        await app.Push("soccer_game", state);
        // Step 102 has been seen already, so its 50 frames must not be replayed. Otherwise the
        // ball would end at 0.5 instead of 0.01.
        await Push(app, BallRun(step: 102, frames: 50));
        await app.Push("soccer_move", "{ not a shot"u8.ToArray());
        await app.Wait(4);
        Assert.Equal(0.01f, ball.Position.X, 0.001f);
        Assert.Equal(player.State.Pieces[1], Table._marbles[1].Object.Position.XY());
        Assert.DoesNotContain("Goal", app.SoundsPlayed);
    }

    [Theory]
    [InlineData("marble_bolt", "marble_tide", "marble_bolt", "marble_tide")]
    [InlineData("marble_bolt", "marble_bolt", "marble_bolt", "marble_D2")]
    [InlineData(null, "marble_of_tomorrow", "marble_D2", "marble_D2")]
    public async Task EachSideWearsItsFlagOrElseTheDefault(string? own, string other, string ownShown, string otherShown)
    {
        await using var app = await Scenario.SignedIn();
        await new SoccerPlayer(app).EnterAs(side: 1);
        // The player sits on side 1, so entry 1 is their own and entry 0 the rival's. The items
        // are changed before the record is pushed, as that is when the table is to take up the
        // flags.
        var players = InGameItemManager.Instance._playersInfo;
        (players[1].items, players[0].items) = (Wearing(own), Wearing(other));

        await app.Push("soccer_game", BallRun(step: 100, frames: 1));
        await app.Wait(0.5f);

        // Marbles 1 to 5 are the rival's and 6 to 10 the player's; the ball at index 0 is skipped.
        // The data cover two different flags, the same flag twice, where the rival falls back to
        // the default, and a missing or unknown one.
        Assert.Equal(
            [.. Enumerable.Repeat(MarbleFlags.All[otherShown], 5), .. Enumerable.Repeat(MarbleFlags.All[ownShown], 5)],
            Table._marbles.Skip(1).Select(marble => marble.Object.Require<MeshRenderer>().Material.Texture));

        static Item[] Wearing(string? id) =>
            id is null ? [] : [new() { type = InGameItemType.FlagSkin, datasetGroup = "flags", datasetId = id }];
    }

    private static int RingsShown(Scenario app) => app.FindAll("Pieces/Ring").Count;

    /// <summary>
    /// A move travels as JSON bytes, written with the same options as the wire, unlike the full
    /// state, which is pushed as an object.
    /// </summary>
    private static Task Push(Scenario app, CorvaneSoccerData shot) =>
        app.Push("soccer_move", JsonSerializer.SerializeToUtf8Bytes(shot, Wire.Options));

    /// <summary>A record that lists only the ball, which goes right by a hundredth in each frame.</summary>
    private static CorvaneSoccerData BallRun(int step, int frames) => new()
    {
        gameStep = step,
        deltaTime = 0.02f,
        totalFrame = frames,
        players = CorvaneSoccerNetwork.instance.gamedata.players,
        movements =
        {
            marbles = [new() { frames = [.. Enumerable.Range(1, frames).Select(i => new Frame { p = [i / 100f, 0, 0, 0.02f] })] }],
        },
    };

    private static async Task<(SoccerPlayer Player, Peer Rival)> OnTurn(Scenario app)
    {
        var (player, rival) = (new SoccerPlayer(app), await app.NewPeer());
        await player.EnterAs(side: 0, rival.UserId);
        // The rival has to sit down too before the first move can be waited for.
        await rival.SitDown<CorvaneSoccerData>(player.Match.Config);
        await player.UntilMyMove();
        return (player, rival);
    }
}
