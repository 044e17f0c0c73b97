/*
 * Builds the shop page and wires the components that run it. Build makes four shelves, lays their
 * panels in a sliding strip under the tabs, then hands the kept pieces to a ShopManager and a
 * ShopPanelCategoryManager. Position ties it all together: the tab titles, the panels, the pager's
 * two arrays and the indexes 0 to 3 in Shop follow the order of the shelves array, so a shelf can
 * only be moved or inserted by changing the titles and indexes with it.
 */
namespace Corvane.Mono;

/// <summary>The shop page: four tabs over a strip of four lists, each under its row of chips.</summary>
public static class ShopTemplate
{
    /// <summary>
    /// The key is the enum name in lower case, so Ludo gives "ludo", while AvatarChips keeps the
    /// case, as in "Cloth". The id is the enum's number and ends up as the chip's filterId.
    /// </summary>
    private static readonly (string Key, int Id)[] GameChips =
        [.. ((GameType[])[GameType.Ludo, GameType.Soccer, GameType.Backgammon, GameType.Uno, GameType.Yatzy])
            .Select(game => (game.ToString().ToLowerInvariant(), (int)game))];

    private static readonly (string Key, int Id)[] AvatarChips =
        [.. ((CharacterItemType[])[CharacterItemType.Cloth, CharacterItemType.Glasses, CharacterItemType.Mask, CharacterItemType.Hat])
            .Select(type => (type.ToString(), (int)type))];

    public static SceneObject Build()
    {
        Shelf[] shelves =
        [
            Shelf.Of("Bundles", OnDevice, ("Gems", (int)StuffType.Gem), ("Coins", (int)StuffType.Coin)),
            Shelf.Of("GameItems", OnServer, GameChips),
            Shelf.Of("AvatarItems", OnServer, AvatarChips),
            Shelf.Of("Emotes", OnDevice, ("Emote", 0)),
        ];
        var tabs = Kit.Tabs(out var categoryTabs, "Shop Bundles", "Shop Games", "Shop Avatar", "Shop Emotes");
        var page = Kit.Page("panel_shop",
                Kit.Box("Body",
                    Kit.SlidingPanels(out var strip, [.. shelves.Select(shelf => shelf.Panel)])
                        .Fill(new Insets(0, Theme.Target + 12, 0, 0)),
                    tabs.AlongTop(margin: Theme.Margin),
                    Kit.Spinner().Hidden().Keep(out var loading)).Fill(Kit.BetweenBars))
            .With(new AudioSource { Clip = Sounds.Coins }, out var sound);

        var shop = Shop(shelves, page.Add(new ShopIPG { audioSource = sound }), loading);
        var pager = new ShopPanelCategoryManager
        {
            categoriesParentTransform = strip,
            categoryScrollRects = [.. shelves.Select(shelf => shelf.List)],
            shopPanelFilterManagers = [.. shelves.Select(shelf => shelf.Filter)],
            shopManager = shop,
            categoryTabs = categoryTabs,
        };
        // Each pass has its own index, so every handler keeps the number of its own tab; the third
        // tab, "Shop Avatar", asks for category 2.
        foreach (var (index, tab) in tabs.GetAllInChildren<Button>().Index())
        {
            tab.Clicked += () => pager.ChangeCategory(index);
        }

        return page.With(pager).With(shop).With(new ShopNavigateManager());
    }

