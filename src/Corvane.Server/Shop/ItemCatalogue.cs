namespace Corvane.Server.Shop;

/// <summary>Everything that can be owned or bought, from the data files beside this class.</summary>
public sealed class ItemCatalogue
{
    private const string GameItemsFolder = "Shop/Items/";

    private readonly Dictionary<ItemTier, Price> _prices = DataFiles.Catalogue<Dictionary<ItemTier, Price>>("Shop/prices.json");
    private readonly Dictionary<int, StockItem> _byId;

    public ItemCatalogue()
    {
        // A purchase and its card are known by the id alone.
        var ids = Bundles.Select(bundle => bundle.Id).Concat(Items.Select(item => item.Id));
        if (ids.CountBy(id => id).FirstOrDefault(uses => uses.Value > 1) is { Value: > 1 } clash)
        {
            throw new InvalidDataException($"The shop id {clash.Key} is used more than once.");
        }

        _byId = Items.ToDictionary(item => item.Id);
    }

    public IReadOnlyList<StockBundle> Bundles { get; } = DataFiles.Catalogue<StockBundle[]>("Shop/bundles.json");

    public IReadOnlyList<StockItem> Items { get; } =
    [
        .. DataFiles.In(GameItemsFolder).SelectMany(file => DataFiles.Catalogue<StockGameItem[]>(GameItemsFolder + file)),
        .. DataFiles.Catalogue<StockAvatarItem[]>("Shop/avatar.json"),
        .. DataFiles.Catalogue<StockEmote[]>("Shop/emotes.json"),
    ];

    public StockItem? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>The items of a kind that must be bought or won, commonest first.</summary>
    public IEnumerable<T> OnSale<T>()
        where T : StockItem => Items.OfType<T>().Where(item => item.Tier != ItemTier.Default).OrderBy(item => item.Tier);

    /// <summary>The price of an item that is on sale.</summary>
    public Price PriceOf(StockItem item) => _prices[item.Tier];
}
