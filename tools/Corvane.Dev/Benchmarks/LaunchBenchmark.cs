using System.Diagnostics;
using System.Text.Json;
using Corvane.Protocol;

namespace Corvane.Dev;

/// <summary>From starting the process, embedded server and all, to the home page: signed in, with the content already there.</summary>
public sealed class LaunchBenchmark : Benchmark
{
    /// <summary>The program that ./run starts, compiled ahead of time, which ./dev names; else the build beside this tool.</summary>
    private static readonly string? Game = Environment.GetEnvironmentVariable("CORVANE_GAME");

    public override async Task Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("corvane-launch-").FullName;
        using (var server = GameProcess.Server(Path.Combine(folder, "embedded-server")))
        {
            var session = await GameProcess.NewGuest(await server.ReadAddress());
            await File.WriteAllTextAsync(Path.Combine(folder, "token.json"), JsonSerializer.Serialize(session, Wire.FieldsOnly));
        }

        report.Say(Game is null ? "(the build beside this tool, not the program that ./run starts)" : "(the program that ./run starts)");
        report.Note("first launch to home page, with the download", (await Launch(folder)).Seconds, "s");
        Home[] launches = [await Launch(folder), await Launch(folder), await Launch(folder)];
        report.AtMost("launch to home page, median of 3", Report.Percentile([.. launches.Select(home => home.Seconds)], 0.5), 2, "s");
        report.Note("resident memory at the home page, median of 3", Report.Percentile([.. launches.Select(home => home.Megabytes)], 0.5), "MB");
        report.Note($"the same, {Settling.TotalSeconds:0} s later", Report.Percentile([.. launches.Select(home => home.SettledMegabytes)], 0.5), "MB");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>What the welcome, the first frames and the runtime's background compiler add after the page appears.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    private static async Task<Home> Launch(string folder)
    {
        var log = Path.Combine(folder, LogFile.Name);
        await File.WriteAllTextAsync(log, "");
        using var lines = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess([], ["--data", folder], Game);

        // The push token is sent two frames after the reply of "home", by when the page has been drawn.
        for (var text = ""; !text.Contains("The push token is registered."); text += await lines.ReadToEndAsync())
        {
            if (game.HasExited || clock.Elapsed.TotalSeconds > 60)
            {
                throw new TimeoutException($"The game never reached the home page:\n{text}");
            }

            await Task.Delay(5);
        }

        var (seconds, megabytes) = (clock.Elapsed.TotalSeconds, game.ResidentMegabytes);
        await Task.Delay(Settling);
        return new Home(seconds, megabytes, game.ResidentMegabytes);
    }

    private readonly record struct Home(double Seconds, double Megabytes, double SettledMegabytes);
}
