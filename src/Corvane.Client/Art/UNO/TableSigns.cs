/*
 * Paints the flat signs that the card table shows. Fixed ones are kept in static properties, while
 * Symbol, ColorKey and Words paint for their argument. Most go through Square, which gives them
 * the same box from -50 to 50 as the card parts, so they can borrow suits and symbols from
 * CardFaces and need no pixel sizes. Raised marks are painted twice, first a lower copy in another
 * colour and then the white one over it.
 */
using CorvaneUNO;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The signs, marks and button faces of the card table.</summary>
internal static class TableSigns
{
    // The pure tones of SignalColor would be harsh on the felt. Multiplied by the first and added to the second, they are the cards'.
    public static readonly Color Muting = new(0.8f, 0.54f, 0.66f);
    /// <summary>
    /// Red (1, 0, 0) becomes (0.95, 0.33, 0.26), and blue (0.15, 0.33, 0.92). Each sum of the two
    /// stays below 1, so no pure tone is clipped.
    /// </summary>
    public static readonly Color Softening = new(0.15f, 0.33f, 0.26f);

    public static readonly Color ArrowEdge = Color.White;
    public static readonly Color CardShadow = Theme.Well.WithAlpha(0.28f);
    public static readonly Color CardGlow = Color.Hex(0xFFEE8C);
    public static readonly Color BuriedCard = new(0.6f, 0.6f, 0.66f);
    public static readonly Color Darkening = Theme.Dim.WithAlpha(0.62f);

    /// <summary>
    /// The 11 units left free on each side are for the blur, which would otherwise be cut off at
    /// the edge.
    /// </summary>
    public static Texture Halo { get; } = Texture.Painted(96, 128, canvas =>
        canvas.Box(new SKRect(11, 11, 85, 117), 12, Brush.Blurred(Color.White, 4)));

    public static Texture Plate { get; } =
        Square(canvas => canvas.Disc(0, 0, 46, Brush.Vertical(new SKRect(0, -46, 0, 46), Color.White, Color.White.Darker(0.3f))));

    public static Texture NotAllowed { get; } = Square(canvas =>
    {
        // The white disc shows as a ring 5 wide around the smaller one.
        canvas.Disc(0, 0, 48, Brush.Solid(Color.White));
        canvas.Disc(0, 0, 43, Brush.Solid(ButtonStyle.Danger.Bottom));
        canvas.Shape("M-17 -17 L17 17 M17 -17 L-17 17", Brush.Stroke(Color.White, 13));
    });

    public static Texture Hammer { get; } = Square(canvas => Icons.PaintEmoji(canvas, "🔨", new SKRect(-48, -48, 48, 48)));

    public static Texture Shout { get; } = Square(canvas =>
    {
        // The star is flattened to four fifths of its height. The invariant culture is needed
        // because the path is parsed: with a decimal comma, 36.5 would be read as two numbers.
        var burst = "M" + string.Join(" L", Outlines.Star(47, 36, 12)
            .Select(point => FormattableString.Invariant($"{point.X} {point.Y * 0.8f}"))) + " Z";
        // The fill covers the inner half of this stroke, which leaves a white edge of 2.5.
        canvas.Shape(burst, Brush.Stroke(Color.White, 5));
        canvas.Shape(burst, Brush.Vertical(new SKRect(0, -40, 0, 40), ButtonStyle.Reward.Top, ButtonStyle.Reward.Bottom));
        PaintOutlined(canvas, "UNO!", 0, 0, 28, ButtonStyle.Danger.Lip);
    });

    public static Texture CallButton { get; } = Texture.Painted(280, 170, canvas =>
    {
        var face = new SKRect(0, 0, 280, 170);
        // Fills the whole texture with square corners, and the word is centred on it at half of
        // 280 by 170.
        canvas.Box(face, 0, Brush.Vertical(face, ButtonStyle.Reward.Top, ButtonStyle.Reward.Bottom));
        PaintOutlined(canvas, "UNO", 140, 85, 92, ButtonStyle.Reward.Lip);
    });

    /// <summary>The colour of the direction arrow and of a penalty.</summary>
    public static Color SignalColor(CardType type, Color wild) => type switch
    {
        CardType.Red => new(1, 0, 0),
        CardType.Blue => new(0, 0, 1),
        CardType.Green => new(0, 1, 0),
        CardType.Yellow => new(1, 0.92156863f, 0.015686275f),
        _ => wild,
    };

    /// <summary>What a card does, in a white ring, to lie on a <see cref="Plate"/>.</summary>
    public static Texture Symbol(int number) => Square(canvas =>
    {
        canvas.Disc(0, 0, 45, Brush.Stroke(Color.White, 6));
        // The dark copy lies 2.5 lower and must come first, to look like the shadow of the white
        // one.
        canvas.At(0, 2.5f, 58, () => CardFaces.PaintSymbol(canvas, number, Theme.Well.WithAlpha(0.55f)));
        canvas.At(0, 0, 58, () => CardFaces.PaintSymbol(canvas, number, Color.White));
    });

    /// <summary>One key of a colour picker, with the colour's shape on it.</summary>
    public static Texture ColorKey(CardType type) => Square(canvas =>
    {
        var (face, color) = (new SKRect(-50, -50, 50, 50), CardFaces.ColorOf(type));
        // Covers the full box, so the key has no transparent corners of its own.
        canvas.Box(face, 0, Brush.Vertical(face, color.Lighter(0.15f), color));
        canvas.At(0, 2, 46, () => CardFaces.PaintSuit(canvas, type, color.Darker(0.3f)));
        canvas.At(0, 0, 46, () => CardFaces.PaintSuit(canvas, type, Color.White));
    });

    /// <summary>
    /// Whether the layout is Persian is read while painting, so a texture that is kept does not
    /// follow a later change of language.
    /// </summary>
    public static Texture Words(string text) => Texture.Painted(512, 128, canvas =>
        new TextLayout(text, new TextStyle(TextLook.Display.Size, FontWeight.Black, CorvaneLocalization.IsPersian))
            .PaintCentered(canvas, new SKPoint(256, 64), Color.White));

    /// <summary>
    /// A side of 256 makes the scale 2.56, so that -50 and 50 fall exactly on the texture's edges.
    /// </summary>
    private static Texture Square(Action<SKCanvas> paint) =>
        Texture.Painted(256, 256, canvas => canvas.At(128, 128, 256, () => paint(canvas)));

    private static void PaintOutlined(SKCanvas canvas, string text, float x, float y, float size, Color edge)
    {
        // Half of the stroke lies outside the letters and the white fill hides the rest. At size
        // 92 it is about 15 wide and 3 lower, which makes the edge heavier below.
        canvas.Lettering(text, x, y + (size / 30), size, Brush.Stroke(edge, size / 6));
        canvas.Lettering(text, x, y, size, Brush.Solid(Color.White));
    }
}
