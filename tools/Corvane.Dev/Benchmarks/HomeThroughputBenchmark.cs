using System.Diagnostics;
using Corvane.Peers;
using Corvane.Protocol;
using Corvane.SocketIO;

namespace Corvane.Dev;

/// <summary>Our server answering "home", beside the reference server giving the same reply from memory. Each has its own process.</summary>
public sealed class HomeThroughputBenchmark : Benchmark
{
    private const int Connections = 100;

    private static readonly TimeSpan Round = TimeSpan.FromSeconds(3);

    public override async Task Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-home-").FullName;
        using (var server = GameProcess.Server(folder))
        {
            var address = await server.ReadAddress();
            var sessions = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => GameProcess.NewGuest(address)));
            var ours = Connect(address, sessions);
            var reply = (await ours[0].AskAsync("message", "home", "en"))[0].GetRawText();
            using var reference = await NodePeer.StartAsync("server.mjs", reply);
            var theirs = Connect(await reference.ReadAddressAsync(), sessions);

            // Rounds alternate so that both meet the same machine; the first of each only warms up.
            var rounds = new List<(double Ours, double Theirs)>();
            for (var round = 0; round < 4; round++)
            {
                rounds.Add((await Measure(ours), await Measure(theirs)));
            }

            report.AtLeast(
                $"\"home\" ({reply.Length} bytes) at {Connections} connections, against the reference server",
                rounds.Skip(1).Average(round => round.Ours),
                rounds.Skip(1).Average(round => round.Theirs),
                "/s");
            await Task.WhenAll(ours.Concat(theirs).Select(client => client.DisposeAsync().AsTask()));
        }

        Directory.Delete(folder, recursive: true);
    }

    private static SocketClient[] Connect(Uri server, AppToken[] sessions) => Array.ConvertAll(sessions, session =>
    {
        var client = new SocketClient(server, new() { Json = Wire.Options, Auth = () => new SocketAuth { token = session.token } });
        client.Connect();
        return client;
    });

    private static async Task<double> Measure(SocketClient[] clients)
    {
        var clock = Stopwatch.StartNew();
        var counts = await Task.WhenAll(clients.Select(async client =>
        {
            var count = 0;
            for (; clock.Elapsed < Round; count++)
            {
                await client.AskAsync("message", "home", "en");
            }

            return count;
        })).WaitAsync(Round * 20);
        return counts.Sum() / clock.Elapsed.TotalSeconds;
    }
}
