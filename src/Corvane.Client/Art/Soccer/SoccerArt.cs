using Corvane.Games.Soccer;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The colours and small effects of the soccer table.</summary>
internal static class SoccerArt
{
    public static readonly Color Night = Color.Hex(0x0B1436);

    /// <summary>By seat, to go with the players' cards, but bright enough to stand out from the grass.</summary>
    public static readonly Color[] Sides = [Color.Hex(0x8C1CF0), Color.Hex(0xAEDC0A)];

    public static readonly Color Dimmer = Theme.Dim.WithAlpha(0.5f);
    public static readonly Color GaugeDisc = Theme.Well.WithAlpha(0.3f);
    public static readonly Color Sling = Color.White.WithAlpha(0.5f);

    private static readonly Color RingGlow = Color.White.WithAlpha(0.3f);

    /// <summary>White, to tint; it repeats along the gauge's arrow.</summary>
    public static Texture Chevrons { get; } = Texture.Painted(64, 64, canvas =>
    {
        canvas.Clear(Color.White);
        canvas.Shape("M0 34 L32 4 L64 34 V60 L32 30 L0 60 Z", Brush.Solid(Color.White.Darker(0.22f)));
    }, repeats: true);

    /// <summary>From cool at 0 to red hot at 1.</summary>
    public static Color Heat(float share) => share < 0.6f
        ? Color.Lerp(Theme.Accent, Color.Hex(0xFFE23C), Maths.InverseLerp(0.25f, 0.6f, share))
        : Color.Lerp(Color.Hex(0xFFE23C), Color.Hex(0xFF3B3B), Maths.InverseLerp(0.6f, 1, share));

    public static SceneObject Ball() => MeshKit.Sphere(Field.BallRadius, 20)
        .Shown(new Material { Texture = Toys.BallSkin, Gloss = 0.5f, Emission = new Color(0.07f, 0.07f, 0.05f) }, "Ball");

    public static TrailRenderer BallStreak() =>
        new() { Width = Field.BallRadius * 2.6f, Lifetime = 0.3f, Color = Color.Hex(0xBFEFFF, 0.75f) };

    public static ParticleEffect BallSparks() => new(SoftTextures.Sparkle, additive: true)
    {
        PlaysWhenEnabled = true,
        Loops = true,
        Lifetime = 0.5f,
        Spread = 180,
        Size = 0.3f,
        Growth = 0.2f,
        Spin = 200,
        StartColor = Theme.Gold.Lighter(0.4f),
    };

    public static ParticleEffect GoalBurst() => new(SoftTextures.Sparkle)
    {
        Burst = 90,
        Duration = 0.1f,
        Lifetime = 1.4f,
        Speed = 11,
        Drag = 2.6f,
        Spread = 88,
        Size = 0.6f,
        Growth = 0.3f,
        Spin = 300,
        Palette = [Theme.Gold, Theme.Gold, Color.White, Theme.Accent, Theme.Bad],
    };

    /// <summary>A dashed ring on a glow, in its object's x-y plane.</summary>
    public static SceneObject TurnRing() => new SceneObject("Ring").Turned(90, 0, 0)
        .With(new SpriteRenderer(SoftTextures.Ring) { Size = new(Field.MarbleRadius * 3.3f), Color = RingGlow, SortOrder = -50 })
        .With(new DiscShape { Radius = Field.MarbleRadius * 1.36f, Thickness = 0.09f, DashPeriod = 0.58f, SortOrder = -40 });

    /// <summary>A piece of netting that repeats.</summary>
    public static Texture Netting { get; } = Texture.Painted(32, 32, canvas =>
    {
        canvas.Box(new SKRect(0, 0, 32, 32), 0, Brush.Solid(Color.White.WithAlpha(0.1f)));
        canvas.Shape("M-4 -4 L36 36 M36 -4 L-4 36", Brush.Stroke(Color.White.WithAlpha(0.85f), 2.6f));
    }, repeats: true);
}
