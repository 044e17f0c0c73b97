using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvane.Mono;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Runs the app in a desktop window, in real time and with sound.</summary>
public static class WindowHost
{
    /// <summary>After a stall or a suspend the app goes on where it was, rather than having all its timers run out at once.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>Once nothing has been drawn for this long, frames come more slowly until there is input or news.</summary>
    private const double SecondsToDoze = 1;

    private const int DozeMilliseconds = 30;

    /// <summary>Runs until the window is closed or the app quits. Call it on the process's main thread.</summary>
    /// <returns>The exit code: 0, or 1 after one line on standard error if the window cannot be opened.</returns>
    public static int Run(HostOptions options, Action<Stage> build)
    {
        try
        {
            using var window = GlWindow.OnScreen();
            using var log = new LogFile(options.DataFolder, Console.Error);
            using var stage = new Stage(options.Seed, options.Calendar);
            using var painter = new StagePainter(window, stage);
            using var speaker = new Speaker(Mixer.Current);
            using var microphone = new Microphone();
            using var events = new WindowEvents(window, stage);
            using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
            using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
            Device.Host = new DesktopDevice(options.DataFolder, microphone);
            stage.Add(DeviceOverlayTemplate.Build());
            build(stage);
            Loop(window, stage, painter, events);
            return 0;
        }
        catch (HostException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        stage.Post(Device.Quit);
    });

    private static void Loop(GlWindow window, Stage stage, StagePainter painter, WindowEvents events)
    {
        var clock = Stopwatch.StartNew();
        double last = 0, due = 0, lastDrawn = 0;
        Action draw = painter.Draw;
        var memory = new StillMemory(painter);
        while (!Device.IsQuitting)
        {
            events.Pump();
            var now = clock.Elapsed.TotalSeconds;
            stage.Step((float)Math.Min(now - last, LongestFrame));
            last = now;
            events.FollowStage();
            if (stage.IsDirty && window.IsVisible)
            {
                Stage.Guard(draw);
                window.Present();
                memory.Drawn();
                lastDrawn = now;
            }

            // Deadlines are counted from each other, not from now, so that waiting for the display adds no drift.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / Math.Clamp(Device.Screen.TargetFrameRate, 10, 240), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
            if (now - lastDrawn > SecondsToDoze && !stage.Input.HasPending)
            {
                memory.GiveBack();
                events.Doze(DozeMilliseconds);
            }
        }
    }
}
