/*
 * Ties each tab button to a category, an item list and perhaps a palette, and shows them when it
 * is clicked. Open stores the category on the editor's build, moves the camera and replaces the
 * rows of both strips. The manager calls RemoveActionOfButtons before SetActionOfButtons when it
 * enters an edit mode, since the latter adds another listener at each call.
 */
namespace Corvane.Mono.CharacterCreator;

public sealed partial class CharacterCreatorManager
{
    public required Button Face_button;
    public required Button Body_button;
    public required Button Hair_button;
    public required Button Eye_button;
    public required Button EyeBrow_button;
    public required Button Beard_button;
    public required Button Hat_button;
    public required Button Glass_button;
    public required Button Mask_button;
    public required GroupButtonControl _buttongroupcontroll;
    public required CorvaneSliderPanel palletPanelSlider;

    /// <summary>Eyes, brows and beards are painted on the head, so their tabs have its category.</summary>
    private Tab[] Tabs =>
    [
        new(Face_button, _OrganCategory.Head, LoadFaceItem, LoadPalletColorFace),
        new(Body_button, _OrganCategory.Body, LoaBodyItem),
        new(Hair_button, _OrganCategory.Hair, LoadHairItem, LoadPalletColorHair),
        new(Eye_button, _OrganCategory.Head, LoadEyeItem),
        new(EyeBrow_button, _OrganCategory.Head, LoadEyeBrowItem, LoadPalletColorEyeBrow),
        new(Beard_button, _OrganCategory.Head, LoadBeardItem, LoadPalletColorBread),
        new(Hat_button, _OrganCategory.Hat, LoadHatItem),
        new(Glass_button, _OrganCategory.Glass, LoadGlassItem),
        new(Mask_button, _OrganCategory.Mask, LoadMaskItem),
    ];

    /// <summary>
    /// The lambdas are not kept anywhere, so they can only be taken off by clearing all listeners
    /// of the button.
    /// </summary>
    private void SetActionOfButtons() => Array.ForEach(Tabs, tab => tab.Button.Clicked += () => Open(tab));

    private void RemoveActionOfButtons() => Array.ForEach(Tabs, tab => tab.Button.RemoveAllListeners());

    /// <summary>
    /// Opens the body tab without a click, so its radio button has to be marked here as well.
    /// </summary>
    private void DefulteLoad()
    {
        Open(Tabs.First(tab => tab.Button == Body_button));
        var radio = Body_button.Object.Require<ButtonGroup>();
        _buttongroupcontroll.ChangeStateButtons(radio, radio.IDGroup);
    }

    private void Open(Tab tab)
    {
        // The loaders read the build's selection without a check of their own.
        if (TempContainer.EditorBuild is not { } build)
        {
            return;
        }

        Log.Info($"Creator tab: {tab.Button.Object.Name}");
        build.SkinCategory = tab.Category;
        ChangePositionCamera(tab.Category);
        // The loaders only append, and ListColors finds the chosen row by its position, so both
        // lists must be empty before they run.
        Empty(organitem_temp, organItem_Content);
        Empty(palletitem_temp, palletItem_Content);
        tab.LoadItems();
        if (tab.LoadPalette is { } loadPalette)
        {
            loadPalette();
            palletPanelSlider.BackToPlace();
        }
        else
        {
            palletPanelSlider.Move();
        }

        _buttongroupcontroll.UpdateButtonGroup();
    }

    private sealed record Tab(Button Button, _OrganCategory Category, Action LoadItems, Action? LoadPalette = null);
}
