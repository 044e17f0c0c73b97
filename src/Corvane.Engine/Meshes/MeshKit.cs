namespace Corvane.Engine;

/// <summary>
/// Smooth, rounded shapes, centred on the origin. The default detail suits a shape a few dozen pixels wide: every triangle is paid
/// for when the processor draws, so raise it only for what is seen large.
/// </summary>
public static partial class MeshKit
{
    [ThreadStatic]
    private static float? _detail;

    /// <summary>
    /// Runs a function that makes a mesh with only a share of the segments it asks for in its turned, swept and free shapes.
    /// </summary>
    public static Mesh Coarse(float share, Func<Mesh> make)
    {
        var outer = _detail;
        _detail = share;
        try
        {
            return make();
        }
        finally
        {
            _detail = outer;
        }
    }

    /// <summary>An upright sheet that faces -z, towards a camera that has not been turned.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => new MeshBuilder()
        .Grid(1, 1, (u, v) => (new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0), -Vector3.UnitZ, new Vector2(u, v)))
        .Build();

    /// <summary>A level sheet that faces up, with the top of its picture towards +z.</summary>
    public static Mesh Plane(float width = 1, float depth = 1) => new MeshBuilder()
        .Grid(1, 1, (u, v) => (new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth), Vector3.UnitY, new Vector2(u, v)))
        .Build();

    /// <summary>
    /// A box with rounded edges. Each face shows the whole picture; with <paramref name="atlas"/> the picture is three cells by two,
    /// read row by row for the faces +x, -x, +y, -y, +z and -z.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 2, bool atlas = false)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 1e-4f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var builder = new MeshBuilder();
        for (var face = 0; face < faces.Length; face++)
        {
            var outward = faces[face];
            var up = outward.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(outward, up);
            var cell = new Vector2(face % 3, face / 3);
            builder.Grid(2 * segments + 1, 2 * segments + 1, (column, row) =>
            {
                var (across, along) = (EdgeStep(column, segments), EdgeStep(row, segments));
                var normal = Vector3.Normalize(outward + right * across.Slope + up * along.Slope);
                var position = (outward + right * across.Side + up * along.Side) * core + normal * radius;
                var flat = new Vector2(Vector3.Dot(position / size, right) + 0.5f, 0.5f - Vector3.Dot(position / size, up));
                return (position, normal, atlas ? (cell + flat) / new Vector2(3, 2) : flat);
            });
        }

        return builder.Build();
    }

    /// <summary>
    /// Any smooth sheet, given its point for u and v from 0 to 1, which are also its texture coordinates. It is seen from the side on
    /// which u runs to the right and v runs down.
    /// </summary>
    public static Mesh Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        (columns, rows) = (Segments(columns, 4), Segments(rows, 4));
        return new MeshBuilder().Grid(columns, rows, (column, row) =>
        {
            const float Step = 0.004f;
            var (u, v) = ((float)column / columns, (float)row / rows);

            // Slopes are taken just inside the edge, where a sheet that closes in a point still has them.
            var (nearU, nearV) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, Step, 1 - Step));
            var across = point(nearU + Step, nearV) - point(nearU - Step, nearV);
            var down = point(nearU, nearV + Step) - point(nearU, nearV - Step);
            return (point(u, v), Vector3.Cross(across / Step, down / Step), new Vector2(u, v));
        }).Build();
    }

    private static int Segments(int asked, int fewest) =>
        Math.Clamp((int)MathF.Round(asked * (_detail ?? 1)), Math.Min(asked, fewest), asked);

    /// <summary>Each face of a box carries half of the quarter circle that rounds an edge.</summary>
    private static (float Side, float Slope) EdgeStep(int step, int segments) => step <= segments
        ? (-1, -MathF.Tan(MathF.PI / 4 * (segments - step) / segments))
        : (1, MathF.Tan(MathF.PI / 4 * (step - segments - 1) / segments));
}
