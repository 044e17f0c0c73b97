namespace Corvane.Games.Ludo.Client;

// What lies along a walk. A walk whose end has a lower index than its start goes past the end of the ring.
public static partial class Functions
{
    /// <summary>The occupied ring cells from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static List<int> GetCellsPathPieceIndices(int from, int to) => [.. CellsAlong(from, to).SkipLast(1).Where(IsPieceOnJump)];

    /// <summary>The final slots before <paramref name="to"/> that hold another piece; <paramref name="from"/> may be a ring cell.</summary>
    public static List<int> GetFinalCellsPathPieceIndices(int from, int to, int id, int type) =>
        Logged(Enumerable.Range(0, to).Skip(from < Track.Pieces ? from : 0).Where(slot => HoldsAnother(FinalsOf(type)[slot], id)));

    /// <summary>The bends between two cells; for a walk past the end of the ring, all of them.</summary>
    public static List<int> GetPathBendIndices(int from, int to) => [.. Track.Bends.Where(bend => to < from || (from < bend && bend < to))];

    public static int GetPathFinalIndex(int type) => Track.LastCells[type];

    /// <summary>The first cells that a walk steps onto, each by a diagonal.</summary>
    public static List<int> GetPathJumpIndices(int from, int to) => Logged(CellsAlong(from, to).Skip(1).Where(Track.FirstCells.Contains));

    /// <summary>The ring cells of a walk, both ends included.</summary>
    public static IEnumerable<int> CellsAlong(int from, int to) =>
        Enumerable.Range(from, ((to - from + Track.RingCells) % Track.RingCells) + 1).Select(cell => cell % Track.RingCells);

    private static List<int> Logged(IEnumerable<int> indices)
    {
        var list = indices.ToList();
        list.ForEach(index => Log.Info($"{index}"));
        return list;
    }
}
