namespace Corvane.Protocol;

/// <summary>The reply of "inventory": what the user owns for one game.</summary>
public record struct Inventory()
{
    public InventoryItem[] allItems = [];
}

/// <summary>An owned game item.</summary>
public record struct InventoryItem()
{
    public int id;
    public GameItemType gameItemType;
    public string name = "";
    public ItemTier tier;
    public string datasetId = "";
    public string datasetGroup = "";
    public bool equip;
}
