using Corvane.Server;
using Corvane.Server.Hosting;

namespace Corvane.Desktop;

/// <summary>The game server alone, until the process is told to stop.</summary>
internal static class ServerLaunch
{
    public static async Task<int> RunAsync(string dataFolder, string listen, int port, bool unlimited, CancellationToken stop)
    {
        using var instance = SingleInstance.TryClaim(dataFolder) ?? throw new IOException($"{dataFolder} is in use by another Corvane.");
        var settings = ServerSettings.Load(dataFolder);
        (settings.Listen, settings.Port) = (listen, port);
        settings.RateLimits &= !unlimited;

        await using var server = await GameServer.StartAsync(settings);
        Console.WriteLine($"Corvane server listening on {server.Address}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
}
