namespace Corvane.Protocol;

/// <summary>A purchase as the app asks for it. The server takes the id from it, and prices and amounts from its own catalogue.</summary>
public record struct BuyStuff()
{
    public string sku = "";
    public int stuffId;
    public StuffType stuffType;
    public int priceId;
    public PriceType priceType;
    public int priceAmount;
    public int amount;
    public ShopItemType type;
}

/// <summary>The reply of "shop_buyStuff_bazaar" and "shop_buyStuff_myket".</summary>
public record struct ReceiveStuffBuyDetail()
{
    public StuffBuyData data = new();
    public bool error;
    public string msg = "";
}

/// <summary>What was bought, and the seconds of its new countdown.</summary>
public record struct StuffBuyData()
{
    public string sku = "";
    public int remainingTime;
}

/// <summary>The reply of "shop_buyStuff_playStore".</summary>
public record struct ReceiveStuffBuyDetailGooglePlay()
{
    public GooglePlayPurchaseData data;
    public bool error;
    public string msg = "";
}

/// <summary>The seconds of the new countdown of what was bought.</summary>
public record struct GooglePlayPurchaseData
{
    public int remainingTime;
}
