/*
 * Translates a Ludo position into the Game record, and a move into the actions that show it.
 * Neither changes the state. ActionsOf has to be called before the move is written to the
 * counters, since it takes target and victim from the position as it still stands.
 */
using Corvane.Games.Ludo;
using Corvane.Games.Ludo.Client;
using Corvane.Games.Ludo.Server;

namespace Corvane.Server.Games.Ludo;

/// <summary>Puts positions and moves into the records that the table reads.</summary>
public static class LudoRecords
{
    /// <summary>
    /// An empty place becomes a blank record, and a negative counter is written as 0.
    /// </summary>
    public static Piece ToRecord(this LudoPiece? piece) =>
        piece is null ? new Piece() : new Piece { id = piece.Id, type = piece.Seat, counter = Math.Max(0, piece.Counter) };

    /// <summary>The board, the roll and the turn; the players and the clock are the caller's to add.</summary>
    public static Game ToRecord(this LudoState state)
    {
        var pieces = state.Pieces().ToList();
        var seats = Enumerable.Range(0, Track.Seats);
        return new Game
        {
            dice = state.Dice,
            turn = state.Turn,
            diceRolled = state.MustMove,
            piecesToWin = state.PiecesToWin,
            cells = [.. Enumerable.Range(0, Track.RingCells).Select(cell => pieces.Find(piece => piece.Cell == cell).ToRecord())],
            startCells = [.. seats.Select(seat => Slot(seat, piece => piece.Counter == 0))],
            finalCells = Groups((piece, slot) => piece.Counter == Track.FirstFinal + slot),
            homeCells = Groups((piece, slot) => piece.Counter == LudoState.Home && piece.Number == slot),
        };

        // A seat with no matching piece, or none at all, gets a blank record, so the arrays keep
        // their full length.
        Piece Slot(int seat, Predicate<LudoPiece> holds) => pieces.Find(piece => piece.Seat == seat && holds(piece)).ToRecord();

        GroupCell[] Groups(Func<LudoPiece, int, bool> holds) =>
        [
            .. seats.Select(seat => new GroupCell
            {
                pieces = [.. Enumerable.Range(0, Track.Pieces).Select(slot => Slot(seat, piece => holds(piece, slot)))],
            }),
        ];
    }

    /// <summary>What moving a piece with the last roll will bring about.</summary>
    public static GetMoveActions ActionsOf(this LudoState state, LudoPiece piece)
    {
        // A copy: the record carries the counter after the move, while the from values below come
        // from the piece before it. A step inside the final slots from FirstFinal + 1 to
        // FirstFinal + 3 reads from 1 to 3.
        var moved = piece with { Counter = state.TargetOf(piece) };
        var action = new MoveAction { piece = moved.ToRecord() };
        (action.type, action.from, action.to) = moved.Counter switch
        {
            0 => (MoveAction.HomeMove, piece.Number, 0),
            < Track.FirstFinal => (MoveAction.CellMove, piece.Cell ?? Track.FirstCells[piece.Seat], moved.Cell!.Value),
            _ => (MoveAction.FinalMove, piece.Cell ?? piece.Counter - Track.FirstFinal, moved.Counter - Track.FirstFinal),
        };
        return new GetMoveActions { moveActions = state.VictimOf(piece) is { } victim ? [action, SentHome(victim)] : [action] };
    }

    /// <summary>
    /// The victim returns to the slot of its own number, the same one that homeCells gives it.
    /// </summary>
    private static MoveAction SentHome(LudoPiece victim) => new()
    {
        type = MoveAction.Hit,
        piece = (victim with { Counter = LudoState.Home }).ToRecord(),
        from = victim.Cell!.Value,
        to = victim.Number,
    };
}
