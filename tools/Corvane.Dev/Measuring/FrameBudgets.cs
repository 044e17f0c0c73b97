using System.Diagnostics;

namespace Corvane.Dev;

/// <summary>The budgets that every screen keeps at 540 x 960 and medium quality, even with software OpenGL.</summary>
public static class FrameBudgets
{
    public const double WorkMilliseconds = 2;

    private const double MenuMilliseconds = 16;
    private const double TableMilliseconds = 33;
    private const double IdlePercent = 3;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    private const int IdleFrames = 180;

    /// <summary>Measures a menu while the wheel scrolls it down and up at a point, by default the middle of the screen.</summary>
    public static Task Scrolling(this Report report, string what, AppDriver app, Vector2? at = null) =>
        report.Moving(what, app, MenuMilliseconds,
            frame => app.Stage.Input.Wheel(at ?? Canvas.Size / 2, new Vector2(0, frame / 45 % 2 == 0 ? -0.12f : 0.12f)));

    /// <summary>Measures a 3D table, kept moving by itself or by <paramref name="beforeFrame"/>.</summary>
    public static Task Table(this Report report, string what, AppDriver app, Action<int>? beforeFrame = null) =>
        report.Moving(what, app, TableMilliseconds, beforeFrame);

    /// <summary>Only frames that draw count towards the median, so that a pause cannot flatter it.</summary>
    public static async Task Moving(this Report report, string what, AppDriver app, double frameBudget, Action<int>? beforeFrame = null)
    {
        List<double> work = [], whole = [];
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            if (frame == WarmUpFrames)
            {
                work.Clear();
                whole.Clear();
            }

            beforeFrame?.Invoke(frame);
            await app.Frames();
            work.Add(app.LastFrame.Time.TotalMilliseconds);
            var start = Stopwatch.GetTimestamp();
            if (DrawIfDirty(app))
            {
                whole.Add(work[^1] + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        if (whole.Count < MeasuredFrames / 10)
        {
            throw new DriverException($"\"{what}\" hardly moved: only {whole.Count} of {MeasuredFrames} frames were drawn.");
        }

        report.AtMost($"{what}: work before drawing, p99", Report.Percentile(work, 0.99), WorkMilliseconds, "ms");
        report.AtMost($"{what}: whole frame, median", Report.Percentile(whole, 0.5), frameBudget, "ms");
    }

    /// <summary>Measures a page on which nothing moves, in real time. The processor share is the whole process's.</summary>
    public static async Task Still(this Report report, string what, AppDriver app)
    {
        await app.Wait(3);
        app.Host.Draw();
        await app.Wait(1);
        DrawIfDirty(app);

        // Most of the compiling that the page's first frames set off is over by then.
        await Task.Delay(TimeSpan.FromSeconds(1));
        var (drawn, allocated) = (0, 0L);
        var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime - CompilerTime());
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Stage.Step(app.FrameSeconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            drawn += DrawIfDirty(app) ? 1 : 0;
            Thread.Sleep(TimeSpan.FromSeconds(app.FrameSeconds));
        }

        var percent = 100 * (Environment.CpuUsage.TotalTime - CompilerTime() - used) / Stopwatch.GetElapsedTime(start);
        report.AtMost($"{what}: frames drawn while still", drawn, 0, "frames");
        report.AtMost($"{what}: allocated while still", (double)allocated / IdleFrames, 0, "B/frame");
        report.AtMost($"{what}: processor while still", percent, IdlePercent, "% core");
    }

    /// <summary>
    /// What the runtime's background compiler has spent so far. It goes on promoting the methods that a page's frames made hot for
    /// seconds after the page appears, a cost of starting rather than of the page, and so is left out of the page's share.
    /// </summary>
    private static TimeSpan CompilerTime()
    {
        const double TicksPerSecond = 100;
        var ticks = 0L;
        foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd() == ".NET Tiered Com")
                {
                    // The name, in brackets, may hold spaces; user and system time are the 12th and 13th fields after it.
                    var stat = File.ReadAllText(Path.Combine(thread, "stat"));
                    var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                    ticks += long.Parse(fields[11]) + long.Parse(fields[12]);
                }
            }
            catch (IOException)
            {
                // The thread has just ended.
            }
        }

        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    private static bool DrawIfDirty(AppDriver app)
    {
        var isDirty = app.Stage.IsDirty;
        if (isDirty)
        {
            app.Host.Draw();
        }

        return isDirty;
    }
}
