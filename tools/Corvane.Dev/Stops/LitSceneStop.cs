/*
 * Builds one scene graph in Scene and photographs it twice in Run: as built, then with the
 * post-processing effects on its root switched on. Both shots come from the same opened app, so
 * they differ by those effects and by the time that passes between them. Flat lays the
 * two-dimensional shapes down on the table, among the solid pieces.
 */
namespace Corvane.Dev;

/// <summary>What the renderer can draw, on one table: lacquer, shadows, glass, a dissolving piece, particles, a trail and dashed shapes.</summary>
public sealed class LitSceneStop : TourStop
{
    public static SceneObject Scene()
    {
        // Merging leaves one mesh that is drawn with one material, so each part gets its own
        // colour before the merge.
        var table = Mesh.Merge(
            MeshKit.Disc(3.1f, 0.2f, 0.05f, 48).Moved(0, -0.1f, 0).Tinted(Theme.GameColor("ludo")),
            MeshKit.Torus(3.15f, 0.22f, 48, 10).Tinted(Theme.GameColor("backgammon")));
        var comet = new SceneObject("Comet").Placed(0, 0.4f, 2.7f).With(new TrailRenderer { Color = Theme.Accent, Width = 0.4f, Lifetime = 0.8f });
        // The comet sits 2.7 units from the orbit's centre and does not move by itself. Spinning
        // the parent carries it round, and that movement gives the trail something to draw.
        var orbit = new SceneObject("Orbit").With(comet);
        // A full turn ends at the angle where it began, so the restart shows no jump, and linear
        // easing keeps the speed even across it.
        orbit.SpinBy(new Vector3(0, 360, 0), 3).Eased(Ease.Linear).Forever(LoopKind.Restart);
        // The volume sits on the root, and Run finds it again by the root's name, so the two names
        // must stay equal.
        return new SceneObject("Lit Scene").With(new PostProcessVolume()).With(
            new SceneObject("Camera").Placed(0, 11, -9.5f).Turned(49, 0, 0).With(new Camera { Backdrop = Podium.Backdrop, FieldOfView = 47 }),
            new SceneObject("Shadow").Placed(0, -1.2f, 0).With(new BlobShadow(10)),
            table.Shown(new Material { Gloss = 0.3f }, "Table"),
            GameArt.StillLife("ludo").Placed(-1.1f, 0, 1.2f),
            GameArt.StillLife("soccer").Placed(1.3f, 0, 1.1f).Scaled(0.8f),
            Toys.Pawn(Toys.Blue).Placed(-1.9f, 0, -0.8f).Set<MeshRenderer>(pawn => pawn.Material.SetFloat(Material.Presence, 0.6f)),
            Toys.Pawn(Toys.Ivory).Placed(1.9f, 0, -0.9f).Set<MeshRenderer>(pawn => pawn.Material.SetFloat(Material.Transparency, 0.5f)),
            DieModel.Resting(5, DieModel.Skin(Toys.Red, Color.White)).Placed(0, 0, -0.7f).Turned(0, 30, 0).Scaled(0.8f),
            new SceneObject("Sparks").Placed(0, 0, -0.7f).With(new ParticleEffect(SoftTextures.Sparkle, additive: true)
            {
                PlaysWhenEnabled = true,
                Loops = true,
                Rate = 20,
                Radius = 0.9f,
                Size = 0.3f,
                StartColor = Theme.Gold,
            }),
            Flat(new DiscShape { Radius = 0.9f, Thickness = 0.08f, DashPeriod = 0.4f, Color = Theme.Gold }, 0, -0.7f),
            Flat(new RectangleShape { Size = new(0.9f, 0.6f), CornerRadius = 0.15f, Thickness = 0.06f, DashPeriod = 0.3f }, -0.9f, -2.1f),
            Flat(new TriangleShape { Color = Theme.Accent.WithAlpha(0.6f) }, 0.9f, -2.5f),
            Flat(new LineShape { To = new(0, 0.9f, 0), Thickness = 0.08f, DashPeriod = 0.25f }, 0, -2.7f),
            orbit);
    }

    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage => stage.Add(Scene()));
        await tour.Shot("lit-scene");
        app.Find<PostProcessVolume>("Lit Scene").SetEffectsActive(true);
        await tour.Shot("lit-scene-post-processed");
    }

    /// <summary>
    /// A shape is drawn upright, so a quarter turn about the x axis lays it flat; the line, which
    /// runs 0.9 along y, then runs along z. The height of 0.02 keeps it just above height 0, where
    /// the pieces stand, so that it does not flicker against the table's surface.
    /// </summary>
    private static SceneObject Flat(Shape shape, float x, float z) => new SceneObject("Shape").With(shape).Placed(x, 0.02f, z).Turned(90, 0, 0);
}
