using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Driver;

/// <summary>What one frame's work cost the frame loop, drawing aside.</summary>
public readonly record struct FrameCost(TimeSpan Time, long AllocatedBytes);

/// <summary>
/// Plays a scene as a user would, on a hand-stepped clock. Nothing is rendered unless a picture is asked for, and any
/// logged fault fails the next step. All waits are in the app's time.
/// </summary>
public partial class AppDriver : IAsyncDisposable
{
    private readonly ConcurrentQueue<string> _faults = [];
    private readonly DirectoryInfo? _temporaryFolder;
    private bool _isDisposed;

    /// <param name="options">Without them, chance is seeded and the data folder is a temporary one.</param>
    public AppDriver(Action<Stage> build, HostOptions? options = null)
    {
        _temporaryFolder = options is null ? Directory.CreateTempSubdirectory("corvane-") : null;
        Log.Written += Record;
        Host = new HeadlessHost(options ?? new HostOptions(_temporaryFolder!.FullName) { Seed = 1 }, stage =>
        {
            Mixer.Current.Started += clip => SoundsPlayed.Add(clip.Name);
            Stage.Guard(build, stage);
        });
    }

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public FrameCost LastFrame { get; private set; }

    /// <summary>While this is on, every frame that changed the picture is drawn, as in the window.</summary>
    public bool DrawsFrames { get; set; }

    /// <summary>While this is off, a fault is only kept in <see cref="Logged"/>.</summary>
    public bool FailsOnFaults { get; set; } = true;

    public List<string> Faults => [.. Logged.Where(line => line.Level == LogLevel.Fault).Select(line => line.Text)];

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<(LogLevel Level, string Text)> Logged { get; } = [];

    /// <summary>The names of the clips started so far, in order.</summary>
    public List<string> SoundsPlayed { get; } = [];

    public async Task Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Stage.Step(FrameSeconds);
            LastFrame = new FrameCost(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (DrawsFrames && Stage.IsDirty)
            {
                Host.Draw();
            }

            await AfterFrame();
            FailOnFaults();
        }
    }

    public Task Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public async Task Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.UnscaledElapsed + seconds; !condition(); await Frames())
        {
            if (Time.UnscaledElapsed >= deadline)
            {
                throw Failure($"Waited {seconds} s in vain for {what}.");
            }
        }
    }

    public Task UntilSees(string text, float seconds = 30) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Renders the present frame.</summary>
    public SKBitmap Picture()
    {
        var picture = Host.Capture();
        FailOnFaults();
        return picture;
    }

    /// <summary>Renders the present frame into a PNG file.</summary>
    public void Picture(string path)
    {
        using var picture = Picture();
        picture.SavePng(path);
    }

    public virtual ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        if (!_isDisposed)
        {
            _isDisposed = true;
            Host.Dispose();
            Log.Written -= Record;
            _temporaryFolder?.Delete(recursive: true);
            FailOnFaults();
        }

        return ValueTask.CompletedTask;
    }

    /// <summary>Lets what runs outside the stage, such as a server, catch up with the frame.</summary>
    protected virtual ValueTask AfterFrame() => ValueTask.CompletedTask;

    /// <summary>A failure that also tells what is on screen and what was logged last.</summary>
    protected DriverException Failure(string message) => new($"""
        {message}
        On screen: {string.Join(" | ", VisibleTexts().Take(60))}
        Last logged: {string.Join(" | ", Logged.TakeLast(6).Select(line => string.Concat(Log.StripTags(line.Text).Take(200))))}
        """);

    private void Record(LogLevel level, string text)
    {
        Logged.Enqueue((level, text));
        if (level == LogLevel.Fault && FailsOnFaults)
        {
            _faults.Enqueue(text);
        }
    }

    private void FailOnFaults()
    {
        if (!_faults.IsEmpty)
        {
            var faults = _faults.Distinct().Take(5).ToList();
            _faults.Clear();
            throw new DriverException($"The app logged a fault:\n{string.Join("\n", faults)}");
        }
    }
}
