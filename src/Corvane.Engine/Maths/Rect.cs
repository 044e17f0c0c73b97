/*
 * Describes a rectangle by corner and size, with tests and combinations that derive the opposite
 * corner when asked.
 */
namespace Corvane.Engine;

/// <summary>An upright rectangle; y runs up, so (X, Y) is the bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Takes two opposite corners in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(a - b);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// Edges count as inside, unlike in Overlaps.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap, and their
    /// Intersection is the default rectangle at the origin.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersection(Rect other) => Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;
}
