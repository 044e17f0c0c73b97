namespace Corvane.Mono;

/// <summary>A chip that selects one pack of a category, or all of them.</summary>
public abstract class ShopFilterInstance : Component
{
    public const int AllPacks = -1;

    public int filterId;

    public abstract void ChangeFilter();

    protected override void OnStarted() => Object.Get<Button>()?.Clicked += ChangeFilter;
}

/// <summary>Hides the other packs.</summary>
public sealed class ShopFilterInstanceV1 : ShopFilterInstance
{
    public override void ChangeFilter() => ShopPanelCategoryManager.Instance.ChangeFilter(Object.SiblingIndex, filterId);
}

/// <summary>Asks the server for every item of its pack.</summary>
public sealed class ShopFilterInstanceV2 : ShopFilterInstance
{
    public int gameItemType;

    public override void ChangeFilter() => ShopPanelCategoryManager.Instance.ChangeFilterV2(filterId, gameItemType);
}
