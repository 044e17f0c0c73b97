using CorvaneUNO;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>What bursts from the pile when a player's card lands: many of one small picture, in a few colours.</summary>
/// <param name="Lift">Upward pull; things with weight have a negative one.</param>
public sealed record CardEffect(Texture Particle, float Size, float Lift, float Spin, params Color[] Colors)
{
    /// <summary>For the shop: a card amid its particles.</summary>
    public Sprite Picture => field ??= Sprite.Painted(new Vector2(100), Paint);

    /// <summary>It plays when it appears, and fits a card at twice the size of <see cref="CardModel"/>.</summary>
    public SceneObject Build() => new SceneObject("Card Effect").With(new ParticleEffect(Particle)
    {
        PlaysWhenEnabled = true,
        Duration = 0.25f,
        Burst = 22,
        Rate = 50,
        Lifetime = 1.2f,
        Radius = 2.4f,
        FromRim = true,
        Speed = 11,
        Spread = 75,
        Drag = 3,
        Growth = 0.5f,
        Size = Size,
        Spin = Spin,
        Gravity = new Vector3(0, Lift, 0),
        Palette = Colors,
    });

    private void Paint(SKCanvas canvas)
    {
        CardFaces.Of(CardType.Blue, 7).Paint(canvas, SKRect.Create(31, 22, 38, 57));
        for (var i = 0; i < 11; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 11);
            var (reach, side) = i % 2 == 0 ? (37, 24) : (29, 17);
            using var filter = SKColorFilter.CreateBlendMode(Colors[i % Colors.Length], SKBlendMode.Modulate);
            using var tint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(tint);
            Particle.Paint(canvas, SKRect.Create(50 + (cos * reach) - (side / 2f), 50 + (sin * reach) - (side / 2f), side, side));
            canvas.Restore();
        }
    }
}

/// <summary>The card effects.</summary>
public static class CardEffects
{
    public const string Group = "effects";

    /// <summary>By item id.</summary>
    public static IReadOnlyDictionary<string, CardEffect> All { get; } = new Dictionary<string, CardEffect>
    {
        ["effect_classic"] = new(SoftTextures.Sparkle, 1.1f, 0, 120, Color.White, Toys.Ivory),
        ["effect_confetti"] = new(Cut("M-18 -34 H18 V34 H-18 Z"), 1.1f, -9, 500, Toys.Red, Toys.Yellow, Toys.Green, Theme.Accent),
        ["effect_hearts"] = new(Suit(CardType.Red), 1.4f, 7, 20, Theme.Bad, Color.Hex(0xFF9EC4), Toys.Red),
        ["effect_flames"] = new(Suit(CardType.Blue), 1.9f, 22, 10, Color.Hex(0xFF5A1F), Color.Hex(0xFF9A1F), Color.Hex(0xFFE14D)),
        ["effect_stars"] = new(Suit(CardType.Yellow), 1.6f, -4, 260, Theme.Gold, Color.Hex(0xFFF0A0), Color.Hex(0xC58CFF)),
    };

    private static Texture Cut(string outline) =>
        Texture.Painted(64, 64, canvas => canvas.At(32, 32, 60, () => canvas.Shape(outline, Brush.Solid(Color.White))));

    private static Texture Suit(CardType type) =>
        Texture.Painted(64, 64, canvas => canvas.At(32, 32, 60, () => CardFaces.PaintSuit(canvas, type, Color.White)));
}
