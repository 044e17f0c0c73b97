using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>A hair, a pair of glasses, a mask or a hat, with the others that it rules out.</summary>
public sealed class AccessoriesData : CatalogueItem
{
    private Template? _prefab;

    /// <summary>From the bone "Head".</summary>
    public Vector3 LocalPosition = AvatarParts.HeadCenter;
    public Quaternion LocalRotation = Quaternion.Identity;
    public bool HairDisable;
    public bool HatDisable;
    public bool GlassDisable;
    public bool MaskDisable;

    /// <summary>Null if it cannot be made.</summary>
    [JsonIgnore]
    public Template? AccessoryPrefab
    {
        get
        {
            Made();
            return _prefab;
        }

        set => _prefab = value;
    }

    internal override string Initials => "AD";

    public override void LoadReference(_OrganCategory category)
    {
        AccessoryPrefab = category switch
        {
            _OrganCategory.Hair => AvatarParts.Hair(recipe),
            _OrganCategory.Hat => AvatarParts.Hat(recipe),
            _OrganCategory.Glass => AvatarParts.Glasses(recipe),
            _ => AvatarParts.Mask(recipe),
        };
        logo = AvatarIcons.Accessory(AccessoryPrefab);
    }
}
