/*
 * Paints skin, hair, eyes, brows and beard on a built avatar and records each choice in its
 * Selection. Colours go through Tint and textures through Cover, and both find their materials by
 * a word in the material's name. Repaint runs all the painters over one set of choices, so it has
 * to come after the head, body and hair are in place.
 */
namespace Corvane.Mono.CharacterCreator;

// The painters work on the edited avatar unless they are given another. An index outside its list changes and records nothing.
public sealed partial class SkinedMeshContainer
{
    public void SetSkinColorHeadAndBody(int index, AvatarBuild? build = null)
    {
        build ??= Edited;
        Tint(build.Ref_Body, "Body", "_BaseColor", SkinColorPallets, index);
        // The head's result alone decides what is recorded; a body that was tinted without a head
        // leaves the record as it was.
        if (Tint(build.Ref_Head, "Skin", "_MainColor", SkinColorPallets, index) is { } name)
        {
            (build.Selection.CIS_SkinColor, build.Selection.Name_SkinColor) = (index, name);
        }
    }

    public void SetColorForHair(int index, AvatarBuild? build = null)
    {
        build ??= Edited;
        var hair = build.Slot(_OrganCategory.Hair)?.Get<MeshRenderer>();
        // With the hair slot empty there is nothing to tint, so the recorded hair colour stays as
        // it was.
        if (Tint(hair, "Hair", "_BaseColor", HairColorPallets, index) is { } name)
        {
            (build.Selection.CIS_HairColor, build.Selection.Name_HairColor) = (index, name);
        }

        // Depends on the worn hair having a hair material, not on whether Tint painted it.
        if (MaterialsOf(hair, "Hair").Count > 0)
        {
            MaterialsOf(build.Ref_Head, "Skin").ForEach(material => material.SetColor("_HairColor", Color.Clear));
        }
    }

    public void SetTextureEyes(int index, AvatarBuild? build = null) =>
        Cover(build ?? Edited, "Eye", "_BaseMap", _OrganCategory.Eye, index);

    /// <summary>
    /// The mask goes on the head's skin material, the same one that SetColorEyeBrow tints through
    /// another property, so shape and colour can change separately.
    /// </summary>
    public void SetMaskEyeBrow(int index, AvatarBuild? build = null) =>
        Cover(build ?? Edited, "Skin", "_MaskEyebrowMap", _OrganCategory.EyeBrow, index);

    public void SetMaskBeard(int index, AvatarBuild? build = null) =>
        Cover(build ?? Edited, "Skin", "_MaskBeardMap", _OrganCategory.Beard, index);

    public void SetColorEyeBrow(int index, AvatarBuild? build = null)
    {
        build ??= Edited;
        if (Tint(build.Ref_Head, "Skin", "_EyebrowColor", EyeBrowColor, index) is { } name)
        {
            (build.Selection.CIS_EyeBrowColor, build.Selection.Name_EyeBrowColor) = (index, name);
        }
    }

    public void SetColor1Beard(int index, AvatarBuild? build = null)
    {
        build ??= Edited;
        if (Tint(build.Ref_Head, "Skin", "_Beardcolor", BeardColor1, index) is { } name)
        {
            (build.Selection.CIS_BeardColor1, build.Selection.Name_BeardColor1) = (index, name);
        }
    }

    public void SetColor2Beard(int index, AvatarBuild? build = null)
    {
        build ??= Edited;
        if (Tint(build.Ref_Head, "Skin", "_Beardcolor2", BeardColor2, index) is { } name)
        {
            (build.Selection.CIS_BeardColor2, build.Selection.Name_BeardColor2) = (index, name);
        }
    }

    /// <summary>
    /// The match is case-sensitive and may find several materials. A missing renderer gives an
    /// empty list, so callers need no null check.
    /// </summary>
    private static List<Material> MaterialsOf(MeshRenderer? renderer, string kind) =>
        [.. (renderer?.Materials ?? []).Where(material => material.Name.Contains(kind, StringComparison.Ordinal))];

    /// <summary>Returns the colour's name, or null when nothing was painted.</summary>
    private static string? Tint(MeshRenderer? renderer, string kind, string property, List<ColorPallet> palette, int index)
    {
        // The range check comes first, so a non-empty list also proves that the index is valid for
        // the lookups below. In a palette of 5, index 5 gives no materials and a null result, as
        // does the -1 that CompanionIn returns for an empty palette.
        var materials = index >= 0 && index < palette.Count ? MaterialsOf(renderer, kind) : [];
        materials.ForEach(material => material.SetColor(property, palette[index].RGB));
        return materials.Count > 0 ? palette[index].ColorName : null;
    }

    private void Cover(AvatarBuild build, string kind, string property, _OrganCategory category, int index)
    {
        // A negative or too large index yields null here, which fails the pattern just as an item
        // of another type does.
        if (ItemsOf(category).ElementAtOrDefault(index) is not TexturePallet item)
        {
            return;
        }

        foreach (var material in MaterialsOf(build.Ref_Head, kind))
        {
            material.SetTexture(property, item.Texture);
            // Inside the loop, so that a head without a matching material records nothing. Further
            // matches write the same values again.
            build.Record(category, index, item.name);
        }
    }

    /// <summary>
    /// Passes the build to each painter, so it also works on avatars outside the creator.
    /// ChangeOrgan_UI hands it the build's own Selection after replacing a part, which gives a new
    /// head or hair the recorded colours.
    /// </summary>
    private void Repaint(AvatarBuild build, CCD choices)
    {
        SetSkinColorHeadAndBody(choices.CIS_SkinColor, build);
        SetColorForHair(choices.CIS_HairColor, build);
        SetTextureEyes(choices.CIS_EyePallets, build);
        SetMaskEyeBrow(choices.CIS_EyeBrowMask, build);
        SetColorEyeBrow(choices.CIS_EyeBrowColor, build);
        SetMaskBeard(choices.CIS_BeardMask, build);
        SetColor1Beard(choices.CIS_BeardColor1, build);
        SetColor2Beard(choices.CIS_BeardColor2, build);
    }
}
