/*
 * Holds one catalogue texture and makes it, together with its icon, from the recipe by the eye,
 * brow or beard maker that the category picks.
 */
using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>An eye, an eyebrow shape or a beard shape.</summary>
public sealed class TexturePallet : CatalogueItem
{
    public bool Use;

    private Texture? _texture;

    /// <summary>Null if it cannot be made.</summary>
    [JsonIgnore]
    public Texture? Texture
    {
        get
        {
            Made();
            return _texture;
        }

        set => _texture = value;
    }

    internal override string Initials => "TP";

    public void SelectTexture(bool use) => Use = use;

    public Texture? GetTexture() => Texture;

    /// <summary>
    /// An assignment yields the value assigned, so the icon is drawn from the new texture without
    /// running the getter, which would call Made again.
    /// </summary>
    public override void LoadReference(_OrganCategory category) => logo = category switch
    {
        _OrganCategory.Eye => AvatarIcons.Eyes(Texture = AvatarParts.Eyes(recipe)),
        _OrganCategory.EyeBrow => AvatarIcons.Brows(Texture = AvatarParts.Brows(recipe)),
        _ => AvatarIcons.Beard(Texture = AvatarParts.Beard(recipe)),
    };
}
