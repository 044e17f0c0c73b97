namespace Corvane.Protocol;

/// <summary>What a card of the lucky wheel holds.</summary>
public enum PrizeType
{
    GemBundle = 0,
    CoinBundle = 1,
    Item = 2,
    Empty = 3,
}

/// <summary>The reply of "luckyWheel-play": a pack's cards, face down.</summary>
public record struct LuckyWheelPlayData()
{
    public int step;
    public LuckyWheelPlayCardsData[] cards = [];
    public bool error;
    public string msg = "";
    public LuckyWheelStatus luckyWheelStatus;
}

/// <summary>A face-down card.</summary>
public record struct LuckyWheelPlayCardsData
{
    public int id;
}

/// <summary>The payload of "luckyWheel-selectCard".</summary>
public record struct LuckyWheelSelectedCardSendData
{
    public int cardId;
}

/// <summary>The reply of "luckyWheel-selectCard": every card, face up. A refusal has none.</summary>
public record struct LuckyWheelSelectData()
{
    public int step;
    public LuckyWheelCardData[] cards = [];
}

/// <summary>A face-up card, which holds an item, a bundle or nothing.</summary>
public sealed class LuckyWheelCardData
{
    /// <summary>The id under which the card was dealt.</summary>
    public int prizeId;
    public PrizeType type;
    public bool selected;
    public LuckyWheelCardItemData? item;
    public LuckyWheelCardBundleData? bundle;

    public string GetDatasetGroup() => item?.datasetGroup ?? bundle?.datasetGroup ?? "luckywheel";

    public string GetDatasetId() => item?.datasetId ?? bundle?.datasetId ?? "empty";

    public int GetAmount() => bundle?.amount ?? 1;
}

/// <summary>The item on a card.</summary>
public sealed class LuckyWheelCardItemData
{
    public string datasetId = "";
    public string datasetGroup = "";
    public ItemTier tier;
}

/// <summary>The gems or coins on a card.</summary>
public sealed class LuckyWheelCardBundleData
{
    public string datasetId = "";
    public string datasetGroup = "";
    public int amount;
}
