namespace Corvane.Engine;

public sealed partial class Mesh
{
    /// <summary>One mesh, and so one draw call, from many. Rigid parts among skinned ones follow bone 0.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> meshes)
    {
        var parts = meshes.ToArray();
        var skinned = parts.Any(part => part.IsSkinned);
        parts = Array.ConvertAll(parts, part => skinned && !part.IsSkinned ? part.BoundTo(0) : part);
        var indices = new List<int>();
        var first = 0;
        foreach (var part in parts)
        {
            indices.AddRange(Array.ConvertAll(part.Indices, index => index + first));
            first += part.VertexCount;
        }

        T[] Joined<T>(Func<Mesh, T[]> values) => [.. parts.SelectMany(values)];

        return new Mesh(
            Joined(part => part.Positions),
            Joined(part => part.Normals),
            [.. indices],
            Joined(part => part.Uvs),
            Joined(part => part.Colors),
            skinned ? Joined(part => part.BoneIndices!) : null,
            skinned ? Joined(part => part.BoneWeights!) : null);
    }

    public Mesh Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Mesh Moved(Vector3 offset) => With(positions: Array.ConvertAll(Positions, position => position + offset));

    /// <summary>Turned about the origin by degrees: about z, then x, then y.</summary>
    public Mesh Rotated(float x, float y, float z) => Rotated(Maths.Euler(x, y, z));

    public Mesh Rotated(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Mesh Scaled(float factor) => Scaled(new Vector3(factor));

    public Mesh Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    /// <summary>Stretched about the origin; a negative factor mirrors it.</summary>
    public Mesh Scaled(Vector3 factors) => Transformed(Matrix4x4.CreateScale(factors));

    /// <summary>This mesh together with its mirror image across x = 0.</summary>
    public Mesh Paired() => Merge(this, Scaled(-1, 1, 1));

    public Mesh Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            throw new ArgumentException("A mesh cannot be flattened to nothing.", nameof(matrix));
        }

        var turn = Matrix4x4.Transpose(inverse);
        return With(
            positions: Array.ConvertAll(Positions, position => Vector3.Transform(position, matrix)),
            normals: Array.ConvertAll(Normals, normal => Vector3.Normalize(Vector3.TransformNormal(normal, turn))),
            indices: matrix.GetDeterminant() < 0 ? [.. Indices.Reverse()] : Indices);
    }

    /// <summary>Bent by a smooth function of position that does not mirror; the normals follow.</summary>
    public Mesh Deformed(Func<Vector3, Vector3> bend)
    {
        var step = MathF.Max(1e-4f, Bounds.Size.Length() * 1e-3f);
        var normals = new Vector3[VertexCount];
        for (var i = 0; i < normals.Length; i++)
        {
            var (point, normal) = (Positions[i], Normals[i]);
            var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * step;
            var along = Vector3.Cross(normal, across);
            var bent =
                Vector3.Cross((bend(point + across) - bend(point - across)) / step, (bend(point + along) - bend(point - along)) / step);
            normals[i] = bent.LengthSquared() > 0 ? Vector3.Normalize(bent) : normal;
        }

        return With(positions: Array.ConvertAll(Positions, point => bend(point)), normals: normals);
    }

    /// <summary>Seen from the other side, as for the inside of a bowl or a room.</summary>
    public Mesh Flipped() => With(normals: Array.ConvertAll(Normals, normal => -normal), indices: [.. Indices.Reverse()]);

    /// <summary>Without the triangles that face within some degrees of a direction, for scenery that is never seen from there.</summary>
    public Mesh WithoutSide(Vector3 direction, float degrees)
    {
        var (side, limit) = (direction.Normalized(), MathF.Cos(degrees * Maths.DegreesToRadians));
        var kept = Indices.Chunk(3).Where(corners => Vector3.Dot(Facing(corners), side) < limit);
        return With(indices: [.. kept.SelectMany(corners => corners)]);

        Vector3 Facing(int[] corners) =>
            Vector3.Cross(Positions[corners[1]] - Positions[corners[0]], Positions[corners[2]] - Positions[corners[0]]).Normalized();
    }

    public Mesh Tinted(Color color) => Tinted(_ => color);

    /// <summary>Coloured vertex by vertex, from each one's position.</summary>
    public Mesh Tinted(Func<Vector3, Color> color) => With(colors: [.. Positions.Select(point => color(point).ToVector())]);

    /// <summary>With texture coordinates worked out from each vertex's position.</summary>
    public Mesh Mapped(Func<Vector3, Vector2> uv) => With(uvs: [.. Positions.Select(uv)]);

    /// <summary>With each texture coordinate worked out from the present one.</summary>
    public Mesh Remapped(Func<Vector2, Vector2> uv) => With(uvs: [.. Uvs.Select(uv)]);

    /// <summary>Following one bone of a skeleton.</summary>
    public Mesh BoundTo(int bone) => BoundTo(bone, bone, _ => 0);

    /// <summary>Bending at a joint: each vertex follows the second bone by the share, from 0 to 1, given for its position.</summary>
    public Mesh BoundTo(int first, int second, Func<Vector3, float> share)
    {
        var weights = Positions.Select(point => Math.Clamp(share(point), 0, 1)).Select(part => new Vector4(1 - part, part, 0, 0));
        return new Mesh(Positions, Normals, Indices, Uvs, Colors, Filled(VertexCount, new Vector4(first, second, 0, 0)), [.. weights]);
    }

    private Mesh With(
        Vector3[]? positions = null, Vector3[]? normals = null, int[]? indices = null, Vector2[]? uvs = null, Vector4[]? colors = null) =>
        new(positions ?? Positions, normals ?? Normals, indices ?? Indices, uvs ?? Uvs, colors ?? Colors, BoneIndices, BoneWeights);
}
