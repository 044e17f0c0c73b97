using SkiaSharp;

namespace Corvane.Art;

/// <summary>The surfaces and badges of the shop and the inventory.</summary>
public static class ShopArt
{
    /// <summary>White, for a tier's colour to tint.</summary>
    public static Sprite Card { get; } = CardIn(Color.White);

    /// <summary>By item tier.</summary>
    public static Sprite[] TierCards { get; } = Array.ConvertAll(TierColors.All, CardIn);

    /// <summary>Of gems, then of coins.</summary>
    public static Sprite[] BundleCards { get; } = [CardIn(Color.Hex(0x7A3FE0)), CardIn(Color.Hex(0x17A98C))];

    /// <summary>Tints the spot of light behind the picture of a card.</summary>
    public static Color Backlight => Color.White.WithAlpha(0.42f);

    public static Sprite OwnedTag => Surfaces.Flat(ButtonStyle.Go.Bottom, Surfaces.Round);

    /// <summary>By price type.</summary>
    public static Sprite?[] PriceIcons => [Currencies.Gem, Currencies.Coin, null, Icons.Emoji("🎁")];

    /// <summary>For women, then for men.</summary>
    public static Sprite[] SexBadges { get; } =
    [
        Badge(Color.Hex(0xF0489C), "M50 22 a17 17 0 1 0 .1 0 M50 57 V80 M39 70 H61"),
        Badge(Color.Hex(0x1F6FE8), "M44 40 a17 17 0 1 0 .1 0 M57 44 L72 29 M56 28 H73 V45"),
    ];

    /// <summary>The pool of light in which the buy modal shows its item.</summary>
    public static Sprite Stage { get; } = Sprite.Surface((canvas, area) => canvas.Box(area, 42,
        Brush.Radial(new SKPoint(area.MidX, area.MidY), area.Width * 0.72f, Color.Hex(0x5F8FF0), Theme.GroundLight, Theme.Ground)));

    private static Sprite CardIn(Color color) => Sprite.Surface((canvas, area) =>
    {
        var face = area with { Bottom = area.Bottom - Theme.Lip };
        canvas.Box(area with { Top = Theme.Lip }, Theme.Radius, Brush.Solid(color.Darker(0.5f)));
        canvas.Box(face with { Bottom = face.Bottom - 1 }, Theme.Radius, Brush.Solid(color));
        canvas.Box(face with { Top = 4 }, Theme.Radius,
            Brush.Radial(new SKPoint(face.MidX, face.Height * 0.4f), face.Width * 0.68f, color, color.Darker(0.07f), color.Darker(0.24f)));
    });

    private static Sprite Badge(Color color, string sign) => Sprite.Painted(new Vector2(100), canvas =>
    {
        canvas.Disc(50, 50, 49, Brush.Solid(Color.White));
        canvas.Disc(50, 50, 44, Brush.Solid(color));
        canvas.Shape(sign, Brush.Stroke(Color.White, 8));
    });
}
