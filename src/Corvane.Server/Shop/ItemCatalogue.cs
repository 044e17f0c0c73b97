namespace Corvane.Server.Shop;

/// <summary>
/// Everything that can be owned or bought, from the data files beside this class. The files are read on a pool thread from the
/// moment that the catalogue is made, and the first look-up waits for them: the catalogue is made with the features, before the
/// server takes requests, whose first reply waited for the reading when it was done there.
/// </summary>
public sealed class ItemCatalogue
{
    private const string GameItemsFolder = "Shop/Items/";

    private readonly Task<Stock> _stock = Task.Run(Stock.Read);

    /// <summary>Done once the files have been read; faulted if they cannot be.</summary>
    public Task Read => _stock;

    public IReadOnlyList<StockBundle> Bundles => Current.Bundles;

    public IReadOnlyList<StockItem> Items => Current.Items;

    private Stock Current => _stock.GetAwaiter().GetResult();

    public StockItem? Find(int id) => Current.ById.GetValueOrDefault(id);

    /// <summary>The items of a kind that must be bought or won, commonest first.</summary>
    public IEnumerable<T> OnSale<T>()
        where T : StockItem => Items.OfType<T>().Where(item => item.Tier != ItemTier.Default).OrderBy(item => item.Tier);

    /// <summary>The price of an item that is on sale.</summary>
    public Price PriceOf(StockItem item) => Current.Prices[item.Tier];

    private sealed record Stock(Dictionary<ItemTier, Price> Prices, StockBundle[] Bundles, StockItem[] Items, Dictionary<int, StockItem> ById)
    {
        public static Stock Read()
        {
            var prices = DataFiles.Catalogue<Dictionary<ItemTier, Price>>("Shop/prices.json");
            var bundles = DataFiles.Catalogue<StockBundle[]>("Shop/bundles.json");
            StockItem[] items =
            [
                .. DataFiles.In(GameItemsFolder).SelectMany(file => DataFiles.Catalogue<StockGameItem[]>(GameItemsFolder + file)),
                .. DataFiles.Catalogue<StockAvatarItem[]>("Shop/avatar.json"),
                .. DataFiles.Catalogue<StockEmote[]>("Shop/emotes.json"),
            ];

            // A purchase and its card are known by the id alone.
            var ids = bundles.Select(bundle => bundle.Id).Concat(items.Select(item => item.Id));
            if (ids.CountBy(id => id).FirstOrDefault(uses => uses.Value > 1) is { Value: > 1 } clash)
            {
                throw new InvalidDataException($"The shop id {clash.Key} is used more than once.");
            }

            return new Stock(prices, bundles, items, items.ToDictionary(item => item.Id));
        }
    }
}
