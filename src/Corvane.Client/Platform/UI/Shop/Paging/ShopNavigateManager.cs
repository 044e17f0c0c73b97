using static Corvane.Mono.ShopPanelCategoryManager;

namespace Corvane.Mono;

/// <summary>Follows a link in the open shop: shows its category, and scrolls to its pack once that is built.</summary>
public sealed class ShopNavigateManager : Component
{
    public static ShopNavigateManager? Instance { get; private set; }

    private static ShopManager Shop => ShopManager.Instance;

    private static ShopPanelCategoryManager Pager => ShopPanelCategoryManager.Instance;

    public void Navigate(int pageIndex, int groupId)
    {
        if (IsLive && pageIndex is >= BundleCategory and <= CharacterCategory)
        {
            StartRoutine(pageIndex == BundleCategory ? ToBundles(groupId) : ToItems(pageIndex, groupId));
        }
    }

    protected override void OnCreated() => Instance = this;

    // While another category is shown the flag is down and no reply is due, but the packs are there.
    private static IEnumerator<Wait> ToBundles(int groupId)
    {
        yield return Wait.Until(() => Shop.bundleReady || Shop.GetShopItemPacks(BundleCategory).Count > 0);
        Pager.ChangeCategory(BundleCategory);
        Pager.FocusToGroup(BundleCategory, groupId);
    }

    // These are fetched anew each time they are shown, and the reply scrolls to the top, so it must come first.
    private static IEnumerator<Wait> ToItems(int pageIndex, int groupId)
    {
        ref bool Ready() => ref pageIndex == GamesCategory ? ref Shop.gameItemReady : ref Shop.characterItemReady;

        Ready() = false;
        Pager.ChangeCategory(pageIndex);
        yield return Wait.Until(() => Ready());
        Pager.FocusToGroup(pageIndex, groupId);
    }
}
