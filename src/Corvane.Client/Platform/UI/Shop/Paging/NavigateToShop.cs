namespace Corvane.Mono;

/// <summary>Makes its object's button a link to one pack of the shop.</summary>
public sealed class NavigateToShop : Component
{
    public int pageIndex;
    public int groupId;

    public void Navigate()
    {
        CorvaneUIManager.Instance!.LoadPage("panel_shop");
        CorvaneUIManager.Instance.DisableAllFloatPage();
        Tweens.After(0.15f, () => ShopNavigateManager.Instance?.Navigate(pageIndex, groupId));
    }

    protected override void OnCreated() => Object.Require<Button>().Clicked += Navigate;
}
