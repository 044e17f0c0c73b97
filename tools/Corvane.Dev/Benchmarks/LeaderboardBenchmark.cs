using System.Diagnostics;
using Corvane.Harness;
using Corvane.Server.Accounts;
using Corvane.Server.Rewards;
using Corvane.Server.Storage;

namespace Corvane.Dev;

/// <summary>A crowded board, asked for over the socket by the player whose rank takes longest to count: the last.</summary>
public sealed class LeaderboardBenchmark : Benchmark
{
    private const int Players = 100_000;
    private const int Requests = 90;

    public override async Task Run(Report report)
    {
        await using var server = await ServerUnderTest.Start();
        var (users, scores) = (server.Get<Users>(), server.Get<Scores>());
        server.Get<Database>().Transaction(() =>
        {
            for (var player = 0; player < Players; player++)
            {
                scores.Add(users.Create(new CCD()).Id, Board.Global, 2 + player * 7919 % 5000);
            }
        });
        var last = await server.NewPeer();
        scores.Add(last.UserId, Board.Global, 1);

        var costs = new double[Requests];
        for (var request = 0; request < Requests; request++)
        {
            var start = Stopwatch.GetTimestamp();
            var board = await last.Ask<LeaderBoardData>(
                "leaderboard", new LeaderboardReq { page = 1, mode = (LeaderBoardMode)(request % 3) });
            costs[request] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (board.selfUser.rank != Players + 1)
            {
                throw new InvalidOperationException($"The last player is ranked {board.selfUser.rank}.");
            }
        }

        report.AtMost("leaderboard of 100,000 players, median", Report.Percentile(costs, 0.5), 20, "ms");
    }
}
