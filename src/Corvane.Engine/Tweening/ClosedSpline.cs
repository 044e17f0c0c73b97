namespace Corvane.Engine;

/// <summary>A smooth loop through its knots. Each stretch between two knots takes an equal share of the way round.</summary>
public sealed class ClosedSpline
{
    private readonly Vector3[] _knots;

    public ClosedSpline(params Vector3[] knots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Length, 3, nameof(knots));
        _knots = [.. knots];
    }

    /// <summary>The point at a number of laps from the first knot; any number will do, negative too.</summary>
    public Vector3 PointAt(float laps)
    {
        var position = (laps - MathF.Floor(laps)) * _knots.Length;
        var index = (int)position;
        var t = position - index;
        var (before, from, to, after) = (Knot(index - 1), Knot(index), Knot(index + 1), Knot(index + 2));
        var bend = (1 - t) * (to - before) / 2 - t * (after - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * bend;
    }

    public Vector3 DirectionAt(float laps) => Vector3.Normalize(PointAt(laps + 1e-3f) - PointAt(laps - 1e-3f));

    private Vector3 Knot(int index) => _knots[(index + _knots.Length) % _knots.Length];
}
