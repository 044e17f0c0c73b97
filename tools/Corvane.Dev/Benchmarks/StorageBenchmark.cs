/*
 * Times 20,000 ledger postings made one after another on a single thread, and notes the median,
 * the p99 and the slowest without setting a budget for them.
 */
using System.Diagnostics;
using Corvane.Harness;
using Corvane.Server.Economy;

namespace Corvane.Dev;

/// <summary>What a stored change costs. Writes take turns, so the slowest one is felt by every match.</summary>
public sealed class StorageBenchmark : Benchmark
{
    private const int Postings = 20_000;

    public override async Task Run(Report report)
    {
        await using var server = await ServerUnderTest.Start();
        var ledger = server.Get<Ledger>();
        var users = Enumerable.Range(0, 1000).Select(_ => server.NewAccount().userId).ToArray();
        var costs = new double[Postings];
        for (var posting = 0; posting < Postings; posting++)
        {
            var start = Stopwatch.GetTimestamp();
            // Users take turns, so each of the 1,000 gets 20 postings, and the number in the last
            // argument makes it different for every posting.
            ledger.Post(users[posting % users.Length], Currency.Coins, 1, $"bench:{posting}");
            costs[posting] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        report.Note("ledger posting, median", Report.Percentile(costs, 0.5), "µs");
        report.Note("ledger posting, p99", Report.Percentile(costs, 0.99), "µs");
        report.Note("ledger posting, slowest", costs.Max(), "µs");
    }
}
