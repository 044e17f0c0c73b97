namespace Corvane.Engine;

/// <summary>One of nine places in a rectangle. Left and right swap where the rectangle mirrors.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class AnchorExtensions
{
    /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
