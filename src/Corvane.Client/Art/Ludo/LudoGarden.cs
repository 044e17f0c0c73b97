/*
 * Builds the scenery around the board once, as static meshes and two painted textures, which
 * Build() assembles into one object tree. What stands still is merged into Props, while the sails,
 * lily pads and ducks stay separate objects with a movement component each. Lawn and pond are
 * unlit, so PaintLawn and PaintPond supply shadows and ripples; both draw in world x and z and
 * must cover the same area as their meshes. The board is seen from the side of -z, so faces that
 * look down and towards +z are dropped from the large meshes.
 */
using Corvane.Games.Ludo.Client;
using SkiaSharp;
using static Corvane.Art.Scenery;

namespace Corvane.Art;

/// <summary>The place around the Ludo board: a castle's lawn behind it, and a pond in front, where the die has an island.</summary>
internal static class LudoGarden
{
    public const float IslandRadius = 1.5f;

    /// <summary>The middle of the island's top.</summary>
    public static readonly Vector3 Island = new(0, -0.1f, -8.75f);

    private const float LawnLevel = -0.2f;
    private const float PondLevel = -0.65f;
    private const float HalfWidth = 16;
    /// <summary>
    /// The mean z of the bank. With Waterline's swing it runs between -6.92 and -6.48, clear of the
    /// board's edge at -5.85.
    /// </summary>
    private const float Shore = -6.7f;
    private const float FarEnd = 36;
    private const float PondDepth = 11;

    // Upright walls get little light from a camera so high above them.
    private const float LeanBack = 16;

    private static readonly Color Leaves = Color.Hex(0x3FCB5E);
    private static readonly Color Blossom = Color.Hex(0xFF9EC7);
    private static readonly Color Stone = Color.Hex(0xFFF1D6);
    private static readonly Color Sand = Color.Hex(0xFFE2A0);

    /// <summary>
    /// Plants and PaintLawn both read this list, so a moved tree takes its shadow along.
    /// </summary>
    private static readonly (float X, float Z, float Size, Color Color)[] Trees =
    [
        (-5.7f, 7.3f, 1.9f, Blossom), (-7.6f, 9.4f, 2.3f, Leaves), (-4.9f, 11.6f, 2.2f, Leaves), (7.3f, 7.4f, 1.8f, Leaves),
        (6.6f, 12.4f, 2.4f, Blossom), (-7.4f, 15.5f, 2.6f, Blossom), (9.8f, 11, 2.4f, Leaves), (4.2f, 16.5f, 2.7f, Leaves),
        (-3, 18, 2.7f, Leaves), (9.6f, 18, 2.8f, Leaves),
    ];

    private static readonly Vector2[] Pads = [new(-3.1f, -8.2f), new(-4.3f, -8.9f), new(4.4f, -7.9f), new(2.5f, -10.4f), new(-2.2f, -11)];
    /// <summary>
    /// The foot of the mill, from which its house, sails and shadow are all placed.
    /// </summary>
    private static readonly Vector3 Mill = new(4.7f, LawnLevel, 7.9f);

    /// <summary>
    /// The top lies at LawnLevel and the foot at -0.7, just below the water at -0.65, so no gap
    /// opens under the bank.
    /// </summary>
    private static readonly Mesh Lawn = Land(Shore, 0.5f).Moved(0, LawnLevel - 0.25f, 0).FromTheFront();
    private static readonly Texture LawnPicture = Texture.Painted(1024, 1024, PaintLawn);
    /// <summary>
    /// The 352 rows depend on PondDepth: 32 units across take 1024 pixels, so 11 units take 352.
    /// Another depth needs another height here.
    /// </summary>
    private static readonly Texture PondPicture = Texture.Painted(1024, 352, PaintPond);
    private static readonly Mesh Props =
        Mesh.Merge([Beach(), DieIsland(), MeshKit.Coarse(0.8f, Castle), MillHouse(), .. Plants()]).FromTheFront();
    private static readonly Mesh Sails = MillSails();
    private static readonly Mesh Lily = LilyPad().WithoutSide(-Vector3.UnitY, 70);
    private static readonly Mesh Duck = ToyDuck();

