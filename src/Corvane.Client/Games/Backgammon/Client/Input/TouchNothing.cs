/*
 * Drops the selection when InputManager reports a touch on nothing, and lights the movable pieces
 * again. While pieces wait on the bar the tap is ignored.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>A tap beside everything puts the selected piece down again.</summary>
public sealed class TouchNothing : TouchReaction
{
    public static event Action<int>? OnPlayerPieceUnselect;

    public void SelectNothing()
    {
        if (IsMyTurn && !Functions.HasPiecesOnBar())
        {
            // Raised before the reset, so listeners get the point that was selected.
            OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
            Table.selectedPoint = GameManager.NoPoint;
            Functions.ShowMovablePieces();
        }
    }

    protected override void OnEnabled() => InputManager.OnSelectNothing += SelectNothing;

    protected override void OnDisabled() => InputManager.OnSelectNothing -= SelectNothing;
}
