/*
 * Paints the one picture that covers the whole board model, using the model's own measures so that
 * paint and mesh agree. Board sets the canvas to board units with the origin in the middle, then
 * lays the rails and, over them, the two fields, the trays and the ornamental panels. Nearly
 * everything is mirrored by looping over Sides and multiplying a distance by -1 or 1. Later
 * strokes cover earlier ones, so the order of the calls is part of the design.
 */
using SkiaSharp;
using static Corvane.Art.BackgammonBoard;

namespace Corvane.Art;

/// <summary>The picture of the board: a walnut case with inlaid rails, and points of two woods set in green felt.</summary>
internal static class BackgammonPaint
{
    /// <summary>
    /// With the board 7.2 by 9.42 units, the picture comes to about 1080 by 1413 pixels.
    /// </summary>
    private const float PixelsPerUnit = 150;

    private static readonly Color Walnut = Color.Hex(0x7A4322);
    private static readonly Color Rosewood = Color.Hex(0x4F2215);
    private static readonly Color Maple = Color.Hex(0xE2A552);
    private static readonly Color Padauk = Color.Hex(0xB0382A);
    private static readonly Color Baize = Color.Hex(0x0E6B58);
    private static readonly Color Velvet = Color.Hex(0x7A1A2B);
    /// <summary>
    /// Static fields are set in the order they stand, so this and the colours must stay above
    /// Board, whose painting reads them.
    /// </summary>
    private static readonly float[] Sides = [-1, 1];

    public static Texture Board { get; } = Texture.Painted((int)(2 * Edge * PixelsPerUnit), (int)(2 * End * PixelsPerUnit), canvas =>
    {
        canvas.Scale(PixelsPerUnit);
        // This follows the scaling and is therefore in board units, not pixels.
        canvas.Translate(Edge, End);
        PaintRails(canvas);
        foreach (var side in Sides)
        {
            // The side means left or right here, but one end or the other for the tray and the
            // panel below.
            PaintField(canvas, Between(side * BarEdge, -FieldEnd, side * FieldEdge, FieldEnd), firstColumn: side < 0 ? 0 : 6);
            PaintTray(canvas, Between(BarEdge, side * TrayStart, FieldEdge, side * TrayEnd));
            PaintPanel(canvas, Between(-FieldEdge, side * TrayStart, -BarEdge, side * TrayEnd));
        }
    });

    /// <summary>
    /// Mirroring with a side of -1 swaps the edges, as in x from -0.29 to -3.35. Sorting them keeps
    /// width and height positive, which Wood needs to find the longer side.
    /// </summary>
    private static SKRect Between(float x0, float y0, float x1, float y1) => new SKRect(x0, y0, x1, y1).Standardized;

    private static void PaintRails(SKCanvas canvas)
    {
        const float bandX = (FieldEdge + Edge) / 2, bandY = (TrayEnd + End) / 2, bandWidth = 0.105f;
        canvas.Clear(Walnut);
        canvas.Wood(new SKRect(-BarEdge, -End, BarEdge, End), Walnut);
        foreach (var side in Sides)
        {
            canvas.Wood(Between(-Edge, side * FieldEnd, Edge, side * End), Walnut);
            canvas.Wood(Between(side * FieldEdge, -End, side * Edge, End), Walnut);
        }

        // A second loop, because the wood of the second side would otherwise cover the ends of the
        // bands already laid on the first.
        foreach (var side in Sides)
        {
            canvas.Band(new(-bandX, side * bandY), new(bandX, side * bandY), bandWidth);
            canvas.Band(new(side * bandX, -bandY), new(side * bandX, bandY), bandWidth);
            canvas.Box(Between(-FieldEdge, side * (FieldEnd + 0.1f), FieldEdge, side * (FieldEnd + 0.118f)), 0,
                Brush.Solid(Marquetry.Brass));
            canvas.Rosette(0, side * TrayMiddle, 0.2f);
            PaintHinge(canvas, side * 2.2f);
        }

        // The studs hide the crossings of the bands: a corner of the crossing lies 0.074 from its
        // middle, within the radius of 0.085.
        foreach (var (x, y) in Sides.SelectMany(x => Sides.Select(y => (x * bandX, y * bandY))))
        {
            canvas.Disc(x, y, 0.085f, Brush.Radial(new(x - 0.03f, y - 0.03f), 0.12f, Marquetry.Bone, Marquetry.Brass, Walnut));
        }

        canvas.Box(new SKRect(-0.008f, -FieldEnd, 0.008f, FieldEnd), 0, Brush.Solid(Marquetry.Ebony.WithAlpha(0.8f)));
        canvas.Rosette(0, 0, 0.2f);
    }

    private static void PaintHinge(SKCanvas canvas, float y)
    {
        var (plate, brass) = (new SKRect(-0.15f, y - 0.3f, 0.15f, y + 0.3f), Marquetry.Brass);
        canvas.Box(SKRect.Inflate(plate, 0.012f, 0.012f), 0.06f, Brush.Solid(Rosewood));
        canvas.Box(plate, 0.05f,
            Brush.Linear(new(plate.Left, plate.Top), new(plate.Right, plate.Bottom), brass.Lighter(0.3f), brass.Darker(0.3f)));
        // The barrel is 0.09 wide, the plate's 0.3 less 0.105 on each side, so the gradient from
        // -0.045 to 0.045 spans it exactly and makes it look round.
        canvas.Box(SKRect.Inflate(plate, -0.105f, 0.02f), 0.04f,
            Brush.Linear(new(-0.045f, 0), new(0.045f, 0), brass.Darker(0.2f), Marquetry.Bone, brass.Darker(0.55f)));
        foreach (var (x, along) in Sides.SelectMany(x => Sides.Select(along => (x * 0.1f, along * 0.19f))))
        {
            canvas.Disc(x, y + along, 0.022f, Brush.Solid(brass.Darker(0.55f)));
        }
    }

