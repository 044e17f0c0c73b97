/*
 * Fetches the gem and coin bundles and lays them out in one pack for each StuffType.
 * ReceiveBundles sends the request; its reply goes through Accept, which clears the old list, and
 * then each bundle becomes a card with a purchase record. The filter chips come last because they
 * are worked out from the finished packs.
 */
namespace Corvane.Mono;

/// <summary>The bundles of gems and coins.</summary>
public sealed class ShopBundleCategory : ShopCategory
{
    /// <summary>
    /// Indexed by the number of StuffType, so the order matters; a type beyond the end gets null,
    /// which PackFor titles "Other".
    /// </summary>
    private static readonly string[] groupNames = ["Gems", "Coins"];

    public required CategoryFilter bundleCategoryFilter;

    /// <summary>By <see cref="StuffType"/>.</summary>
    public required Sprite[] itemBackgroundImages;

    protected override CategoryFilter Filter => bundleCategoryFilter;

    protected override ref bool Ready => ref Shop.bundleReady;

    public void ReceiveBundles() => Request<RootBundle>("shop_get_all_bundles", OnReceiveBundleElements);

    public void OnReceiveBundleElements(RootBundle root)
    {
        if (!Accept(root.error, root.allBundles.Length))
        {
            return;
        }

        foreach (var bundle in root.allBundles)
        {
            var (kind, card) = ((int)bundle.type, NewCard(bundle, "bundle"));
            var record = RecordOf(bundle, bundle.type, bundle.amount, ShopItemType.Bundle);
            var background = itemBackgroundImages.ElementAtOrDefault(kind);
            PackFor(kind, groupNames.ElementAtOrDefault(kind)).AddToPack(card.Object);
            card.SetValues(bundle.id, bundle.amount, record.priceAmount, record.priceType, bundle.remainingTime, false, background, record);
        }

        Pager.LoadFilter();
        HandleDynamicFilters();
    }
}
