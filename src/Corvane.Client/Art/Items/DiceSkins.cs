/*
 * Defines the die skins and wraps each as a cosmetic with a rendered picture. A skin is either
 * three colours or a painter that DieModel.Skin takes, which gets a canvas and the face's value.
 * The painters work in face units from 0 to Side: they cover the ground, add ornament, and paint
 * the pips last so that nothing hides them. Several outlines hold literal coordinates up to 128,
 * so a change to DieModel.FaceSide would not resize them.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>Every skin of the die that Ludo, Backgammon and Yatzy share. Whatever its ornament, a face must be quick to count.</summary>
public static class DiceSkins
{
    private const float Side = DieModel.FaceSide;
    private const float Half = Side / 2;
    /// <summary>
    /// These outlines are centred on the origin for ShapedPips to move and scale. As y grows
    /// downwards, the heart's point at .95 is its lowest spot and the seed's at -1.25 its highest.
    /// </summary>
    private const string Heart = "M0 .95 C-1.7 -.2 -.8 -1.5 0 -.55 C.8 -1.5 1.7 -.2 0 .95 Z";
    private const string Star = "M0 -1.3 L.38 -.45 L1.25 -.38 L.6 .22 L.78 1.1 L0 .64 L-.78 1.1 L-.6 .22 L-1.25 -.38 L-.38 -.45 Z";
    private const string Diamond = "M0 -1.25 L1.1 0 L0 1.25 L-1.1 0 Z";
    private const string Seed = "M0 -1.25 C1.3 .1 .9 1.05 0 1.05 C-.9 1.05 -1.3 .1 0 -1.25 Z";

    /// <summary>
    /// Stands above All because static fields are initialised in textual order, and the painters
    /// handed over in All read it.
    /// </summary>
    private static readonly SKRect Face = new(0, 0, Side, Side);

    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        Of("classic", DieModel.Classic),
        Of("maple", DieModel.Skin(Maple)),
        Of("charcoal", DieModel.Skin(Color.Hex(0x23252F), Color.White, Color.Hex(0x454A5C))),
        Of("lemon", DieModel.Skin(Color.Hex(0xFFD21F), Color.Hex(0x256B1F), Color.Hex(0xFFF07A))),
        Of("mint", DieModel.Skin(Color.Hex(0x00C9A7), Color.White, Color.Hex(0x1FE0C0))),
        Of("cherry", DieModel.Skin(Color.Hex(0xE01F48), Color.White, Color.Hex(0xFF5570))),
        Of("ocean", DieModel.Skin(Ocean)),
        Of("melon", DieModel.Skin(Melon)),
        Of("ladybird", DieModel.Skin(Ladybird)),
        Of("neon", DieModel.Skin(Neon)),
        Of("turquoise", DieModel.Skin(Turquoise)),
        Of("lava", DieModel.Skin(Lava)),
        Of("hearts", DieModel.Skin(Hearts)),
        Of("gold", DieModel.Skin(Gold)),
        Of("galaxy", DieModel.Skin(Galaxy)),
        Of("prism", DieModel.Skin(Prism)),
    ];

    /// <summary>
    /// Ids get the prefix dice_, so "maple" becomes dice_maple. The asset and the picture share one
    /// texture, so the shop shows the very skin that is loaded.
    /// </summary>
    private static Cosmetic Of(string name, Texture skin) => new("dice", $"dice_{name}", new(() => skin),
        new ModelPicture(() => Posed(skin), Pitch: 32, Margin: 0.13f).ToSprite(new Vector2(256)));

    // Its shadow is smaller than at a table, so that the picture's edge does not cut it.
    private static SceneObject Posed(Texture skin) => new SceneObject("Posed Die").Turned(0, 32, 0)
        .With(DieModel.Build(skin).Turned(DieModel.RotationFor(5)).Placed(0, 0.5f, 0))
        .With(BlobShadow.Square(0.92f, 0.92f));

    private static void Maple(SKCanvas canvas, int value)
    {
        Ground(canvas, 0xF7D9A8, 0xE5B574);
        // The value shifts the grain by one unit, from -7 on the one to -2 on the six, so no two
        // faces have quite the same lines.
        for (var y = -8f + value; y < Side + 10; y += 13)
        {
            // The first y is negative, and some cultures write the minus sign in a way that path
            // data does not allow, hence the invariant format.
            canvas.Shape(FormattableString.Invariant($"M-4 {y} q34 -9 66 0 t70 -3"), Brush.Stroke(Color.Hex(0xB57A3A, 0.35f), 2.5f));
        }

        DieModel.PaintPips(canvas, Face, value, Color.Hex(0x5A2E12));
    }

    private static void Ocean(SKCanvas canvas, int value)
    {
        Ground(canvas, 0x1F7BF0, 0x1048B8);
        for (var y = 12; y < Side; y += 21)
        {
            // Here y starts at 12 and is a whole number, so plain interpolation reads the same in
            // every culture. Each t mirrors the curve before it, which makes crests and troughs
            // take turns from x -16 to 144, past both edges.
            canvas.Shape($"M-16 {y} q16 -14 32 0 t32 0 t32 0 t32 0 t32 0", Brush.Stroke(Color.Hex(0x7FE3FF, 0.4f), 4));
        }

        DieModel.PaintPips(canvas, Face, value, Color.White);
    }

    private static void Melon(SKCanvas canvas, int value)
    {
        Ground(canvas, 0x2CA84A, 0x1F8F3C);
        // The rind, the pale layer and the flesh are nested boxes: the inset of 16 over that of 11
        // leaves a pale ring 5 wide.
        canvas.Box(Inset(11), 22, Brush.Solid(Color.Hex(0xEFFFD9)));
        canvas.Box(Inset(16), 18, Brush.Radial(new SKPoint(Half, Half), Half, Color.Hex(0xFF5468), Color.Hex(0xFF7785)));
        ShapedPips(canvas, value, Seed, Color.Hex(0x2A1420));
    }

    private static void Ladybird(SKCanvas canvas, int value)
    {
        Ground(canvas, 0xFF6A2B, 0xE02A14);
        // A stroke 14 wide on an inset of 3 reaches from 4 outside the face to 10 inside it, so
        // the dark rim leaves no gap at the edge.
        canvas.Box(Inset(3), 24, Brush.Stroke(Color.Hex(0x1C1420), 14));
        DieModel.PaintPips(canvas, Face, value, Color.Hex(0x1C1420));
    }

    private static void Neon(SKCanvas canvas, int value)
    {
        var (pink, cyan) = (Color.Hex(0xFF3FD4), Color.Hex(0x3FF0FF));
        Ground(canvas, 0x241452, 0x140A33);
        // The wide blurred stroke goes first and the thin light one over it on the same outline,
        // which reads as a lit tube.
        canvas.Box(Inset(13), 18, Brush.Blurred(pink, 4).Stroked(8));
        canvas.Box(Inset(13), 18, Brush.Stroke(pink.Lighter(0.5f), 3));
        GlowingPips(canvas, value, cyan, cyan.Lighter(0.6f));
    }

    private static void Turquoise(SKCanvas canvas, int value)
    {
        Ground(canvas, 0x12307F, 0x12307F);
        canvas.Box(Inset(12), 14, Brush.Radial(new SKPoint(Half, Half), Half, Color.Hex(0x5FF0E0), Color.Hex(0x14B8C4)));
        canvas.Shape("M64 14 L114 64 L64 114 L14 64 Z M29 29 H99 V99 H29 Z", Brush.Stroke(Color.White.WithAlpha(0.45f), 3));
        canvas.Box(Inset(12), 14, Brush.Stroke(Theme.Gold, 4));
        ShapedPips(canvas, value, Diamond, Color.Hex(0x0C2066));
    }

    private static void Lava(SKCanvas canvas, int value)
    {
        const string cracks = "M0 44 L16 50 L12 74 L0 84 M48 0 L54 14 L76 12 L84 0 M128 40 L112 54 L117 76 L128 88"
            + " M44 128 L54 113 L76 117 L86 128"
            + " M16 50 L10 16 L54 14 M76 12 L114 14 L112 54 M117 76 L113 114 L76 117 M54 113 L14 114 L12 74";
        var fire = Color.Hex(0xFF5A14);
        Ground(canvas, 0x3A1C1C, 0x1F1216);
        // Both strokes follow the same path, so the thin bright line stays in the middle of its
        // glow.
        canvas.Shape(cracks, Brush.Blurred(fire, 3).Stroked(7));
        canvas.Shape(cracks, Brush.Stroke(Color.Hex(0xFFA52B), 2));
        GlowingPips(canvas, value, fire, Color.Hex(0xFFE066));
    }

    private static void Hearts(SKCanvas canvas, int value)
    {
        Ground(canvas, 0xFFF0F5, 0xFFB8D4);
        canvas.Box(Inset(12), 20, Brush.Stroke(Color.White, 4));
        ShapedPips(canvas, value, Heart, Color.Hex(0xE8175D));
    }

    private static void Gold(SKCanvas canvas, int value)
    {
        var (dark, light) = (Color.Hex(0xE09200), Color.Hex(0xFFEE9A));
        // The colours are the same read from either end, so two opposite corners are dark. This
        // fills the whole face and takes the place of Ground.
        canvas.Box(Face, 0, Brush.Linear(default, new SKPoint(Side, Side), dark, light, Theme.Gold, light, dark));
        canvas.Box(Inset(13), 16, Brush.Stroke(Color.Hex(0xA86400), 3.5f));
        ShapedPips(canvas, value, Diamond, Color.Hex(0xA80F32));
    }

    private static void Galaxy(SKCanvas canvas, int value)
    {
        Ground(canvas, 0x2A1678, 0x0D0A33);
        // The two clouds drift towards each other as the value grows: the first from x 26 to 56,
        // the second from 103 to 78.
        canvas.Disc(20 + value * 6, 30, 30, Brush.Blurred(Color.Hex(0xC93CF0, 0.7f), 16));
        canvas.Disc(108 - value * 5, 100, 30, Brush.Blurred(Color.Hex(0x1F8FFF, 0.7f), 16));
        for (var speck = 1; speck <= 26; speck++)
        {
            // Arithmetic stands in for chance, so a face gets the same sky each time it is
            // painted. The value moves a speck 19 across, wrapping at the edge, and leaves its
            // height alone. On a side of 128, speck 3 of the one lies at x 82, y 13, with radius
            // 0.7.
            canvas.Disc((speck * speck * 7 + value * 19) % Side, speck * 47 % Side,
                0.7f + speck % 3 * 0.35f, Brush.Solid(Color.White.WithAlpha(0.8f)));
        }

        ShapedPips(canvas, value, Star, Color.Hex(0xFFF0A0));
    }

    private static void Prism(SKCanvas canvas, int value)
    {
        Color[] rainbow = [Color.Hex(0xFF3F6C), Color.Hex(0xFF9F1C), Color.Hex(0x2CD96B), Color.Hex(0x1FB0FF), Color.Hex(0xA64DFF)];
        canvas.Box(Face, 0, Brush.Linear(new SKPoint(8, 8), new SKPoint(Side - 8, Side - 8), rainbow));
        canvas.Shape("M0 0 L64 64 L128 0 Z", Brush.Solid(Color.White.WithAlpha(0.18f)));
        canvas.Shape("M0 128 L64 64 L128 128 Z", Brush.Solid(Theme.Ink.WithAlpha(0.14f)));
        GlowingPips(canvas, value, Theme.Ink, Color.White);
    }

    /// <summary>
    /// A negative inflation shrinks the face on all four sides: Inset(13) is 26 narrower and lower
    /// than Face.
    /// </summary>
    private static SKRect Inset(float by) => SKRect.Inflate(Face, -by, -by);

    /// <summary>
    /// The radius of Half reaches the middle of each side, so the corners lie beyond the gradient's
    /// end.
    /// </summary>
    private static void Ground(SKCanvas canvas, uint middle, uint edge) =>
        canvas.Box(Face, 0, Brush.Radial(new SKPoint(Half, Half), Half, Color.Hex(middle), Color.Hex(edge)));

    private static void GlowingPips(SKCanvas canvas, int value, Color glow, Color core)
    {
        foreach (var (center, radius) in DieModel.PipsOf(Face, value))
        {
            // The core covers all but the outer 3 units of the glow, so it must be painted second.
            canvas.Disc(center.X, center.Y, radius + 2, Brush.Blurred(glow, 3));
            canvas.Disc(center.X, center.Y, radius - 1, Brush.Solid(core));
        }
    }

    /// <param name="outline">Path data about the origin, with a pip's radius as its unit.</param>
    private static void ShapedPips(SKCanvas canvas, int value, string outline, Color color)
    {
        foreach (var (center, radius) in DieModel.PipsOf(Face, value))
        {
            canvas.Save();
            canvas.Translate(center);
            // The gradient's ends are in the outline's units too, as they are scaled with it. The
            // star's tip at 1.3 lands about 1.4 radii from the centre, so a longer outline could
            // touch its neighbours.
            canvas.Scale(radius * 1.08f);
            canvas.Shape(outline, Brush.Linear(new SKPoint(0, -1), new SKPoint(0, 1), color.Lighter(0.12f), color));
            canvas.Restore();
        }
    }
}
