using System.Diagnostics;
using Corvane.Games.Soccer;
using Corvane.Harness;
using Corvane.Server.Games.Soccer;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Dev;

/// <summary>The soccer table through the replays of hard shots, their starts included, and the server's cost of a shot.</summary>
public sealed class SoccerBenchmark : Benchmark
{
    private const int FramesPerShot = 150;
    private const double ShotMilliseconds = 5;

    public override async Task Run(Report report)
    {
        report.AtMost("Soccer: simulating a shot, median", Report.Percentile(TimeShots(), 0.5), ShotMilliseconds, "ms");

        await using var app = await Scenario.SignedIn();
        var (player, rival) = (new SoccerPlayer(app), await app.NewPeer());
        await player.EnterAs(side: 0, rival.UserId);
        await rival.SitDown<CorvaneSoccerData>(player.Match.Config);
        await report.Table("Soccer, replaying", app, frame =>
        {
            if (frame % FramesPerShot != 0)
            {
                return;
            }

            var shot = HardShot(player.State.Pieces, Field.MarblesOf(player.State.Turn).First());
            if (player.State.Turn == player.Seat)
            {
                CorvaneSoccerNetwork.instance.RequestForMove(shot);
            }
            else
            {
                rival.SendGame("soccer", "move", shot);
            }
        });
    }

    private static List<double> TimeShots()
    {
        var kickOff = SelfPlay.Of(new SoccerRules(), people: [0, 1]).State.Pieces;
        var (pieces, times) = (kickOff, new List<double>());
        for (var shot = 0; shot < 1000; shot++)
        {
            var start = Stopwatch.GetTimestamp();
            var replay = ShotSimulation.Run(pieces, HardShot(pieces, 1 + shot % (Field.PieceCount - 1)));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            pieces = replay.Scorer is null ? replay.End : kickOff;
        }

        return times;
    }

    private static Shot HardShot(Vector2[] pieces, int id) =>
        new() { marbleId = id, dir = new Vector3(pieces[Field.Ball] - pieces[id], 0), power = 1 };
}
