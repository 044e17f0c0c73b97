namespace Corvane.Engine;

/// <summary>
/// Triangles with a normal, a texture coordinate and a colour at each vertex. A mesh never changes, so it is shared freely and
/// uploaded once; its arrays must not be written to. A triangle a, b, c faces along Cross(b - a, c - a).
/// </summary>
public sealed partial class Mesh
{
    /// <summary>Makes a mesh that owns the arrays. Missing texture coordinates are zero, missing colours white.</summary>
    public Mesh(
        Vector3[] positions,
        Vector3[] normals,
        int[] indices,
        Vector2[]? uvs = null,
        Vector4[]? colors = null,
        Vector4[]? boneIndices = null,
        Vector4[]? boneWeights = null)
    {
        var count = positions.Length;
        if (normals.Length != count || (uvs?.Length ?? count) != count || (colors?.Length ?? count) != count
            || (boneIndices?.Length ?? count) != count || boneWeights?.Length != boneIndices?.Length)
        {
            throw new ArgumentException("Every vertex array of a mesh must be as long as its positions.");
        }

        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, count - 1)))
        {
            throw new ArgumentException("The indices of a mesh must form whole triangles of its vertices.", nameof(indices));
        }

        Positions = positions;
        Normals = normals;
        Indices = indices;
        Uvs = uvs ?? new Vector2[count];
        Colors = colors ?? Filled(count, Vector4.One);
        BoneIndices = boneIndices;
        BoneWeights = boneWeights;
        Bounds = Bounds.Around(positions);
    }

    public static Mesh Empty { get; } = new([], [], []);

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Texture coordinates, with (0, 0) at the top left of a picture.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Red, green, blue and alpha; a material multiplies its own colour by them.</summary>
    public Vector4[] Colors { get; }

    /// <summary>Up to four bones of a skeleton for each vertex, as whole numbers; null for a rigid mesh.</summary>
    public Vector4[]? BoneIndices { get; }

    /// <summary>The share of each of the four bones, adding up to one.</summary>
    public Vector4[]? BoneWeights { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneIndices is not null;

    private static Vector4[] Filled(int count, Vector4 value)
    {
        var values = new Vector4[count];
        Array.Fill(values, value);
        return values;
    }
}
