using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>A head or a body.</summary>
public sealed class SkinnedMeshData : CatalogueItem
{
    public _Gender gender;

    private MeshRenderer? _mesh;

    /// <summary>In the order of the mesh's bone indices.</summary>
    public string[] Bones = AvatarRig.BoneNames;
    public string RootBones = nameof(Bone.Root);

    private Template? _template;

    /// <summary>The renderer that each avatar gets a copy of; null if it cannot be made.</summary>
    [JsonIgnore]
    public MeshRenderer? mesh
    {
        get
        {
            Made();
            return _mesh;
        }

        set => _mesh = value;
    }

    internal override string Initials => "SMD";

    public Template? GetMeshObject()
    {
        Made();
        return _template;
    }

    public override void LoadReference(_OrganCategory category)
    {
        var isHead = category == _OrganCategory.Head;
        _template = isHead ? AvatarParts.Head(recipe) : AvatarParts.Body(recipe);
        mesh = _template().GetInChildren<MeshRenderer>();
        logo = isHead ? AvatarIcons.Head(_template) : AvatarIcons.Body(_template);
    }
}
