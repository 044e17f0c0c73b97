namespace Corvane.Engine;

/// <summary>Lists of points to turn, sweep or extrude. Angles are degrees, anticlockwise from +x.</summary>
public static class Outlines
{
    /// <summary>Part of a circle, both ends included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => center + Direction(float.Lerp(from, to, (float)step / steps)) * radius)];

    public static Vector2[] Circle(float radius, int steps = 24) => Arc(Vector2.Zero, radius, 0, 360, steps)[..^1];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) * 0.499f);
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, 90 * i, 90 * i + 90, steps))];
    }

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int tips = 5) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outer : inner))];

    /// <summary>A smooth curve through the points, with the given number of steps from each to the next.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int steps = 3, bool closed = false)
    {
        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        var curve = new Vector3[closed ? points.Count * steps : (points.Count - 1) * steps + 1];
        for (var step = 0; step < curve.Length; step++)
        {
            var (i, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            curve[step] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;
    }

    /// <inheritdoc cref="Smooth(IReadOnlyList{Vector3}, int, bool)"/>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int steps = 3, bool closed = false) =>
        [.. Smooth([.. points.Select(point => new Vector3(point, 0))], steps, closed).Select(point => new Vector2(point.X, point.Y))];

    /// <summary>The normal on the right of a line at a corner. The longer side counts for more, so a flat face stays flat.</summary>
    internal static Vector2 Normal(Vector2 before, Vector2 after)
    {
        var along = after - before;
        return along.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(along.Y, -along.X)) : Vector2.UnitX;
    }

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Fills an anticlockwise outline by clipping off one corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Turn(a, b, c) > 0 && !left.Select(other => outline[other])
                .Any(point => point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0
                    && Turn(c, a, point) >= 0);
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
