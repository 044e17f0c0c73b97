using System.Net.Http.Json;
using Corvane.Peers;

namespace Corvane.Dev;

/// <summary>
/// Thousands of signed-in sockets that say nothing but answer the heartbeat, on our server and, in the same run and beside it,
/// on the reference server. What a socket costs is how much more of the server's memory is resident with them than without,
/// and the processor time that the heartbeats take, over whole intervals of it.
/// </summary>
public sealed class IdleSocketsBenchmark : Benchmark
{
    private const int Sockets = 10_000;
    private const int Workers = 4;

    // The stock heartbeat, which both servers keep: every connection is pinged once in each interval.
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public override async Task Run(Report report)
    {
        // Each socket is a file for the server and for a client; the runtime and Node raise their limits only as far as allowed.
        OpenFiles.Allow(Sockets + 2_000);
        var folder = Directory.CreateTempSubdirectory("corvane-idle-").FullName;
        try
        {
            await Measure(report, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task Measure(Report report, string folder)
    {
        string[] tokens;
        using (var signingUp = GameProcess.Server(folder))
        {
            tokens = await SignUp(await signingUp.ReadAddress(), Sockets);
        }

        // A fresh process, so that what the sign-ups left behind is not counted as the sockets'.
        using var server = GameProcess.Server(folder);
        var address = await server.ReadAddress();
        // With a reply to give, the reference server keeps the stock heartbeat; idle sockets ask nothing of it.
        using var reference = await NodePeer.StartAsync("server.mjs", "{}");
        var referenceAddress = await reference.ReadAddressAsync();
        using var ours = await Crowd.StartAsync(address, () => server.ResidentBytes, () => server.ProcessorTime);
        using var theirs = await Crowd.StartAsync(referenceAddress, () => reference.ResidentBytes, () => reference.ProcessorTime);
        await Task.Delay(Settling);
        ours.Begin();
        theirs.Begin();

        report.Say($"{Sockets:N0} idle sockets, signed in on ours, beside the reference server");
        foreach (var (count, intervals) in new[] { (Sockets / 2, 1), (Sockets, 2) })
        {
            var share = tokens[ours.Open..count];
            await Task.WhenAll(ours.OpenAsync(share), theirs.OpenAsync(share));

            // Whole intervals, so that each socket is pinged as often on either server whenever it was opened.
            await Task.Delay(Settling);
            var (ourCores, theirCores) = (ours.Cores(), theirs.Cores());
            await Task.Delay(PingInterval * intervals);
            var (our, their) = (ours.Sample(ourCores), theirs.Sample(theirCores));

            var at = $"{count:N0} idle sockets";
            report.Note($"{at}: reference server, memory per socket", their.KilobytesPerSocket, "kB");
            report.Note($"{at}: reference server, resident in all", their.Megabytes, "MB");
            report.Note($"{at}: ours, resident in all", our.Megabytes, "MB");
            if (count < Sockets)
            {
                report.Note($"{at}: ours, memory per socket", our.KilobytesPerSocket, "kB");
                report.Note($"{at}: reference server, cores", their.Cores, "cores");
                report.Note($"{at}: ours, cores", our.Cores, "cores");
            }
            else
            {
                report.AtMost($"{at}: ours, memory per socket, against the reference's", our.KilobytesPerSocket, their.KilobytesPerSocket, "kB");
                report.Note($"{at}: reference server, cores", their.Cores, "cores");
                report.AtMost($"{at}: ours, cores, against the reference's", our.Cores, their.Cores, "cores");
            }
        }
    }

    private static async Task<string[]> SignUp(Uri server, int count)
    {
        using var http = new HttpClient { BaseAddress = server };
        var tokens = new string[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (index, cancel) =>
        {
            using var reply = await http.PostAsJsonAsync("auth/guest", new AuthData(), Wire.FieldsOnly, cancel);
            tokens[index] = (await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<AppToken>(Wire.FieldsOnly, cancel)).token;
        });
        return tokens;
    }

    private readonly record struct Sample(int Sockets, long Resident, long Added, double Cores)
    {
        public double Megabytes => Resident / 1e6;

        public double KilobytesPerSocket => Added / 1e3 / Sockets;
    }

    /// <summary>The idle clients of one server, split among worker processes, and what the server spends on them.</summary>
    private sealed class Crowd(NodePeer[] workers, Func<long> resident, Func<TimeSpan> processorTime) : IDisposable
    {
        private long _before;

        public int Open { get; private set; }

        public static async Task<Crowd> StartAsync(Uri server, Func<long> resident, Func<TimeSpan> processorTime) => new(
            await Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => NodePeer.StartAsync("idle.mjs", server.ToString()))),
            resident,
            processorTime);

        /// <summary>Takes what the server holds before it has any socket.</summary>
        public void Begin() => _before = resident();

        public async Task OpenAsync(string[] tokens)
        {
            var shares = tokens.Chunk((tokens.Length + Workers - 1) / Workers).ToArray();
            await Task.WhenAll(shares.Select((share, index) => workers[index].WriteLineAsync(string.Join(",", share))));
            foreach (var worker in workers.Take(shares.Length))
            {
                if (await worker.ReadLineAsync(TimeSpan.FromMinutes(5)) != "ready")
                    throw new IOException("An idle worker did not connect.");
            }

            Open += tokens.Length;
        }

        /// <summary>Starts counting the processor time.</summary>
        public (TimeSpan Spent, DateTime At) Cores() => (processorTime(), DateTime.UtcNow);

        public Sample Sample((TimeSpan Spent, DateTime At) since)
        {
            var (spent, now, memory) = (processorTime(), DateTime.UtcNow, resident());
            return new(Open, memory, memory - _before, (spent - since.Spent).TotalSeconds / (now - since.At).TotalSeconds);
        }

        public void Dispose()
        {
            foreach (var worker in workers)
                worker.Dispose();
        }
    }
}
