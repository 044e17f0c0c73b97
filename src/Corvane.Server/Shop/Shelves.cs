namespace Corvane.Server.Shop;

/// <summary>The catalogue as one user is shown it.</summary>
internal sealed class Shelves(ItemCatalogue catalogue, Possessions possessions, Till till)
{
    /// <summary>With its show-all card, a page fills two of the app's rows.</summary>
    private const int PageSize = 5;

    public RootBundle Bundles(int userId) => new()
    {
        allBundles =
        [
            .. catalogue.Bundles.Select(bundle => Describe(
                new Bundle { type = bundle.Type, amount = bundle.Amount, remainingTime = till.RemainingTime(userId, bundle) },
                bundle.Id,
                "bundle",
                bundle.Name,
                bundle.Price)),
        ],
    };

    /// <summary>The first page of each type of item of each game.</summary>
    public RootGameItem GameItems(int userId) => new()
    {
        allItems = Offers(userId, catalogue.OnSale<StockGameItem>().GroupBy(item => item.Game).SelectMany(FirstPages), GameOffer),
        limit = PageSize,
    };

    public RootGameItem GameItems(int userId, OneGameItemSendData group) => new()
    {
        allItems = Offers(
            userId,
            catalogue.OnSale<StockGameItem>().Where(item => (int)item.Game == group.gameId
                && (group.gameItemType == OneGameItemSendData.EveryType || (int)item.Type == group.gameItemType)),
            GameOffer),
    };

    public RootCharItem AvatarItems(int userId) => new()
    {
        allItems = Offers(
            userId, catalogue.OnSale<StockAvatarItem>().GroupBy(item => item.Type).SelectMany(type => Sample(type, PageSize)), AvatarOffer),
        limit = PageSize,
    };

    public RootCharItem AvatarItems(int userId, OneCharacterItemSendData group) => new()
    {
        allItems = Offers(
            userId, catalogue.OnSale<StockAvatarItem>().Where(item => (int)item.Type == group.characterItemType), AvatarOffer),
    };

    public RootEmoteItem Emotes(int userId) => new() { allItems = Offers(userId, catalogue.OnSale<StockEmote>(), _ => new EmoteItem()) };

    // The app counts through all of a game's cards to place its show-all cards, so each type stops where the next one falls.
    private static IEnumerable<StockGameItem> FirstPages(IEnumerable<StockGameItem> game)
    {
        List<StockGameItem> shown = [];
        foreach (var type in game.GroupBy(item => item.Type).OrderBy(type => type.Key))
        {
            shown.AddRange(Sample(type, PageSize - shown.Count % PageSize));
        }

        return shown;
    }

    /// <summary>One of every tier before a second of any, so that a page shows the whole range.</summary>
    private static IEnumerable<T> Sample<T>(IEnumerable<T> items, int count)
        where T : StockItem => items.GroupBy(item => item.Tier).SelectMany(tier => tier.Index())
            .OrderBy(entry => entry.Index).Take(count).Select(entry => entry.Item);

    private static GameItem GameOffer(StockGameItem item) =>
        new() { gameId = item.Game, gameName = item.GameName, gameItemType = item.Type };

    private static CharItem AvatarOffer(StockAvatarItem item) => new() { characterItemType = item.Type, gender = item.Sex };

    private static T Describe<T>(T offer, int id, string group, string name, Price price)
        where T : ShopOffer
    {
        (offer.id, offer.name, offer.sku) = (id, name, $"{name}_{id}");
        (offer.datasetGroup, offer.datasetId) = (group, name);
        offer.prices = [new ShopPrice { id = id, amount = price.Amount, priceType = price.Type }];
        return offer;
    }

    private TOffer[] Offers<TItem, TOffer>(int userId, IEnumerable<TItem> items, Func<TItem, TOffer> begin)
        where TItem : StockItem
        where TOffer : ItemOffer
    {
        var owned = possessions.OwnedBy(userId);
        return
        [
            .. items.Select(item =>
            {
                var offer = Describe(begin(item), item.Id, item.Group, item.Name, catalogue.PriceOf(item));
                (offer.tier, offer.userHasItem) = (item.Tier, owned.Contains(item.Id));
                return offer;
            }),
        ];
    }
}
