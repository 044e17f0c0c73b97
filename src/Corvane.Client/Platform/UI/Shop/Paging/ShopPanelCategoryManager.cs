/*
 * Switches the shop between its categories and sends requests to whichever is active.
 * ChangeCategory lets the base class slide the strip and store the index, then brings the tabs and
 * the chip rows into line and starts the fetch. Chips and show-all cards come in through
 * ChangeFilterV2, which fetches either the whole category or one group. All of these steps read
 * activeCategoryIndex, so it has to be set before they run.
 */
namespace Corvane.Mono;

/// <summary>The shop's pager: it also has each category fetch its catalogue, and passes chips and purchases on to the one shown.</summary>
public sealed class ShopPanelCategoryManager : CategoryPager
{
    /// <summary>
    /// These numbers are also indexes into ShopManager.Categories, categoryScrollRects,
    /// shopPanelFilterManagers and the tabs, so a new order must be made in all of them together.
    /// </summary>
    public const int BundleCategory = 0;
    public const int GamesCategory = 1;
    public const int CharacterCategory = 2;
    public const int EmotesCategory = 3;

    public required CategoryFilter[] shopPanelFilterManagers;
    public required ShopManager shopManager;
    public required TabView2 categoryTabs;

    public static ShopPanelCategoryManager Instance { get; private set; } = null!;

    public override void ChangeCategory(int categoryIndex)
    {
        // Goes first because it sets activeCategoryIndex, which the fetch below reads.
        base.ChangeCategory(categoryIndex);
        if (categoryTabs._currentTab != categoryIndex)
        {
            categoryTabs.OnTabClicked(categoryIndex);
        }

        // Hiding every row before showing one keeps the order simple: the other way round, the
        // chosen row would be hidden again.
        Array.ForEach(shopPanelFilterManagers, filter => filter.DisableAllFilterIcons());
        shopPanelFilterManagers[categoryIndex].EnableAllFilterIcons();
        Tweens.After(0.1f, () => ChangeFilter(0, ShopFilterInstance.AllPacks)).For(Object);
        ReceiveShopCategoryItemGroups();
        if (categoryIndex == GamesCategory)
        {
            var balances = CorvaneApp.instance.currentPlayerCurrencies;
            CorvaneAnalytics.instance.ShopGameIconClick(balances.soft_currency, balances.hard_currency);
        }
    }

    public void ReceiveShopCategoryItemGroups()
    {
        // Bundles and emotes are fetched only while they have no packs, but games and characters
        // on every call. With four packs present, category 0 does nothing and category 1 still
        // asks the server.
        var isEmpty = shopManager.GetShopItemPacks(activeCategoryIndex).Count == 0;
        switch (activeCategoryIndex)
        {
            case BundleCategory when isEmpty:
                shopManager.bundleCategory.ReceiveBundles();
                break;
            case GamesCategory:
                shopManager.gamesCategory.ReceiveAllGameItems();
                break;
            case CharacterCategory:
                shopManager.characterCategory.ReceiveAllCharacterItems();
                break;
            case EmotesCategory when isEmpty:
                shopManager.emotesCategory.ReceiveEmotes();
                break;
        }
    }

    public void ChangeFilterV2(int filterId, int gameItemType)
    {
        if (filterId == ShopFilterInstance.AllPacks)
        {
            ReceiveShopCategoryItemGroups();
        }
        else
        {
            ReceiveShopCategoryAllItems(filterId, gameItemType);
        }
    }

    public void ReceiveShopCategoryAllItems(int filterId, int gameItemType)
    {
        // Brings back packs that an earlier chip hid. It calls the static method rather than the
        // inherited ChangeFilter, so the saved filter stays as it was. For bundles and emotes this
        // is the only effect.
        CategoryFilter.ChangeFilter(ShopFilterInstance.AllPacks);
        if (activeCategoryIndex == CharacterCategory)
        {
            shopManager.characterCategory.ReceiveCharacterItemGroup(filterId);
        }
        else if (activeCategoryIndex == GamesCategory)
        {
            shopManager.gamesCategory.ReceiveGameItems(filterId, gameItemType);
        }
    }

    public void ChangeTab(int filterId) => shopPanelFilterManagers[activeCategoryIndex].ChangeTab(filterId);

    /// <summary>Marks a card of the category shown. A bundle can be bought again, so it is never sold.</summary>
    public void UpdateShopCategoryItems(int id, int remainingTime, bool sold) =>
        shopManager.Categories[activeCategoryIndex].UpdateItem(id, remainingTime, sold && activeCategoryIndex != BundleCategory);

    protected override SceneObject PanelOf(ScrollView list) => list.Object;

    protected override void OnEnabled() => Instance = this;
}
