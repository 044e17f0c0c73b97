using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Draws a stage with the OpenGL context that is current: the screen cameras and the interface, letterboxed. Every camera draws
/// into a picture of its own, which is kept for as long as what the camera sees stays the same.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 600;
    private const int StencilBits = 8;
    private const float SmallWindowScale = 0.5f;

    private static readonly SKColor BarColor = new(0x06, 0x0B, 0x1E);

    private readonly GL _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly CameraPictures _pictures;
    private readonly Stopwatch _sinceSweep = Stopwatch.StartNew();
    private SKSurface? _surface;
    private SKSizeI _size;
    private int _frames;

    /// <param name="getProcAddress">Finds a function of the current OpenGL 3.3 context, whose framebuffer has 8 stencil bits.</param>
    public FrameRenderer(Func<string, nint> getProcAddress)
    {
        NativeHeap.KeepFreedMemory();
        _gl = GL.GetApi(getProcAddress);

        // Skia crashes on GLX unless its look-ups of EGL functions fail.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name))
            ?? throw new InvalidOperationException("OpenGL lacks functions that drawing needs.");
        _skia = GRContext.CreateGl(_functions) ?? throw new InvalidOperationException("Skia could not use the OpenGL context.");
        _pictures = new CameraPictures(_gl, _skia);
        Identity = $"{_gl.GetStringS(StringName.Vendor)} {_gl.GetStringS(StringName.Renderer)} {_gl.GetStringS(StringName.Version)}";
    }

    public RenderQuality Quality { get; set; } = RenderQuality.Medium;

    /// <summary>Pixels of the screen cameras for each pixel of the window; the interface is always drawn in full.</summary>
    public float ResolutionScale { get; set; } = 1;

    /// <summary>Shifts the whole picture, in canvas units.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>How often a camera has had to draw its picture anew.</summary>
    public int CameraPasses => _pictures.Passes;

    /// <summary>Names the driver and its version, whose pictures can differ from another's.</summary>
    internal string Identity { get; }

    /// <summary>The renderer in the middle of a frame, for sprites that show 3D; null when painting is done by other means.</summary>
    internal static FrameRenderer? Drawing { get; private set; }

    /// <summary>The pixels of a window that the canvas takes, from the top left.</summary>
    public static SKRectI Letterbox(int width, int height)
    {
        var scale = MathF.Min(width / Canvas.Width, height / Canvas.Height);
        var (across, down) = (Pixels(Canvas.Width * scale), Pixels(Canvas.Height * scale));
        return SKRectI.Create((width - across) / 2, (height - down) / 2, across, down);
    }

    /// <summary>Draws one frame into the context's own framebuffer.</summary>
    public void Draw(Stage stage, int width, int height)
    {
        Resize(new SKSizeI(Math.Max(width, 1), Math.Max(height, 1)));
        var box = Letterbox(_size.Width, _size.Height);
        var scale = box.Width / Canvas.Width;
        var canvas = _surface!.Canvas;
        _pictures.BeginFrame(stage);
        Drawing = this;
        try
        {
            canvas.Clear(BarColor);
            canvas.Save();
            canvas.ClipRect(box);
            canvas.Translate(box.Left + (Nudge.X * scale), box.Top - (Nudge.Y * scale));
            stage.PaintInterface(canvas, scale);
        }
        finally
        {
            canvas.RestoreToCount(1);
            Drawing = null;
            _skia.Flush();

            // Software OpenGL keeps a frame's binned triangles, megabytes of them, until something flushes them. A window's swap
            // does, but not an offscreen buffer's, so the last frame before a still page would be held for as long as it stays.
            _gl.Flush();
        }

        if (++_frames % FramesBetweenSweeps == 0)
        {
            _pictures.Sweep();
            stage.FindService<SpriteCache>()?.Sweep();

            // Skia keeps what it uploaded until its cache is full, which in software OpenGL is memory of this process.
            _skia.PurgeUnusedResources((long)_sinceSweep.Elapsed.TotalMilliseconds);
            _sinceSweep.Restart();
            _skia.GetResourceCacheUsage(out _, out var skiaBytes);
            GpuObjects.SkiaHolds(skiaBytes);
            NativeHeap.GiveBackFreedMemory();
        }
    }

    /// <summary>
    /// The picture has stopped changing and may stay so for a while: frees what Skia keeps of pictures that nothing holds, and gives
    /// back to the system the memory that the frames used and freed, which the C library would otherwise keep for the next frame.
    /// </summary>
    public void Rest()
    {
        _skia.PurgeUnusedResources(0);
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>The frame just drawn. Call it before the buffers are swapped.</summary>
    public SKBitmap ReadPixels()
    {
        var surface = _surface ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>Draws a frame and returns its pixels.</summary>
    public SKBitmap Capture(Stage stage, int width, int height)
    {
        Draw(stage, width, height);
        return ReadPixels();
    }

    /// <summary>Waits until the frame is really on the framebuffer, for whoever times it.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose()
    {
        _surface?.Dispose();
        _pictures.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
    }

    internal static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);

    internal SKImage? PictureOf(RenderTexture texture, SKSizeI size) => _pictures.Of(texture, size);

    internal SKImage Photograph(Shot shot, SKSizeI size) => _pictures.Photograph(shot, size);

    internal void Paint(Camera camera, PaintContext context)
    {
        // A small window has few pixels as it is; taking more away would blur it and save little.
        var least = Quality == RenderQuality.Low ? 0 : MathF.Min(context.PixelScale, SmallWindowScale);
        var scale = MathF.Max(context.PixelScale * ResolutionScale, least);
        var size = new SKSizeI(Pixels(context.Bounds.Width * scale), Pixels(context.Bounds.Height * scale));
        if (_pictures.Of(camera, size, smooth: Quality != RenderQuality.Low) is { } picture)
        {
            context.DrawImage(picture, context.Bounds, Color.White);
        }
    }

    private void Resize(SKSizeI size)
    {
        if (_surface is not null && size == _size)
        {
            return;
        }

        _size = size;
        _surface?.Dispose();
        _skia.ResetContext();
        using var target =
            new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw on the window.");
    }
}
