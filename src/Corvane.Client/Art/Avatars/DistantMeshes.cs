using System.Collections.Concurrent;

namespace Corvane.Art;

/// <summary>The coarse twins of the avatars' meshes, made when they are first asked for.</summary>
internal static class DistantMeshes
{
    private const float Detail = 0.52f;

    private static readonly ConcurrentDictionary<Mesh, Lazy<Mesh>> Twins = [];

    /// <summary>Makes a mesh in full, and remembers how.</summary>
    public static Mesh Alongside(Func<Mesh> make)
    {
        var mesh = make();
        Twins[mesh] = new Lazy<Mesh>(() => MeshKit.Coarse(Detail, make));
        return mesh;
    }

    public static Mesh For(Mesh mesh) => Twins.GetValueOrDefault(mesh)?.Value ?? mesh;
}
