/*
 * Builds the invisible geometry that play relies on: places for pieces, highlights to switch on,
 * and colliders that turn a tap into a position index. Point and Tray each join a hidden
 * highlight, a collider and a PointScript, and Points gathers them in index order. Sizes come from
 * the board art's constants, so anchors and picture stay aligned. Running is shared with the
 * checkers, which use the same dashed outline.
 */
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;
using static Corvane.Art.BackgammonBoard;

namespace Corvane.Games.Backgammon;

/// <summary>
/// The anchors, highlights and colliders of the board. Points 0 to 11 lie along its +z edge and both homes at -x;
/// type 0 sits at +z, so the world is the board's own picture turned half round.
/// </summary>
internal static class BoardTemplate
{
    /// <summary>From the edge of the felt to the middle of a point's first piece.</summary>
    public const float FirstSlot = 0.3f;

    /// <summary>
    /// The glow and its outline lie at this same small height above their parent, so their
    /// SortOrder, 1 and 2, has to settle which is drawn on top.
    /// </summary>
    private const float Lift = 0.01f;
    /// <summary>
    /// Distance from the middle line, z = 0, at which the tap columns of the points end, leaving
    /// the strip between the two rows free.
    /// </summary>
    private const float DiceLane = 0.45f;

    /// <summary>
    /// Child order is part of the contract: the tutorial finds an anchor with Children[index], also
    /// for State.BearOffIndex, so the trays must follow the points in this order.
    /// </summary>
    public static SceneObject Points() => new SceneObject("Point Anchors").With(
        [.. Enumerable.Range(0, State.PointCount).Select(Point), Tray(0), Tray(1)]);

    /// <summary>
    /// The bar itself gets one collider with the Ignored index over its full width and length, in
    /// place of one for each side.
    /// </summary>
    public static SceneObject Bars() => new SceneObject("Bar Anchors").With(
        new SceneObject("Bar 0").Placed(0, RailTop, -0.55f),
        new SceneObject("Bar 1").Placed(0, RailTop, 0.55f),
        Touchable(PointColliderScript.Ignored, 2 * BarEdge, 2 * FieldEnd).Placed(0, Floor, 0));

    public static SceneObject Outsides() => new SceneObject("Tray Anchors").With(
        [.. Enumerable.Range(0, 2).Select(type => new SceneObject($"Stack {type}").Placed(TrayCentre(type) + Vector3.UnitX))]);

    public static SceneObject Parents(string name, int count) =>
        new SceneObject(name).With([.. Enumerable.Range(0, count).Select(index => new SceneObject($"{index}"))]);

    /// <summary>
    /// The offset is rotated together with the camera, so the seat stays 38.4 back along its own
    /// line of sight at any pitch. The -0.5 moves it down in its own frame, which makes the board's
    /// middle appear slightly above the centre of the view. The distance must stay well between the
    /// camera's Near of 25 and Far of 50.
    /// </summary>
    public static SceneObject CameraAnchor(int type)
    {
        const float pitch = 70, distance = 38.4f;
        var rotation = Maths.Euler(pitch, type == 0 ? 180 : 0, 0);
        var anchor = new SceneObject($"Seat {type}").Placed(rotation.Rotate(new Vector3(0, -0.5f, -distance)));
        anchor.LocalRotation = rotation;
        return anchor;
    }

    /// <summary>Gives an outline running dashes, and lays it flat with its y along the parent's z.</summary>
    public static SceneObject Running(Shape outline, ShapesType kind, float dashPeriod = 0.24f)
    {
        (outline.Color, outline.Thickness, outline.DashPeriod, outline.SortOrder) = (Color.White, 0.04f, dashPeriod, 2);
        return Flat(outline).With(new ShapesOffsetAnimation { shapesType = kind, speed = 1.6f });
    }

    private static SceneObject Flat(Shape shape) => new SceneObject("Outline").With(shape).Placed(0, Lift, 0).Turned(90, 0, 0);

    /// <summary>
    /// The origin is the middle of the first piece, so the base of the triangle is at 0.04 - 0.3 =
    /// -0.26. The upper half of the indexes runs back along the columns: with 24 points, 12 shares
    /// column 11 with point 11, and 23 shares column 0 with point 0. The lower half is turned by
    /// 180 degrees, so local +z leads from the edge towards the middle in both rows.
    /// </summary>
    private static SceneObject Point(int index)
    {
        const float half = (PointWidth / 2) - 0.02f, reach = TrayStart - DiceLane;
        var isTopRow = index >= State.PointCount / 2;
        Vector3[] corners = [new(-half, 0.04f - FirstSlot, 0), new(half, 0.04f - FirstSlot, 0), new(0, PointLength - FirstSlot, 0)];
        var effect = Effect(
            new TriangleShape { A = corners[0], B = corners[1], C = corners[2] },
            Running(new TriangleShape { A = corners[0], B = corners[1], C = corners[2] }, ShapesType.Triangle));

        // The whole column takes a tap, from the rail behind the point to the lane of the dice.
        var column = Touchable(index, PointWidth, reach).Placed(0, 0, (reach / 2) - FirstSlot - (TrayStart - FieldEnd));
        return new SceneObject($"Point {index}").With(effect, column).With(new PointScript { effectObject = effect })
            .Placed(ColumnX(isTopRow ? State.PointCount - 1 - index : index), Floor, (isTopRow ? -1 : 1) * (FieldEnd - FirstSlot))
            .Turned(0, isTopRow ? 0 : 180, 0);
    }

    private static SceneObject Tray(int type)
    {
        var size = new Vector2(FieldEdge - BarEdge, TrayEnd - TrayStart) - new Vector2(0.12f);
        var effect = Effect(
            new RectangleShape { Size = size, CornerRadius = 0.1f },
            Running(new RectangleShape { Size = size, CornerRadius = 0.1f }, ShapesType.Rectangle).Placed(0, RailTop - Floor, 0));
        // The collider is deeper than the tray, as it reaches to End. Shifting it outwards by half
        // of the extra depth, +z for type 0 and -z for type 1, leaves its inner edge where the
        // tray begins, clear of the point columns.
        var area = Touchable(State.BearOffIndex(type), Edge, End - TrayStart).Placed(0, 0, (type == 0 ? 1 : -1) * (End - TrayEnd) / 2);
        return new SceneObject($"Tray {type}").With(effect, area).With(new PointScript { effectObject = effect }).Placed(TrayCentre(type));
    }

    private static Vector3 TrayCentre(int type) => new(-HomeMiddle, Floor, type == 0 ? TrayMiddle : -TrayMiddle);

    /// <summary>
    /// Starts hidden; the PointScript beside it receives the object as effectObject. Callers pass
    /// two separate shapes because glow and outline get different colours and sort orders.
    /// </summary>
    private static SceneObject Effect(Shape glow, SceneObject outline)
    {
        (glow.Color, glow.SortOrder) = (BackgammonArt.Highlight.WithAlpha(0.85f), 1);
        return new SceneObject("Highlight").With(Flat(glow), outline).Hidden();
    }

    private static SceneObject Touchable(int index, float width, float depth) => new SceneObject("Touch")
        .With(new BoxCollider { Size = new Vector3(width, 0.2f, depth) }).With(new PointColliderScript { positionIndex = index });
}
