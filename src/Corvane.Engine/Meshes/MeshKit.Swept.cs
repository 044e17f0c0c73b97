namespace Corvane.Engine;

public static partial class MeshKit
{
    /// <summary>A hose along a path, with round ends unless it is closed into a loop.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool closed = false) =>
        Tube(path, _ => radius, sides, closed);

    /// <summary>A hose whose radius is given for 0 at the path's first point to 1 at its last.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, bool closed = false)
    {
        sides = Segments(sides, 3);
        var rings = new List<Ring>();
        var count = closed ? path.Count + 1 : path.Count;
        var side = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var (before, after) = closed ? (i - 1 + path.Count, i + 1) : (Math.Max(i - 1, 0), Math.Min(i + 1, count - 1));
            var chord = path[after % path.Count] - path[before % path.Count];
            var ahead = Vector3.Normalize(chord);

            // Carrying the side along from ring to ring keeps the hose from twisting.
            side = i == 0 ? Vector3.Cross(ahead, MathF.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ) : side;
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            var taper = closed ? 0 : (radius(before / (count - 1f)) - radius(after / (count - 1f))) / chord.Length();
            rings.Add(new Ring(path[i % path.Count], ahead, side, radius(i / (count - 1f)), MathF.Atan(taper)));
        }

        if (!closed)
        {
            // The ends of a thin line are too small to need rounding.
            float[] leans = sides > 4 ? [MathF.PI / 4, MathF.PI / 2] : [MathF.PI / 2];
            var (start, end) = (rings[0], rings[^1]);
            rings.InsertRange(0, leans.Reverse().Select(lean => start.Cap(-lean)));
            rings.AddRange(leans.Select(end.Cap));
        }

        return new MeshBuilder().Grid(sides, rings.Count - 1, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var outward = ring.Side * cos + Vector3.Cross(ring.Ahead, ring.Side) * sin;
            var normal = outward * MathF.Cos(ring.Lean) + ring.Ahead * MathF.Sin(ring.Lean);
            return (ring.Center + outward * ring.Radius, normal, new Vector2((float)column / sides, row / (rings.Count - 1f)));
        }).Build();
    }

    /// <summary>
    /// Gives an outline in the x-y plane a depth along z and rounds both rims. The outline may be concave but must not cross itself.
    /// The picture covers the outline's box and reads from -z.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel, int bevelSegments = 2)
    {
        var points = Outlines.Anticlockwise(outline);
        var count = points.Length;
        bevel = Math.Clamp(bevel, 0, depth / 2);
        var normals = points.Select((_, i) => Outlines.Normal(points[(i + count - 1) % count], points[(i + 1) % count])).ToArray();
        var builder = new MeshBuilder().Grid(count, 2 * bevelSegments + 1, (column, row) =>
        {
            var back = row > bevelSegments;
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (row - bevelSegments - (back ? 1 : 0)) / bevelSegments);
            var normal = normals[column % count];
            var position =
                new Vector3(points[column % count] - normal * bevel * (1 - cos), (back ? 1 : -1) * (depth / 2 - bevel) + sin * bevel);
            return (position, new Vector3(normal * cos, sin), default);
        });

        var inset = points.Select((point, i) => point - normals[i] * bevel).ToArray();
        var triangles = Outlines.Triangulate(inset);
        foreach (var facing in (float[])[-1, 1])
        {
            var first = builder.VertexCount;
            Array.ForEach(inset, point => builder.Vertex(new Vector3(point, facing * depth / 2), Vector3.UnitZ * facing));
            triangles.ForEach(triangle => builder.Triangle(first + triangle.A, first + triangle.B, first + triangle.C));
        }

        return Covered(builder.Build());
    }

    /// <summary>A flat, one-sided outline in the x-y plane. It faces -z, and its picture covers the outline's box.</summary>
    public static Mesh Sheet(IReadOnlyList<Vector2> outline)
    {
        var points = Outlines.Anticlockwise(outline);
        var builder = new MeshBuilder();
        Array.ForEach(points, point => builder.Vertex(new Vector3(point, 0), -Vector3.UnitZ));
        Outlines.Triangulate(points).ForEach(triangle => builder.Triangle(triangle.A, triangle.B, triangle.C));
        return Covered(builder.Build());
    }

    private static Mesh Covered(Mesh mesh)
    {
        var (corner, size) = (mesh.Bounds.Min, mesh.Bounds.Size);
        return mesh.Mapped(point => new Vector2((point.X - corner.X) / size.X, 1 - (point.Y - corner.Y) / size.Y));
    }

    /// <summary>A cross-section of a hose; the lean, in radians, tips its normals along the path.</summary>
    private readonly record struct Ring(Vector3 Center, Vector3 Ahead, Vector3 Side, float Radius, float Lean)
    {
        public Ring Cap(float lean) =>
            this with { Center = Center + Ahead * Radius * MathF.Sin(lean), Radius = Radius * MathF.Max(0, MathF.Cos(lean)), Lean = lean };
    }
}
