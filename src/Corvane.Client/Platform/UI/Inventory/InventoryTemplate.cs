/*
 * Builds the inventory page: game tabs, a sliding strip with one section per game, and the two
 * components that drive them. A tab press goes both to UiCategoryManager, which slides the strip,
 * and to InventoryManager, which requests that game's items. The sections are used in two orders:
 * display order for tabs and strip, and game number for InventoryManager.categories. Section makes
 * the fixed frame of a game, while Tile is the template that InventoryManager calls for each item.
 */
namespace Corvane.Mono;

/// <summary>The inventory: a tab for each game over a sliding section of tiles.</summary>
public static class InventoryTemplate
{
    private const float TabsHeight = 150;
    /// <summary>
    /// The button's height plus one margin below it and one above, which keeps the scrolling tiles
    /// clear of it.
    /// </summary>
    private const float FooterHeight = Theme.ButtonHeight + 2 * Theme.Margin;

    // In the order of the home page. The first is the game that the page opens on.
    private static readonly (GameType Game, GameItemType[] Types)[] Sections =
    [
        (GameType.Uno, [GameItemType.UnoCard, GameItemType.UnoEffect]),
        (GameType.Ludo, [GameItemType.Dice]),
        (GameType.Backgammon, [GameItemType.Dice]),
        (GameType.Yatzy, [GameItemType.Dice]),
        (GameType.Soccer, [GameItemType.Marble, GameItemType.Formation]),
    ];

    public static SceneObject Build()
    {
        // ToArray matters: the sections are gone through several times below, and a lazy query
        // would build new ones each time, so the strip and the managers would hold different
        // objects.
        var sections = Sections.Select(section => (section.Game, Category: Section(section.Game, section.Types))).ToArray();
        var faces = Sections.Select(section => Kit.Picture(GameArt.Illustration(NameOf(section.Game)), 118).Named(NameOf(section.Game)));
        var tabs = Kit.Tabs(out _, [.. faces]);
        var page = Kit.Cover("panel_inventory",
                Kit.SlidingPanels(out var strip, [.. sections.Select(section => section.Category.Object)])
                    .Fill(new Insets(0, Theme.HeaderHeight + TabsHeight + 2 * Theme.Gap, 0, 0)),
                tabs.AlongTop(TabsHeight, offset: Theme.HeaderHeight + Theme.Gap, margin: Theme.Margin),
                Kit.Header("Inventory Title", out var back),
                Kit.Spinner().Keep(out var loading))
            .OnBack(back.Click);
        // Keeps display order, because the tab's index is passed to ChangeCategory. Each scroll
        // view is found by the name "Tiles" that Section gives it, so a new name must be changed
        // in both places.
        var pager = page.Add(new UiCategoryManager
        {
            categoriesParentTransform = strip,
            categoryScrollRects = [.. sections.Select(section => section.Category.Object.Find("Tiles")!.Require<ScrollView>())],
        });
        // Sorting by game number serves the lookup categories[game - 1]. It holds while the
        // numbers of the listed games run from 1 without a gap, so a new game needs both a section
        // and the next number.
        var inventory = page.Add(new InventoryManager
        {
            itemInstance = Tile,
            _closeButton = back,
            loadingObject = loading,
            categories = [.. sections.OrderBy(section => section.Game).Select(section => section.Category)],
            backgroundSprites = ShopArt.TierCards,
        });
        // The tab's position is also its index in sections, which gives the game to ask for: index
        // 1 is Ludo, whatever Ludo's number is.
        foreach (var (index, tab) in tabs.GetAllInChildren<Button>().Index())
        {
            tab.Clicked += () =>
            {
                pager.ChangeCategory(index);
                inventory.ChangeGameCategory((int)sections[index].Game);
            };
        }

        return page;
    }

    /// <summary>
    /// Gives the lower-case name used for the artwork and the title, such as "uno" for
    /// GameType.Uno.
    /// </summary>
    private static string NameOf(GameType game) => game.ToString().ToLowerInvariant();

    /// <summary>
    /// Stacks the title, the filter chips and the tiles, with the shop button at the foot. Chips
    /// and types are paired by position, so the first type listed in Sections is the one that
    /// InventoryManager shows first.
    /// </summary>
    private static InventoryCategory Section(GameType game, GameItemType[] types)
    {
        const float titleHeight = 90;
        var row = Kit.ChipTabs(out var view, out var chips, [.. types.Select(type => type.ToString())]);
        var tiles = Kit.Grid(3, 336).Padded(new Insets(Theme.Margin, Theme.Gap));
        return Kit.Box($"Section {NameOf(game)}",
                Kit.Text(NameOf(game), TextLook.Title.Start).Named("Title").AlongTop(titleHeight, margin: Theme.Margin),
                row.AlongTop(offset: titleHeight),
                Kit.Scroll(out _, tiles).Named("Tiles").Fill(new Insets(0, titleHeight + Theme.Target, 0, FooterHeight)),
                Kit.Button("Inventory More", ButtonStyle.Reward, out _).AlongBottom(offset: Theme.Margin, margin: 180)
                    .With(new NavigateToShop { pageIndex = ShopPanelCategoryManager.GamesCategory, groupId = (int)game }))
            .Add(new InventoryCategory
            {
                content = tiles,
                filtersTabView = view,
                filterInstances =
                    [.. chips.Zip(types, (chip, type) =>
                        chip.Object.Add(new InventoryFilterInstance { gameItemType = type, filterButton = chip }))],
            });
    }

    /// <summary>
    /// The whole "Equipped" box, outline and tag together, is the mark that gets switched. It comes
    /// last among the children and fills the tile. Picture and background stay blank until SetData.
    /// </summary>
    private static InventoryItemInstance Tile() =>
        Kit.Box("Tile",
                ShopCardTemplates.LitPicture(210, 46, out var picture),
                ShopCardTemplates.Tag("Equip", Surfaces.Pill, Kit.Text("Inventory Equip", TextLook.Strong)),
                Kit.Box("Equipped",
                        ShopCardTemplates.Tag("Tag", ShopArt.OwnedTag,
                            Kit.Picture(Marks.Tick, 34), Kit.Text("Inventory Equipped", TextLook.Strong.On(ButtonStyle.Go))))
                    .With(new Image(Surfaces.Outline(Theme.Radius)) { Color = Theme.Good }).Fill().Keep(out var mark))
            .With(new Image { BlocksPointer = true }, out var background).Clickable(out var button)
            .Add(new InventoryItemInstance
            {
                itemImage = picture,
                itemBackgroundImage = background,
                itemEquip = mark,
                selectButton = button,
            });
}
