namespace Corvane.Protocol;

/// <summary>One way to pay for something.</summary>
public sealed class ShopPrice
{
    public int id;
    public int amount;
    public PriceType priceType;
}

/// <summary>What everything on sale has. The shop uses only the first of its prices.</summary>
public abstract class ShopOffer
{
    public int id;
    public string name = "";
    public string sku = "";
    public ShopPrice[] prices = [];
    public string datasetId = "";
    public string datasetGroup = "";
}

/// <summary>Gems or coins on sale.</summary>
public sealed class Bundle : ShopOffer
{
    public int amount;
    public StuffType type;

    /// <summary>The seconds of its countdown; 0 for none.</summary>
    public int remainingTime;
}

/// <summary>Something on sale that a user owns once.</summary>
public abstract class ItemOffer : ShopOffer
{
    public bool userHasItem;
    public ItemTier tier;
}

/// <summary>A cosmetic for one game.</summary>
public sealed class GameItem : ItemOffer
{
    public GameItemType gameItemType;
    public GameType gameId;

    /// <summary>The string-table key of the game's name.</summary>
    public string gameName = "";
}

/// <summary>Something for an avatar to wear.</summary>
public sealed class CharItem : ItemOffer
{
    public CharacterItemType characterItemType;
    public CharacterItemSex gender;
}

/// <summary>An emote on sale.</summary>
public sealed class EmoteItem : ItemOffer
{
    public int gameId;

    /// <summary>The emote's group in the shop.</summary>
    public int emoteItemType;
}
