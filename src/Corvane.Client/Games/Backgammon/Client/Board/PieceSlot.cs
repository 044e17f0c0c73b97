using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Where a state wants one piece: the object it belongs under, and its position in the world.</summary>
/// <param name="Stack">The index of the point, or the type whose bar or tray it is.</param>
/// <param name="Index">The piece's place in that stack, from the bottom.</param>
internal readonly record struct PieceSlot(Piece Piece, int Stack, int Index, SceneObject Parent, Vector3 Position)
{
    public static IEnumerable<PieceSlot> OnPoints(Point[] points) => Of(points.Select(point => point.pieces), Functions.PointParent,
        (point, index) => Functions.PointToWorldPosition3D(point, index, GameManager.Instance.boardPointsEffectParent));

    public static IEnumerable<PieceSlot> OnBars(Bar[] bars) =>
        Of(bars.Select(bar => bar.pieces), Functions.BarParent, Functions.BarToWorldPosition);

    public static IEnumerable<PieceSlot> InTrays(Outside[] trays) =>
        Of(trays.Select(tray => tray.pieces), Functions.OutsideParent, Functions.OutsideToWorldPosition);

    private static IEnumerable<PieceSlot> Of(
        IEnumerable<Piece[]> stacks, Func<int, SceneObject> parent, Func<int, int, Vector3> position) =>
        stacks.SelectMany((pieces, stack) =>
            pieces.Select((piece, index) => new PieceSlot(piece, stack, index, parent(stack), position(stack, index))));
}
