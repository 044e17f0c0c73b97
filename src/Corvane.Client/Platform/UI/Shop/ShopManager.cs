namespace Corvane.Mono;

/// <summary>The root of the shop page: its four categories, what they share, and the pictures of their cards.</summary>
public sealed class ShopManager : Component
{
    public required ShopBundleCategory bundleCategory;
    public required ShopGamesCategory gamesCategory;
    public required ShopCharacterCategory characterCategory;
    public required ShopEmotesCategory emotesCategory;
    public required Template<ShopItemPack> itemPack;
    public required Template<ShopMoreItemCard> shopMoreItemCard;
    public required ShopIPG shopIpg;
    public required SceneObject loadingObject;

    /// <summary>By <see cref="PriceType"/>.</summary>
    public required Sprite?[] elementPriceImages;

    /// <summary>By <see cref="ItemTier"/>.</summary>
    public required Color[] elementTierColor;

    // Each is true from its category's reply until the category is hidden.
    public bool bundleReady;
    public bool gameItemReady;
    public bool characterItemReady;
    public bool emoteItemReady;

    private readonly List<AssetReference> _spriteReferenceList = [];

    public static ShopManager Instance { get; private set; } = null!;

    /// <summary>In the order of the pager.</summary>
    public ShopCategory[] Categories => [bundleCategory, gamesCategory, characterCategory, emotesCategory];

    public void EnableLoading() => loadingObject.SetActive(true);

    public void DisableLoading() => loadingObject.SetActive(false);

    public AssetLoad<Sprite> LoadSprite(string datasetGroup, string datasetId, string type) =>
        AddressableLoadReference.Instance!.LoadReference<Sprite>(datasetGroup, datasetId, _spriteReferenceList, type);

    public List<ShopItemPack> GetShopItemPacks(int categoryIndex) => Categories.ElementAtOrDefault(categoryIndex)?.shopItemPacks ?? [];

    public void ClearShopAssetsFromMemory() => _spriteReferenceList.ReleaseAll();

    public void ClearAllCategories() => Array.ForEach(Categories, category => category.ClearItems());

    // The pager comes before this component on the page's root, and so has registered itself.
    protected override void OnEnabled()
    {
        Instance = this;
        ShopPanelCategoryManager.Instance.ChangeCategory(0);
    }

    protected override void OnDisabled()
    {
        ClearShopAssetsFromMemory();
        ClearAllCategories();
    }
}
