/*
 * Composes small props from MeshKit's basic solids and returns them as plain meshes, without
 * materials. Parts are tinted before they are merged, so one mesh can hold several colours. Star,
 * Cone and Cloud are left untinted for the caller to colour, and Around and Cone also serve as
 * building blocks for other props.
 */
namespace Corvane.Art;

/// <summary>
/// Props for the menu's 3D places, coloured by their vertices so that a whole place can be one mesh. Each stands on y = 0.
/// </summary>
internal static class Scenery
{
    private static readonly Color Bark = Color.Hex(0x9A6238);

    public static Mesh Tree(Color leaves) => Mesh.Merge(
        MeshKit.Capsule(0.1f, 1, 8).Moved(0, 0.4f, 0).Tinted(Bark),
        MeshKit.Sphere(0.46f, 14).Moved(0, 1.2f, 0).Tinted(leaves.Lighter(0.08f)),
        MeshKit.Sphere(0.32f, 12).Moved(-0.3f, 0.95f, -0.1f).Tinted(leaves),
        MeshKit.Sphere(0.3f, 12).Moved(0.3f, 0.92f, -0.08f).Tinted(leaves.Darker(0.06f)));

    public static Mesh Bush(Color leaves) => Mesh.Merge(
        MeshKit.Sphere(0.24f, 12).Moved(0, 0.14f, 0),
        MeshKit.Sphere(0.17f, 10).Moved(0.24f, 0.08f, -0.04f).Paired()).Tinted(leaves);

    public static Mesh Flower(Color petals) => Mesh.Merge(
        Around(5, MeshKit.Ellipsoid(new Vector3(0.05f, 0.025f, 0.06f), 6).Moved(0, 0.05f, 0.07f)).Tinted(petals),
        MeshKit.Sphere(0.04f, 6).Moved(0, 0.07f, 0).Tinted(Toys.Yellow));

    /// <summary>
    /// Centred on its own origin instead of standing on the ground, so the caller has to lift it.
    /// </summary>
    public static Mesh Cloud() => Mesh.Merge(
        MeshKit.Sphere(0.32f, 12),
        MeshKit.Ellipsoid(new Vector3(0.3f, 0.2f, 0.22f), 10).Moved(0.34f, -0.1f, 0).Paired());

    public static Mesh Palm()
    {
        // The leaf is moved out along z before it is bent, so the curve starts at the stem: it
        // rises by about 0.05 near z = 0.24 and droops by about 0.25 at the tip, z = 0.8.
        var leaf = MeshKit.Ellipsoid(new Vector3(0.14f, 0.035f, 0.42f), 8).Moved(0, 0, 0.38f)
            .Deformed(p => p with { Y = p.Y + 0.45f * p.Z - 0.95f * p.Z * p.Z });
        // Around turns about the origin, so the leaves and nuts are spread first and only then
        // moved to the top of the leaning trunk.
        return Mesh.Merge(
            MeshKit.Tube(Outlines.Smooth([new Vector3(0, 0, 0), new(-0.06f, 0.8f, 0), new(0.16f, 1.6f, 0)]), t => 0.1f - 0.04f * t)
                .Tinted(Bark.Lighter(0.15f)),
            Around(7, leaf).Moved(0.16f, 1.64f, 0).Tinted(Toys.Green),
            Around(3, MeshKit.Sphere(0.08f, 8).Moved(0, 0, 0.1f)).Moved(0.16f, 1.52f, 0).Tinted(Bark.Darker(0.3f)));
    }

    /// <summary>
    /// The ball sits on the roof's tip because 0.7 is also the cone's height; change both together.
    /// </summary>
    public static Mesh Tower(Color stone, Color roof, float height) => Mesh.Merge(
        MeshKit.Disc(0.3f, height, 0.04f, 14).Moved(0, height / 2, 0).Tinted(stone),
        Cone(0.42f, 0.7f).Moved(0, height, 0).Tinted(roof),
        MeshKit.Sphere(0.06f, 8).Moved(0, height + 0.7f, 0).Tinted(Theme.Gold),
        MeshKit.Capsule(0.07f, 0.28f, 8).Moved(0, height - 0.3f, -0.26f).Tinted(Theme.Panel));

    /// <summary>
    /// The five battlements are width / 6 apart, which leaves the ends free. They start at 0.93 and
    /// so are rooted in the wall, which is 1 high.
    /// </summary>
    public static Mesh Wall(Color stone, float width) => Mesh.Merge(
        Enumerable.Range(-2, 5).Select(i => MeshKit.RoundedBox(new Vector3(0.2f, 0.24f, 0.24f), 0.04f, 1).Moved(i * width / 6, 1.05f, 0))
            .Append(MeshKit.RoundedBox(new Vector3(width, 1, 0.26f), 0.04f, 1).Moved(0, 0.5f, 0))).Tinted(stone);

    public static Mesh Crystals(Color color)
    {
        // Tinted before it is copied, so the smaller shards run through the whole range of colour
        // too.
        var shard = MeshKit.Lathe([new(0.1f, 0), new(0.2f, 0.85f), new(0.17f, 0.95f), new(0, 1.3f)], 6)
            .Tinted(p => Color.Lerp(color.Darker(0.15f), color.Lighter(0.65f), p.Y / 1.3f));
        return Mesh.Merge(shard, shard.Scaled(0.62f).Rotated(-10, 0, 28).Moved(-0.1f, 0, -0.1f).Paired());
    }

    public static Mesh Star(float radius) => MeshKit.Extrude(Outlines.Star(radius, radius * 0.52f), radius * 0.4f, radius * 0.14f);

    /// <summary>
    /// The profile starts and ends on the axis, which closes the solid. Its waist is drawn in to
    /// 0.45 of the radius, so the sides curve inwards slightly.
    /// </summary>
    public static Mesh Cone(float radius, float height) =>
        MeshKit.Lathe([new(0, 0), new(radius * 0.92f, 0), new(radius, height * 0.07f), new(radius * 0.45f, height * 0.5f),
            new(0.02f, height), new(0, height)], 14);

    /// <summary>A round stage with a golden rim, whose top is at the given height.</summary>
    public static Mesh Dais(float radius, float height, Color side, Color top) => Mesh.Merge(
        MeshKit.Disc(radius, height, MathF.Min(0.05f, height / 2), 32).Moved(0, height / 2 - 0.01f, 0).Tinted(side),
        MeshKit.Disc(radius - 0.05f, 0.02f, 0.005f, 32, 1).Moved(0, height - 0.01f, 0).Tinted(top),
        MeshKit.Torus(radius - 0.02f, 0.04f, 32, 6).Moved(0, height - 0.025f, 0).Tinted(Theme.Gold));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public static Mesh Around(int count, Mesh part) =>
        Mesh.Merge(Enumerable.Range(0, count).Select(i => part.Rotated(0, 360f * i / count, 0)));
}
