/*
 * Assembles the soccer ground from a painted floor, rails, goals, nets, hoardings, stands and
 * floodlights. Build puts the parts under one object and hands out the crowd separately. Rails,
 * goals and nets are modelled for the far end only, mostly for one side of it: Paired adds the
 * other side and BothEnds the near end. Those meshes are made once and kept in static fields,
 * while Build makes the hoardings and floodlights on each call.
 */
using Corvane.Games.Soccer;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>
/// The ground on a match night, with y up and the far goal at +z. It is turned with the camera, so it is only ever seen from -z.
/// </summary>
internal static class Stadium
{
    private const float RailRadius = 0.17f;
    private const float GoalHeight = 1;
    private const float NetCell = 0.3f;

    /// <summary>
    /// At 512 by 96 the picture is about 5.3 times as wide as high, close to the boards it goes on
    /// (2.9 by 0.58 and 2.7 by 0.5), so the lettering is hardly stretched.
    /// </summary>
    private static readonly Texture Hoarding = Texture.Painted(512, 96, canvas =>
    {
        var board = new SKRect(0, 0, 512, 96);
        canvas.Box(board, 0, Brush.Linear(new(0, 0), new(512, 0), Color.Hex(0xFF3D8B), Color.Hex(0x7A2BE0), Toys.Blue));
        canvas.Box(board, 0, Brush.Stroke(Color.White.WithAlpha(0.7f), 10));
        canvas.Lettering("CORVANE", 256, 48, 74, Brush.Solid(Color.White));
    });

    private static readonly Mesh Frame = BothEnds(Mesh.Merge(Rail().Paired(), Goal()));
    private static readonly Mesh Nets = BothEnds(Net());

    /// <param name="spectators">Holds the groups of the crowd, for whoever wants to move them.</param>
    public static SceneObject Build(out SceneObject spectators) => new SceneObject("Ground").With(
        MeshKit.Plane(2 * Turf.HalfWidth, 2 * Turf.HalfLength).Shown(new Material { Texture = Turf.Picture, Unlit = true }, "Turf"),
        Frame.Shown(new Material { Gloss = 0.6f }, "Walls"),
        Nets.Shown(new Material { Texture = SoccerArt.Netting, Unlit = true, Transparent = true, DoubleSided = true }, "Nets"),
        Hoardings().Shown(new Material { Texture = Hoarding, Unlit = true }, "Hoardings"),
        Stands.Terraces(),
        spectators = Stands.Spectators(),
        Floodlight(-6.05f, 7.3f),
        Floodlight(6.05f, 7.3f),
        Floodlight(-5.45f, -8),
        Floodlight(5.45f, -8));

    /// <summary>
    /// A half-turn swaps left and right as well as far and near, so the far end must be the same on
    /// both sides for the two ends to match.
    /// </summary>
    private static Mesh BothEnds(Mesh farEnd) => Mesh.Merge(farEnd, farEnd.Rotated(0, 180, 0));

    /// <summary>From the half-way line round a corner to a post: a white cushion on a blue kerb.</summary>
    private static Mesh Rail()
    {
        var corner = new Vector2(Field.HalfWidth, Field.HalfLength) - new Vector2(Field.CornerRadius);
        // Starts 0.2 short of the half-way line, so that the rails of the two ends overlap there
        // and show no seam. The corner's radius grows with outwards, which keeps the path at one
        // distance from the pitch's edge all the way round.
        Vector3[] Path(float outwards, float height) =>
        [
            new(Field.HalfWidth + outwards, height, -0.2f),
            .. Outlines.Arc(corner, Field.CornerRadius + outwards, 0, 90, 6).Select(point => new Vector3(point.X, height, point.Y)),
            new(Field.GoalHalfWidth + 0.3f, height, Field.HalfLength + outwards),
        ];
        return Mesh.Merge(
            MeshKit.Tube(Path(RailRadius * 1.3f, 0.04f), RailRadius * 1.4f).Tinted(Theme.GameColor("soccer")),
            MeshKit.Tube(Path(RailRadius, 0.27f), RailRadius * 0.75f));
    }

