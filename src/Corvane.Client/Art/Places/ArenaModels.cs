/*
 * Builds the four arenas and the box whose sides are windows onto them. A world is a sky mesh and
 * a land mesh with colours in their vertices, composed from the Scenery props. Arena dresses a
 * world with a dais in the game's colour and that game's still life, then sets its materials to
 * draw inside a stencil. Box makes the window materials, whose stencil ids are their indices from
 * 0 to 3, and hands them to the caller.
 */
using static Corvane.Art.Scenery;

namespace Corvane.Art;

/// <summary>
/// The arenas: small worlds, each with a game's pieces on a dais. They all stand on the same spot inside a box, and each shows only
/// through the window that carries its stencil id.
/// </summary>
public static class ArenaModels
{
    public const int Windows = 4;

    private const float BoxSide = 4;
    private const float GroundLevel = -1.15f;
    private const float DaisHeight = 0.22f;

    /// <summary>
    /// Each world's meshes are built when its index is first asked for and then reused by later
    /// arenas, whatever their game. The materials are made anew in Arena.
    /// </summary>
    private static readonly Lazy<World>[] Worlds = [new(Garden), new(Beach), new(Castle), new(Peak)];

    public static int Count => Worlds.Length;

    public static SceneObject Arena(string gameName, int index)
    {
        var world = Worlds[index].Value;
        var arena = world.Land.Shown(new Material { Gloss = 0.25f }, $"Arena {index + 1}").Placed(0, GroundLevel, 0).With(
            world.Sky.Shown(new Material { Unlit = true }, "Sky"),
            new SceneObject("Shadow").With(new BlobShadow(3.4f)).Placed(0, 0.01f, -0.3f),
            Dais(1.12f, DaisHeight, Theme.GameColor(gameName).Darker(0.2f), Theme.GameColor(gameName).Lighter(0.12f))
                .Shown(new Material(), "Dais").Placed(0, 0, -0.3f)
                    .With(GameArt.StillLife(gameName).Placed(0, DaisHeight, 0).Scaled(0.72f)));
        // Runs once the whole tree is assembled, so that the pieces of the still life are covered
        // too. It sets only the stencil mode, not the id.
        foreach (var material in arena.MaterialsInChildren())
        {
            material.Stencil = StencilUse.Inside;
        }

        return arena;
    }

    /// <summary>The box. Turned by a quarter for each index, it shows that window to a camera at -z.</summary>
    public static SceneObject Box(out Material[] windows)
    {
        const float pane = BoxSide - 0.62f;
        // The frame lies 0.065 outside the pane on each side and its tube is 0.085 thick in
        // radius, so it overlaps the edge of the glass by 0.02.
        var outline = Outlines.RoundedRectangle(pane + 0.13f, pane + 0.13f, 0.48f, 6).Select(p => new Vector3(p, -BoxSide / 2));
        var body = Mesh.Merge(
            MeshKit.RoundedBox(new Vector3(BoxSide), 0.24f, 3).Tinted(Theme.GroundLight.Lighter(0.06f)),
            Around(Windows, MeshKit.Tube([.. outline], 0.085f, closed: true)).Tinted(Theme.Gold),
            Around(Windows, Star(0.21f).Moved(0, BoxSide / 2 - 0.08f, -BoxSide / 2 - 0.06f)).Tinted(Theme.Gold));
        // The id -1 belongs to none of the windows, which count from 0.
        var box = body.Shown(new Material { Gloss = 0.8f, Stencil = StencilUse.Inside }.SetFloat(Material.StencilId, -1), "Mask");
        var glass = Pane(Outlines.RoundedRectangle(pane, pane, 0.42f, 6));
        windows = [.. Enumerable.Range(0, Windows)
            .Select(i => new Material { Unlit = true, Stencil = StencilUse.Window }.SetFloat(Material.StencilId, i))];
        for (var i = 0; i < Windows; i++)
        {
            // Turning the box by +90 degrees times i cancels this turn and brings window i round
            // to -z.
            box.Add(glass.Shown(windows[i], "Window").Turned(0, -90 * i, 0));
        }

        return box;
    }

    private static Mesh Pane(Vector2[] outline)
    {
        var builder = new MeshBuilder();
        // Set 0.02 in front of the box's face, so that the two surfaces don't coincide.
        var corners = outline.Select(p => builder.Vertex(new Vector3(p, -BoxSide / 2 - 0.02f), -Vector3.UnitZ)).ToArray();
        // A fan from the first corner, which fills the outline properly only if it is convex.
        // Taking i before i - 1 sets the winding, which has to agree with the normal towards -z.
        for (var i = 2; i < corners.Length; i++)
        {
            builder.Triangle(corners[0], corners[i], corners[i - 1]);
        }

        return builder.Build();
    }

