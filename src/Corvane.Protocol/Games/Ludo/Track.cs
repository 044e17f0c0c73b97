namespace Corvane.Games.Ludo;

/// <summary>The measures of the Ludo board, which the server and the table must agree on.</summary>
public static class Track
{
    public const int Seats = 4;

    /// <summary>A seat's pieces, and so also its home slots and its final slots.</summary>
    public const int Pieces = 3;
    public const int RingCells = 36;
    public const int CellsPerSeat = RingCells / Seats;

    /// <summary>The counter of a piece in final slot 0.</summary>
    public const int FirstFinal = RingCells + 1;
    public const int LastFinal = RingCells + Pieces;

    /// <summary>The roll that brings a piece out and earns another.</summary>
    public const int Six = 6;
    public const int TriesFromHome = 3;

    /// <summary>By seat, where it enters the ring.</summary>
    public static IReadOnlyList<int> FirstCells { get; } = [0, 9, 18, 27];

    /// <summary>By seat, where it leaves the ring.</summary>
    public static IReadOnlyList<int> LastCells { get; } = [35, 8, 17, 26];

    public static IReadOnlyList<int> Bends { get; } = [3, 7, 12, 16, 21, 25, 30, 34];

    /// <summary>Whether the path changes direction at a ring cell.</summary>
    public static bool IsCorner(int cell) => Bends.Contains(cell) || FirstCells.Contains(cell) || LastCells.Contains(cell);

    /// <summary>The ring cell that a seat reaches with a counter of 1 or more, going round again beyond 36.</summary>
    public static int CellOf(int seat, int counter) => (FirstCells[seat] + counter - 1) % RingCells;
}
