using Corvane.Games.Ludo;

namespace Corvane.Art;

/// <summary>Where everything lies on the Ludo board, in cells from its centre. Each seat's quarter is seat 0's, turned.</summary>
internal static class LudoPlan
{
    public const float BoardSide = 11.7f;
    public const float HomeRadius = 1.5f;

    private static readonly (int X, int Z)[] Quarter =
        [(-1, -4), (-1, -3), (-1, -2), (-1, -1), (-2, -1), (-3, -1), (-4, -1), (-5, -1), (-5, 0)];

    // Across the seat's corner, so that no figure hides another from any side.
    private static readonly Vector3[] HomeSlots = [new(0.82f, 0, -0.22f), new(-0.22f, 0, 0.82f), new(-0.6f, 0, -0.6f)];

    public static Vector3 Cell(int index)
    {
        var (x, z) = Quarter[index % Track.CellsPerSeat];
        return OfSeat(index / Track.CellsPerSeat, new Vector3(x, 0, z));
    }

    public static Vector3 Start(int seat) => OfSeat(seat, new Vector3(-1, 0, -5));

    public static Vector3 Final(int seat, int slot) => OfSeat(seat, new Vector3(0, 0, slot - 4));

    public static Vector3 Home(int seat) => OfSeat(seat, new Vector3(-3.3f, 0, -3.3f));

    /// <summary>From the middle of the seat's home.</summary>
    public static Vector3 HomeSlot(int seat, int slot) => OfSeat(seat, HomeSlots[slot]);

    public static Vector3 OfSeat(int seat, Vector3 point) => seat == 0 ? point : OfSeat(seat - 1, new Vector3(point.Z, point.Y, -point.X));
}
