/*
 * Handles taps on empty points. Without a selection the tap can only bring a piece in from the
 * bar; with one it requests the move, or lights the movable pieces again if the point is out of
 * reach.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>A tap on an empty point: the selected or entering piece lands there if it can.</summary>
public sealed class TouchPoint : TouchReaction
{
    public static event Action<int>? OnPlayerPieceUnselect;

    public void Point(int selectedPoint)
    {
        if (!IsMyTurn)
        {
            return;
        }

        if (!HasSelection)
        {
            Log.Info("no piece selected");
            if (CanEnter(selectedPoint))
            {
                Log.Info($"Move bar to board {Functions.CalculateBarToPieceSteps(selectedPoint)}");
                Enter(selectedPoint);
                Table.Handler_OnTurnOffEffects();
            }
        }
        else if (CanReach(selectedPoint))
        {
            MoveTo(selectedPoint);
        }
        else
        {
            Functions.ShowMovablePieces();
        }

        // ClearSelection drops selectedPiece along with the point, so it is skipped while the bar
        // holds pieces. It also has to follow MoveTo, which counts its steps from the selected
        // point.
        if (!Functions.HasPiecesOnBar())
        {
            OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
            Table.ClearSelection();
        }
    }

    protected override void OnEnabled() => InputManager.OnSelectPoint += Point;

    protected override void OnDisabled() => InputManager.OnSelectPoint -= Point;
}
