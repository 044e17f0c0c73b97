/*
 * Draws artwork from pixels painted once for each size and scale. Draw rounds the area to whole
 * pixels and asks the stage's SpriteCache for the picture; on a miss, Paint looks in KeptPictures
 * if the sprite has a name there, and otherwise Rasterise runs the painter. The cache disposes a
 * picture when it drops it, so the sprite holds none itself.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A sprite that is rasterised once for each pixel size it is shown at.</summary>
/// <param name="keptAs">Names a sprite whose pixels are kept from one run to the next (see <see cref="KeptPictures"/>).</param>
internal sealed class PaintedSprite(Vector2 size, float overhang, Action<SKCanvas, SKRect> painter, string? keptAs = null) : Sprite
{
    private const int LongestSide = 8192;

    public override Vector2 Size => size;

    public override void Draw(PaintContext context, SKRect area, Color tint)
    {
        var scale = context.PixelScale;
        var inner = new SKSizeI((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            return;
        }

        var margin = (int)MathF.Ceiling(overhang * scale);
        var cache = Stage.Current.Service<SpriteCache>();
        var image = cache.Find((this, inner, scale)) ?? cache.Add((this, inner, scale), context.Keep(Paint(inner, margin, scale)));
        // The margin was rounded up to whole pixels, so the area grows by just that much: 100
        // units at scale 1.5 with overhang 5 give 150 + 2 * 8 = 166 pixels.
        context.DrawImage(image, SKRect.Inflate(area, margin / scale, margin / scale), tint);
    }

    private SKImage Paint(SKSizeI inner, int margin, float scale)
    {
        if (keptAs is null || KeptPictures.Name(keptAs, inner, margin, scale) is not { } name)
        {
            return Rasterise(inner, margin, scale);
        }

        if (KeptPictures.Find(name) is { } kept)
        {
            return kept;
        }

        var image = Rasterise(inner, margin, scale);
        // Must come before the return: on a GPU canvas PaintContext.Keep disposes this image after
        // the upload.
        KeptPictures.Keep(name, image);
        return image;
    }

    private SKImage Rasterise(SKSizeI inner, int margin, float scale)
    {
        var (width, height) = (inner.Width + 2 * margin, inner.Height + 2 * margin);
        var info = new SKImageInfo(Math.Min(width, LongestSide), Math.Min(height, LongestSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // Squeezes a capped side to fit: 10000 pixels are painted at 0.8192.
        surface.Canvas.Scale((float)info.Width / width, (float)info.Height / height);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale);
        painter(surface.Canvas, new SKRect(0, 0, inner.Width / scale, inner.Height / scale));
        return surface.Snapshot();
    }
}
