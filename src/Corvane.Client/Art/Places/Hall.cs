using SkiaSharp;

namespace Corvane.Art;

/// <summary>What the lobby and the podium share: a softly lit hall, and motes that drift up through it.</summary>
internal static class Hall
{
    public static Texture Backdrop(Color light, Color middle, Color dark) => Texture.Painted(270, 480, canvas =>
    {
        canvas.Box(new SKRect(0, 0, 270, 480), 0, Brush.Radial(new SKPoint(135, 190), 330, light, middle, dark));
        for (var ray = -3; ray <= 3; ray++)
        {
            var x = 135 + ray * 72;
            var fade = Brush.Vertical(new SKRect(0, 0, 270, 360), Color.White.WithAlpha(0.07f), Color.White.WithAlpha(0));
            canvas.Shape($"M135 -90 L{x - 20} 360 H{x + 20} Z", fade);
        }
    });

    /// <summary>An unlit floor that is brightest in the middle: large, so it must be cheap to draw.</summary>
    public static SceneObject Floor(float radius, Color middle, Color rim) =>
        MeshKit.Lathe([new(radius, 0), new(radius * 0.6f, 0), new(radius * 0.3f, 0), new(0, 0)], 48)
            .Tinted(p => Color.Lerp(middle, rim, p.Length() / radius)).Shown(new Material { Unlit = true }, "Floor");

    public static SceneObject Motes(Color color, float radius) => new SceneObject("Motes").With(Drift(color, radius));

    private static ParticleEffect Drift(Color color, float radius) => new(SoftTextures.Sparkle, additive: true)
    {
        PlaysWhenEnabled = true,
        Loops = true,
        Rate = 7,
        Lifetime = 3.5f,
        Speed = 0.7f,
        Spread = 12,
        Radius = radius,
        Size = 0.17f,
        Spin = 60,
        StartColor = color,
    };
}
