using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>A place in a stack: its level, 0 at the bottom, and its slot within that level.</summary>
public readonly record struct PiecePlacement(int heightIndex, int heightPieceIndex)
{
    public const float LevelHeight = 0.125f;
    public const float SlotLength = 0.5f;

    public float Height => LevelHeight * heightIndex;

    /// <summary>How far from the stack's base; each level is shifted by half a slot, so that a piece rests on two.</summary>
    public float Distance => SlotLength * ((heightIndex / 2f) + heightPieceIndex);
}

public static partial class Functions
{
    private const int SlotsAtBottom = 5;
    // As many as fit between the bar's anchor and the end of the field; a seventh would reach over the rail.
    private const int SlotsOnBar = 6;

    /// <summary>The levels hold 5, 4, 3, 2 and 1 pieces, and any further level one.</summary>
    public static PiecePlacement CalculatePiecePlacement(int pieceIndex)
    {
        var level = 0;
        for (var slots = SlotsAtBottom; pieceIndex >= slots; slots = Math.Max(1, slots - 1))
        {
            pieceIndex -= slots;
            level++;
        }

        return new PiecePlacement(level, pieceIndex);
    }

    public static Vector3 PointToWorldPosition3D(int point, int piece, SceneObject anchors) =>
        PointToWorldPosition2D(point, piece, anchors) + (Vector3.UnitY * CalculatePiecePlacement(piece).Height);

    public static Vector3 PointToWorldPosition2D(int point, int piece, SceneObject anchors) =>
        anchors.Children[point].Position
            + (Vector3.UnitZ * (point < State.PointCount / 2 ? -1 : 1) * CalculatePiecePlacement(piece).Distance);

    /// <summary>A row from the middle of the bar to its end; whoever finds no room there lies on top of that row.</summary>
    public static Vector3 BarToWorldPosition(int playerType, int pieceIndex)
    {
        var placement = new PiecePlacement(pieceIndex / SlotsOnBar, pieceIndex % SlotsOnBar);
        return Table.boardBarsEffectParent.Children[playerType == 0 ? 0 : 1].Position
            + new Vector3(0, placement.Height, (playerType == 0 ? -1 : 1) * placement.Distance);
    }

    /// <summary>Both trays fill towards the local player's right.</summary>
    public static Vector3 OutsideToWorldPosition(int playerType, int pieceIndex)
    {
        var placement = CalculatePiecePlacement(pieceIndex);
        return Table.boardOutsidesEffectParent.Children[playerType].Position
            + new Vector3(Direction * placement.Distance, placement.Height, 0);
    }

    public static SceneObject PointParent(int point) => Table.boardObjectsParents.boardPointsParent.Children[point];

    public static SceneObject BarParent(int type) => Table.boardObjectsParents.boardBarsParent.Children[type == 0 ? 0 : 1];

    public static SceneObject OutsideParent(int type) => Table.boardObjectsParents.boardOutsidesParent.Children[type];

    public static int GetBoardPointPieceCount(int point) => PointParent(point).Children.Count;

    public static PieceScript3D? FindPieceObjectByID(int id) => Table.pieceObjects.Find(piece => piece.id == id);

    /// <summary>Index -1 is the next to enter.</summary>
    public static PieceScript3D? FindBarObjectByType(int playerType, int barIndex) =>
        Pick(BarParent(playerType).Children, barIndex)?.Get<PieceScript3D>();

    /// <summary>Index -1 is the top piece.</summary>
    public static PieceScript3D? FindPieceObjectByPoint(int pointIndex, int pieceIndex) =>
        Pick(PointParent(pointIndex).Children, pieceIndex)?.Get<PieceScript3D>();
}
