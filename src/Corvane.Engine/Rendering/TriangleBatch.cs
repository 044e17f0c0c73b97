using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>One corner of a triangle, laid out as the surface shader reads it.</summary>
internal record struct DrawVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color);

/// <summary>Triangles on their way to the GPU. One batch is used over and over, so that moving geometry allocates nothing.</summary>
internal sealed class TriangleBatch
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public TriangleBatch Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        return this;
    }

    /// <summary>Adds a mesh; given a matrix for each bone, bent into that pose.</summary>
    public TriangleBatch Add(Mesh mesh, ReadOnlySpan<Matrix4x4> pose = default)
    {
        var first = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, first + mesh.VertexCount);
        var added = CollectionsMarshal.AsSpan(_vertices)[first..];
        for (var i = 0; i < added.Length; i++)
        {
            var (position, normal) = (mesh.Positions[i], mesh.Normals[i]);
            if (!pose.IsEmpty)
            {
                var bend = Blend(pose, mesh.BoneIndices![i], mesh.BoneWeights![i]);
                (position, normal) = (Vector3.Transform(position, bend), Vector3.TransformNormal(normal, bend));
            }

            added[i] = new DrawVertex(position, normal, mesh.Uvs[i], mesh.Colors[i]);
        }

        foreach (var index in mesh.Indices)
        {
            _indices.Add(first + index);
        }

        return this;
    }

    /// <summary>Adds a flat picture from its centre and the half-lengths of its two sides.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        var first = AddVertex(center - right - up, color, new Vector2(0, 1));
        AddVertex(center - right + up, color, new Vector2(0, 0));
        AddVertex(center + right + up, color, new Vector2(1, 0));
        AddVertex(center + right - up, color, new Vector2(1, 1));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Adds a rung to a ribbon, joined to the rung before unless it <paramref name="starts"/> a new one.</summary>
    public void AddRung(Vector3 center, Vector3 halfWidth, Vector4 color, bool starts)
    {
        var left = AddVertex(center - halfWidth, color, new Vector2(0, 0.5f));
        var right = AddVertex(center + halfWidth, color, new Vector2(1, 0.5f));
        if (!starts)
        {
            AddTriangle(left - 2, left, right);
            AddTriangle(left - 2, right, right - 2);
        }
    }

    public int AddVertex(Vector3 position, Vector4 color, Vector2 uv = default)
    {
        _vertices.Add(new DrawVertex(position, -Vector3.UnitZ, uv, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> pose, Vector4 bones, Vector4 weights)
    {
        var blend = pose[(int)bones.X] * weights.X;
        for (var i = 1; i < 4; i++)
        {
            if (weights[i] > 0)
            {
                blend += pose[(int)bones[i]] * weights[i];
            }
        }

        return blend;
    }
}
