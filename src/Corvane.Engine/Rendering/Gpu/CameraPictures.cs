/*
 * Caches one GPU picture per owner, a camera or a render texture, and redraws it only when its
 * size or the signature of its shot changes. BeginFrame must run first, as it sets the stage and
 * frame number that Refresh relies on. Both Of methods lead to Refresh, which composes the shared
 * shot, lets the ScenePass draw it and wraps the result for Skia. Skia shares the OpenGL context,
 * so ResetContext follows direct OpenGL work to make it forget the state it assumed.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// The latest picture of each camera. They are asked for in the middle of Skia's painting, so a picture that nobody shows is never drawn.
/// </summary>
internal sealed class CameraPictures(GL gl, GRContext skia) : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly Dictionary<object, Entry> _entries = [];
    private readonly Shot _shot = new();
    private ScenePass? _pass;
    private Stage? _stage;
    private int _frame;

    public int Passes { get; private set; }

    public void BeginFrame(Stage stage)
    {
        _stage = stage;
        _frame++;
        // Free removes entries during this loop, which Dictionary allows: Remove does not
        // invalidate its enumerators.
        foreach (var (owner, entry) in _entries)
        {
            if (entry.Stage != stage || owner is RenderTexture { IsReleased: true } or Camera { IsLive: false })
            {
                Free(owner);
            }
        }
    }

    public SKImage? Of(Camera camera, SKSizeI size, bool smooth) => Refresh(camera, camera, size, smooth ? SmoothSamples : 0);

    /// <summary>With no live camera, a texture keeps the picture it had.</summary>
    public SKImage? Of(RenderTexture texture, SKSizeI size) =>
        Refresh(texture, texture.Camera is { IsLive: true } camera && camera.TargetTexture == texture ? camera : null, size, SmoothSamples);

    /// <summary>Draws a shot once and brings it back as plain pixels, which outlive the context.</summary>
    public unsafe SKImage Photograph(Shot shot, SKSizeI size)
    {
        var pass = TakeOver();
        using var picture = new GpuPicture(gl, size);
        pass.Draw(shot, picture, SmoothSamples);
        picture.Bind();
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < size.Height; row++)
        {
            // OpenGL counts rows from the bottom.
            var pixels = (void*)(bitmap.GetPixels() + (row * bitmap.RowBytes));
            // Flips the picture row by row: at a height of 100, bitmap row 0 reads OpenGL row 99.
            gl.ReadPixels(0, size.Height - 1 - row, (uint)size.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        skia.ResetContext();
        return SKImage.FromBitmap(bitmap);
    }

    public void Sweep()
    {
        foreach (var (owner, entry) in _entries)
        {
            // Such a texture has no camera to redraw it, so its picture is kept while the current
            // frame has shown it. Once freed, Of returns null for it.
            if (owner is RenderTexture { Camera: null or { IsDestroyed: true } } && entry.Frame != _frame)
            {
                Free(owner);
            }
        }

        _pass?.Sweep();
        skia.ResetContext();
    }

    public void Dispose()
    {
        foreach (var owner in _entries.Keys)
        {
            Free(owner);
        }

        _pass?.Dispose();
    }

    private SKImage? Refresh(object owner, Camera? camera, SKSizeI size, int samples)
    {
        _entries.TryGetValue(owner, out var entry);
        // Composes at most once a frame for an owner with an entry; later requests in that frame
        // get the same picture, whatever size they ask for.
        if (camera is not null && entry?.Frame != _frame)
        {
            camera.Compose(_shot, _stage!);
            // Samples count too, so a change of smoothness alone forces a redraw.
            var signature = HashCode.Combine(_shot.Signature, samples);
            // A missing entry has a null size, which differs from any size, so the entry exists by
            // the time its signature is set.
            if (entry?.Picture.Size != size || entry.Signature != signature)
            {
                var pass = TakeOver();
                if (entry?.Picture.Size != size)
                {
                    entry?.Picture.Dispose();
                    _entries[owner] = entry = new Entry(_stage!, new GpuPicture(gl, size));
                }

                entry.Signature = signature;
                pass.Draw(_shot, entry.Picture, samples);
                skia.ResetContext();
            }
        }

        // Marks kept pictures as well as redrawn ones, which is what Sweep checks. Without an
        // entry nothing is assigned and the result is null.
        entry?.Frame = _frame;
        return entry?.Picture.AsImage(skia);
    }

    private ScenePass TakeOver()
    {
        Passes++;
        _pass ??= new ScenePass(gl);
        _pass.TakeOver();
        return _pass;
    }

    /// <summary>
    /// The owner must have an entry.
    /// </summary>
    private void Free(object owner)
    {
        _entries.Remove(owner, out var entry);
        entry!.Picture.Dispose();
        skia.ResetContext();
    }

    private sealed record Entry(Stage Stage, GpuPicture Picture)
    {
        public int Signature { get; set; }

        public int Frame { get; set; }
    }
}
