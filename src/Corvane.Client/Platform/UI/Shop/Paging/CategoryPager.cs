namespace Corvane.Mono;

/// <summary>A chosen chip: its place in its row, and the pack it shows.</summary>
public readonly record struct FilterSave(int filterIndex, int filterId);

/// <summary>Slides a strip of side-by-side lists to one of them, and scrolls them.</summary>
public abstract class CategoryPager : Component
{
    private const string SlideId = "CategorySlideAnimation";
    private const float ScrollSeconds = 0.25f;

    public required RectFrame categoriesParentTransform;
    public required ScrollView[] categoryScrollRects;
    public float categorySlideDuration = 0.25f;
    public int screenWidth = (int)Canvas.Width;

    /// <summary>What lies between two packs of a list.</summary>
    public float packSpacing = Theme.Gap;

    private FilterSave _savedFilter = new(0, ShopFilterInstance.AllPacks);

    public int activeCategoryIndex { get; private set; }

    public int GetActiveCategoryIndex() => activeCategoryIndex;

    public virtual void ChangeCategory(int categoryIndex)
    {
        Tweens.Kill(SlideId);
        categoriesParentTransform.SlideTo(new Vector2(-screenWidth * categoryIndex, 0), categorySlideDuration).Named(SlideId)
            .OnStart(() => PanelOf(categoryScrollRects[categoryIndex]).SetActive(true))
            .Then(() => DisableAllPanelsExcept(categoryIndex));
        activeCategoryIndex = categoryIndex;
    }

    public void DisableAllPanelsExcept(params int[] indexes)
    {
        foreach (var (_, list) in categoryScrollRects.Index().Where(entry => !indexes.Contains(entry.Index)))
        {
            PanelOf(list).SetActive(false);
        }
    }

    public void ChangeFilter(int filterIndex, int filterId)
    {
        _savedFilter = new FilterSave(filterIndex, filterId);
        CategoryFilter.ChangeFilter(filterId);
    }

    public void LoadFilter() => ChangeFilter(_savedFilter.filterIndex, _savedFilter.filterId);

    public void ScrollToTop() => Scroll(activeCategoryIndex, Vector3.UnitY);

    /// <param name="target">Its y runs from 0 at the end of the list to 1 at its top.</param>
    public void Scroll(int categoryIndex, Vector3 target)
    {
        if (categoryScrollRects.ElementAtOrDefault(categoryIndex) is { } list)
        {
            list.Object.KillTweens();
            Tweens.Value(list.Progress, 1 - target.Y, ScrollSeconds, progress => list.Progress = progress).For(list.Object);
        }
    }

    public void FocusToGroup(int categoryIndex, int groupIndex) => StartRoutine(GroupFocusWithDelay(categoryIndex, groupIndex));

    /// <summary>Scrolls as far through a list as the middle of one of the shop's packs lies in it.</summary>
    public IEnumerator<Wait> GroupFocusWithDelay(int categoryIndex, int groupIndex)
    {
        yield return Wait.Seconds(0.1f);
        var packs = categoryIndex <= 2 ? ShopManager.Instance.GetShopItemPacks(categoryIndex) : [];
        var above = packs.TakeWhile(pack => pack.id != groupIndex).Sum(pack => pack.Rect.Height + packSpacing);
        var middle = above + (packs.Find(pack => pack.id == groupIndex)?.Rect.Height ?? 0) / 2;
        var contentHeight = categoryScrollRects.ElementAtOrDefault(categoryIndex)?.Content.Height ?? 0;
        Scroll(categoryIndex, new Vector3(0, 1 - middle / MathF.Max(1, contentHeight), 0));
    }

    /// <summary>What is hidden of a category while another is shown.</summary>
    protected abstract SceneObject PanelOf(ScrollView list);

    // Every opening begins at the top of the first list, without a slide from wherever the last one ended.
    protected override void OnDisabled()
    {
        categoriesParentTransform.Object.KillTweens();
        categoriesParentTransform.AnchoredPosition = Vector2.Zero;
        Array.ForEach(categoryScrollRects, list => list.Offset = 0);
    }
}
