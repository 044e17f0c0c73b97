/*
 * Lights pieces and landing points from the stored state and the dice left. ShowMovablePieces
 * starts from a dark table and either lights the movable points' top pieces or selects the piece
 * that must enter from the bar.
 */
namespace Corvane.Games.Backgammon.Client;

public static partial class Functions
{
    /// <summary>Lights what can be tapped first. A piece on the bar needs no tap: it is selected, and its entry points are lit.</summary>
    public static void ShowMovablePieces()
    {
        Table.Handler_OnTurnOffEffects();
        // The move calculation compares the first two dice values, so it cannot run without a
        // roll.
        if (GetDice().values.Length == 0)
        {
            return;
        }

        if (!HasPiecesOnBar())
        {
            // The top piece exists, since with an empty bar only own, occupied points are
            // returned.
            Array.ForEach(CalculateMovablePieces(), point => FindPieceObjectByID(FindPieceByPoint(point, -1)!.id)?.TurnOnEffects());
            return;
        }

        Table.selectedPiece = FindBarByType(GetPlayerType(), -1);
        var entries = CalculateBarDestinationIndices();
        ShowDestinationPoints(entries);
        if (entries.Length > 0)
        {
            FindBarObjectByType(GetPlayerType(), -1)?.TurnOnEffects();
        }
    }

    public static void ShowSelectedPiece()
    {
        if (Table.selectedPiece is { } selected && FindPieceObjectByID(selected.id) is { } piece)
        {
            piece.TurnOnEffects();
            piece.SelectPiece();
        }
    }

    public static void ShowDestinationPoints(int[] pointIndices) =>
        Array.ForEach(pointIndices, index => Table.boardPointsEffectParent.Children[index].Require<PointScript>().TurnEffectOn());
}
