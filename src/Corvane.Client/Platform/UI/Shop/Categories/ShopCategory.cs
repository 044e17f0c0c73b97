namespace Corvane.Mono;

/// <summary>One of the shop's four lists. It turns its catalogue replies into packs of cards, which it owns.</summary>
public abstract class ShopCategory : Component
{
    public readonly List<ShopItemPack> shopItemPacks = [];
    public required SceneObject itemPackParent;
    public required Template<ShopBundleElement> cardTemplate;
    public required SceneObject emptyState;

    private readonly List<ShopBundleElement> itemElementList = [];

    protected static ShopManager Shop => ShopManager.Instance;

    protected static ShopPanelCategoryManager Pager => ShopPanelCategoryManager.Instance;

    protected abstract CategoryFilter Filter { get; }

    /// <summary>The shop's ready flag for this category.</summary>
    protected abstract ref bool Ready { get; }

    public void UpdateItem(int id, int remainingTime, bool sold) =>
        itemElementList.Find(card => card.itemId == id)?.UpdateData(remainingTime, sold);

    public void ClearItems()
    {
        // Hidden at once: destruction waits for the end of the frame, and the new packs must not be laid out below the old.
        shopItemPacks.ForEach(pack => pack.Object.Hidden().Destroy());
        shopItemPacks.Clear();
        itemElementList.Clear();
    }

    public bool GetShopItemPackStatus(int id) => GetShopItemPack(id) is not null;

    public ShopItemPack? GetShopItemPack(int id) => shopItemPacks.Find(pack => pack.id == id);

    /// <summary>Leaves only the chips that have a pack.</summary>
    public void HandleDynamicFilters()
    {
        Filter.DisableAllFilters();
        shopItemPacks.ForEach(pack => Filter.EnableFilter(pack.id));
        Tweens.After(0.5f, SelectFirstChip).For(Object);
    }

    /// <summary>The purchase record of an offer at its first price.</summary>
    protected static BuyStuff RecordOf(ShopOffer offer, StuffType stuffType, int amount, ShopItemType type)
    {
        var price = offer.prices.FirstOrDefault() ?? new ShopPrice();
        return new BuyStuff
        {
            sku = offer.sku,
            stuffId = offer.id,
            stuffType = stuffType,
            priceId = price.id,
            priceType = price.priceType,
            priceAmount = price.amount,
            amount = amount,
            type = type,
        };
    }

    protected static void FillItemCard(ShopBundleElement card, ItemOffer item, ShopItemType type)
    {
        var record = RecordOf(item, StuffType.Item, 1, type);
        card.SetValues(item.id, 0, record.priceAmount, 0, item.userHasItem, item.tier, item.datasetGroup, item.datasetId, record);
    }

    protected void Request<TReply>(string command, Action<TReply> handler)
    {
        Shop.EnableLoading();
        CorvaneNetwork.SendWithCallback(command, WhileOpen(handler));
    }

    protected void Request<TPayload, TReply>(string command, TPayload payload, Action<TReply> handler)
    {
        Shop.EnableLoading();
        CorvaneNetwork.SendWithCallback(command, payload, WhileOpen(handler));
    }

    /// <summary>Takes note of a reply and clears the way for its items; false if it is an error, which leaves the list as it is.</summary>
    protected bool Accept(bool error, int itemCount)
    {
        Shop.DisableLoading();
        Ready = true;
        if (error)
        {
            Log.Info("<color=red> Error occured when receiving shop data </color>");
            return false;
        }

        ClearItems();
        emptyState.SetActive(itemCount == 0);
        return true;
    }

    protected ShopItemPack PackFor(int id, string? titleKey)
    {
        if (!GetShopItemPackStatus(id))
        {
            var pack = Shop.itemPack.Instantiate(itemPackParent);
            pack.SetData(titleKey ?? "Other", id);
            shopItemPacks.Add(pack);
        }

        return GetShopItemPack(id)!;
    }

    /// <summary>A card that is listed and whose picture is on its way; the caller puts it in a pack and fills it.</summary>
    protected ShopBundleElement NewCard(ShopOffer offer, string pictureLabel)
    {
        var card = cardTemplate();
        card.Object.Name = offer.datasetId;
        itemElementList.Add(card);
        card.SetItemImage(Shop.LoadSprite(offer.datasetGroup, offer.datasetId, pictureLabel));
        if (offer.prices.Length == 0)
        {
            card.WithholdFromSale();
        }

        return card;
    }

    protected void SelectFirstChip() => Filter.Tabs.OnTabClicked(0);

    protected override void OnDisabled() => Ready = false;

    // Packs built in a closed shop would be taken at its next opening for a list that needs no fetching.
    private Action<TReply> WhileOpen<TReply>(Action<TReply> handler) => reply =>
    {
        if (!IsDestroyed && Shop.IsLive)
        {
            handler(reply);
        }
    };
}
