namespace Corvane.Engine;

/// <summary>One coordinate of a vector; the value is its index.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
