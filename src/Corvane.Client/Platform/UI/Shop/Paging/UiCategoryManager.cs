namespace Corvane.Mono;

/// <summary>A pager that only slides: it fetches nothing, and hides each list together with whatever stands beside it.</summary>
public sealed class UiCategoryManager : CategoryPager
{
    public static UiCategoryManager? Instance { get; private set; }

    protected override SceneObject PanelOf(ScrollView list) => list.Object.Parent!;

    protected override void OnEnabled()
    {
        Instance = this;
        ChangeCategory(0);
    }
}
