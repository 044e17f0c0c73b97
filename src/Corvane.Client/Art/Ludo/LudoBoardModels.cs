/*
 * Builds the meshes and the painted picture of the Ludo board once, in static members, for other
 * code to show. LudoPlan says where cells, homes and starts lie; the helpers here shape a part
 * about the origin, colour it, and only then move it into place. Plate() joins the picture and the
 * merged fittings in one object, while the slots, the home and the die's ring are handed out as
 * bare meshes. Initializers run from top to bottom and use one another, so their order matters.
 */
using Corvane.Games.Ludo;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The Ludo board: a blue plate with a golden rim, and the slots on it. What is white takes a seat's colour.</summary>
internal static class LudoBoardModels
{
    private const float PlateTop = 0.14f;
    private const float TileTop = 0.42f;
    /// <summary>
    /// Shapes the plate, its rim and the shade painted along the edge, so the three keep to one
    /// outline.
    /// </summary>
    private const float CornerRadius = 2.1f;
    private const int PlatePixels = 1024;

    private static readonly Color Ivory = Color.Hex(0xFFFAEE);
    /// <summary>
    /// Extruded 0.32 high about its middle, so half of that comes off TileTop: the tile spans 0.10
    /// to 0.42, and its foot sinks 0.04 into the plate. Round repeats this pair of numbers; change
    /// them together.
    /// </summary>
    private static readonly Mesh Tile = MeshKit.Extrude(Outlines.RoundedRectangle(0.9f, 0.9f, 0.2f, 3), 0.32f, 0.06f, 1).Lying()
        .Moved(0, TileTop - 0.16f, 0);
    /// <summary>
    /// The notch at z = -0.02 lies just behind the origin and so keeps the origin inside the arrow,
    /// as Mark needs. A notch in front of it would break the fan.
    /// </summary>
    private static readonly Mesh Chevron =
        Mark([new(0, -0.02f), new(0.2f, -0.18f), new(0.2f, -0.02f), new(0, 0.16f), new(-0.2f, -0.02f), new(-0.2f, -0.18f)]);
    private static readonly Texture PlatePicture = Texture.Painted(PlatePixels, PlatePixels, PaintPlate);
    private static readonly Mesh PlateMesh = MeshKit.Extrude(Edge(), 0.5f, 0.02f, 1).Lying().Moved(0, PlateTop - 0.25f, 0);
    /// <summary>
    /// RingTile reads Ivory, Tile and Chevron, so those fields must stay above this one; further
    /// down they would not be set yet.
    /// </summary>
    private static readonly Mesh Fittings =
        Mesh.Merge([Rim(), Trophy(), .. Enumerable.Range(0, Track.RingCells).Select(RingTile)]).FromAbove();

    /// <summary>Its arrow points along +z.</summary>
    public static Mesh StartSlot { get; } = Mesh.Merge(Round(0.47f), Chevron.Scaled(1.35f, 1, 1.35f).Always(Color.White)).FromAbove();

    public static Mesh FinalSlot { get; } = Mesh.Merge(Tile, Mark(Outlines.Star(0.3f, 0.15f)).Always(Color.White)).FromAbove();

    /// <summary>Seat 0's, about its middle, with its tower in the corner of the board.</summary>
    public static Mesh Home { get; } = Mesh.Merge(
    [
        MeshKit.Disc(LudoPlan.HomeRadius, 0.3f, 0.08f, 32, 1).Moved(0, TileTop - 0.16f, 0),
        MeshKit.Torus(LudoPlan.HomeRadius, 0.09f, 32, 6).Moved(0, TileTop - 0.04f, 0).Always(Ivory),
        .. Enumerable.Range(0, Track.Pieces).Select(slot => Mark(Outlines.Circle(0.48f)).Moved(LudoPlan.HomeSlot(0, slot)).Always(Ivory)),
        MeshKit.Coarse(0.8f, Tower).Moved(-1.42f, PlateTop, -1.42f),
    ]).FromAbove();

    public static Mesh DieRing { get; } = MeshKit.Torus(LudoGarden.IslandRadius - 0.05f, 0.16f, 36, 8);

    /// <summary>Everything that no seat owns.</summary>
    public static SceneObject Plate() => new SceneObject("Plate").With(
        PlateMesh.Shown(new Material { Texture = PlatePicture, Unlit = true }),
        Fittings.Shown(new Material { Gloss = 0.3f }));

    /// <summary>The board turns, but its undersides never show, and the processor pays for every triangle.</summary>
    private static Mesh FromAbove(this Mesh mesh) => mesh.WithoutSide(-Vector3.UnitY, 70);

    private static Vector2[] Edge() => Outlines.RoundedRectangle(LudoPlan.BoardSide, LudoPlan.BoardSide, CornerRadius, 8);

    /// <summary>A sign painted on a slot: a fan of triangles about the origin, from which all of its outline must be in sight.</summary>
    private static Mesh Mark(Vector2[] outline)
    {
        var builder = new MeshBuilder();
        var middle = Corner(Vector2.Zero);
        var corners = Array.ConvertAll(outline, Corner);
        for (var i = 0; i < corners.Length; i++)
        {
            // The next corner goes before the current one, because an outline that runs
            // counterclockwise in (x, z) faces +y only in this order. The remainder joins the last
            // corner to the first.
            builder.Triangle(middle, corners[(i + 1) % corners.Length], corners[i]);
        }

        return builder.Build();

        // The outline's Y becomes z. The 0.008 lifts the sign off the slot's top, as two faces at
        // one height would flicker.
        int Corner(Vector2 point) => builder.Vertex(new Vector3(point.X, TileTop + 0.008f, point.Y), Vector3.UnitY);
    }

