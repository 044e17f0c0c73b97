/*
 * Builds the lobby's room as one object: floor, furniture, portal, motes and a shadow under each
 * pad. The furniture is merged into a single mesh coloured by its vertices, so it needs just one
 * material. The portal keeps a mesh of its own because its material comes from the caller, who
 * thereby decides what it shows.
 */
using static Corvane.Art.Scenery;

namespace Corvane.Art;

/// <summary>The waiting room: four pads in front of a portal that shows the game about to be played.</summary>
public static class LobbyRoom
{
    private const float PortalRadius = 1.4f;

    private static readonly Vector3 PortalCenter = new(-0.1f, 2.6f, 3.2f);

    public static Texture Backdrop { get; } = Hall.Backdrop(Color.Hex(0x4A4FD0), Color.Hex(0x1F2470), Theme.Ground);

    /// <summary>The middle of each pad's top. The back ones are raised, so that the name tags clear one another.</summary>
    public static IReadOnlyList<Vector3> Pads { get; } =
        [new(-0.46f, 0.14f, -0.5f), new(0.52f, 0.14f, -0.5f), new(-1.44f, 0.5f, 1.1f), new(1.46f, 0.5f, 1.1f)];

    public static SceneObject Build(Material portal)
    {
        // Laid flat about the y axis, where Around can space the beads, and stood upright only
        // when it joins the furniture.
        var frame = Mesh.Merge(
            MeshKit.Torus(PortalRadius + 0.1f, 0.17f, 40, 10).Tinted(Theme.Gold),
            Around(16, MeshKit.Sphere(0.075f, 8).Moved(0, 0.15f, PortalRadius + 0.1f)).Tinted(Color.Hex(0xE6FBFF)));
        var furniture = Mesh.Merge(
        [
            frame.Rotated(-90, 0, 0).Moved(PortalCenter),
            Star(0.34f).Moved(PortalCenter + new Vector3(0, PortalRadius + 0.22f, -0.25f)).Tinted(Theme.Gold.Lighter(0.2f)),
            .. Enumerable.Range(0, 3).Select(step => Dais(1.6f - step * 0.35f, 0.35f * (step + 1), Theme.Raised, Color.Hex(0x5670DA))
                .Moved(PortalCenter.X, 0, PortalCenter.Z + 0.3f)),
            Crystals(Theme.Accent).Scaled(1.35f).Moved(2.3f, 0, 3.8f).Paired(),
            .. Pads.Select(top => Dais(0.47f, top.Y, Theme.Raised, Color.Hex(0x6F8DF0)).Moved(top with { Y = 0 })),
        ]);
        return new SceneObject("Room").With(
        [
            Hall.Floor(5.2f, Color.Hex(0x3D55C4), Theme.GroundMiddle).Placed(0, 0, 0.4f),
            furniture.Shown(new Material { Gloss = 0.7f }, "Furniture"),
            MeshKit.Extrude(Outlines.Circle(PortalRadius, 40), 0.04f, 0.005f, 1).Shown(portal, "Portal").Placed(PortalCenter),
            Hall.Motes(Theme.Accent, 2.2f).Placed(0, 0.8f, 2.4f),
            .. Pads.Select(top => new SceneObject("Shadow").With(new BlobShadow(1.7f)).Placed(top with { Y = 0 })),
        ]);
    }
}
