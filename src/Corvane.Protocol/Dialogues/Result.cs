namespace Corvane.Protocol;

/// <summary>One prize of a dialogue.</summary>
public struct Result
{
    public int amount;
    public DialogueResultType type;
    public ShopItem item;
}

/// <summary>What a prize consists of.</summary>
public enum DialogueResultType
{
    Gem,
    Coin,
    XP,
    Cup,
    Item,
}

/// <summary>An item won or bought, with the key of its picture.</summary>
public struct ShopItem
{
    public string itemName;
    public string datasetId;
    public string datasetGroup;
}