    private static Mesh Round(float radius) => MeshKit.Disc(radius, 0.32f, 0.06f, 20, 1).Moved(0, TileTop - 0.16f, 0);

    private static Mesh Rim() =>
        MeshKit.Tube([.. Edge().Select(point => new Vector3(point.X, PlateTop, point.Y))], 0.17f, closed: true).Tinted(Theme.Gold);

    /// <summary>
    /// The chevron turns towards the next cell while still at the origin, then moves out with its
    /// tile. From (-1, -4) to (-1, -3) it keeps pointing along +z; from (-5, 0) to the next
    /// quarter's (-4, 1) it points diagonally. The remainder leads the last cell back to cell 0.
    /// </summary>
    private static Mesh RingTile(int cell)
    {
        var way = LudoPlan.Cell((cell + 1) % Track.RingCells) - LudoPlan.Cell(cell);
        var tile = Tile.Tinted(cell % 2 == 0 ? Ivory : Color.Hex(0xFBE8C6));
        var pointer = Chevron.Rotated(Maths.LookRotation(way)).Tinted(Color.Hex(0xDFC494));
        return Mesh.Merge(tile, pointer).Moved(LudoPlan.Cell(cell));
    }

    /// <summary>
    /// Stacked from y = 0: the wall reaches 0.8, the roof starts at 0.78 to leave no gap, and the
    /// ball covers its tip. Only the roof gets no colour here, so it can take the seat's.
    /// </summary>
    private static Mesh Tower() => Mesh.Merge(
        MeshKit.Disc(0.33f, 0.8f, 0.04f, 14, 1).Moved(0, 0.4f, 0).Always(Ivory),
        Scenery.Around(4, MeshKit.Capsule(0.08f, 0.32f, 6).Moved(0, 0.35f, 0.28f)).Always(Theme.Panel),
        Scenery.Cone(0.45f, 0.85f).Moved(0, 0.78f, 0),
        MeshKit.Sphere(0.08f, 8).Moved(0, 1.66f, 0).Always(Theme.Gold));

    private static Mesh Trophy()
    {
        // Radius and height of half a silhouette: up the outside to the lip at 1.12, then down the
        // inside to the axis at 0.7, which leaves the cup hollow.
        Vector2[] profile =
        [
            new(0.3f, 0), new(0.28f, 0.1f), new(0.1f, 0.2f), new(0.08f, 0.42f), new(0.3f, 0.62f), new(0.4f, 1.05f), new(0.43f, 1.12f),
            new(0.35f, 1.12f), new(0.26f, 0.8f), new(0, 0.7f),
        ];
        var handles = Scenery.Around(4, MeshKit.Torus(0.17f, 0.04f, 10, 5).Rotated(90, 0, 0).Moved(0.42f, 0.85f, 0));
        var cup = Mesh.Merge(MeshKit.Lathe(profile, 18), handles).Moved(0, TileTop, 0);
        return Mesh.Merge(Round(0.55f).Tinted(Ivory), cup.Tinted(Theme.Gold));
    }

    private static void PaintPlate(SKCanvas canvas)
    {
        const float half = LudoPlan.BoardSide / 2;
        // The shift is in pixels, so it must come before the scale of about 87.5 pixels a cell.
        // After both, everything is drawn in LudoPlan's coordinates, with +z at the top of the
        // picture.
        canvas.Translate(PlatePixels / 2f, PlatePixels / 2f);
        canvas.Scale(PlatePixels / LudoPlan.BoardSide, -PlatePixels / LudoPlan.BoardSide);
        var area = new SKRect(-half, -half, half, half);
        canvas.Box(area, 0, Brush.Radial(default, half * 1.35f, Color.Hex(0x3C66D6), Color.Hex(0x2B49AE), Color.Hex(0x1D3180)));
        for (var square = 0; square < 24 * 24; square++)
        {
            var (column, row) = (square % 24, square / 24);
            // Even rows run from -5.875 to 5.625 and odd ones from -5.625 to 5.875, so they are
            // staggered by half a step and centred as a pair.
            canvas.Disc((column - 11.75f + (row % 2 * 0.5f)) / 2, (row - 11.5f) / 2, 0.04f, Brush.Solid(Color.White.WithAlpha(0.09f)));
        }

        // The plate is shown unlit, so the shadows under homes and slots have to be painted, at
        // places taken from LudoPlan.
        var shade = Theme.Well.WithAlpha(0.6f);
        var ring = Enumerable.Range(0, Track.RingCells).Select(LudoPlan.Cell).ToList();
        canvas.Box(area, CornerRadius, Brush.Blurred(shade, 0.14f).Stroked(0.6f));
        canvas.Disc(0, 0, 1.1f, Brush.Blurred(Theme.Gold.WithAlpha(0.55f), 0.3f));
        foreach (var seat in Enumerable.Range(0, Track.Seats))
        {
            var home = LudoPlan.Home(seat);
            canvas.Disc(home.X, home.Z, LudoPlan.HomeRadius + 0.2f, Brush.Blurred(shade, 0.12f));
            ring.AddRange([LudoPlan.Start(seat), .. Enumerable.Range(0, Track.Pieces).Select(slot => LudoPlan.Final(seat, slot))]);
        }

        ring.ForEach(slot => canvas.Box(SKRect.Create(slot.X - 0.55f, slot.Z - 0.55f, 1.1f, 1.1f), 0.3f, Brush.Blurred(shade, 0.08f)));
    }
}
