using Corvane.Mono;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Runs the app on a hand-stepped clock, with a simulated device. It has no renderer until it is first asked to draw,
/// and from then on draws offscreen. Any one thread at a time may use it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private GlWindow? _window;
    private StagePainter? _painter;
    private StillMemory? _memory;

    public HeadlessHost(HostOptions options, Action<Stage> build)
    {
        Stage = new Stage(options.Seed, options.Calendar);
        Engine.Device.Host = Device = new SimulatedDevice(options.DataFolder);
        Stage.Add(DeviceOverlayTemplate.Build());
        build(Stage);
    }

    public Stage Stage { get; }

    public SimulatedDevice Device { get; }

    /// <summary>The size of the offscreen window in pixels, fixed by the first drawing.</summary>
    public SKSizeI WindowSize { get; set; } = new(540, 960);

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw() => WithPainter(painter =>
    {
        painter.Draw();
        painter.Finish();
        _memory?.Drawn();
    });

    /// <summary>Gives back what a window gives back once it has stood still for a second.</summary>
    public void GoStill() => WithPainter(painter => (_memory ??= new StillMemory(painter)).GiveBack());

    public SKBitmap Capture()
    {
        SKBitmap? picture = null;
        WithPainter(painter =>
        {
            painter.Draw();
            picture = painter.ReadPixels();
        });
        return picture!;
    }

    public void Dispose()
    {
        _window?.Acquire();
        Stage.Dispose();
        _painter?.Dispose();
        _window?.Dispose();
        (_window, _painter, _memory) = (null, null, null);
    }

    private void WithPainter(Action<StagePainter> use)
    {
        _window ??= GlWindow.Offscreen(WindowSize.Width, WindowSize.Height);
        _window.Acquire();
        try
        {
            use(_painter ??= new StagePainter(_window, Stage));
        }
        finally
        {
            _window.Release();
        }
    }
}
