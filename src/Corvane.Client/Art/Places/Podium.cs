using SkiaSharp;
using static Corvane.Art.Scenery;

namespace Corvane.Art;

/// <summary>The stage on which a match's players stand afterwards. Places count from 0, the winner's.</summary>
public static class Podium
{
    private const float Radius = 0.55f;

    private static readonly Color[] Metals = [Theme.Gold, Color.Hex(0xCBD8F2), Color.Hex(0xE8925A), Color.Hex(0x7F93D8)];

    public static Texture Backdrop { get; } = Hall.Backdrop(Color.Hex(0x8A3BE0), Color.Hex(0x35197F), Theme.Ground);

    /// <summary>The middle of each platform's top.</summary>
    public static IReadOnlyList<Vector3> Places { get; } =
        [new(0, 0.82f, 0.1f), new(-1.14f, 0.6f, 0), new(1.14f, 0.46f, 0), new(2.28f, 0.36f, -0.05f)];

    public static IReadOnlyList<Sprite> Crowns { get; } = [.. Metals.Select(metal => ModelPicture.Of(() => Crown(metal), pitch: 14))];

    /// <summary>What follows the fanfare: a light, swinging march.</summary>
    public static AudioClip Music { get; } = new Song("Podium", Tempo: 116,
        Chords: """
            C | F  | C   | G7 | C   | F  | Dm7,G7 | C
            F | G6 | Em7 | Am7 | Dm7 | G7 | C,F6   | C,G7
            """,
        Tune: """
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  F5 A5 C6 -  A5 .  | G5 -  E5 G5 C6 G5 E5 C5 | D5 -  G5 -  -  .  F5 D5
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  C6 A5 F5 -  A5 .  | F5 A5 F5 D5 B4 D5 G5 F5 | E5 -  C5 -  -  .  .  .
            A5 .  A5 G5 F5 -  C5 .  | B5 .  B5 A5 G5 -  D5 .  | G5 .  B5 G5 E5 -  G5 B5 | C6 -  A5 -  E5 -  .  .
            F5 .  A5 F5 D5 -  F5 A5 | B5 -  G5 -  D5 E5 F5 D5 | E5 G5 C6 -  A5 -  F5 D5 | C5 -  -  .  .  .  D5 B4
            """)
    {
        Lead = Instruments.Marimba,
        BackingPattern = ".x.x.x.x",
        BassPattern = "1.5.1.5.",
        Swing = 0.22f,
    }.ToClip();

    /// <summary>Where the camera comes to rest. Fewer players leave more room above their award rows, so it stands closer.</summary>
    public static (Vector3 Eye, float Pitch) ViewOf(int players) => players switch
    {
        <= 2 => (new(0, 2.6f, -8.9f), 8.7f),
        3 => (new(0, 2.8f, -10.6f), 10.5f),
        _ => (new(0, 3, -12), 11.7f),
    };

    /// <summary>
    /// Where the camera starts: below where it comes to rest, over the middle of the players and as far from them, so that it
    /// rises into place without leaving anybody at either end, or their name, out of the picture.
    /// </summary>
    public static (Vector3 Eye, float Pitch) OpeningViewOf(int players, float middle)
    {
        var (eye, pitch) = ViewOf(players);
        return (eye with { X = middle, Y = eye.Y - 0.9f }, pitch - 4);
    }

    public static SceneObject Stage() => new SceneObject("Stage").With(
        Hall.Floor(6.5f, Color.Hex(0x6A3CD0), Color.Hex(0x2C1870)).Placed(0.4f, 0, -2),
        new SceneObject("Confetti").Placed(0.3f, 5.2f, 0.6f).Turned(180, 0, 0).With(new ParticleEffect
        {
            PlaysWhenEnabled = true,
            Loops = true,
            Rate = 22,
            Lifetime = 4.5f,
            Speed = 1.1f,
            Radius = 2.8f,
            Size = 0.07f,
            Spin = 260,
            Palette = [Toys.Red, Toys.Yellow, Toys.Green, Theme.Accent, Color.White],
        }));

    public static SceneObject Platform(int place)
    {
        var (top, metal) = (Places[place], Metals[place]);
        var plate = Texture.Painted(128, 128, canvas =>
        {
            canvas.Disc(64, 64, 100, Brush.Solid(Color.White));
            canvas.Disc(64, 64, 54, Brush.Vertical(new SKRect(0, 0, 128, 128), Theme.Raised, Theme.Ink));
            canvas.Lettering($"{place + 1}", 64, 64, 92, Brush.Solid(Color.White));
        });
        var badge = MeshKit.Extrude(Outlines.Circle(MathF.Min(0.24f, top.Y * 0.38f)), 0.08f, 0.015f);
        return Dais(Radius, top.Y, metal, metal.Lighter(0.45f)).Shown(new Material { Gloss = 0.8f }, $"Platform {place + 1}")
            .Placed(top with { Y = 0 }).With(new BlobShadow(Radius * 3.8f))
            .With(badge.Shown(new Material { Texture = plate, Gloss = 0.2f }, "Number").Placed(0, top.Y / 2 - 0.02f, -Radius - 0.01f));
    }

    private static SceneObject Crown(Color metal) => Mesh.Merge(
            MeshKit.Disc(0.46f, 0.3f, 0.05f).Moved(0, 0.15f, 0).Tinted(metal),
            MeshKit.Torus(0.47f, 0.07f).Tinted(metal.Lighter(0.3f)),
            Around(6, Mesh.Merge(Cone(0.25f, 0.5f).Scaled(1, 1, 0.35f), MeshKit.Sphere(0.085f, 10).Moved(0, 0.5f, 0)).Rotated(-14, 0, 0)
                .Moved(0, 0.2f, -0.39f))
                .Tinted(metal),
            MeshKit.Sphere(0.1f, 12).Moved(0, 0.2f, -0.45f).Tinted(Toys.Red))
        .Shown(new Material { Gloss = 1 });
}
