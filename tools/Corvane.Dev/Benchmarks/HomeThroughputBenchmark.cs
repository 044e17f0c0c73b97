/*
 * Signs up 100 guests on our server, takes its "home" reply and gives that text to the reference
 * server to repeat. A Load per server then connects its workers once and keeps them for all
 * rounds. In each round Measure sends every worker a duration, adds up the answers they count and
 * divides by the time that passed. Run averages the rounds after the first and requires twice the
 * reference's rate from ours, and at least its rate per core.
 */
using System.Diagnostics;
using Corvane.Peers;
using Corvane.SocketIO;

namespace Corvane.Dev;

/// <summary>
/// Our server answering "home", beside the reference server giving the same reply from memory. Each server has its own
/// process, and so does each quarter of the reference clients that load it; what each server spends is its processor time.
/// </summary>
public sealed class HomeThroughputBenchmark : Benchmark
{
    /// <summary>
    /// Divided by Workers for the size of a share: 100 / 4 gives each process 25 connections. A
    /// remainder would add a process.
    /// </summary>
    private const int Connections = 100;
    private const int Workers = 4;
    private const int RoundSeconds = 3;

    public override async Task Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-home-").FullName;
        using (var server = GameProcess.Server(folder))
        {
            var address = await server.ReadAddress();
            var sessions = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => GameProcess.NewGuest(address)));
            var tokens = Array.ConvertAll(sessions, session => session.token);
            var reply = await HomeOf(address, sessions[0]);
            using var reference = await NodePeer.StartAsync("server.mjs", reply);
            using var ours = await Load.StartAsync(address, tokens);
            using var theirs = await Load.StartAsync(await reference.ReadAddressAsync(), tokens);

            // Rounds alternate so that both meet the same machine; the first of each only warms up.
            var rounds = new List<(Throughput Ours, Throughput Theirs)>();
            // Four rounds are run and three counted, as the first is skipped below.
            for (var round = 0; round < 4; round++)
            {
                // The first await completes before the second call is made, so only one server is
                // under load at a time, though both sets of connections stay open.
                rounds.Add((await ours.Measure(() => server.ProcessorTime), await theirs.Measure(() => reference.ProcessorTime)));
            }

            var (our, their) = (Throughput.Mean(rounds.Skip(1).Select(r => r.Ours)), Throughput.Mean(rounds.Skip(1).Select(r => r.Theirs)));
            report.Say($"\"home\" ({reply.Length} bytes) at {Connections} connections, beside the reference server");
            report.Note("home: answers of the reference server", their.PerSecond, "/s");
            // The bar moves with the machine: if the reference gives 10,000 answers a second, ours
            // must give 20,000.
            report.AtLeast("home: answers of ours, against twice the reference's", our.PerSecond, 2 * their.PerSecond, "/s");
            report.Note("home: cores of the reference server", their.Cores, "cores");
            report.Note("home: cores of ours", our.Cores, "cores");
            report.AtLeast("home: ours per core, over the reference's", our.PerCore / their.PerCore, 1, "");
        }

        Directory.Delete(folder, recursive: true);
    }

    private static async Task<string> HomeOf(Uri server, AppToken session)
    {
        await using var client = new SocketClient(server, new() { Json = Wire.Options, Auth = () => new SocketAuth { token = session.token } });
        client.Connect();
        return (await client.AskAsync("message", "home", "en"))[0].GetRawText();
    }

    private readonly record struct Throughput(double PerSecond, double Cores)
    {
        /// <summary>
        /// Answers for each second of processor time: 30,000 a second on 1.5 cores is 20,000. On a
        /// mean, this is the mean rate over the mean cores, not the mean of each round's ratio.
        /// </summary>
        public double PerCore => PerSecond / Cores;

        public static Throughput Mean(IEnumerable<Throughput> rounds) =>
            new(rounds.Average(round => round.PerSecond), rounds.Average(round => round.Cores));
    }

    /// <summary>The reference clients, split among worker processes so that no single one of them is the limit.</summary>
    private sealed class Load(NodePeer[] workers) : IDisposable
    {
        public static async Task<Load> StartAsync(Uri server, string[] tokens)
        {
            var workers = await Task.WhenAll(tokens.Chunk(tokens.Length / Workers)
                .Select(share => NodePeer.StartAsync("load.mjs", server.ToString(), string.Join(",", share))));
            var load = new Load(workers);
            try
            {
                foreach (var worker in workers)
                {
                    // No round may start until every worker has connected, or the first would
                    // measure fewer connections.
                    if (await worker.ReadLineAsync() != "ready")
                        throw new IOException("A load worker did not connect.");
                }

                return load;
            }
            catch
            {
                // The caller has no Load to dispose when this method throws, so the workers must
                // be ended here.
                load.Dispose();
                throw;
            }
        }

        /// <summary>One round, with the processor time that the server spent in it.</summary>
        public async Task<Throughput> Measure(Func<TimeSpan> processorTime)
        {
            // Processor time is read just before the clock starts and again after the answers, so
            // it covers the round and little else.
            var (spent, clock) = (processorTime(), Stopwatch.StartNew());
            // The line sent is the round's length in seconds; each worker replies with one whole
            // number, its count of answers.
            await Task.WhenAll(workers.Select(worker => worker.WriteLineAsync($"{RoundSeconds}")));
            var answers = await Task.WhenAll(workers.Select(async worker => long.Parse(await worker.ReadLineAsync())));
            // Read once, so that the rate and the cores are divided by the same span.
            var seconds = clock.Elapsed.TotalSeconds;
            return new(answers.Sum() / seconds, (processorTime() - spent).TotalSeconds / seconds);
        }

        public void Dispose()
        {
            foreach (var worker in workers)
                worker.Dispose();
        }
    }
}
