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
        report.Note("first launch to home page, with the download", await Launch(folder), "s");
        double[] seconds = [await Launch(folder), await Launch(folder), await Launch(folder)];
        report.AtMost("launch to home page, median of 3", Report.Percentile(seconds, 0.5), 2, "s");
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<double> Launch(string folder)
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

        return clock.Elapsed.TotalSeconds;
    }
}