    /// <summary>
    /// Does more than fill a manager: it also adds a category component to each shelf's list
    /// object, so a second call on the same shelves would add a second set.
    /// </summary>
    private static ShopManager Shop(Shelf[] shelves, ShopIPG purchases, SceneObject loading) => new()
    {
        bundleCategory = shelves[0].List.Object.Add(new ShopBundleCategory
        {
            itemPackParent = shelves[0].Packs,
            emptyState = shelves[0].Empty,
            cardTemplate = ShopCardTemplates.BundleCard,
            bundleCategoryFilter = shelves[0].Filter,
            itemBackgroundImages = ShopArt.BundleCards,
        }),
        gamesCategory = shelves[1].List.Object.Add(new ShopGamesCategory
        {
            itemPackParent = shelves[1].Packs,
            emptyState = shelves[1].Empty,
            cardTemplate = ShopCardTemplates.ItemCard,
            gamesCategoryFilter = shelves[1].Filter,
            itemPreviewData = Previews<GameItemType>("🎲", "🃏", "⚽", "📋", "✨", "🎁"),
        }),
        characterCategory = shelves[2].List.Object.Add(new ShopCharacterCategory
        {
            itemPackParent = shelves[2].Packs,
            emptyState = shelves[2].Empty,
            cardTemplate = ShopCardTemplates.ItemCard,
            characterCategoryFilter = shelves[2].Filter,
            itemPreviewData = Previews<CharacterItemType>("👕", "🙂", "💇", "🧔", "👀", "🤨", "👓", "🎭", "🎩"),
        }),
        emotesCategory = shelves[3].List.Object.Add(new ShopEmotesCategory
        {
            itemPackParent = shelves[3].Packs,
            emptyState = shelves[3].Empty,
            cardTemplate = ShopCardTemplates.ItemCard,
            emotesCategoryFilter = shelves[3].Filter,
        }),
        itemPack = ShopCardTemplates.Pack,
        shopMoreItemCard = ShopCardTemplates.MoreCard,
        shopIpg = purchases,
        loadingObject = loading,
        elementPriceImages = ShopArt.PriceIcons,
        elementTierColor = TierColors.All,
    };

    private static ShopFilterInstance OnDevice(int id) => new ShopFilterInstanceV1 { filterId = id };

    /// <summary>
    /// The id is a GameType number on the games shelf but a CharacterItemType number on the avatar
    /// shelf; gameItemType is the same for both.
    /// </summary>
    private static ShopFilterInstance OnServer(int id) =>
        new ShopFilterInstanceV2 { filterId = id, gameItemType = OneGameItemSendData.EveryType };

    /// <summary>
    /// Zip pairs by position and stops at the shorter side, so an enum member without an emoji gets
    /// no entry. GetNames sorts by unsigned value, not by declaration, and the emojis must follow
    /// that order.
    /// </summary>
    private static MoreItemPreviewImageData[] Previews<TType>(params string[] emojis)
        where TType : struct, Enum =>
            [.. Enum.GetNames<TType>().Zip(emojis, (name, emoji) => new MoreItemPreviewImageData(name, Icons.Emoji(emoji)))];

    /// <summary>The objects of one category.</summary>
    private sealed record Shelf(SceneObject Panel, ScrollView List, CategoryFilter Filter, SceneObject Empty)
    {
        public SceneObject Packs => List.Content.Object;

        public static Shelf Of(string name, Func<int, ShopFilterInstance> chipOf, params (string Key, int Id)[] packs)
        {
            // The catch-all chip goes first on each shelf, so Emotes, given one pack, has two
            // chips: "Shop All" and "Emote".
            packs = [("Shop All", ShopFilterInstance.AllPacks), .. packs];
            var row = Kit.ChipTabs(out _, out var chips, [.. packs.Select(pack => pack.Key)]);
            // The chips are made from packs in the same order, so Zip gives each chip the filter
            // for its own id.
            var filter = row.Add(
                new CategoryFilter { filterInstances = [.. chips.Zip(packs, (chip, pack) => chip.Object.Add(chipOf(pack.Id)))] });
            var list = Kit.List(out var scroll).With(Kit.EmptyState("🛍️", "Shop Empty").Hidden().Keep(out var empty));
            scroll.Content.Object.Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin + Theme.Gap));
            return new Shelf(Kit.Box(name, list.Fill(new Insets(0, Theme.Target, 0, 0)), row.AlongTop()), scroll, filter, empty);
        }
    }
}
