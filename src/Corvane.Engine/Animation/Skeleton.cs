namespace Corvane.Engine;

/// <summary>The bones that bend a skinned mesh. A vertex is drawn at position * InverseBindMatrices[i] * Bones[i].LocalToWorld.</summary>
public sealed class Skeleton : Component
{
    /// <summary>In the order of the mesh's bone indices. A bone that the model lacks leaves its slot empty.</summary>
    public SceneObject?[] Bones = [];

    /// <summary>For each bone, from the mesh's own space to the bone's, in the pose the mesh was modelled in.</summary>
    public Matrix4x4[] InverseBindMatrices = [];

    public SceneObject? RootBone;
}
