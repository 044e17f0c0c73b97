using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon;

/// <summary>A tap on the other player's point: a lone piece within reach is hit.</summary>
public sealed class TouchOpponent : TouchReaction
{
    public static event Action<int>? OnPlayerPieceUnselect;

    public void Opponent(int selectedPoint)
    {
        if (!IsMyTurn)
        {
            return;
        }

        // A point of two or more is never among the destinations.
        if (Functions.HasPiecesOnBar())
        {
            if (CanEnter(selectedPoint))
            {
                Enter(selectedPoint);
            }

            return;
        }

        if (HasSelection && CanReach(selectedPoint))
        {
            MoveTo(selectedPoint);
            Table.Handler_OnTurnOffEffects();
        }
        else if (HasSelection)
        {
            Functions.ShowMovablePieces();
        }

        OnPlayerPieceUnselect?.Invoke(Table.selectedPoint);
        Table.ClearSelection();
    }

    protected override void OnEnabled() => InputManager.OnSelectOpponent += Opponent;

    protected override void OnDisabled() => InputManager.OnSelectOpponent -= Opponent;
}
