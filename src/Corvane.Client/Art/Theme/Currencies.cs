using SkiaSharp;

namespace Corvane.Art;

/// <summary>The pictures of what a player earns, the same wherever they appear.</summary>
public static class Currencies
{
    public static Sprite Coin { get; } = Sprite.Painted(new Vector2(100), PaintCoin);

    public static Sprite Gem => Icons.Emoji("💎");

    public static Sprite Cup => Icons.Emoji("🏆");

    public static Sprite Experience => Icons.Emoji("⭐");

    /// <summary>A coin in a square of 100, for use inside another painter.</summary>
    public static void PaintCoin(SKCanvas canvas)
    {
        var gold = ButtonStyle.Reward;
        var face = new SKRect(4, 2, 96, 94);
        canvas.Disc(50, 53, 45, Brush.Solid(gold.Lip));
        canvas.Disc(50, 47, 45, Brush.Vertical(face, gold.Top.Lighter(0.3f), gold.Bottom));
        canvas.Disc(50, 47, 34, Brush.Vertical(face, gold.Lip.Lighter(0.1f), gold.Bottom));
        const string star = "M50 26 L56 40 L70 41 L59 51 L63 65 L50 57 L37 65 L41 51 L30 41 L44 40 Z";
        canvas.Shape(star, Brush.Stroke(gold.Top.Lighter(0.6f), 5));
        canvas.Shape(star, Brush.Solid(gold.Top.Lighter(0.6f)));
    }
}
