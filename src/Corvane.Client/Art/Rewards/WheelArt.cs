/*
 * Paints the lucky wheel's sprites from vector shapes, mostly in a space 100 units wide. The
 * wheel, pointer, cards, logo, ring and crumpled paper are created once and kept, while the
 * backgrounds, the pack and the empty sign are requested again from Surfaces or Icons at each
 * access. Within a picture the order of drawing matters, because outlines and lips are laid down
 * first and partly covered by what follows.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The lucky wheel's fairground: the wheel itself, its cards, and what becomes of an empty one.</summary>
public static class WheelArt
{
    public const float CardRadius = 38;

    private const int Slices = 8;

    /// <summary>
    /// These colours must stay above the sprites: static initialisers run in textual order, and
    /// CardBack reads Violet while the class is being set up.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0x6A1FC9);
    private static readonly Color Night = Color.Hex(0x1A0B3F);
    private static readonly Color Cream = Color.Hex(0xFFF3D1);

    public static Sprite Ground => Surfaces.Backdrop(Violet, Color.Hex(0x35146F), Night);

    public static Sprite Tray => Surfaces.Flat(Night.Darker(0.35f), 42);

    public static Sprite Slot => Surfaces.Glossy(ButtonStyle.Of(Violet.Darker(0.2f)), Theme.SmallRadius, lip: 8, shine: 0.2f);

    /// <summary>Pale, to be tinted with a tier's colour.</summary>
    public static Sprite Pack =>
        Surfaces.Glossy(new ButtonStyle(Color.White, Color.White.Darker(0.12f), Color.White.Darker(0.5f)), 36, lip: 10);

    public static Sprite Wheel { get; } = Sprite.Painted(new Vector2(100), PaintWheel);

    public static Sprite Pointer { get; } = Sprite.Painted(new Vector2(100), canvas =>
    {
        const string drop = "M50 94 L24 44 A29 29 0 1 1 76 44 Z";
        // The outline goes first and the fill hides its inner half, so 3 of its 6 units remain
        // visible. The tip, at y = 94, points down.
        canvas.Shape(drop, Brush.Stroke(ButtonStyle.Danger.Lip, 6));
        canvas.Shape(drop, Brush.Vertical(SKRect.Create(100, 100), ButtonStyle.Danger.Top, ButtonStyle.Danger.Bottom));
        canvas.Disc(50, 31, 11, Brush.Solid(Cream));
    });

    public static Sprite CardBack { get; } = Card(ButtonStyle.Secondary.Bottom, Violet);

    public static Sprite CardFace { get; } = Card(Color.White, Color.Hex(0xFFD98A));

    /// <summary>The back of a card, for the small ones drawn on a pack.</summary>
    public static Sprite SmallCard { get; } = Sprite.Painted(new Vector2(75, 100), canvas =>
    {
        var face = new SKRect(7, 7, 68, 93);
        canvas.Box(SKRect.Create(75, 100), 13, Brush.Solid(Cream));
        canvas.Box(face, 8, Brush.Vertical(face, ButtonStyle.Secondary.Bottom, Violet));
        canvas.Lettering("?", 37.5f, 50, 58, Brush.Solid(Theme.Gold));
    });

    public static Sprite Logo { get; } = Sprite.Painted(new Vector2(100), canvas =>
    {
        var gold = ButtonStyle.Reward;
        // The same disc 4 units lower, which shows beneath the next one as the coin's thick edge.
        canvas.Disc(50, 53, 46, Brush.Solid(gold.Lip));
        canvas.Disc(50, 49, 46, Brush.Vertical(SKRect.Create(100, 100), gold.Top, gold.Bottom));
        canvas.Disc(50, 49, 37, Brush.Vertical(SKRect.Create(100, 100), Night, Violet));
        canvas.Lettering("?", 50, 49, 66, Brush.Solid(gold.Top));
    });

    public static Sprite Ring { get; } = Sprite.Painted(new Vector2(100), canvas => canvas.Disc(50, 50, 47, Brush.Stroke(Theme.Gold, 3)));

    public static Sprite Empty => Icons.Emoji("💨");

    /// <summary>A ball of paper, in a card's proportions.</summary>
    public static Sprite CrumpledPaper { get; } = Sprite.Painted(new Vector2(100, 130), canvas =>
    {
        const string ball = "M30 28 L52 20 L64 29 L82 33 L85 52 L94 68 L82 84 L78 101 L56 103 L40 110 L26 96 L10 88 L13 68 L6 52 L21 43 Z";
        var paper = ButtonStyle.Paper;
        // Painted from back to front: outline, body, light facets, shaded facets, creases. The
        // facets and creases share corners such as (46, 50), (66, 58) and (54, 78), so a corner
        // has to be moved in every path that names it.
        canvas.Shape(ball, Brush.Stroke(paper.Lip.Darker(0.25f), 4));
        canvas.Shape(ball, Brush.Solid(paper.Bottom));
        canvas.Shape("M30 28 L52 20 L46 50 L21 43 Z M64 29 L82 33 L66 58 Z M13 68 L38 66 L26 96 Z M46 50 L66 58 L54 78 Z",
            Brush.Solid(paper.Top));
        canvas.Shape(
            "M66 58 L85 52 L94 68 L82 84 Z M54 78 L78 101 L56 103 L40 110 Z M21 43 L46 50 L38 66 Z M38 66 L54 78 L26 96 Z",
            Brush.Solid(paper.Lip.WithAlpha(0.6f)));
        canvas.Shape(
            "M52 20 L46 50 L66 58 L64 29 M46 50 L38 66 L54 78 L66 58 L82 84 M13 68 L38 66 M54 78 L40 110 M54 78 L78 101",
            Brush.Stroke(paper.Lip, 1.2f));
    });

    private static Sprite Card(Color top, Color bottom) => Sprite.Surface((canvas, area) =>
    {
        // The strip of height Theme.Lip left free at the bottom shows the darker box behind as the
        // card's edge.
        var card = area with { Bottom = area.Bottom - Theme.Lip };
        var face = SKRect.Inflate(card, -14, -14);
        canvas.Box(area, CardRadius, Brush.Solid(ButtonStyle.Reward.Lip));
        canvas.Box(card, CardRadius, Brush.Vertical(card, Cream, Theme.Gold));
        // The corner radii shrink with each inset, from 38 to 26 to 16, so that the borders look
        // even. CardRadius has to stay above 22 for the innermost one.
        canvas.Box(face, CardRadius - 12, Brush.Vertical(face, top, bottom));
        canvas.Box(SKRect.Inflate(face, -14, -14), CardRadius - 22, Brush.Stroke(Color.White.WithAlpha(0.35f), 4));
    });

    private static void PaintWheel(SKCanvas canvas)
    {
        var gold = ButtonStyle.Reward;
        ButtonStyle[] colors = [ButtonStyle.Danger, ButtonStyle.Secondary, ButtonStyle.Go, ButtonStyle.Magic];
        string[] prizes = ["💎", "🎁", "💰", "⭐"];
        canvas.Disc(50, 50, 50, Brush.Solid(gold.Lip));
        canvas.Disc(50, 50, 46, Brush.Stroke(gold.Bottom, 6));
        // Each slice is drawn at the top, and the turns of the canvas carry it into place. The two
        // bulbs turn it by 22.5 degrees each, 45 per slice, so after 8 slices it has gone full
        // circle and the coin is drawn upright.
        for (var slice = 0; slice < Slices; slice++)
        {
            // Worked out for 8 slices: half a slice is 22.5 degrees, so at radius 42 the corners
            // lie 16.1 to either side of the centre and 38.8 above it. Another value of Slices
            // needs new corners.
            const string wedge = "M50 50 L33.9 11.2 A42 42 0 0 1 66.1 11.2 Z";
            // Four colours and four prizes go round twice, so opposite slices match and no two
            // neighbours do, not even the last and the first.
            var color = colors[slice % colors.Length];
            canvas.Shape(wedge, Brush.Radial(new SKPoint(50, 50), 42, color.Lip, color.Bottom, color.Top));
            canvas.Shape(wedge, Brush.Stroke(Cream, 0.9f));
            Icons.PaintEmoji(canvas, prizes[slice % prizes.Length], SKRect.Create(42.5f, 13, 15, 15));
            for (var bulb = 0; bulb < 2; bulb++)
            {
                // The first bulb sits over the middle of the slice, the second, after a turn, over
                // its border with the next.
                canvas.Disc(50, 4, 1.9f, Brush.Solid(bulb == 0 ? Color.White : Cream));
                canvas.RotateDegrees(180f / Slices, 50, 50);
            }
        }

        // Together these map a square of 100 units to 38 to 62, centred on the hub. The move comes
        // before the scaling, which would otherwise shrink it to about 9.
        canvas.Translate(38, 38);
        canvas.Scale(0.24f);
        Currencies.PaintCoin(canvas);
    }
}
