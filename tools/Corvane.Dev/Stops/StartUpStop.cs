/*
 * Takes an app through a refused version, a damaged download, recovery, and then a slow, a lost
 * and a taken-over connection. The outdated app is separate and closed first; the rest happens to
 * one player, whose server and device are disturbed and put right again between pictures.
 */
using Corvane.Mono;
using Corvane.Server.Content;

namespace Corvane.Dev;

/// <summary>Start-up with everything that can go wrong in it, then the connection overlays and the developer console.</summary>
public sealed class StartUpStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        // The tour closes only the last app it was given, so this one is disposed here before the
        // next takes its place.
        await using (var outdated = tour.Use(await Scenario.Start(new() { Language = tour.Language, Configure = app => app.Version = "0.9" })))
        {
            await tour.Shot("start-splash", settleSeconds: 0.01f);
            await outdated.Until(() => outdated.Shows("NeedUpdate"));
            await tour.Shot("start-update-needed");
        }

        var player = tour.Use(await Scenario.Start(new() { Language = tour.Language }));
        var served = player.Server.Get<ContentStore>().Find("CC", "women.json")!;
        // Flipping the lowest bit damages the file in place, and the same flip below restores it:
        // 125 becomes 124, then 125 again. This relies on Find returning the very array that is
        // served.
        served[^1] ^= 1;
        await player.Until(() => player.Shows("NetworkError"));
        await tour.Shot("start-network-error");

        served[^1] ^= 1;
        await player.Tap("Try Again");
        await tour.Shot("start-recovery");
        await player.UntilSees("100");
        await tour.Shot("start-download", settleSeconds: 0.1f);
        await player.UntilHome();

        player.Host.Device.PingMilliseconds = 4000;
        await tour.Shot("connection-slow", settleSeconds: 9);
        // The delay is taken away first, so that the next picture shows the stopped server and not
        // the slow line.
        player.Host.Device.PingMilliseconds = 1;
        await player.Server.Stop();
        await tour.Shot("connection-lost", settleSeconds: 9);
        await player.RestartServer();

        // The oldest of an account's connections gives way to the newest.
        for (var count = 0; count < 16; count++)
        {
            await player.Server.Connect(player.Session);
        }

        await tour.Shot("connection-elsewhere", settleSeconds: 3);
        await player.Tap("Elsewhere/ConnectHere");
        await player.UntilConnected();

        CorvaneApp.instance.CheatCodeDebug();
        await player.Tap("DeveloperConsole/Debug");
        await tour.Shot("developer-console", settleSeconds: 1.5f);
    }
}
