/*
 * Copies the app's screen and vibration settings to one frame renderer before each frame, so a
 * change to them shows at the next Draw; the other methods pass straight through to that renderer.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws a stage into a window, as finely as the app has asked for.</summary>
internal sealed class StagePainter(GlWindow window, Stage stage) : IDisposable
{
    private readonly FrameRenderer _renderer = new(GlWindow.FindFunction);

    public void Draw()
    {
        var (width, height) = window.PixelSize;
        var canvas = FrameRenderer.Letterbox(width, height);
        Device.Screen.PixelSize = new Vector2(canvas.Width, canvas.Height);
        // Each bound belongs to the step above it: 0.65 gives Medium and 0.9 gives High.
        _renderer.Quality = Device.Screen.ResolutionScale switch
        {
            < 0.65f => RenderQuality.Low,
            < 0.9f => RenderQuality.Medium,
            _ => RenderQuality.High,
        };
        _renderer.ResolutionScale = Device.Screen.ResolutionScale;
        _renderer.Nudge = Device.Vibration.Offset;
        _renderer.Draw(stage, width, height);
    }

    public void Finish() => _renderer.Finish();

    public void Rest() => _renderer.Rest();

    public SKBitmap ReadPixels() => _renderer.ReadPixels();

    public void Dispose() => _renderer.Dispose();
}
