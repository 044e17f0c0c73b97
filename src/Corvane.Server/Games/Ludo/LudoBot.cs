using Corvane.Games.Ludo;

namespace Corvane.Server.Games.Ludo;

/// <summary>Picks the move that gains most, in steps: its own progress, an opponent's loss, and what it no longer risks.</summary>
public static class LudoBot
{
    private const double ComingOut = 14;
    private const double Finishing = 30;
    private const double Winning = 1000;

    // What being sent home costs besides the steps: the wait for a six.
    private const double Restart = 12;

    // Of two equal steps, the leader's is worth a little more.
    private const double LeadWeight = 0.05;

    public static LudoPiece Choose(LudoState state) => state.MovablePieces().MaxBy(piece => Gain(state, piece))!;

    private static double Gain(LudoState state, LudoPiece piece)
    {
        var moved = piece with { Counter = state.TargetOf(piece) };
        var victim = state.VictimOf(piece);
        var progress = piece.Counter switch
        {
            LudoState.Home => ComingOut,
            < Track.FirstFinal when moved.Counter >= Track.FirstFinal =>
                state.Finishers(piece.Seat) + 1 >= state.PiecesToWin ? Winning : Finishing,
            _ => state.Dice + (LeadWeight * piece.Counter),
        };
        var rivals = state.Pieces().Where(other => other.Seat != piece.Seat).ToList();
        return progress + (victim is null ? 0 : Restart + victim.Counter)
            + Risk(piece, rivals) - Risk(moved, rivals.Where(other => other != victim));
    }

    /// <summary>The steps that a piece can expect to lose to the next round of rolls.</summary>
    private static double Risk(LudoPiece piece, IEnumerable<LudoPiece> rivals) =>
        piece.Cell is { } cell ? rivals.Count(rival => Reaches(rival, cell)) * (Restart + piece.Counter) / Track.Six : 0;

    private static bool Reaches(LudoPiece rival, int cell) => rival.Counter != LudoState.Home
        && Enumerable.Range(rival.Counter + 1, Track.Six).Any(counter => (rival with { Counter = counter }).Cell == cell);
}
