/*
 * Measures the shot simulation by itself first, then a signed-in app whose table replays shots by
 * both sides. ShootIfDue keeps the match going for whichever side is on turn: the frame
 * measurement calls it before every frame, and the later loop polls it until a shot has gone out,
 * then times the frames that follow. HardShot builds the shots for both the simulation and the
 * table.
 */
using System.Diagnostics;
using Corvane.Games.Soccer;
using Corvane.Harness;
using Corvane.Server.Games.Soccer;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Dev;

/// <summary>The soccer table through the replays of hard shots and at their starts, and the server's cost of a shot.</summary>
public sealed class SoccerBenchmark : Benchmark
{
    private const int Starts = 15;
    private const int StartFrames = 20;
    private const double ShotMilliseconds = 5;

    public override async Task Run(Report report)
    {
        report.AtMost("Soccer: simulating a shot, median", Report.Percentile(TimeShots(), 0.5), ShotMilliseconds, "ms");

        await using var app = await Scenario.SignedIn();
        var (player, rival) = (new SoccerPlayer(app), await app.NewPeer());
        await player.EnterAs(side: 0, rival.UserId);
        await rival.SitDown<CorvaneSoccerData>(player.Match.Config);
        await player.UntilMyMove();
        await report.Table("Soccer, replaying", app, _ => ShootIfDue(player, rival));

        List<double> heaviest = [];
        // Should the match end early, the median is taken over fewer than 15 starts.
        while (heaviest.Count < Starts && !player.Match.Progress.IsOver)
        {
            await app.Until(() => ShootIfDue(player, rival));
            heaviest.Add(await HeaviestFrameOfStart(app));
        }

        report.AtMost("Soccer, a replay's start: heaviest frame's work, median", Report.Percentile(heaviest, 0.5),
            FrameBudgets.WorkMilliseconds, "ms");
    }

    /// <summary>The side on turn shoots as soon as the table shows its rings.</summary>
    private static bool ShootIfDue(SoccerPlayer player, Peer rival)
    {
        var table = SoccerPlayer.Table;
        var id = Field.MarblesOf(table._turnSide).First();
        // The ring of the side's first marble stands for all of them. Returning false lets callers
        // simply ask again on the next frame.
        if (!table._marbles[id].Object.Require<CorvaneSoccerRingEffect>().isEnable)
        {
            return false;
        }

        // Away from the goals, so that the match outlasts the measuring.
        var pieces = player.State.Pieces;
        // False sorts before true, so this picks the first marble whose simulated shot does not
        // score, or the first marble of all if every shot would.
        var shot = Field.MarblesOf(table._turnSide).Select(marble => HardShot(pieces, marble))
            .MinBy(candidate => ShotSimulation.Run(pieces, candidate).Scorer is not null)!;
        // With the rings off, the check above turns further calls away until the table lights them
        // for the next move, so a turn gets one shot.
        table.DisableAllMarbleRingEffect();
        // The player's shot goes through the app's own network class, the rival's over its
        // separate connection.
        if (table.Turn)
        {
            CorvaneSoccerNetwork.instance.RequestForMove(shot);
        }
        else
        {
            rival.SendGame("soccer", "move", shot);
        }

        return true;
    }

    /// <summary>From the record's arrival, through its parsing and loading, until the pieces have begun to move.</summary>
    private static async Task<double> HeaviestFrameOfStart(Scenario app)
    {
        var heaviest = 0.0;
        for (var frame = 0; frame < StartFrames; frame++)
        {
            await app.Frames();
            // The maximum is kept, because a single long frame is what a player would notice as a
            // hitch.
            heaviest = Math.Max(heaviest, app.LastFrame.Time.TotalMilliseconds);
        }

        return heaviest;
    }

    private static List<double> TimeShots()
    {
        var kickOff = SelfPlay.Of(new SoccerRules(), people: [0, 1]).State.Pieces;
        var (pieces, times) = (kickOff, new List<double>());
        for (var shot = 0; shot < 1000; shot++)
        {
            var start = Stopwatch.GetTimestamp();
            // Cycles through the ids from 1 to PieceCount - 1, never 0: shot 0 uses marble 1, shot
            // 1 marble 2, and so on.
            var replay = ShotSimulation.Run(pieces, HardShot(pieces, 1 + shot % (Field.PieceCount - 1)));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Each shot starts where the last one ended, which varies the positions; a goal puts
            // the pieces back to kick-off.
            pieces = replay.Scorer is null ? replay.End : kickOff;
        }

        return times;
    }

    private static Shot HardShot(Vector2[] pieces, int id) =>
        new() { marbleId = id, dir = new Vector3(pieces[Field.Ball] - pieces[id], 0), power = 1 };
}
