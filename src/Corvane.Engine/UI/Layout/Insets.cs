namespace Corvane.Engine;

/// <summary>Room kept free inside a rectangle. Start is the side on which reading begins.</summary>
public readonly record struct Insets(float Start, float Top, float End, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Start + End, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
