using SkiaSharp;
using Variant = (Corvane.Engine.Sprite Sprite, SkiaSharp.SKSizeI Pixels, float Scale);

namespace Corvane.Engine;

/// <summary>
/// The rasterised sprites of a stage. Over its budget it drops those that have not been drawn for the longest, and at each of the
/// renderer's sweeps those that have not been drawn since the sweep before, so that a page left long ago holds no memory.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<Variant, (SKImage Image, long Frame)> _entries = [];
    private long _bytes;
    private long _sweptAt;

    public SKImage? Find(Variant variant)
    {
        if (!_entries.TryGetValue(variant, out var entry))
        {
            return null;
        }

        _entries[variant] = (entry.Image, Time.Frame);
        return entry.Image;
    }

    public SKImage Add(Variant variant, SKImage image)
    {
        if (_bytes > BudgetBytes)
        {
            // What the last frame drew is kept even over budget: dropping it would only have it painted again.
            DropOldest(downTo: BudgetBytes / 2, drawnBefore: Time.Frame - 1);
        }

        _bytes += image.Info.BytesSize;
        _entries[variant] = (image, Time.Frame);
        return image;
    }

    public void Sweep()
    {
        DropOldest(downTo: 0, drawnBefore: _sweptAt);
        _sweptAt = Time.Frame;
    }

    public void Dispose() => DropOldest(downTo: 0, drawnBefore: long.MaxValue);

    private void DropOldest(long downTo, long drawnBefore)
    {
        foreach (var (variant, (image, frame)) in _entries.OrderBy(entry => entry.Value.Frame).ToList())
        {
            if (_bytes <= downTo || frame >= drawnBefore)
            {
                return;
            }

            _bytes -= image.Info.BytesSize;
            _entries.Remove(variant);
            image.Dispose();
        }
    }
}