    /// <summary>
    /// The pond's middle works out at z = -11.2, so it spans -16.7 to -5.7 and its near edge hides
    /// under the wavy bank. The sails hang 0.9 in front of the mill's axis, clear of the roof's
    /// radius of 0.75. Afloat carries the height above the water, so its children are placed at y =
    /// 0.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Garden").With(
        Lawn.Shown(new Material { Texture = LawnPicture, Unlit = true }, "Lawn"),
        MeshKit.Plane(2 * HalfWidth, PondDepth).Shown(new Material { Texture = PondPicture, Unlit = true }, "Pond")
            .Placed(0, PondLevel, Shore + 1 - (PondDepth / 2)),
        Props.Shown(new Material { Gloss = 0 }, "Props"),
        Sails.Shown(new Material { Gloss = 0 }, "Sails").Placed(Mill + new Vector3(0, 2.1f, -0.9f)).Turned(28, 12, 0)
            .With(new Rotator { speed = 0.4f }),
        new SceneObject("Afloat").Placed(0, PondLevel + 0.09f, 0).With(
        [
            .. Pads.Select((pad, i) => Floating(Lily, pad.X, pad.Y, i * 83)),
            Floating(Duck, 3, -8.6f, 240),
            Floating(Duck, 3.9f, -9, 255).Scaled(0.6f),
        ]));

    private static SceneObject Floating(Mesh mesh, float x, float z, float heading) =>
        mesh.Shown(new Material { Gloss = 0.3f }).Placed(x, 0, z).Turned(0, heading, 0).With(new CellFlowMovement());

    /// <summary>Both views look down and away, so what faces that way too need not be drawn.</summary>
    private static Mesh FromTheFront(this Mesh mesh) => mesh.WithoutSide(new Vector3(0, -1, 1), 62);

    /// <summary>
    /// Lawn and beach share this wave, so the strip of sand between them keeps an even width. At x
    /// = 0 it gives 0.22, which bends the bank away from the die's island.
    /// </summary>
    private static float Waterline(float x) => 0.22f * MathF.Cos(x * 1.15f);

    /// <summary>
    /// The shore is traced by 81 points from x = -16 to 16, 0.4 apart, and two corners at the end
    /// close the outline counterclockwise. The end must stay beyond shore + 0.22, or the outline
    /// would cross itself.
    /// </summary>
    private static Mesh Land(float shore, float height, float end = FarEnd)
    {
        var waterline = Enumerable.Range(-40, 81).Select(i => i * HalfWidth / 40).Select(x => new Vector2(x, shore + Waterline(x)));
        return MeshKit.Extrude([.. waterline, new(HalfWidth, end), new(-HalfWidth, end)], height, 0.1f, 1).Lying();
    }

    /// <summary>
    /// Starts 0.3 in front of the lawn and ends beneath it. Its top, at -0.45, lies between the
    /// water and the grass.
    /// </summary>
    private static Mesh Beach() => Land(Shore - 0.3f, 0.4f, Shore + 1).Moved(0, PondLevel, 0).Tinted(Sand);

    /// <summary>
    /// Before the move, the inner disc's top comes out at 0, which is -0.15 plus half of 0.3, so
    /// Island gives the height of the surface itself. The stone around it ends 0.15 lower.
    /// </summary>
    private static Mesh DieIsland() => Mesh.Merge(
        MeshKit.Disc(IslandRadius + 0.2f, 0.5f, 0.12f, 32).Moved(0, -0.4f, 0).Tinted(Stone),
        MeshKit.Disc(IslandRadius - 0.12f, 0.3f, 0.04f, 32, 1).Moved(0, -0.15f, 0).Tinted(Theme.GroundLight)).Moved(Island);

    /// <summary>
    /// Tilt and scale work about the origin, here the castle's foot, so they come before the move.
    /// The tilt lifts whatever lies at z below 0, and the whole is set 0.1 into the lawn. PaintLawn
    /// repeats this place in plain numbers: its path and shadow are centred on x = -0.4 and must
    /// follow if the castle moves.
    /// </summary>
    private static Mesh Castle() => Mesh.Merge(
        Wall(Stone, 2.8f),
        MeshKit.Capsule(0.3f, 1.3f, 12).Scaled(1, 1, 0.3f).Moved(0, 0.1f, -0.12f).Tinted(Color.Hex(0x9A6238)),
        Tower(Stone, Toys.Red, 1.25f).Moved(1.4f, 0, -0.1f).Paired(),
        Tower(Stone, Toys.Blue, 1.3f).Scaled(1.3f).Moved(0, 0, 1.1f))
        .Rotated(LeanBack, 0, 0).Scaled(1.45f).Moved(-0.4f, LawnLevel - 0.1f, 7.7f);

    private static Mesh MillHouse() => Mesh.Merge(
        MeshKit.Lathe([new(0.85f, 0), new(0.8f, 0.3f), new(0.55f, 2), new(0, 2)], 14).Tinted(Stone),
        MeshKit.Capsule(0.22f, 1.1f, 8).Moved(0, 0.15f, -0.66f).Tinted(Theme.Panel),
        Cone(0.75f, 1.1f).Moved(0, 1.95f, 0).Tinted(Toys.Red)).Moved(Mill);

    /// <summary>
    /// Each sail is moved out first and then turned about the hub, 90 degrees a step. It begins
    /// 0.18 from the centre, just outside the ball of 0.16, and sits 0.14 to one side, as on a
    /// pinwheel.
    /// </summary>
    private static Mesh MillSails() => Mesh.Merge(
    [
        MeshKit.Sphere(0.16f, 8).Tinted(Theme.Gold),
        .. Enumerable.Range(0, 4).Select(i => MeshKit.RoundedBox(new Vector3(0.42f, 1.2f, 0.06f), 0.03f, 1).Moved(0.14f, 0.78f, 0)
            .Rotated(0, 0, 90 * i).Tinted(i % 2 == 0 ? Color.White : Toys.Yellow)),
    ]);

    /// <summary>
    /// Trees and bushes are scaled before they are moved, so they grow from their foot and keep
    /// their place. The trunk's tint is shared, while the leaves are tinted for each tree.
    /// </summary>
    private static IEnumerable<Mesh> Plants()
    {
        var tree = Mesh.Merge(MeshKit.Sphere(0.46f, 12).Moved(0, 1.1f, 0), MeshKit.Sphere(0.31f, 8).Moved(0.3f, 0.85f, -0.1f).Paired());
        var trunk = MeshKit.Capsule(0.1f, 1, 6).Moved(0, 0.35f, 0).Tinted(Color.Hex(0x9A6238));
        Vector2[] bushes = [new(-3.9f, 6.8f), new(3.1f, 6.8f), new(6.2f, 6), new(-6.4f, 5.6f), new(-5.5f, -6), new(5.5f, -6)];
        return
        [
            .. Trees.Select(at => Mesh.Merge(trunk, tree.Tinted(at.Color)).Scaled(at.Size).Moved(at.X, LawnLevel, at.Z)),
            .. bushes.Select(at => MeshKit.Coarse(0.75f, () => Bush(Leaves)).Scaled(1.7f).Moved(at.X, LawnLevel, at.Y)),
        ];
    }

    /// <summary>
    /// The arc runs from 20 to 340 degrees and closes through the centre, which leaves a notch of
    /// 40 degrees towards +x.
    /// </summary>
    private static Mesh LilyPad() => Mesh.Merge(
        MeshKit.Extrude([Vector2.Zero, .. Outlines.Arc(Vector2.Zero, 0.48f, 20, 340, 14)], 0.04f, 0.01f, 1).Lying().Tinted(Leaves),
        Flower(Blossom).Scaled(1.9f).Moved(-0.12f, -0.02f, 0));

    /// <summary>
    /// Modelled with its beak towards +z, from which the headings given to Floating are counted.
    /// </summary>
    private static Mesh ToyDuck() => Mesh.Merge(
        Mesh.Merge(
            MeshKit.Ellipsoid(new Vector3(0.3f, 0.24f, 0.4f), 12).Moved(0, 0.08f, 0),
            MeshKit.Ellipsoid(new Vector3(0.1f, 0.16f, 0.14f), 6).Moved(0, 0.24f, -0.36f),
            MeshKit.Sphere(0.21f, 12).Moved(0, 0.45f, 0.22f)).Tinted(Toys.Yellow.Lighter(0.15f)),
        MeshKit.Ellipsoid(new Vector3(0.11f, 0.045f, 0.13f), 8).Moved(0, 0.42f, 0.44f).Tinted(Color.Hex(0xFF7A2B)),
        MeshKit.Sphere(0.035f, 6).Moved(0.13f, 0.53f, 0.35f).Paired().Tinted(Theme.Ink));

    private static void PaintLawn(SKCanvas canvas)
    {
        // The 0.22 repeats Waterline's swing, so that the picture reaches the foremost point of
        // the bank at z = -6.92.
        var area = new SKRect(-HalfWidth, Shore - 0.22f, HalfWidth, FarEnd);
        canvas.Scale(1024 / area.Width, -1024 / area.Height);
        // Here the shift follows the scale and is therefore in world units: z = 36 lands on the
        // first row and z = -6.92 on the last. A unit gets 32 pixels in x but only about 23.9 in
        // z.
        canvas.Translate(HalfWidth, -FarEnd);

        // Darker towards the far end, where the players' cards must stand out against it.
        canvas.Box(area, 0, Brush.Linear(new(0, 4), new(0, 20), Color.Hex(0x6CCF52), Color.Hex(0x35A653), Color.Hex(0x16705A)));
        for (var x = -HalfWidth; x < HalfWidth; x += 2.4f)
        {
            canvas.Box(area with { Left = x, Right = x + 1.2f }, 0, Brush.Solid(Color.White.WithAlpha(0.05f)));
        }

        for (var daisy = 0; daisy < 500; daisy++)
        {
            // Two strides keep x and z from rising in step, and the pattern is the same on each
            // run. Daisy 1 gets about 0.772 and 0.587, which puts it near (8.7, 18.3).
            var (x, z) = (Scatter(daisy, 0.7549f) * area.Width, Scatter(daisy, 0.5698f) * area.Height);
            canvas.Disc(area.Left + x, area.Top + z, 0.07f, Brush.Solid(daisy % 3 == 0 ? Toys.Yellow : Color.White.WithAlpha(0.8f)));
        }

        var shade = Color.Hex(0x0B4A3A, 0.45f);
        canvas.Box(SKRect.Create(-1.1f, 5, 1.4f, 3.6f), 0.2f, Brush.Solid(Sand));
        canvas.Box(new SKRect(-6.2f, -6.3f, 6.2f, 6.1f), 2.3f, Brush.Blurred(shade, 0.15f));
        canvas.Box(new SKRect(-3.1f, 7.2f, 2.3f, 10), 1, Brush.Blurred(shade, 0.25f));
        canvas.Disc(Mill.X, Mill.Z, 1.15f, Brush.Blurred(shade, 0.2f));
        Array.ForEach(Trees, tree => canvas.Disc(tree.X + 0.15f, tree.Z, tree.Size * 0.5f, Brush.Blurred(shade, 0.25f)));
    }

    private static void PaintPond(SKCanvas canvas)
    {
        var area = new SKRect(-HalfWidth, Shore + 1 - PondDepth, HalfWidth, Shore + 1);
        canvas.Scale(1024 / area.Width, -1024 / area.Width);
        canvas.Translate(HalfWidth, -area.Bottom);
        canvas.Box(area, 0, Brush.Linear(new(0, Shore), new(0, Shore - 5.5f), Color.Hex(0x5FDDF2), LudoArt.Water, Color.Hex(0x1A55B8)));
        for (var wave = 0; wave < 130; wave++)
        {
            var (x, z) = (Scatter(wave, 0.7549f) * area.Width, Scatter(wave, 0.5698f) * area.Height);
            var crest = SKRect.Create(area.Left + x, area.Top + z, 0.4f + (wave % 3 * 0.2f), 0.08f);
            canvas.Box(crest, 1, Brush.Solid(Color.White.WithAlpha(0.22f)));
        }

        // The rings have radii of 1.8, 2.15 and 2.55 and fade outwards. The island's stone base
        // covers the water up to 1.7, so a reach below 0.2 would be hidden.
        foreach (var (reach, alpha) in new[] { (0.3f, 0.6f), (0.65f, 0.25f), (1.05f, 0.1f) })
        {
            canvas.Disc(Island.X, Island.Z, IslandRadius + reach, Brush.Stroke(Color.White.WithAlpha(alpha), 0.1f));
        }
    }

    /// <summary>Spreads numbered things evenly, but in no visible pattern, between 0 and 1.</summary>
    private static float Scatter(int index, float stride) => ((index * stride) + (0.02f * MathF.Sin(index * index))) % 1;
}
