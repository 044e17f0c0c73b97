using SkiaSharp;

namespace Corvane.Engine;

/// <summary>What the objects above a graphic do to its colours.</summary>
public readonly record struct Shade(float Alpha, float Brightness, bool IsGrey)
{
    public static Shade None => new(1, 0, false);
}

/// <summary>A component that shades its object and everything below it.</summary>
public interface IShading
{
    Shade Apply(Shade inherited);
}

/// <summary>Where a graphic draws: canvas units, origin at its rectangle's top-left corner, y down.</summary>
public sealed class PaintContext : IDisposable
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Dictionary<(SKColor Tint, int Brightness, bool IsGrey), SKColorFilter> _filters = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The graphic's rectangle.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>Pixels to a canvas unit, leaving out the objects' own scales: the density at which to cache pictures.</summary>
    public float PixelScale { get; internal set; }

    public Shade Shade { get; internal set; }

    internal SKMatrix Matrix { get; set; }

    /// <summary>The shared paint for a shape in a plain colour, shaded. Valid until the next paint is asked for.</summary>
    public SKPaint Solid(Color color)
    {
        var paint = Tinted(Color.White.WithAlpha(color.A));
        paint.Color = color.WithAlpha(color.A * Shade.Alpha);
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>The shared paint for a picture multiplied by a colour, shaded. Valid until the next paint is asked for.</summary>
    public SKPaint Tinted(Color tint)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.IsAntialias = false;
        _paint.Color = Color.White.WithAlpha(tint.A * Shade.Alpha);
        _paint.ColorFilter = FilterFor(tint.WithAlpha(1));
        return _paint;
    }

    /// <summary>Draws a picture. One cached at <see cref="PixelScale"/> lands on whole pixels, so it stays sharp and is cheap.</summary>
    public void DrawImage(SKImage image, SKRect area, Color tint)
    {
        var onScreen = Matrix.MapRect(area);
        var isUpright = Matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (isUpright && MathF.Abs(onScreen.Width - image.Width) <= 1 && MathF.Abs(onScreen.Height - image.Height) <= 1)
        {
            Canvas.ResetMatrix();
            var corner = new SKPoint(MathF.Round(onScreen.MidX - image.Width / 2f), MathF.Round(onScreen.MidY - image.Height / 2f));
            Canvas.DrawImage(image, corner, Exact, Tinted(tint));
            Canvas.SetMatrix(Matrix);
        }
        else
        {
            Canvas.DrawImage(image, area, Smooth, Tinted(tint));
        }
    }

    /// <summary>
    /// A picture painted on the processor, to be kept and drawn again. On a GPU canvas it moves into GPU memory, where Skia would
    /// otherwise have put a copy of its own as soon as it was drawn, and the processor's copy is freed.
    /// </summary>
    public SKImage Keep(SKImage painted)
    {
        if (Canvas.Context is not GRContext gpu || painted.ToTextureImage(gpu, mipmapped: false) is not { } uploaded)
        {
            return painted;
        }

        painted.Dispose();
        return uploaded;
    }

    /// <summary>Changes the space for the rest of this graphic's drawing.</summary>
    public void Transform(SKMatrix change)
    {
        Matrix = Matrix.PreConcat(change);
        Canvas.SetMatrix(Matrix);
    }

    public void Dispose()
    {
        _paint.Dispose();
        DropFilters();
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        var key = (Tint: (SKColor)tint, Brightness: (int)MathF.Round(Shade.Brightness * 64), Shade.IsGrey);
        if (key == (SKColors.White, 0, false))
        {
            return null;
        }

        if (!_filters.TryGetValue(key, out var filter))
        {
            if (_filters.Count >= MostFilters)
            {
                DropFilters();
            }

            _filters[key] = filter = key is { Brightness: 0, IsGrey: false }
                ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
                : CreateFilter(tint, key.Brightness / 64f, key.IsGrey);
        }

        return filter;
    }

    private static SKColorFilter CreateFilter(Color tint, float brightness, bool isGrey)
    {
        var (r, g, b) = (tint.R * (1 + brightness), tint.G * (1 + brightness), tint.B * (1 + brightness));
        var lift = MathF.Max(0, brightness) / 4;
        float[] grey = [0.24f * r, 0.47f * g, 0.1f * b, 0];

        // The grey leans to blue, so that a switched-off control still belongs on a blue ground.
        return SKColorFilter.CreateColorMatrix(isGrey
            ? [.. grey, 0, .. grey, 0.03f, .. grey, 0.12f, 0, 0, 0, 1, 0]
            : new float[] { r, 0, 0, 0, lift, 0, g, 0, 0, lift, 0, 0, b, 0, lift, 0, 0, 0, 1, 0 });
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
