namespace Corvane.Protocol;

/// <summary>Where a player's run on the lucky wheel stands.</summary>
public enum LuckyWheelStatus
{
    InProcess = 0,
    GaveUp = 1,
    Finished = 2,
    Failed = 3,
    PaidFine = 4,
    WaitForPayFineOrGiveUp = 5,
}

/// <summary>The reply of "luckyWheel-start": all that is needed to rebuild the page.</summary>
public record struct LuckyWheelStartData()
{
    /// <summary>The seconds until a run that is over makes way for a new one.</summary>
    public int remainingTime;
    public int currentStep;

    /// <summary>The packs still to open, in order.</summary>
    public LuckyWheelPackData[] steps = [];
    public bool error;
    public string msg = "";
    public LuckyWheelStartCollectedPrizeData[] prizesUntilNow = [];
    public LuckyWheelStatus luckyWheelStatus;

    /// <summary>Every how many steps a legendary pack comes.</summary>
    public int legendaryRatio;
    public bool isActive;
}

/// <summary>A pack's number and colour.</summary>
public record struct LuckyWheelPackData
{
    public int step;
    public ItemTier tier;
}

/// <summary>A prize that the run has collected and not yet paid.</summary>
public record struct LuckyWheelStartCollectedPrizeData()
{
    public string datasetGroup = "";
    public string datasetId = "";
    public int amount;
    public PrizeType type;
    public int prizeId;
}

/// <summary>The reply of "luckyWheel-getFine": the price of going on.</summary>
public record struct LuckyWheelFineData()
{
    public bool error;
    public string msg = "";
    public int amount;
    public PriceType priceType;
}
