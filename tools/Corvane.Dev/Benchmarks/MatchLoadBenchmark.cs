/*
 * Plays a thousand matches concurrently against one server and times how long an intent takes to
 * come back as its event. Run connects the peers one by one and starts their matches before it
 * starts the shared clock, so setting up uses none of the warm-up. Every Play loop sends its
 * intents through Time, which adds to the shared bag only inside the measured window, and the
 * percentiles are read once all loops have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Server;
using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>A thousand Yatzy matches at once on the real clock, each a person on a socket of their own against a bot.</summary>
public sealed class MatchLoadBenchmark : Benchmark
{
    private const int Matches = 1000;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    private readonly ConcurrentBag<double> _milliseconds = [];
    private readonly Stopwatch _clock = new();

    public override async Task Run(Report report)
    {
        await using var server = await ServerUnderTest.Start(time: TimeProvider.System);
        var peers = new List<Peer>();
        while (peers.Count < Matches)
        {
            peers.Add(await server.NewPeer());
        }

        var matches = peers.ConvertAll(peer => server.StartMatch("yatzy", 1, peer.UserId));
        _clock.Start();
        // The index pairs a peer with its own match and seeds its pauses, so they are drawn alike
        // in every run.
        await Task.WhenAll(peers.Select((peer, index) => Task.Run(() => Play(peer, matches[index].Config, new Random(index)))));

        report.Note("1,000 matches: intents measured", _milliseconds.Count, "intents");
        report.Note("1,000 matches: intent to event, median", Report.Percentile(_milliseconds, 0.5), "ms");
        report.AtMost("1,000 matches: intent to event, p99", Report.Percentile(_milliseconds, 0.99), 25, "ms");
    }

    private async Task Play(Peer peer, Protocol.CorvaneGameConfig match, Random pace)
    {
        await Task.Delay(pace.Next(3000));
        var turn = (await peer.SitDown<Game>(match)).turn;
        // The clock is checked only between turns, so a turn begun just before 25 s is still
        // played out; Time drops its late samples.
        for (var category = 0; _clock.Elapsed < WarmUp + Measured; category++)
        {
            while (turn != 0)
            {
                turn = await peer.Expect<int>("yatzy_turnChange");
            }

            peer.Take();
            for (var roll = 0; roll < Scoring.RollsPerTurn; roll++)
            {
                await Time(peer, "rollDice", Array.Empty<int>(), pace);
            }

            await Time(peer, "playAction", category, pace);
            turn = await peer.Expect<int>("yatzy_turnChange");
        }
    }

    private async Task Time(Peer peer, string action, object payload, Random pace)
    {
        await Task.Delay(pace.Next(500, 1500));
        // Taken after the pause, so that thinking time is not counted.
        var start = Stopwatch.GetTimestamp();
        peer.SendGame("yatzy", action, payload);
        await peer.Expect($"yatzy_{action}");
        // The moment of the answer decides: sent at 4.99 s and answered at 5.01 s counts, answered
        // after 25 s does not.
        if (_clock.Elapsed > WarmUp && _clock.Elapsed < WarmUp + Measured)
        {
            _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
