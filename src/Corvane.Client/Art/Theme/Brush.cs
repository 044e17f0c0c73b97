using SkiaSharp;

namespace Corvane.Art;

/// <summary>Paints for artwork that is painted once and cached. The caller disposes each one.</summary>
public static class Brush
{
    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(Color color, float width) => Solid(color).Stroked(width);

    public static SKPaint Blurred(Color color, float sigma)
    {
        var paint = Solid(color);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Convert(colors), SKShaderTileMode.Clamp));

    public static SKPaint Vertical(SKRect area, params Color[] colors) => Linear(new(0, area.Top), new(0, area.Bottom), colors);

    public static SKPaint Radial(SKPoint center, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(center, radius, Convert(colors), SKShaderTileMode.Clamp));

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>Draws a rounded rectangle and disposes the paint. A radius beyond half the shorter side gives a pill.</summary>
    public static void Box(this SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        using (paint)
        {
            radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }

    /// <summary>Draws a circle and disposes the paint.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawCircle(x, y, radius, paint);
        }
    }

    /// <summary>Draws an outline given as SVG path data, and disposes the paint.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Draws digits or Latin letters centred on a point by their ink, and disposes the paint.</summary>
    public static void Lettering(this SKCanvas canvas, string text, float x, float y, float size, SKPaint paint)
    {
        using (paint)
        {
            using var font = new SKFont(Fonts.Typeface(FontWeight.Black), size);
            font.MeasureText(text, out var ink);
            canvas.DrawText(text, x - ink.MidX, y - ink.MidY, SKTextAlign.Left, font, paint);
        }
    }

    private static SKColor[] Convert(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        }
    }
}
