/*
 * Asks the server for an undo and moves the pieces when the match comes back; the click itself
 * changes nothing on the board. Both replies pass through Restore, which stores the match and lets
 * UndoMoves send each misplaced piece to its slot. The reply to the player's own request also
 * resets selection, highlights, dice and buttons.
 */
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>The undo button, and the jumps that take the board back to the start of the turn.</summary>
public sealed class UndoMove : Component
{
    /// <summary>A piece nearer than this to its slot is in it.</summary>
    private const float Tolerance = 0.25f;

    public float pieceMoveDuration = 0.25f;
    public required Button button;

    private static GameManager Table => GameManager.Instance;

    public void ButtonSetActive(bool isShown) => button.Object.SetActive(isShown);

    public void Undo() => NetworkManager.Instance.OnUndoMoves();

    public void GetUndoMoves(Match match)
    {
        Restore(Message.UNDO_MOVES, match);
        // Has to precede ShowMovablePieces, which may itself select a piece on the bar.
        Table.ClearSelection();
        Functions.ShowMovablePieces();
        Table.dice.ShowPlayableDice(match.game.turnDice.values, match.game.turnDice.movesLeft);
        ButtonSetActive(false);
        Table.hud.confirmTurn.ButtonSetActive(false);
    }

    public void GetEventUndoMoves(Match match) => Restore(Message.EVENT_UNDO_MOVES, match);

    public void UndoMoves(State state)
    {
        // Positions are compared below, so no piece may still be in the air.
        PieceJumps.LandAll();
        foreach (var slot in PieceSlot.OnPoints(state.points).Concat(PieceSlot.OnBars(state.bar)).Concat(PieceSlot.InTrays(state.outside)))
        {
            if (Functions.FindPieceObjectByID(slot.Piece.id) is { } piece
                && Vector3.Distance(piece.Object.Position, slot.Position) >= Tolerance)
            {
                piece.Jump(slot.Position, pieceMoveDuration);
                piece.MoveUnder(slot.Parent);
            }
        }
    }

    protected override void OnStarted()
    {
        button.Clicked += Undo;
    }

    private void Restore(string eventName, Match match)
    {
        Log.Info(eventName);
        Table.playerObject.SetMatch(match);
        UndoMoves(match.game.state);
    }
}
