/*
 * Holds the parts, textures and colours of one avatar catalogue, with the index of the last free
 * item in each list of items. Lists pairs every category that has items with its list and that
 * index, and ItemsOf searches those pairs. CopyFrom lets a derived catalogue take over the
 * contents of a file that was read separately.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>The authored half of a catalogue, as it is downloaded.</summary>
public class CatalogueFile
{
    public DefualtAssets defualtAssetsInfo = new();
    public List<SkinnedMeshData> Heads = [];
    public List<SkinnedMeshData> Bodeis = [];
    public List<AccessoriesData> Hairs = [];
    public List<AccessoriesData> Glasses = [];
    public List<AccessoriesData> Masks = [];
    public List<AccessoriesData> Hats = [];
    public List<ColorPallet> HairColorPallets = [];
    public List<ColorPallet> SkinColorPallets = [];
    public List<TexturePallet> EyeBrowMask = [];
    public List<ColorPallet> EyeBrowColor = [];
    public List<TexturePallet> EyePallets = [];
    public List<TexturePallet> BeardMask = [];
    public List<ColorPallet> BeardColor1 = [];
    public List<ColorPallet> BeardColor2 = [];

    /// <summary>The items of a category; none for the colours.</summary>
    public IReadOnlyList<CatalogueItem> ItemsOf(_OrganCategory category) =>
        Lists().FirstOrDefault(list => list.Category == category).Items ?? [];

    /// <summary>
    /// Built afresh on each call, so the rows follow the fields after CopyFrom has replaced them.
    /// LastFree is inclusive: at 2, items 0 to 2 are free. A category without a row gets an empty
    /// list from ItemsOf.
    /// </summary>
    protected (_OrganCategory Category, IReadOnlyList<CatalogueItem> Items, int LastFree)[] Lists() =>
    [
        (_OrganCategory.Head, Heads, defualtAssetsInfo.LastDefualtHeadIndex),
        (_OrganCategory.Body, Bodeis, defualtAssetsInfo.LastDefualtBodyIndex),
        (_OrganCategory.Hair, Hairs, defualtAssetsInfo.LastDefualtHairIndex),
        (_OrganCategory.Glass, Glasses, defualtAssetsInfo.LastDefualtGlassIndex),
        (_OrganCategory.Hat, Hats, defualtAssetsInfo.LastDefualtHatIndex),
        (_OrganCategory.Mask, Masks, defualtAssetsInfo.LastDefualtMaskIndex),
        (_OrganCategory.Beard, BeardMask, defualtAssetsInfo.LastDefualtBeardIndex),
        (_OrganCategory.EyeBrow, EyeBrowMask, defualtAssetsInfo.LastDefualtEyeBrowIndex),
        (_OrganCategory.Eye, EyePallets, defualtAssetsInfo.LastDefualtEyeIndex),
    ];

    /// <summary>
    /// Takes over the references, so both objects then share the same lists. A field added to this
    /// class has to be copied here as well.
    /// </summary>
    protected void CopyFrom(CatalogueFile file)
    {
        defualtAssetsInfo = file.defualtAssetsInfo;
        (Heads, Bodeis, Hairs, Glasses, Masks, Hats) = (file.Heads, file.Bodeis, file.Hairs, file.Glasses, file.Masks, file.Hats);
        (EyeBrowMask, EyePallets, BeardMask) = (file.EyeBrowMask, file.EyePallets, file.BeardMask);
        (HairColorPallets, SkinColorPallets, EyeBrowColor) = (file.HairColorPallets, file.SkinColorPallets, file.EyeBrowColor);
        (BeardColor1, BeardColor2) = (file.BeardColor1, file.BeardColor2);
    }
}
