using Corvane.Games.Ludo;

namespace Corvane.Server.Games.Ludo;

/// <summary>How long a table takes to show a move: never less than its walk, and as little more as possible.</summary>
public static class WalkTime
{
    private const double Hop = 1.25;
    private const double PlainWalk = 1.5;
    private const double Bend = 0.6;
    private const double StopAndTurn = 0.75;
    private const double SideStep = 1;
    private const double CornerTurns = 0.5;
    private const double DiagonalCell = 1.42;
    private const double Hit = 1.75;

    /// <summary>In seconds, for a move that is about to be made.</summary>
    public static double Of(LudoState state, LudoPiece piece)
    {
        if (piece.Counter == LudoState.Home)
        {
            return Hop;
        }

        var seconds = PlainWalk + (state.VictimOf(piece) is null ? 0 : Hit);
        var target = state.TargetOf(piece);
        for (var counter = piece.Counter + 1; counter < target; counter++)
        {
            seconds += Passing(state, piece, counter);
        }

        return seconds + (LudoState.IsOnRing(target) && IsOthersFirstCell(piece.Seat, target) ? StopAndTurn : 0);
    }

    private static double Passing(LudoState state, LudoPiece piece, int counter)
    {
        if (counter >= Track.FirstFinal)
        {
            return state.Counters[piece.Seat].Contains(counter) ? StopAndTurn + SideStep : 0;
        }

        var cell = Track.CellOf(piece.Seat, counter);
        var followsAnother = counter > piece.Counter + 1 && state.On(Track.CellOf(piece.Seat, counter - 1)) is not null;
        if (state.On(cell) is null)
        {
            return Track.Bends.Contains(cell) ? Bend
                : IsOthersFirstCell(piece.Seat, counter) && !followsAnother ? 2 * StopAndTurn
                : counter == Track.RingCells ? StopAndTurn
                : 0;
        }

        // A piece that has just set out does not stop before an obstacle, and edges all the way to an occupied corner.
        var approach = piece.Counter == 0 || followsAnother ? 0 : StopAndTurn;
        var wayToCorner = piece.Counter == 0 ? counter : IsOthersFirstCell(piece.Seat, counter) ? DiagonalCell : 1;
        return approach + SideStep + (Track.IsCorner(cell) ? CornerTurns + wayToCorner : 0);
    }

    private static bool IsOthersFirstCell(int seat, int counter) => counter > 1 && Track.FirstCells.Contains(Track.CellOf(seat, counter));
}
