namespace Corvane.Engine;

public static partial class MeshKit
{
    public static Mesh Sphere(float radius, int segments = 16) => Ellipsoid(new Vector3(radius), segments);

    public static Mesh Ellipsoid(Vector3 radii, int segments = 16) =>
        Lathe(Outlines.Arc(Vector2.Zero, 1, -90, 90, Segments(Math.Max(3, segments * 5 / 8), 3)), segments).Scaled(radii);

    /// <summary>An upright pill; the height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 12)
    {
        var reach = MathF.Max(1e-4f, height / 2 - radius);
        var steps = Math.Max(2, segments / 4);
        return Lathe(
            [.. Outlines.Arc(new(0, -reach), radius, -90, 0, steps), .. Outlines.Arc(new(0, reach), radius, 0, 90, steps)], segments);
    }

    /// <summary>A level coin or drum with rounded rims. Its picture is laid on from above.</summary>
    public static Mesh Disc(float radius, float height, float bevel, int segments = 24, int bevelSegments = 2)
    {
        bevel = Math.Clamp(bevel, 1e-4f, MathF.Min(radius, height / 2) * 0.999f);
        var (inner, reach) = (radius - bevel, height / 2 - bevel);
        Vector2[] profile =
        [
            new(0, -height / 2),
            .. Outlines.Arc(new(inner, -reach), bevel, -90, 0, bevelSegments),
            .. Outlines.Arc(new(inner, reach), bevel, 0, 90, bevelSegments),
            new(0, height / 2),
        ];
        return Lathe(profile, segments).Mapped(point => new Vector2(0.5f + point.X / radius / 2, 0.5f - point.Z / radius / 2));
    }

    /// <summary>A level ring; the radius is that of its middle line, the thickness the radius of its tube.</summary>
    public static Mesh Torus(float radius, float thickness, int segments = 24, int sides = 8) =>
        Lathe(Outlines.Arc(new(radius, 0), thickness, -180, 180, Segments(sides, 3)), segments);

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Go from the bottom up the outside; a point given twice makes a
    /// sharp edge. The middle of the picture faces +z and its top lies at the profile's end.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 24)
    {
        segments = Segments(segments, 5);
        var last = profile.Count - 1;
        var closed = Vector2.Distance(profile[0], profile[last]) < 1e-5f;
        var normals = new Vector2[profile.Count];
        for (var i = 0; i <= last; i++)
        {
            var before = i > 0 ? profile[i - 1] : profile[closed ? last - 1 : 0];
            var after = i < last ? profile[i + 1] : profile[closed ? 1 : last];
            normals[i] = Outlines.Normal(before, after);

            // A gentle end on the axis is a pole; only a steep one is the tip of a cone.
            if (MathF.Abs(profile[i].X) < 1e-5f && MathF.Abs(normals[i].Y) > 0.8f)
            {
                normals[i].X = 0;
            }
        }

        return new MeshBuilder().Grid(segments, last, (column, row) =>
        {
            var u = (float)column / segments;
            var (sin, cos) = MathF.SinCos((0.5f - u) * MathF.Tau);
            var (point, normal) = (profile[row], normals[row]);
            return (
                new Vector3(sin * point.X, point.Y, cos * point.X),
                new Vector3(sin * normal.X, normal.Y, cos * normal.X),
                new Vector2(u, 1 - (float)row / last));
        }).Build();
    }
}