    private static World Garden()
    {
        var leaves = Color.Hex(0x3FCB5E);
        return new World(Sky(Color.Hex(0x3FA2FF), Color.Hex(0xD8F6FF)), Mesh.Merge(
            Ground(Color.Hex(0x8BE05C), Color.Hex(0x55C24B)),
            MeshKit.Ellipsoid(new Vector3(1.9f, 0.75f, 0.9f), 20).Moved(1.3f, -0.2f, 2.6f).Paired().Tinted(Color.Hex(0x5FD07A)),
            Tree(leaves).Scaled(1.15f).Moved(-1.35f, 0, 1.1f),
            Tree(Color.Hex(0xFF9EC7)).Moved(1.4f, 0, 1.3f),
            Bush(leaves).Moved(1.5f, 0, 0).Paired(),
            Flower(Color.White).Moved(1.25f, 0, -1.2f).Paired(),
            Flower(Theme.Bad).Moved(1.5f, 0, -0.75f).Paired(),
            Cloud().Moved(0.55f, 2, 2.4f)));
    }

    private static World Beach()
    {
        // The sun is merged into the sky rather than the land, so that it gets the unlit material.
        var sun = MeshKit.Sphere(0.4f).Moved(0.2f, 1.6f, 3.2f).Tinted(Color.Hex(0xFFF07A));
        return new World(Mesh.Merge(Sky(Color.Hex(0x22B8F0), Color.Hex(0xFFF2C4)), sun), Mesh.Merge(
            Ground(Color.Hex(0x6FF0EA), Color.Hex(0x159FE0)),
            MeshKit.Disc(1.95f, 0.02f, 0.005f, 32, 1).Moved(0, -0.005f, 0).Tinted(Color.White),
            MeshKit.Disc(1.85f, 0.04f, 0.02f, 32).Moved(0, -0.012f, 0).Tinted(Color.Hex(0xFFE2A0)),
            Palm().Scaled(1.12f).Moved(-1.35f, 0, 0.8f),
            Palm().Scaled(-0.9f, 0.9f, 0.9f).Moved(1.4f, 0, 0.9f),
            Star(0.17f).Rotated(80, 20, 0).Moved(1.3f, 0.05f, -0.85f).Tinted(Theme.Bad)));
    }

    private static World Castle()
    {
        var (stone, roof) = (Color.Hex(0xF3E3DA), Color.Hex(0xE2384F));
        return new World(Sky(Color.Hex(0x7A3BD8), Color.Hex(0xFFB070)), Mesh.Merge(
            Ground(Color.Hex(0xEBC9B0), Color.Hex(0xB9868F)),
            Wall(stone.Darker(0.08f), 2.8f).Moved(0, 0, 1.4f),
            Tower(stone, roof, 1.35f).Moved(1.4f, 0, 1.2f).Paired(),
            Tower(stone, Toys.Blue, 1.3f).Scaled(1.1f).Moved(0, 0, 2.1f),
            Bush(Toys.Green).Moved(1.5f, 0, 0.1f).Paired()));
    }

    /// <summary>
    /// The mountains are tinted after they are moved, so p.Y is the height in the arena: white
    /// begins at 1, just under the peak at 1.2. The remainders scatter the stars the same way each
    /// time; star 1 has radius 0.095 and stands at x = -1.42, y = 2.
    /// </summary>
    private static World Peak() => new(Sky(Color.Hex(0x120A45), Color.Hex(0x7A3BD8)), Mesh.Merge(
        Ground(Color.Hex(0xD5DCFF), Color.Hex(0x7D80E0)),
        Cone(1.2f, 1.4f).Moved(1.2f, -0.2f, 2.6f).Paired().Tinted(p => Color.Lerp(Color.Hex(0x5A4CC0), Color.White, Maths.Clamp01(p.Y))),
        Crystals(Theme.Accent).Scaled(1.2f).Moved(-1.35f, 0, 0.8f),
        Crystals(Color.Hex(0xFF6BD6)).Moved(1.4f, 0, 0.7f),
        Mesh.Merge(Enumerable.Range(0, 9).Select(i => Star(0.06f + i % 3 * 0.035f).Moved(i * 0.48f - 1.9f, 1.35f + i * 5 % 7 * 0.13f, 3)))
            .Tinted(Color.Hex(0xFFEE99))));

    /// <summary>
    /// Flipped so that the sphere is seen from within. The colours blend between y = -0.6 and 2.2,
    /// with an even mix at 0.8.
    /// </summary>
    private static Mesh Sky(Color high, Color low) =>
        MeshKit.Sphere(6, 20).Flipped().Tinted(p => Color.Lerp(low, high, Maths.InverseLerp(-0.6f, 2.2f, p.Y)));

    /// <summary>
    /// Flat at y = 0 out to radius 2.6, then falling away. Colour is held by vertices, so the extra
    /// ring at 1.5 keeps the middle colour from fading right from the centre.
    /// </summary>
    private static Mesh Ground(Color middle, Color rim) =>
        MeshKit.Lathe([new(4, -0.5f), new(3.6f, -0.1f), new(2.6f, 0), new(1.5f, 0), new(0, 0)], 28)
            .Tinted(p => Color.Lerp(middle, rim, Maths.InverseLerp(1.4f, 3.2f, p.Length())));

    private sealed record World(Mesh Sky, Mesh Land);
}
