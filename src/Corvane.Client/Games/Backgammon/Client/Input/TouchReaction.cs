using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>What the five reactions to a tap have in common.</summary>
public abstract class TouchReaction : Component
{
    protected static GameManager Table => GameManager.Instance;

    protected static bool IsMyTurn => Table.IsMyTurn;

    protected static bool HasSelection => Table.selectedPoint != GameManager.NoPoint;

    protected static bool CanReach(int destination) =>
        Functions.CalculatePieceDestinationIndices(Table.selectedPoint).Contains(destination);

    protected static bool CanEnter(int point) => Functions.HasPiecesOnBar() && Functions.CalculateBarDestinationIndices().Contains(point);

    /// <summary>The request is built from the selection, so this comes before the selection is cleared.</summary>
    protected static void MoveTo(int point) => EventManager.MovePiece(Functions.CalculatePieceMoveSteps(Table.selectedPoint, point));

    protected static void Enter(int point) => EventManager.MovePiece(Functions.CalculateBarToPieceSteps(point));
}
