namespace Corvane.Games.Soccer;

/// <summary>The measures that the simulation and the table share. The centre spot is the origin; side 0 defends the goal at -y.</summary>
public static class Field
{
    public const float HalfWidth = 5;
    public const float HalfLength = 7.6f;

    /// <summary>Round corners keep the ball from coming to rest where no marble can get behind it.</summary>
    public const float CornerRadius = 1.1f;

    /// <summary>From the middle of a goal to the middle of a post.</summary>
    public const float GoalHalfWidth = 1.8f;
    public const float GoalDepth = 1.25f;
    public const float PostRadius = 0.12f;
    public const float MarbleRadius = 0.54f;
    public const float BallRadius = 0.31f;

    /// <summary>A piece's id is also its place in every list of pieces.</summary>
    public const int Ball = 0;
    public const int MarblesPerSide = 5;
    public const int PieceCount = 1 + 2 * MarblesPerSide;

    /// <summary>The side that a marble plays for; null for the ball and for an id that no piece has.</summary>
    public static int? SideOf(int id) => id is > Ball and < PieceCount ? (id - 1) / MarblesPerSide : null;

    public static IEnumerable<int> MarblesOf(int side) => Enumerable.Range(1 + side * MarblesPerSide, MarblesPerSide);

    public static float RadiusOf(int id) => id == Ball ? BallRadius : MarbleRadius;

    /// <summary>The sign of y in the half that a side attacks.</summary>
    public static int Forward(int side) => side == 0 ? 1 : -1;
}
