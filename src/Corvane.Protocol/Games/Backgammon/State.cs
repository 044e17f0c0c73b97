namespace Corvane.Games.Backgammon.Server;

/// <summary>
/// Where every piece is. Type 0 moves down the indices to its home on points 0 to 5, type 1 up them to points 18 to 23.
/// </summary>
public sealed class State
{
    public const int PointCount = 24;

    public Point[] points = [];

    /// <summary>By piece type.</summary>
    public Bar[] bar = [];

    /// <summary>The borne-off pieces, by type.</summary>
    public Outside[] outside = [];

    /// <summary>The destination index that stands for bearing off a piece of this type.</summary>
    public static int BearOffIndex(int type) => PointCount + type;
}

/// <summary>The pieces on one point, bottom first.</summary>
public sealed class Point
{
    public Piece[] pieces = [];
}

/// <summary>The hit pieces of one type; the last enters first.</summary>
public sealed class Bar
{
    public Piece[] pieces = [];
}

/// <summary>The borne-off pieces of one type.</summary>
public sealed class Outside
{
    public Piece[] pieces = [];
}

/// <summary>A checker. Its id is unique within the match.</summary>
public sealed class Piece
{
    public int type;
    public int id;
}
