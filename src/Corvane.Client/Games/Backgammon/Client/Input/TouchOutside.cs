/*
 * Answers a tap on a tray by requesting a bear-off when the selected piece can reach that tray's
 * index. Whether or not it could, the selection ends and the movable pieces light up again.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>A tap on a tray: the selected piece is borne off if it can be.</summary>
public sealed class TouchOutside : TouchReaction
{
    public static event Action<int>? OnPlayerPieceUnselect;

    public void Outside(int outsideIndex)
    {
        if (!IsMyTurn || Functions.HasPiecesOnBar())
        {
            return;
        }

        if (HasSelection && CanReach(outsideIndex))
        {
            // The steps are counted from the selected point, so this must come before it is reset.
            EventManager.MovePiece(Functions.CalculatePieceToOutsideSteps(Table.selectedPoint, outsideIndex));
        }

        OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
        Table.selectedPoint = GameManager.NoPoint;
        Functions.ShowMovablePieces();
    }

    protected override void OnEnabled() => InputManager.OnSelectOutsidePoint += Outside;

    protected override void OnDisabled() => InputManager.OnSelectOutsidePoint -= Outside;
}
