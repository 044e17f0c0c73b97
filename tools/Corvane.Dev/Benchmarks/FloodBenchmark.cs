/*
 * Starts our server on an empty data folder, makes 21 guest accounts and copies three of its
 * replies, which the reference server then repeats. Flood runs against one server and then the
 * other with the same tokens: its peers connect, say "ready", start together on "go" and each send
 * back one line of JSON. The order of peers matters, since the quiet one is told from the greedy
 * ones only by being last. Run notes the reference server's figures and holds four of ours to
 * fixed limits.
 */
using System.Diagnostics;
using System.Text.Json;
using Corvane.Peers;
using Corvane.SocketIO;

namespace Corvane.Dev;

/// <summary>
/// Twenty greedy sockets, with their rates lifted, each keep 500 "leaderboard" asks under way while one quiet player asks "home"
/// four times a second and fetches a page every second; our server beside the reference server giving the same replies from
/// memory. Every peer is a reference client, the greedy ones in worker processes of their own and the quiet one in another.
/// </summary>
public sealed class FloodBenchmark : Benchmark
{
    /// <summary>
    /// Keep this a multiple of Workers: 20 / 4 makes four shares of five tokens, but 22 / 4 would
    /// also make shares of five, and so a fifth process.
    /// </summary>
    private const int Greedy = 20;
    private const int Workers = 4;
    /// <summary>
    /// Per socket, so 20 sockets keep 10,000 asks under way at one server.
    /// </summary>
    private const int InFlight = 500;
    private const int Seconds = 30;

    public override async Task Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-flood-").FullName;
        using (var server = GameProcess.Server(folder))
        {
            var address = await server.ReadAddress();
            var sessions = await Task.WhenAll(Enumerable.Range(0, Greedy + 1).Select(_ => GameProcess.NewGuest(address)));
            // The first token is the quiet player's, and the other twenty go to the greedy
            // sockets.
            var tokens = Array.ConvertAll(sessions, session => session.token);
            var (home, board, version) = await RepliesOf(address, sessions[0]);
            using var reference = await NodePeer.StartAsync("server.mjs", home, "leaderboard", board, "/auth/version", version);
            var theirAddress = await reference.ReadAddressAsync();

            // One flood ends before the next begins, so the two servers never compete for the
            // processor under load.
            var ours = await Flood(address, tokens, () => server.ProcessorTime);
            var theirs = await Flood(theirAddress, tokens, () => reference.ProcessorTime);

            report.Say($"{Greedy} sockets with {InFlight} \"leaderboard\" asks each under way for {Seconds} s, beside one quiet player");
            report.Note("flood: greedy answers of the reference server", theirs.GreedyPerSecond, "/s");
            report.Note("flood: greedy answers of ours", ours.GreedyPerSecond, "/s");
            report.Note("flood: cores of the reference server", theirs.Cores, "cores");
            report.Note("flood: cores of ours", ours.Cores, "cores");
            report.Note("flood: quiet player's median, reference server", theirs.Median, "ms");
            report.Note("flood: quiet player's median, ours", ours.Median, "ms");
            report.Note("flood: quiet player's p99, reference server", theirs.P99, "ms");
            report.AtMost("flood: quiet player's p99, ours", ours.P99, 100, "ms");
            report.Note("flood: slowest page, reference server", theirs.PageWorst, "ms");
            report.AtMost("flood: slowest page, ours", ours.PageWorst, 1000, "ms");
            report.Note("flood: asks unanswered, reference server", theirs.Unanswered, "asks");
            report.AtMost("flood: asks unanswered, ours", ours.Unanswered, 0, "asks");
            report.Note("flood: sockets dropped, reference server", theirs.Dropped, "sockets");
            report.AtMost("flood: sockets dropped, ours", ours.Dropped, 0, "sockets");
        }

        // By now the using block has ended the server process, so nothing is still writing to the
        // folder.
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<Outcome> Flood(Uri server, string[] tokens, Func<TimeSpan> processorTime)
    {
        // The quiet peer is appended last; the results below are split by that position, which
        // Task.WhenAll preserves.
        var greedy = tokens[1..].Chunk(Greedy / Workers)
            .Select(share => new[] { "flood.mjs", "greedy", server.ToString(), string.Join(",", share), $"{InFlight}", $"{Seconds}" })
            .Append(["flood.mjs", "quiet", server.ToString(), tokens[0], $"{Seconds}"]);
        var peers = await Task.WhenAll(greedy.Select(NodePeer.StartAsync));
        try
        {
            foreach (var peer in peers)
            {
                // Waiting for every peer before the clock starts keeps the cost of connecting out
                // of the figures.
                if (await peer.ReadLineAsync() != "ready")
                    throw new IOException("A flood peer did not connect.");
            }

            var (spent, clock) = (processorTime(), Stopwatch.StartNew());
            await Task.WhenAll(peers.Select(peer => peer.WriteLineAsync("go")));
            var seen = await Task.WhenAll(peers.Select(async peer => JsonDocument.Parse(await peer.ReadLineAsync()).RootElement));
            // Processor seconds per second of wall time: 45 s spent over 30 s is 1.5 cores.
            var cores = (processorTime() - spent).TotalSeconds / clock.Elapsed.TotalSeconds;
            var (workers, quiet) = (seen[..^1], seen[^1]);
            // Rates come from the greedy workers alone, while unanswered asks and dropped sockets
            // also count the quiet player's.
            return new Outcome(
                workers.Sum(worker => worker.GetProperty("perSecond").GetDouble()),
                cores,
                Number(quiet, "median"),
                Number(quiet, "p99"),
                Number(quiet, "pageWorst"),
                workers.Sum(worker => worker.GetProperty("unanswered").GetInt32()) + quiet.GetProperty("unanswered").GetInt32(),
                seen.Sum(peer => peer.GetProperty("dropped").GetInt32()));
        }
        finally
        {
            // Runs on failure too, so a peer that did not connect leaves no others running.
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    // JSON has no infinity: a figure that never came is null.
    private static double Number(JsonElement seen, string name) =>
        seen.GetProperty(name).ValueKind == JsonValueKind.Number ? seen.GetProperty(name).GetDouble() : double.PositiveInfinity;

    /// <summary>
    /// Takes the raw JSON of each first reply argument, not a re-serialized copy, so the reference
    /// server is given the text as ours wrote it.
    /// </summary>
    private static async Task<(string Home, string Board, string Version)> RepliesOf(Uri server, AppToken session)
    {
        await using var client = new SocketClient(server, new() { Json = Wire.Options, Auth = () => new SocketAuth { token = session.token } });
        client.Connect();
        var home = (await client.AskAsync("message", "home", "en"))[0].GetRawText();
        var board = (await client.AskAsync("message", "leaderboard", new LeaderboardReq { page = 1 }))[0].GetRawText();
        using var http = new HttpClient();
        return (home, board, await http.GetStringAsync(new Uri(server, "auth/version")));
    }

    /// <summary>
    /// Median, P99 and PageWorst are in milliseconds, and infinite when the quiet peer had no
    /// figure, which puts them above any limit.
    /// </summary>
    private readonly record struct Outcome(
        double GreedyPerSecond, double Cores, double Median, double P99, double PageWorst, int Unanswered, int Dropped);
}
