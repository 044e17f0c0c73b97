using Corvane.Server;
using Corvane.Server.Hosting;

namespace Corvane.Desktop;

/// <summary>The game server alone, until the process is told to stop.</summary>
internal static class ServerLaunch
{
    public static async Task<int> RunAsync(string dataFolder, string listen, int port, bool unlimited, CancellationToken stop)
    {
        PollSocketsInline();
        using var instance = SingleInstance.TryClaim(dataFolder) ?? throw new IOException($"{dataFolder} is in use by another Corvane.");
        var settings = ServerSettings.Load(dataFolder);
        (settings.Listen, settings.Port) = (listen, port);
        settings.RateLimits &= !unlimited;

        await using var server = await GameServer.StartAsync(settings);
        Console.WriteLine($"Corvane server listening on {server.Address}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }

    /// <summary>
    /// A socket's reads, the command that they carry and its reply all run on the thread that polled the socket, with no hand-over
    /// between threads, which cost more than most commands do. A quarter of the cores poll, each for its share of the connections;
    /// the pool's threads are left for timers, bots and matches. The runtime reads these settings as the first socket opens, and
    /// an operator's own come first.
    /// </summary>
    private static void PollSocketsInline()
    {
        SetUnlessGiven("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");
        SetUnlessGiven("DOTNET_SYSTEM_NET_SOCKETS_THREAD_COUNT", $"{Math.Max(1, Environment.ProcessorCount / 4)}");

        static void SetUnlessGiven(string name, string value)
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
            {
                Environment.SetEnvironmentVariable(name, value);
            }
        }
    }
}
