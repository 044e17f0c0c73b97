using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>A head or a body.</summary>
public sealed class SkinnedMeshData : CatalogueItem
{
    public _Gender gender;

    /// <summary>The renderer that each avatar gets a copy of; null until it is loaded.</summary>
    [JsonIgnore]
    public MeshRenderer? mesh;

    /// <summary>In the order of the mesh's bone indices.</summary>
    public string[] Bones = AvatarRig.BoneNames;
    public string RootBones = nameof(Bone.Root);

    private Template? _template;

    internal override string Initials => "SMD";

    public Template? GetMeshObject() => _template;

    public override void LoadReference(_OrganCategory category)
    {
        var isHead = category == _OrganCategory.Head;
        _template = isHead ? AvatarParts.Head(recipe) : AvatarParts.Body(recipe);
        mesh = _template().GetInChildren<MeshRenderer>();
        logo = isHead ? AvatarIcons.Head(_template) : AvatarIcons.Body(_template);
    }
}
