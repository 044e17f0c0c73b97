/*
 * Plays the same round over and over in one signed-in app and compares counts taken at three
 * points: after the warm-up, at the middle and at the end. Each count is taken in a settled state,
 * so that a difference between two of them is growth and not a cache about to be emptied. The
 * differences are then held to limits, zero for things that can be counted and a few megabytes for
 * memory.
 */
using System.Diagnostics;

namespace Corvane.Dev;

/// <summary>
/// Two hundred rounds of the home page, a Yatzy match given up, the podium and home again, each drawn: an evening's play. Once
/// the caches have filled, nothing may pile up: objects, GPU textures and meshes, socket handlers, memory.
/// </summary>
public sealed class EnduranceBenchmark : Benchmark
{
    private const int Rounds = 200;
    private const int WarmUpRounds = 10;
    private const int MidRounds = 50;
    private const double ResidentMegabytes = 300;
    private const double ResidentGrowthMegabytes = 10;
    private const double ManagedGrowthMegabytes = 4;

    public override bool DrawsOnMainThread => true;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        app.DrawsFrames = true;
        // Both are filled inside the loop, so the warm-up and middle rounds must lie within the
        // total and in that order; a census left at its default would make everything count as
        // growth.
        var (settled, middle) = (default(Census), default(Census));
        for (var round = 1; round <= Rounds; round++)
        {
            await Round(app);
            if (round is WarmUpRounds or MidRounds)
            {
                var census = Census.Take(app);
                MemoryBreakdown.Take().Print(report, $"after {round} rounds");
                (settled, middle) = round == WarmUpRounds ? (census, middle) : (settled, census);
            }
        }

        // Taken before the memory breakdown, so that what the breakdown itself allocates is not in
        // these figures.
        var last = Census.Take(app);
        MemoryBreakdown.Take().Print(report, $"after {Rounds} rounds");
        report.Note($"{Rounds} rounds: managed memory", last.ManagedMegabytes, "MB");
        report.Note($"{Rounds} rounds: memory the collector holds", GC.GetGCMemoryInfo().TotalCommittedBytes / (double)(1 << 20), "MB");
        report.Note($"{Rounds} rounds: GPU textures and meshes", last.Textures + last.Meshes, "objects");
        report.Note($"{MidRounds} rounds: resident memory, with the server", middle.ResidentMegabytes, "MB");
        report.AtMost($"{Rounds} rounds: resident memory, with the server", last.ResidentMegabytes, ResidentMegabytes, "MB");
        report.Note($"rounds {WarmUpRounds} to {MidRounds}: more resident memory", middle.ResidentMegabytes - settled.ResidentMegabytes, "MB");
        // Resident memory is held to its limit from the middle census on, and its earlier growth
        // is just noted. The counts and managed memory below are compared with the warm-up, where
        // a single object more is over the limit.
        report.AtMost($"rounds {MidRounds} to {Rounds}: more resident memory", last.ResidentMegabytes - middle.ResidentMegabytes,
            ResidentGrowthMegabytes, "MB");
        report.AtMost($"rounds {WarmUpRounds} to {Rounds}: more scene objects", last.Objects - settled.Objects, 0, "objects");
        report.AtMost($"rounds {WarmUpRounds} to {Rounds}: more GPU textures", last.Textures - settled.Textures, 0, "textures");
        report.AtMost($"rounds {WarmUpRounds} to {Rounds}: more GPU meshes", last.Meshes - settled.Meshes, 0, "meshes");
        report.AtMost($"rounds {WarmUpRounds} to {Rounds}: more socket handlers", last.Handlers - settled.Handlers, 0, "handlers");
        report.AtMost($"rounds {WarmUpRounds} to {Rounds}: more managed memory", last.ManagedMegabytes - settled.ManagedMegabytes,
            ManagedGrowthMegabytes, "MB");
    }

    /// <summary>
    /// Starts from the home page and has to end there, since the next round enters its match from
    /// home.
    /// </summary>
    private static async Task Round(Scenario app)
    {
        await new YatzyPlayer(app).EnterFromHome();
        await app.Wait(1);
        await app.Tap("OpenSettings");
        await app.Tap("SettingsMenu/Match Surrender");
        await app.Tap("SurrenderModal/Match Surrender");
        await app.Until(() => app.Shows("Panel_WinLose"), what: "the podium");
        await app.Wait(1);
        await WholeMatch.LeavePodium(app);
        await app.Wait(1);
    }

    private readonly record struct Census(int Objects, int Textures, int Meshes, int Handlers, double ManagedMegabytes, double ResidentMegabytes)
    {
        private const double Megabyte = 1 << 20;

        // The renderer frees what went unused between two of its sweeps, which come every 600 frames drawn.
        private const int SettlingFrames = 1200;

        /// <summary>Counts once the caches hold only what the page on screen uses, and the window has stood still.</summary>
        public static Census Take(Scenario app)
        {
            // Twice the sweep interval, so that two sweeps fall within these frames wherever the
            // renderer's count stood at the start; what the page no longer uses is then gone
            // before anything is counted.
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                app.Host.Draw();
            }

            app.Host.GoStill();

            // The first collection finds the objects with finalizers, the wait lets those run, and
            // the second collection frees what they had kept alive.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            return new Census(app.Stage.Root.SelfAndDescendants().Count, GpuObjects.Textures, GpuObjects.Meshes,
                CorvaneNetwork.socket?.HandlerCount ?? 0, GC.GetTotalMemory(true) / Megabyte, process.WorkingSet64 / Megabyte);
        }
    }
}
