using Corvane.Games.Ludo;

namespace Corvane.Server.Games.Ludo;

/// <summary>A Ludo match: how far every piece has come, and the roll on the table.</summary>
public sealed class LudoState
{
    /// <summary>The counter of a piece at home, where it has the slot of its own number.</summary>
    public const int Home = -1;

    /// <summary>By seat and piece number. A seat that has left has no pieces.</summary>
    public int[][] Counters { get; set; } = [];

    public int PiecesToWin { get; set; }

    public int Turn { get; set; }

    /// <summary>The last roll; 0 before the first.</summary>
    public int Dice { get; set; }

    /// <summary>The last roll still has to be moved with.</summary>
    public bool MustMove { get; set; }

    /// <summary>This turn's rolls that failed to bring a piece out.</summary>
    public int FailedTries { get; set; }

    public static bool IsOnRing(int counter) => counter is > 0 and <= Track.RingCells;

    public IEnumerable<LudoPiece> Pieces() => Enumerable.Range(0, Counters.Length).SelectMany(PiecesOf);

    public IEnumerable<LudoPiece> PiecesOf(int seat) => Counters[seat].Select((counter, number) => new LudoPiece(seat, number, counter));

    public LudoPiece? On(int cell) => Pieces().FirstOrDefault(piece => piece.Cell == cell);

    public int Finishers(int seat) => Counters[seat].Count(counter => counter >= Track.FirstFinal);

    public bool HasWon(int seat) => Finishers(seat) >= PiecesToWin;

    /// <summary>The pieces that the seat on turn may move with the last roll.</summary>
    public List<LudoPiece> MovablePieces() => [.. PiecesOf(Turn).Where(CanMove)];

    /// <summary>The counter that a piece reaches with the last roll.</summary>
    public int TargetOf(LudoPiece piece) => piece.Counter == Home ? 0 : piece.Counter + Dice;

    /// <summary>The opponent that a piece would send home.</summary>
    public LudoPiece? VictimOf(LudoPiece piece) => IsOnRing(TargetOf(piece)) ? On(Track.CellOf(piece.Seat, TargetOf(piece))) : null;

    private bool CanMove(LudoPiece piece)
    {
        var (own, target) = (Counters[piece.Seat], TargetOf(piece));
        if (target > Track.LastFinal || own.Contains(target))
        {
            return false;
        }

        if (piece.Counter == Home)
        {
            return Dice == Track.Six && piece.Number == Array.IndexOf(own, Home);
        }

        // The table also refuses a way into the final slots whose steps, counted on along the ring, end on a piece of the same seat.
        return piece.Counter >= Track.FirstFinal || On(Track.CellOf(piece.Seat, target))?.Seat != piece.Seat;
    }
}

/// <summary>One piece as it stands.</summary>
public sealed record LudoPiece(int Seat, int Number, int Counter)
{
    public int Id => (Seat * Track.Pieces) + Number + 1;

    /// <summary>Absent off the ring.</summary>
    public int? Cell => LudoState.IsOnRing(Counter) ? Track.CellOf(Seat, Counter) : null;
}

/// <summary>Nothing on a Ludo board is hidden, so a player knows the whole state.</summary>
public sealed record LudoView(LudoState State, int Seat);
