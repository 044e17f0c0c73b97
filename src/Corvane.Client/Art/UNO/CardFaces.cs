/*
 * Draws cards as vector paths, each part in its own box from -50 to 50 that At places and scales.
 * Of leads to Paint, which lays the stock, the emblem, the large symbol and then the two corners,
 * later parts covering earlier ones. The backs reuse PaintStock, and the table signs reuse
 * PaintSuit and PaintSymbol, so a change to those shows there too. The numeric values of CardType
 * index both the suits and the quarters of the wild emblem.
 */
using CorvaneUNO;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>
/// Paints the faces of the cards. Each colour has a shape of its own, and the corner says everything within the strip that a
/// crowded hand leaves in view.
/// </summary>
public static class CardFaces
{
    /// <summary>
    /// Two to three, the proportion of CardModel's width and height. The corner positions here and
    /// the pattern in CardBacks are plain numbers for this size, and do not follow a change.
    /// </summary>
    public const int Width = 256;
    public const int Height = 384;

    private static readonly Color Night = Color.Hex(0x2A2152);

    // By colour, in a box from -50 to 50: a heart, a drop, a leaf, a star.
    private static readonly string[] Suits =
    [
        "M0 44 C-70 -4 -38 -66 0 -24 C38 -66 70 -4 0 44 Z",
        "M0 -50 C16 -24 36 -8 36 14 A36 34 0 0 1 -36 14 C-36 -8 -16 -24 0 -50 Z",
        "M-40 42 C-52 -16 -14 -44 42 -42 C46 16 16 50 -40 42 Z",
        "M0 -48 L15 -17 L49 -12 L24 12 L30 45 L0 29 L-30 45 L-24 12 L-49 -12 L-15 -17 Z",
    ];

    /// <summary>
    /// The wild type, like any value without a case, gets the dark Night.
    /// </summary>
    public static Color ColorOf(CardType type) => type switch
    {
        CardType.Red => Toys.Red,
        CardType.Blue => Toys.Blue,
        CardType.Green => Toys.Green,
        CardType.Yellow => Color.Hex(0xFFB81C),
        _ => Night,
    };

    public static Texture Of(CardType type, int number) => Texture.Painted(Width, Height, canvas => Paint(canvas, type, number));

    /// <summary>The white card with its coloured field.</summary>
    internal static SKRect PaintStock(SKCanvas canvas, Color top, Color bottom)
    {
        var field = new SKRect(11, 11, Width - 11, Height - 11);
        // Three boxes, each over the last: a rim 2 wide stays of the first, and a white border 9
        // wide of the second, as the field starts at 11.
        canvas.Box(new SKRect(0, 0, Width, Height), 28, Brush.Solid(Theme.Quiet));
        canvas.Box(new SKRect(2, 2, Width - 2, Height - 2), 26, Brush.Solid(Color.White));
        canvas.Box(field, 19, Brush.Vertical(field, top, bottom));
        return field;
    }

    /// <summary>Paints in a box from -50 to 50, of the given side, around a point.</summary>
    internal static void At(this SKCanvas canvas, float x, float y, float side, Action paint)
    {
        canvas.Save();
        // Moved before it is scaled, so x and y stay in the caller's units while all that is
        // painted shrinks or grows, strokes included: with a side of 48, a stroke of 15 comes out
        // 7.2 wide.
        canvas.Translate(x, y);
        canvas.Scale(side / 100);
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// The type is the index, and there are four suits, so a value outside 0 to 3 throws. Paint
    /// leaves the wild type out for this reason.
    /// </summary>
    internal static void PaintSuit(SKCanvas canvas, CardType type, Color color) => canvas.Shape(Suits[(int)type], Brush.Solid(color));

    /// <summary>What a card does, in one colour, in a box from -50 to 50.</summary>
    internal static void PaintSymbol(SKCanvas canvas, int number, Color color)
    {
        switch (number)
        {
            case Card.Skip:
                canvas.Disc(0, 0, 37, Brush.Stroke(color, 15));
                canvas.Shape("M-25 25 L25 -25", Brush.Stroke(color, 15));
                break;
            case Card.Reverse:
                canvas.Shape("M-36 -4 Q-34 -24 -10 -24 H34 M18 -42 L37 -24 L18 -7", Brush.Stroke(color, 13));
                canvas.Shape("M36 4 Q34 24 10 24 H-34 M-18 42 L-37 24 L-18 7", Brush.Stroke(color, 13));
                break;
            case Card.Wild:
                canvas.Shape("M0 -48 Q8 -8 48 0 Q8 8 0 48 Q-8 8 -48 0 Q-8 -8 0 -48 Z", Brush.Solid(color));
                break;
            case Card.DrawTwo or Card.WildDrawFour:
                // Two characters get a smaller size than the single digit below, to stay within
                // the box.
                canvas.Lettering(number == Card.DrawTwo ? "+2" : "+4", 0, 0, 92, Brush.Solid(color));
                break;
            default:
                canvas.Lettering($"{number}", 0, 0, 132, Brush.Solid(color));
                break;
        }
    }

    private static void Paint(SKCanvas canvas, CardType type, int number)
    {
        var color = ColorOf(type);
        PaintStock(canvas, color.Lighter(0.1f), color.Darker(0.04f));
        // Card.Wild and every number above it count as wild here, so the numbers of the cards must
        // keep that order.
        canvas.At(Width / 2f, Height / 2f, 200, () => PaintEmblem(canvas, number >= Card.Wild));
        PaintRaised(canvas, Width / 2f, Height / 2f, number == Card.Wild ? 110 : 140, number, color);
        // Each pass paints the top left corner and then turns the canvas half round the card's
        // centre. The second pass therefore lands upside down in the opposite corner, the number
        // at (215, 337) instead of (41, 47), and its own turn brings the canvas back upright.
        for (var corner = 0; corner < 2; corner++)
        {
            PaintRaised(canvas, 41, 47, 48, number, color);
            if (type != CardType.Wild)
            {
                canvas.At(37, 96, 30, () => PaintSuit(canvas, type, Color.White.WithAlpha(0.92f)));
            }

            canvas.RotateDegrees(180, Width / 2f, Height / 2f);
        }
    }

    private static void PaintRaised(SKCanvas canvas, float x, float y, float side, int number, Color ground)
    {
        // The dark copy goes first and lower, by 6.4 for a side of 140 and by 2.2 for the corner's
        // 48, so that it shows under the white one as an edge.
        canvas.At(x, y + (side / 22), side, () => PaintSymbol(canvas, number, ground.Darker(0.35f)));
        canvas.At(x, y, side, () => PaintSymbol(canvas, number, Color.White));
    }

    private static void PaintEmblem(SKCanvas canvas, bool wild)
    {
        const string hexagon = "M0 -54 L46 -27 V27 L0 54 L-46 27 V-27 Z";
        // Clockwise from the top left, in the order of CardType's values, since the index below is
        // cast to the type.
        string[] quarters = ["M0 0 H-46 V-27 L0 -54 Z", "M0 0 H46 V-27 L0 -54 Z", "M0 0 H46 V27 L0 54 Z", "M0 0 H-46 V27 L0 54 Z"];
        if (!wild)
        {
            canvas.Shape(hexagon, Brush.Solid(Color.White.WithAlpha(0.2f)));
            return;
        }

        foreach (var (index, quarter) in quarters.Index())
        {
            canvas.Shape(quarter, Brush.Solid(ColorOf((CardType)index)));
        }

        canvas.Shape(hexagon, Brush.Stroke(Color.White, 3));
    }
}
