/*
 * Handles taps on the player's own points. With a selection, the tap is a destination or puts the
 * piece down; without one, it enters a piece from the bar or selects the top piece and lights
 * where it can go. Moves are only requested here, and the selection must last until the request
 * has been made.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>A tap on an own point: it selects the top piece, or lands the selected or entering one there.</summary>
public sealed class TouchPiece : TouchReaction
{
    public static event Action<int>? OnPlayerPieceSelected;

    public static event Action<int>? OnPlayerPieceUnselect;

    public void Piece(int selectedPoint)
    {
        // Taps are dropped, not queued, while a move list plays.
        if (!IsMyTurn || Table.PieceIsMoving)
        {
            return;
        }

        if (HasSelection)
        {
            LandOrUnselect(selectedPoint);
            return;
        }

        Table.Handler_OnTurnOffEffects();
        if (!Functions.CalculateMovablePieces().Contains(selectedPoint))
        {
            OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
            Functions.ShowMovablePieces();
            return;
        }

        // A piece on the bar must enter first, so the tapped point is then a destination and is
        // not selected.
        if (Functions.HasPiecesOnBar())
        {
            Enter(selectedPoint);
            Functions.ShowMovablePieces();
        }
        else
        {
            Table.selectedPoint = selectedPoint;
            OnPlayerPieceSelected?.Invoke(selectedPoint);
            Table.selectedPiece = Functions.FindPieceByPoint(selectedPoint, -1);
            Functions.ShowDestinationPoints(Functions.CalculatePieceDestinationIndices(selectedPoint));
        }

        Functions.ShowSelectedPiece();
    }

    protected override void OnEnabled() => InputManager.OnSelectPiece += Piece;

    protected override void OnDisabled() => InputManager.OnSelectPiece -= Piece;

    private static void LandOrUnselect(int point)
    {
        OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
        if (CanReach(point))
        {
            // MoveTo reads the selected point, so clearing comes after it.
            MoveTo(point);
            Table.ClearSelection();
        }
        else
        {
            Table.ClearSelection();
            Functions.ShowMovablePieces();
        }
    }
}
