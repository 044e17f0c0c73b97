namespace Corvane.Mono.CharacterCreator;

public sealed partial class CharacterCreatorManager
{
    /// <summary>The nine tab buttons, by the category of the items that each lists.</summary>
    public required Dictionary<_OrganCategory, Button> tabButtons;
    public required GroupButtonControl _buttongroupcontroll;
    public required Template<OrganItem_UI> organItem_prefab;
    public required SceneObject organItem_Content;
    public required Template<PalletItem_UI> pallet_perfab;
    public required SceneObject palletItem_Content;
    public required CorvaneSliderPanel palletPanelSlider;

    private readonly List<OrganItem_UI> organitem_temp = [];
    private readonly List<PalletItem_UI> palletitem_temp = [];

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

    private void SetActionOfButtons()
    {
        foreach (var (category, button) in tabButtons)
        {
            button.Clicked += () => OpenTab(category);
        }
    }

    private void RemoveActionOfButtons()
    {
        foreach (var button in tabButtons.Values)
        {
            button.RemoveAllListeners();
        }
    }

    private void DefulteLoad()
    {
        OpenTab(_OrganCategory.Body);
        var tab = tabButtons[_OrganCategory.Body].Object.Require<ButtonGroup>();
        _buttongroupcontroll.ChangeStateButtons(tab, tab.IDGroup);
    }

    private void OpenTab(_OrganCategory category)
    {
        if (TempContainer.EditorBuild is not { } build)
        {
            return;
        }

        Log.Info($"Creator tab: {category}");

        // Eyes, brows and beards are painted on the head.
        build.SkinCategory = category is _OrganCategory.Eye or _OrganCategory.EyeBrow or _OrganCategory.Beard ? _OrganCategory.Head : category;
        ChangePositionCamera(category);
        LoadItems(category, build.Choice(category).Index);
        LoadPalette(category, build.Selection);
        _buttongroupcontroll.UpdateButtonGroup();
    }

    private void LoadItems(_OrganCategory category, int current)
    {
        Action<int> choose = category switch
        {
            _OrganCategory.Eye => id => TempContainer.SetTextureEyes(id),
            _OrganCategory.EyeBrow => id => TempContainer.SetMaskEyeBrow(id),
            _OrganCategory.Beard => id => TempContainer.SetMaskBeard(id),
            _ => ChangePart,
        };
        Empty(organitem_temp, organItem_Content);
        foreach (var (index, item) in TempContainer.ItemsOf(category).Index().Where(entry => !entry.Item.Lock))
        {
            var row = organItem_prefab.Instantiate(organItem_Content);
            row.SetItem(index, item.name, item.logo, () => choose(index));
            Enrol(row, GroupButtonControl.ItemGroup, index == current);
            organitem_temp.Add(row);
        }
    }

    private void LoadPalette(_OrganCategory category, CCD worn)
    {
        var catalogue = TempContainer;
        (List<ColorPallet> Colors, int Current, Action<int> Choose)? palette = category switch
        {
            _OrganCategory.Head => (catalogue.SkinColorPallets, worn.CIS_SkinColor, id => catalogue.SetSkinColorHeadAndBody(id)),
            _OrganCategory.Hair => (catalogue.HairColorPallets, worn.CIS_HairColor, id => catalogue.SetColorForHair(id)),
            _OrganCategory.EyeBrow => (catalogue.EyeBrowColor, worn.CIS_EyeBrowColor, id => catalogue.SetColorEyeBrow(id)),
            _OrganCategory.Beard => (catalogue.BeardColor1, catalogue.Gender == _Gender.Women ? -1 : worn.CIS_BeardColor1, DyeBeard),
            _ => null,
        };
        Empty(palletitem_temp, palletItem_Content);
        if (palette is not var (colors, current, choose))
        {
            palletPanelSlider.Move();
            return;
        }

        palletPanelSlider.BackToPlace();
        foreach (var (index, color) in colors.Index())
        {
            var row = pallet_perfab.Instantiate(palletItem_Content);
            row.SetColorPallet(index, color.ColorName, color.RGB, () => choose(index));
            Enrol(row, GroupButtonControl.PaletteGroup, index == current);
            palletitem_temp.Add(row);
        }
    }

    private void ChangePart(int id)
    {
        TempContainer.ChangeOrgan_UI(id);
        TempContainer.Reconcile();
    }

    private void DyeBeard(int id)
    {
        TempContainer.SetColor1Beard(id);
        TempContainer.SetColor2Beard(id);
    }
}
