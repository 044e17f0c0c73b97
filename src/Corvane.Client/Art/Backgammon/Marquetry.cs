/*
 * Draws the materials and ornaments of a board as extensions of the canvas. Wood and Felt fill
 * areas, Band and Rosette compose inlays, and Star and Polygon give them their shapes. Methods
 * that clip, move or turn the canvas restore it before they return, so calls can follow each other
 * freely. Grain and fibres come from Noise, which makes every painting of the same area alike.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>Woods, cloth and inlay for painting a board. Measures are the board's own, in which a piece is half a unit wide.</summary>
internal static class Marquetry
{
    public static readonly Color Brass = Color.Hex(0xF0C25E);
    public static readonly Color Bone = Color.Hex(0xFFF0D2);
    public static readonly Color Ebony = Color.Hex(0x24130E);
    public static readonly Color Turquoise = Color.Hex(0x27C2B4);
    public static readonly Color Garnet = Color.Hex(0xC5342E);

    /// <summary>
    /// In pixels; at 0.012 units each, the weave repeats every 1.152 units.
    /// </summary>
    private const int WeaveSide = 96;

    /// <summary>Fills an area with a wood whose grain runs along its longer side, bending around a slow wave.</summary>
    public static void Wood(this SKCanvas canvas, SKRect area, Color color)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area, antialias: true);
        canvas.Box(area, 0, Brush.Solid(color));
        canvas.Translate(area.MidX, area.MidY);
        // From here on the longer side lies along x, whichever way the area stands.
        canvas.RotateDegrees(area.Height > area.Width ? 90 : 0);
        var (length, width) = (MathF.Max(area.Width, area.Height), MathF.Min(area.Width, area.Height));
        // Taken from the area's middle, so that pieces in different places get different grain.
        var seed = (int)((area.MidX * 131) + (area.MidY * 977));
        // About 60 lines for each unit of width. The extra 0.2 spreads them 0.1 past both edges,
        // more than the waves' 0.052, so the edges do not look bare.
        for (var line = 0; line < (width + 0.2f) * 60; line++)
        {
            // Each line uses three numbers in a row from Noise: its shade, its place across the
            // wood and, further down, its thickness.
            var (shade, across) = (Noise(seed + (line * 3)), (Noise(seed + (line * 3) + 1) - 0.5f) * (width + 0.2f));
            using var grain = new SKPathBuilder();
            // Starts well outside the clip, which begins at half the length, so the straight
            // lead-in stays hidden.
            grain.MoveTo(-length, across);
            for (var along = -length / 2; along < (length / 2) + 0.15f; along += 0.15f)
            {
                grain.LineTo(along, across + (0.04f * MathF.Sin((along * 1.3f) + (across * 5) + seed))
                    + (0.012f * MathF.Sin((along * 4) + line)));
            }

            // Roughly three lines in five are dark pores, the others faint warm gleams.
            var tone = shade < 0.62f ? color.Darker(0.55f).WithAlpha(0.1f + (shade * 0.35f)) : new Color(1, 0.8f, 0.5f, shade * 0.17f);
            using var paint = Brush.Stroke(tone, 0.005f + (0.02f * MathF.Pow(Noise(seed + (line * 3) + 2), 2)));
            using var path = grain.Detach();
            canvas.DrawPath(path, paint);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Fills an area with felt, lit in its middle.</summary>
    public static void Felt(this SKCanvas canvas, SKRect area, Color color)
    {
        var reach = MathF.Max(area.Width, area.Height) * 0.62f;
        canvas.Box(area, 0, Brush.Radial(new SKPoint(area.MidX, area.MidY), reach, color.Lighter(0.08f), color, color.Darker(0.38f)));
        using var fibres = new SKBitmap(WeaveSide, WeaveSide);
        // Noise about zero becomes white or black fibres with an opacity of at most 0.065, so the
        // colour beneath still rules.
        fibres.Pixels = [.. Enumerable.Range(0, WeaveSide * WeaveSide)
            .Select(pixel => Noise(pixel) - 0.5f)
                .Select(tone => (SKColor)(tone > 0 ? Color.White : Color.Black).WithAlpha(MathF.Abs(tone) * 0.13f))];
        using var weave = fibres.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(0.012f, 0.012f));
        canvas.Box(area, 0, new SKPaint { Shader = weave });
    }

    /// <summary>A straight band of tiny diamonds between two brass wires.</summary>
    public static void Band(this SKCanvas canvas, SKPoint from, SKPoint to, float width)
    {
        var saved = canvas.Save();
        var (length, half) = (SKPoint.Distance(from, to), width / 2);
        canvas.Translate(from);
        canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        var strip = new SKRect(0, -half, length, half);
        canvas.Box(strip, 0, Brush.Solid(Ebony));
        // Diamonds are about 1.3 times as long as the band is wide, stretched a little so that a
        // whole number fits. A band 9.17 long and 0.105 wide gets 67, each 0.137 long.
        var count = (int)MathF.Round(length / width / 1.3f);
        for (var tile = 0; tile < count; tile++)
        {
            var (x, reach) = ((tile + 0.5f) * length / count, length / count / 2);
            canvas.Polygon(Brush.Solid(tile % 2 == 0 ? Bone : Turquoise),
                new(x - reach, 0), new(x, -half), new(x + reach, 0), new(x, half));
            canvas.Disc(x, 0, half * 0.28f, Brush.Solid(tile % 2 == 0 ? Garnet : Ebony));
        }

        // The wires go on last and cover the diamonds' tips, which touch both edges.
        canvas.Box(strip, 0, Brush.Stroke(Brass, 0.016f));
        canvas.RestoreToCount(saved);
    }

    /// <summary>A round medallion of stars within stars.</summary>
    public static void Rosette(this SKCanvas canvas, float x, float y, float radius)
    {
        // Painted from the largest to the smallest, since each layer would hide those inside it.
        canvas.Disc(x, y, radius, Brush.Solid(Ebony));
        canvas.Disc(x, y, radius, Brush.Stroke(Brass, 0.018f));
        canvas.Star(x, y, radius * 0.94f, 12, Brush.Solid(Bone));
        canvas.Star(x, y, radius * 0.72f, 12, Brush.Solid(Garnet), turned: true);
        canvas.Star(x, y, radius * 0.56f, 6, Brush.Solid(Brass));
        canvas.Star(x, y, radius * 0.34f, 6, Brush.Solid(Turquoise), turned: true);
        canvas.Disc(x, y, radius * 0.1f, Brush.Solid(Ebony));
    }

    /// <summary>
    /// The paint is disposed by Polygon, so every call needs a new one.
    /// </summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius, int tips, SKPaint paint, bool turned = false)
    {
        // Turns by half the gap between tips, 15 degrees for 12 tips, so that a turned star points
        // between the tips of one beneath it. Rotation comes before the move, to turn the star
        // about its own middle.
        var turn = Matrix3x2.CreateRotation(turned ? MathF.PI / tips : 0) * Matrix3x2.CreateTranslation(x, y);
        var corners = Outlines.Star(radius, radius * (tips > 6 ? 0.76f : 0.58f), tips).Select(corner => Vector2.Transform(corner, turn));
        canvas.Polygon(paint, [.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
    }

    /// <summary>Draws a closed outline and disposes the paint.</summary>
    public static void Polygon(this SKCanvas canvas, SKPaint paint, params SKPoint[] corners)
    {
        using (paint)
        {
            using var path = PathThrough(corners);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath PathThrough(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    /// <summary>From 0 to 1, always the same for the same number; painting must not draw on the stage's chance.</summary>
    private static float Noise(int number)
    {
        // Multiplying and folding high bits into low ones scatters neighbouring numbers; unchecked
        // lets negative seeds and overflow wrap round. The upper 24 bits, which a float holds
        // exactly, are then divided by 2 to the 24th, so the result stays below 1.
        var bits = unchecked((uint)number * 0x9E3779B1u);
        bits = unchecked((bits ^ (bits >> 15)) * 0x85EBCA6Bu);
        bits = unchecked((bits ^ (bits >> 13)) * 0xC2B2AE35u);
        return (bits >> 8) / (float)(1 << 24);
    }
}
