/*
 * Paints the floor of the ground into a single texture, which Stadium lays on a plane of the same
 * HalfWidth and HalfLength. Paint sets up a canvas measured in pitch units and works from the
 * bottom layer up: the stands for the avatars, a shadow round the pitch, the grass, the two ends
 * and the centre markings. Each layer may cover the one before, so the order of the calls matters.
 */
using Corvane.Games.Soccer;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The stadium's floor as one picture, lights and shadows included: the pitch, and the track behind each goal.</summary>
internal static class Turf
{
    public const float HalfWidth = Field.HalfWidth + 0.7f;
    public const float HalfLength = 11.9f;

    private const int PixelsPerUnit = 80;
    private const int Stripes = 12;

    private static readonly Color Grass = Color.Hex(0x23A04C);
    private static readonly Color Mown = Color.Hex(0x1C9044);
    private static readonly Color Chalk = Color.White.WithAlpha(0.82f);
    private static readonly SKRect Pitch = new(-Field.HalfWidth, -Field.HalfLength, Field.HalfWidth, Field.HalfLength);

    /// <summary>
    /// Stays below the colours and Pitch, because static fields are set from top to bottom and
    /// Paint reads them.
    /// </summary>
    public static Texture Picture { get; } =
        Texture.Painted((int)(2 * HalfWidth * PixelsPerUnit), (int)(2 * HalfLength * PixelsPerUnit), Paint);

    // In units of the pitch from the centre spot, with the near end at +y.
    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Theme.GroundMiddle);
        canvas.Scale(PixelsPerUnit);
        // Comes after the scaling, so the shift counts in pitch units and not in pixels, and puts
        // the origin on the centre spot.
        canvas.Translate(HalfWidth, HalfLength);
        PaintStand(canvas, -10.1f);
        PaintStand(canvas, 10.55f);
        canvas.Box(SKRect.Inflate(Pitch, 0.5f, 0.55f), 1.6f, Brush.Blurred(Theme.Well, 0.15f));
        PaintGrass(canvas);
        for (var end = 0; end < 2; end++)
        {
            PaintEnd(canvas);
            // Paints the near end, then the far one. The second half-turn brings the canvas back
            // upright for the markings that follow.
            canvas.RotateDegrees(180);
        }

        // Path text needs a point in its decimals, which some cultures would write as a comma.
        canvas.Shape(FormattableString.Invariant($"M{Pitch.Left} 0 H{Pitch.Right}"), Line());
        canvas.Disc(0, 0, 1.45f, Line());
        canvas.Disc(0, 0, 0.13f, Brush.Solid(Chalk));
    }

    private static SKPaint Line() => Brush.Stroke(Chalk, 0.08f);

    private static void PaintGrass(SKCanvas canvas)
    {
        using var outline = new SKRoundRect(SKRect.Inflate(Pitch, 0.1f, 0.1f), Field.CornerRadius + 0.1f);
        canvas.Save();
        // Holds stripes, lights and the edge shadow inside the rounded pitch. Without the Restore
        // at the end, the goal mouths, which lie beyond the end line, would be cut away too.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Grass);
        var stripe = Pitch.Height / Stripes;
        for (var i = 0; i < Stripes; i += 2)
        {
            canvas.Box(SKRect.Create(-HalfWidth, Pitch.Top + i * stripe, 2 * HalfWidth, stripe), 0, Brush.Solid(Mown));
        }

        // Bands 1.25 wide with gaps as wide, starting at -4.375, -1.875, 0.625 and 3.125, so they
        // lie evenly about the middle.
        for (var x = -4.375f; x < Field.HalfWidth; x += 2.5f)
        {
            canvas.Box(SKRect.Create(x, -HalfLength, 1.25f, 2 * HalfLength), 0, Brush.Solid(Color.White.WithAlpha(0.022f)));
        }

        var light = Color.Hex(0xE8FF9A, 0.16f);
        foreach (var (x, y) in ((float, float)[])[(0, 0), (-2, -4), (2, -4), (-2, 4), (2, 4)])
        {
            canvas.Disc(x, y, 4.5f, Brush.Radial(new SKPoint(x, y), 4.5f, light, light.WithAlpha(0)));
        }

        // The blurred outline straddles the pitch's edge and the clip cuts off most of its outer
        // half, which leaves a shadow falling inwards.
        canvas.Box(Pitch, Field.CornerRadius, Brush.Blurred(Color.Hex(0x03301F, 0.6f), 0.25f).Stroked(0.5f));
        canvas.Restore();
    }

    private static void PaintEnd(SKCanvas canvas)
    {
        const float end = Field.HalfLength;
        var mouth = new SKRect(-Field.GoalHalfWidth, end, Field.GoalHalfWidth, end + Field.GoalDepth);
        canvas.Box(mouth, 0, Brush.Vertical(mouth, Mown.Darker(0.2f), Mown.Darker(0.6f)));
        canvas.Shape(FormattableString.Invariant($"M{mouth.Left} {end} H{mouth.Right}"), Line());
        canvas.Shape(FormattableString.Invariant($"M-3.3 {end} V4.9 H3.3 V{end} M-2.2 {end} V6.5 H2.2 V{end}"), Line());
        // Bulges towards the centre spot, up to about y 4.33, with the centre circle's radius of
        // 1.45. Its own centre, near 5.78, is close to the penalty spot.
        canvas.Shape("M-1.15 4.9 A1.45 1.45 0 0 1 1.15 4.9", Line());
        canvas.Disc(0, 5.7f, 0.09f, Brush.Solid(Chalk));
    }

    /// <summary>The lit disc that an avatar stands on.</summary>
    private static void PaintStand(SKCanvas canvas, float y)
    {
        // Ends in the colour that Paint cleared the canvas with, so the disc has no visible rim.
        canvas.Disc(0, y, 2.8f, Brush.Radial(new SKPoint(0, y), 2.8f, Toys.Blue, Theme.GroundLight, Theme.GroundMiddle));
        canvas.Disc(0, y, 0.95f, Brush.Blurred(Theme.Accent, 0.1f).Stroked(0.16f));
        canvas.Disc(0, y, 0.95f, Brush.Stroke(Color.White, 0.05f));
        canvas.Disc(0, y, 0.42f, Brush.Blurred(Theme.Well.WithAlpha(0.6f), 0.14f));
    }
}