    private static void PaintField(SKCanvas canvas, SKRect field, int firstColumn)
    {
        canvas.Felt(field, Baize);
        for (var column = firstColumn; column < firstColumn + 6; column++)
        {
            foreach (var side in Sides)
            {
                // Neighbours differ, and so do points that face each other: column 0 is Maple at
                // side -1 and Padauk at side 1, and column 1 the reverse.
                PaintPoint(canvas, ColumnX(column), side, (column % 2 == 0) == (side > 0) ? Padauk : Maple);
            }
        }

        // Tooled into the felt in gold, faintly enough for the dice to lie on it.
        var gold = Marquetry.Brass.WithAlpha(0.5f);
        // The points end 0.57 from the middle line, which leaves room for this star of radius 0.4.
        canvas.Star(field.MidX, 0, 0.4f, 8, Brush.Stroke(gold, 0.016f));
        canvas.Star(field.MidX, 0, 0.28f, 8, Brush.Stroke(gold, 0.012f), turned: true);
        canvas.Star(field.MidX, 0, 0.15f, 8, Brush.Solid(gold));
        foreach (var side in Sides)
        {
            canvas.Polygon(Brush.Solid(gold), new(field.MidX + (side * 0.46f), 0), new(field.MidX + (side * 0.6f), -0.05f),
                new(field.MidX + (side * 1.3f), 0), new(field.MidX + (side * 0.6f), 0.05f));
        }

        // Comes last, so that the shadow also falls on the points.
        Sink(canvas, field);
    }

    private static void PaintPoint(SKCanvas canvas, float x, float side, Color wood)
    {
        // Trimming 0.012 from each side leaves a strip of felt 0.024 wide between neighbouring
        // points.
        const float half = (PointWidth / 2) - 0.012f;
        var (foot, tip) = (side * FieldEnd, side * (FieldEnd - PointLength));
        SKPoint[] corners = [new(x - half, foot), new(x, tip), new(x + half, foot)];
        var box = Between(x - half, foot, x + half, tip);
        using var outline = Marquetry.PathThrough(corners);
        var saved = canvas.Save();
        // Wood and Box fill rectangles, and this clip cuts them to the triangle. It must be lifted
        // before the edging and the tip's disc, which reach beyond the outline, and before the
        // next point.
        canvas.ClipPath(outline, antialias: true);
        canvas.Wood(box, wood);

        // Two leaves of veneer, which catch the light differently.
        canvas.Box(box with { Left = x }, 0, Brush.Solid(Marquetry.Ebony.WithAlpha(0.13f)));
        // Darkens the foot at the rail and lightens the tip.
        canvas.Box(box, 0, Brush.Linear(new(x, foot), new(x, tip), Marquetry.Ebony.WithAlpha(0.18f), Marquetry.Bone.WithAlpha(0.14f)));
        canvas.RestoreToCount(saved);
        canvas.Polygon(Brush.Stroke(Marquetry.Brass.WithAlpha(0.85f), 0.012f), corners);
        canvas.Disc(x, tip, 0.03f, Brush.Solid(Marquetry.Brass));
    }

    private static void PaintTray(SKCanvas canvas, SKRect tray)
    {
        canvas.Felt(tray, Velvet);
        Sink(canvas, tray);
    }

    private static void PaintPanel(SKCanvas canvas, SKRect panel)
    {
        canvas.Wood(panel, Rosewood);
        canvas.Box(panel, 0.02f, Brush.Stroke(Marquetry.Brass, 0.018f));
        // Rosettes take places -2, 0 and 2, diamonds -1 and 1. With half widths of 0.245 and 0.32
        // and a spacing of 0.6, a gap of 0.035 remains between them.
        for (var place = -2; place <= 2; place++)
        {
            var x = panel.MidX + (place * 0.6f);
            if (place % 2 == 0)
            {
                canvas.Rosette(x, panel.MidY, 0.245f);
                continue;
            }

            canvas.Polygon(Brush.Solid(Marquetry.Brass),
                new(x - 0.32f, panel.MidY), new(x, panel.MidY - 0.16f), new(x + 0.32f, panel.MidY), new(x, panel.MidY + 0.16f));
            canvas.Star(x, panel.MidY, 0.12f, 6, Brush.Solid(Marquetry.Ebony));
            canvas.Disc(x, panel.MidY, 0.045f, Brush.Solid(Marquetry.Turquoise));
        }
    }

    /// <summary>The shadow of the rails around a well, and the dark lining that their inner walls take from the picture.</summary>
    private static void Sink(SKCanvas canvas, SKRect well)
    {
        var saved = canvas.Save();
        // Keeps the blurred shadow off the rails.
        canvas.ClipRect(well);
        var shadow = SKRect.Inflate(well, 0.05f, 0.05f);
        // The shift makes the shadow fall from the upper left: before blurring, the stroke reaches
        // 0.09 into the well at the left and 0.1 at the top, but only 0.01 at the right and
        // nothing at the bottom.
        shadow.Offset(0.04f, 0.05f);
        canvas.Box(shadow, 0, Brush.Blurred(Color.Black.WithAlpha(0.55f), 0.06f).Stroked(0.2f));
        canvas.RestoreToCount(saved);
        canvas.Box(well, 0, Brush.Stroke(Rosewood, 0.03f));
    }
}
