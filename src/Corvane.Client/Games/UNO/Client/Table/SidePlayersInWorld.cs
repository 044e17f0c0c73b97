namespace CorvaneUNO;

/// <summary>The sides of the table, as yaw angles. The local player sits at <see cref="Down"/>.</summary>
public enum SidePlayersInWorld
{
    Left = -90,
    Up = 0,
    Right = 90,
    Down = 180,
}

/// <summary>Where the sides lie on the way round the table.</summary>
internal static class TableSides
{
    public const int Count = 4;

    /// <summary>From 0 on the left, clockwise.</summary>
    public static int Stop(this SidePlayersInWorld side) => ((int)side + 90) / 90;

    public static float PathTime(this SidePlayersInWorld side) => (float)side.Stop() / Count;
}
