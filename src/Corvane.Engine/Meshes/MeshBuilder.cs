namespace Corvane.Engine;

/// <summary>Collects vertices and triangles. Each triangle is turned to face along its normals, so no shape minds its winding.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _positions.Count;

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _positions.Add(position);
        _normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle, unless it has no area, as at the pole of a sphere.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second) = (_positions[b] - _positions[a], _positions[c] - _positions[a]);
        var facing = Vector3.Cross(first, second);
        if (facing.Length() <= 1e-5f * MathF.Max(first.LengthSquared(), second.LengthSquared()))
        {
            return;
        }

        var forward = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) >= 0;
        _indices.Add(a);
        _indices.Add(forward ? b : c);
        _indices.Add(forward ? c : b);
    }

    /// <summary>Adds a sheet of cells, asking for the vertex at each column and row, both ends included.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> vertex)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, uv) = vertex(column, row);
                Vertex(position, normal, uv);
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                var above = corner + columns + 1;
                Triangle(corner, corner + 1, above + 1);
                Triangle(corner, above + 1, above);
            }
        }

        return this;
    }

    public Mesh Build() => new([.. _positions], [.. _normals], [.. _indices], [.. _uvs]);
}
