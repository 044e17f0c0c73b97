namespace Corvane.Mono;

/// <summary>One game's section of the inventory.</summary>
public sealed class InventoryCategory : Component
{
    public required SceneObject content;
    public required InventoryFilterInstance[] filterInstances;
    public required TabView2 filtersTabView;
}

/// <summary>A chip that shows the items of one type.</summary>
public sealed class InventoryFilterInstance : Component
{
    public required GameItemType gameItemType;
    public required Button filterButton;

    protected override void OnStarted() => filterButton.Clicked += () => InventoryManager.Instance.ChangeFilter(gameItemType);
}