    private static Mesh Goal()
    {
        const float x = Field.GoalHalfWidth, line = Field.HalfLength, back = line + Field.GoalDepth, top = GoalHeight;
        var posts = MeshKit.Tube(
            [new(0, top, line), new(x - 0.2f, top, line), new(x - 0.06f, top - 0.06f, line), new(x, top - 0.2f, line), new(x, 0, line)],
            Field.PostRadius);
        // Bends at 0.7 of the height and 0.15 in front of the back, as Section does in Net. Change
        // both together, or the netting leaves its stays.
        var stays = MeshKit.Tube([new(x, top, line), new(x, top * 0.7f, back - 0.15f), new(x, 0, back)], 0.045f, sides: 5);
        var foot = MeshKit.Tube(
            [new(0, 0.04f, back), new(x - 0.1f, 0.04f, back), new(x, 0.04f, back - 0.1f), new(x, 0.04f, line)], 0.07f, sides: 5);
        return Mesh.Merge(posts, Mesh.Merge(stays, foot).Tinted(Theme.Quiet)).Paired();
    }

    private static Mesh Net()
    {
        const float x = Field.GoalHalfWidth;
        static Vector3 Section(float along) => along <= 0.5f
            ? Vector3.Lerp(new(0, GoalHeight, 0), new(0, GoalHeight * 0.7f, Field.GoalDepth - 0.15f), 2 * along)
            : Vector3.Lerp(new(0, GoalHeight * 0.7f, Field.GoalDepth - 0.15f), new(0, 0, Field.GoalDepth), 2 * along - 1);
        // Two steps along v put vertices at 0.5, just where Section bends; a single step would run
        // straight from the crossbar to the floor.
        var roof = MeshKit.Surface(1, 2, (u, v) => Section(v) with { X = float.Lerp(-x, x, u) })
            .Remapped(uv => uv * new Vector2(2 * x, 2) / NetCell);
        // Here u scales the height, from the ground at 0 up to Section's line at 1, which fills
        // the side of the goal. Texture coordinates come from the position, so the netting repeats
        // every NetCell.
        var side = MeshKit.Surface(1, 2, (u, v) => Section(v) * new Vector3(0, u, 1) + Vector3.UnitX * x)
            .Mapped(point => new Vector2(point.Y, point.Z) / NetCell);
        return Mesh.Merge(roof, side.Paired()).Moved(0, 0, Field.HalfLength);
    }

    /// <summary>
    /// Boards at both ends tilt the same way, since they are seen from one side only. BothEnds
    /// would turn the lettering of the near ones away.
    /// </summary>
    private static Mesh Hoardings() => Mesh.Merge(
        from x in (float[])[-3.6f, 3.6f]
        from board in (Mesh[])[MeshKit.Quad(2.9f, 0.58f).Rotated(42, 0, 0).Moved(x, 0.3f, 8.45f),
            MeshKit.Quad(2.7f, 0.5f).Rotated(68, 0, 0).Moved(x, 0.5f, -8.4f)]
        select board);

    private static SceneObject Floodlight(float x, float z)
    {
        const float height = 1.9f;
        var lamps = Mesh.Merge(
            from column in Enumerable.Range(-1, 3)
            from row in (float[])[-0.13f, 0.13f]
            select MeshKit.Disc(0.11f, 0.04f, 0.01f, 8, 1).Moved(column * 0.26f, 0.09f, row));
        // Tilts and turns the head about the origin and lifts it last; lifted first, it would
        // swing off the mast. Diagonally opposite corners share a turn, as x * z has the same sign
        // there: 32 degrees at (6.05, 7.3) and at (-5.45, -8). The lamps take the same steps, so
        // they stay on the head.
        Mesh OnMast(Mesh head) => head.Rotated(-24, 0, 0).Rotated(0, MathF.Sign(x * z) * 32, 0).Moved(0, height, 0);
        var mast = Mesh.Merge(
            MeshKit.Capsule(0.08f, height, 6).Moved(0, height / 2, 0).Tinted(Theme.Quiet),
            OnMast(MeshKit.RoundedBox(new Vector3(0.92f, 0.14f, 0.64f), 0.07f, 1)).Tinted(Theme.Raised));
        var glare = new SpriteRenderer(SoftTextures.Glow, additive: true)
        {
            Size = new(2.6f),
            FacesCamera = true,
            Color = Color.Hex(0xFFF3C4, 0.5f),
            SortOrder = 20,
        };
        return new SceneObject("Floodlight").Placed(x, 0, z)
            .With(new MeshRenderer(mast, new Material { Gloss = 0 }).Add(OnMast(lamps), new Material { Unlit = true }))
            .With(new SceneObject("Glare").Placed(0, height + 0.5f, -0.1f).With(glare));
    }
}
