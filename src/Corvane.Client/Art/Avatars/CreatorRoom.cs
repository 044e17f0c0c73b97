namespace Corvane.Art;

/// <summary>The dressing room: a round stage whose top is at the origin, and the things that float about the avatars on it.</summary>
internal static class CreatorRoom
{
    private static readonly Texture Walls = Hall.Backdrop(Color.Hex(0x5A6BE8), Color.Hex(0x2A3596), Theme.Ground);
    private static readonly Mesh Platform = Mesh.Merge(
        MeshKit.Lathe([new(1.02f, -0.14f), new(1.04f, -0.02f)], 56).Tinted(Color.Hex(0x5B34C4)),
        MeshKit.Lathe([new(1.02f, 0), new(0.6f, 0), new(0, 0)], 56)
            .Tinted(point => Color.Lerp(Color.Hex(0xA9A4FF), Color.Hex(0x6C62E8), point.Length())),
        MeshKit.Torus(1.02f, 0.032f, 56, 6).Moved(0, -0.01f, 0).Tinted(Theme.Gold));

    private static readonly Mesh ArrowMesh = MeshKit.Extrude(
        [new(0, -0.11f), new(0.125f, 0.02f), new(0.055f, 0.02f), new(0.055f, 0.11f), new(-0.055f, 0.11f), new(-0.055f, 0.02f),
            new(-0.125f, 0.02f)],
        0.06f,
        0.018f);

    private static readonly AnimationClip Bob =
        new AnimationClip("bob", 1, loop: true).Move("", time => new Vector3(0, 0.035f * float.SinPi(2 * time), 0));

    public static SceneObject Stage() => Platform.Shown(new Material { Gloss = 0 }, "Stage");

    /// <summary>A long lens well behind the point it is carried at: from close by, the large head would look bulbous.</summary>
    public static SceneObject Lens() => new SceneObject("Lens").Placed(0, 0, -1.5f).With(new Camera { FieldOfView = 46, Backdrop = Walls });

    public static SceneObject Arrow() =>
        ArrowMesh.Shown(new Material { Color = Theme.Gold, Emission = Theme.Gold.Darker(0.85f) }, "Arrow").Placed(0, 2.15f, 0).Scaled(0.8f)
        .With(new ClipPlayer(Bob) { PlayAutomatically = true });

    public static SceneObject Sparkles() => new SceneObject("Sparkles").With(new ParticleEffect(SoftTextures.Sparkle, additive: true)
    {
        Burst = 22,
        Duration = 0.1f,
        Lifetime = 0.9f,
        Speed = 3,
        Drag = 1.6f,
        Spread = 14,
        Radius = 0.42f,
        FromRim = true,
        Size = 0.2f,
        Spin = 180,
        Palette = [Theme.Gold, Theme.Accent, Color.White],
    }).Placed(0, 0.2f, 0);
}
