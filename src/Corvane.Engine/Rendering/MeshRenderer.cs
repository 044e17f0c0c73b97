namespace Corvane.Engine;

/// <summary>Shows one or more meshes, each with its material. Meshes with bone weights follow the <see cref="Skeleton"/>.</summary>
public class MeshRenderer : Renderer
{
    // A pose reaches outside the box of the mesh at rest by at most this share of its largest side.
    private const float PoseReach = 0.5f;

    private Piece[] _pieces = [];
    private Matrix4x4[] _pose = [];

    public MeshRenderer(Mesh mesh, Material material) => Add(mesh, material);

    public Skeleton? Skeleton { get; set => Change(ref field, value); }

    /// <summary>The first mesh.</summary>
    public Mesh Mesh
    {
        get => _pieces[0].Mesh;
        set => Replace(0, _pieces[0] with { Mesh = value });
    }

    /// <summary>The first material, made this renderer's own, so that changing it changes nothing else.</summary>
    public Material Material
    {
        get => Own(0);
        set => SharedMaterial = value;
    }

    /// <summary>The first material as it was given, which other renderers may be showing too.</summary>
    public Material SharedMaterial
    {
        get => _pieces[0].Material;
        set => Replace(0, new Piece(Mesh, value));
    }

    /// <summary>All materials, each made this renderer's own.</summary>
    public Material[] Materials => [.. Enumerable.Range(0, _pieces.Length).Select(Own)];

    /// <summary>The box around the meshes at rest, in the world.</summary>
    public Bounds Bounds => _pieces.Select(piece => piece.Mesh.Bounds).Aggregate((a, b) => a.Union(b)).Transformed(Object.LocalToWorld);

    internal IEnumerable<Mesh> Meshes => _pieces.Select(piece => piece.Mesh);

    /// <summary>Adds a further mesh with a material of its own.</summary>
    public MeshRenderer Add(Mesh mesh, Material material)
    {
        _pieces = [.. _pieces, new Piece(mesh, material)];
        Changed();
        return this;
    }

    internal override void Submit(Shot shot)
    {
        var toWorld = Object.LocalToWorld;
        foreach (var (mesh, material, _) in _pieces)
        {
            var box = mesh.Bounds.Transformed(toWorld);
            if (Skeleton is null || !mesh.IsSkinned)
            {
                if (shot.Sees(box))
                {
                    shot.Add(this, mesh, material, toWorld, box.Center);
                }

                continue;
            }

            var reach = new Vector3(PoseReach * (box.Center - Object.Position).Length() + (PoseReach * box.Size.Length()));
            if (shot.Sees(new Bounds(box.Min - reach, box.Max + reach)))
            {
                shot.Add(this, mesh, material, toWorld, box.Center, generated: true);
                foreach (var bone in Skeleton.Bones)
                {
                    shot.DependOn(bone?.LocalToWorld ?? default);
                }
            }
        }
    }

    internal override void Fill(TriangleBatch batch, Mesh? mesh, Shot shot)
    {
        var bones = Skeleton!.Bones;
        Array.Resize(ref _pose, bones.Length);
        Matrix4x4.Invert(Object.LocalToWorld, out var toLocal);
        for (var i = 0; i < bones.Length; i++)
        {
            _pose[i] = bones[i] is { } bone ? Skeleton.InverseBindMatrices[i] * bone.LocalToWorld * toLocal : Matrix4x4.Identity;
        }

        batch.Add(mesh!, _pose);
    }

    /// <summary>A copy must not go on sharing the materials that were the original's own.</summary>
    protected internal override void OnCopied() =>
        _pieces = [.. _pieces.Select(piece => piece.IsOwn ? piece with { Material = piece.Material.Copy() } : piece)];

    private Material Own(int index)
    {
        if (!_pieces[index].IsOwn)
        {
            _pieces[index] = new Piece(_pieces[index].Mesh, _pieces[index].Material.Copy(), IsOwn: true);
        }

        return _pieces[index].Material;
    }

    private void Replace(int index, Piece piece) => Change(ref _pieces[index], piece);

    private readonly record struct Piece(Mesh Mesh, Material Material, bool IsOwn = false);
}
