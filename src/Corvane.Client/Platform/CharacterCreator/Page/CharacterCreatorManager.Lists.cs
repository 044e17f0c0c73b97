/*
 * Fills the creator's two strips, items and colours, for the open tab, and passes a tapped row's
 * index on to the catalogue being edited. Open empties both strips and then calls the tab's
 * loaders, which only append rows. A row's number is its position in the catalogue list, and the
 * number worn, read from the editor's build, decides which row starts out active.
 */
namespace Corvane.Mono.CharacterCreator;

public sealed partial class CharacterCreatorManager
{
    public required Template<OrganItem_UI> organItem_prefab;
    public required SceneObject organItem_Content;
    public required Template<PalletItem_UI> pallet_perfab;
    public required SceneObject palletItem_Content;

    private readonly List<OrganItem_UI> organitem_temp = [];
    private readonly List<PalletItem_UI> palletitem_temp = [];

    /// <summary>
    /// Needs a build in the editor; Open returns before it calls a loader if there is none.
    /// </summary>
    private CCD Worn => TempContainer.EditorBuild!.Selection;

    private static void Enrol(Component row, int group, bool active)
    {
        var radio = row.Object.Require<ButtonGroup>();
        radio.IDGroup = group;
        radio.ChangeActiveState(active);
    }

    private static void Empty<T>(List<T> rows, SceneObject content) where T : Component
    {
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
        content.GetInParents<ScrollView>()?.Offset = 0;
    }

    private void LoadFaceItem() => ListItems(TempContainer.Heads, Worn.CIS_Head, ChangePart);

    private void LoaBodyItem() => ListItems(TempContainer.Bodeis, Worn.CIS_Body, ChangePart);

    private void LoadHairItem() => ListItems(TempContainer.Hairs, Worn.CIS_Hair, ChangePart);

    /// <summary>
    /// The lambda reads TempContainer when tapped, not when listed, so the rows have to be listed
    /// anew after a change of gender.
    /// </summary>
    private void LoadEyeItem() => ListItems(TempContainer.EyePallets, Worn.CIS_EyePallets, id => TempContainer.SetTextureEyes(id));

    private void LoadEyeBrowItem() => ListItems(TempContainer.EyeBrowMask, Worn.CIS_EyeBrowMask, id => TempContainer.SetMaskEyeBrow(id));

    private void LoadBeardItem() => ListItems(TempContainer.BeardMask, Worn.CIS_BeardMask, id => TempContainer.SetMaskBeard(id));

    private void LoadHatItem() => ListItems(TempContainer.Hats, Worn.CIS_Hat, ChangePart);

    private void LoadGlassItem() => ListItems(TempContainer.Glasses, Worn.CIS_Glass, ChangePart);

    private void LoadMaskItem() => ListItems(TempContainer.Masks, Worn.CIS_Mask, ChangePart);

    private void LoadPalletColorFace() =>
        ListColors(TempContainer.SkinColorPallets, Worn.CIS_SkinColor, id => TempContainer.SetSkinColorHeadAndBody(id));

    private void LoadPalletColorHair() =>
        ListColors(TempContainer.HairColorPallets, Worn.CIS_HairColor, id => TempContainer.SetColorForHair(id));

    private void LoadPalletColorEyeBrow() =>
        ListColors(TempContainer.EyeBrowColor, Worn.CIS_EyeBrowColor, id => TempContainer.SetColorEyeBrow(id));

    /// <summary>
    /// For women the -1 matches no row, so no colour is marked and the strip stays at its start.
    /// </summary>
    private void LoadPalletColorBread() =>
        ListColors(TempContainer.BeardColor1, TempContainer.Gender == _Gender.Women ? -1 : Worn.CIS_BeardColor1, DyeBeard);

    private void ListItems(IEnumerable<CatalogueItem> items, int current, Action<int> choose)
    {
        // Numbered before the locked items are dropped: with item 1 of 0 to 3 locked, the rows
        // carry 0, 2 and 3, which still index the full list.
        foreach (var (index, item) in items.Index().Where(entry => !entry.Item.Lock))
        {
            var row = organItem_prefab.Instantiate(organItem_Content);
            row.SetItem(index, item.name, item.logo, () => choose(index));
            Enrol(row, GroupButtonControl.ItemGroup, index == current);
            organitem_temp.Add(row);
        }
    }

    private void ListColors(List<ColorPallet> colors, int current, Action<int> choose)
    {
        foreach (var (index, color) in colors.Index())
        {
            var row = pallet_perfab.Instantiate(palletItem_Content);
            row.SetColorPallet(index, color.ColorName, color.RGB, () => choose(index));
            Enrol(row, GroupButtonControl.PaletteGroup, index == current);
            palletitem_temp.Add(row);
        }

        // Colours are not filtered, so the row at this position is the chosen one; -1 or a number
        // past the end gives null and no scrolling.
        if (palletitem_temp.ElementAtOrDefault(current) is { } chosen && palletItem_Content.GetInParents<ScrollView>() is { } strip)
        {
            // The rows were only just added, so layout has to run before OffsetOf measures one.
            // The clamp keeps a colour near either end from scrolling past the strip.
            Stage.Current.UpdateLayout();
            strip.Offset = Math.Clamp(strip.OffsetOf(chosen.Rect, 0.5f), 0, strip.MaxOffset);
        }
    }

    private void ChangePart(int id)
    {
        TempContainer.ChangeOrgan_UI(id);
        TempContainer.Reconcile();
    }

    /// <summary>
    /// One palette dyes both beard colours; the row marked as worn follows the first.
    /// </summary>
    private void DyeBeard(int id)
    {
        TempContainer.SetColor1Beard(id);
        TempContainer.SetColor2Beard(id);
    }
}
