namespace Corvane.Mono;

/// <summary>The chips of one category.</summary>
public sealed class CategoryFilter : Component
{
    /// <summary>All children of one row.</summary>
    public required ShopFilterInstance[] filterInstances;

    public TabView2 Tabs => field ??= Object.GetInChildren<TabView2>()!;

    /// <summary>Shows one pack, or all, of whichever category the shop's pager has active.</summary>
    public static void ChangeFilter(int filterId)
    {
        foreach (var pack in ShopManager.Instance.GetShopItemPacks(ShopPanelCategoryManager.Instance.GetActiveCategoryIndex()))
        {
            pack.Object.SetActive(filterId == ShopFilterInstance.AllPacks || filterId == pack.id);
        }
    }

    /// <summary>Marks the chip of a pack; a pack without a chip leaves the mark where it is.</summary>
    public void ChangeTab(int filterId)
    {
        Log.Info($"Filter ID => {filterId}");
        if (ChipOf(filterId) is { } chip)
        {
            Log.Info($"{chip.SiblingIndex} {chip}");
            Tabs.OnTabClicked(chip.SiblingIndex);
        }
    }

    public void EnableFilter(int filterId) => ChipOf(filterId)?.SetActive(true);

    public void DisableFilter(int filterId)
    {
        if (ChipOf(filterId) is { } chip)
        {
            chip.SetActive(false);
        }
        else
        {
            Log.Error($"Filter with given filter id ({filterId}) does not exist.");
        }
    }

    public void EnableAllFilters() => Array.ForEach(filterInstances, chip => chip.Object.SetActive(true));

    public void DisableAllFilters()
    {
        foreach (var chip in filterInstances.Where(chip => chip.filterId != ShopFilterInstance.AllPacks))
        {
            chip.Object.SetActive(false);
        }
    }

    public void EnableAllFilterIcons() => ShowRow(true);

    public void DisableAllFilterIcons() => ShowRow(false);

    private void ShowRow(bool shown) => filterInstances.FirstOrDefault()?.Object.Parent?.SetActive(shown);

    private SceneObject? ChipOf(int filterId) => Array.Find(filterInstances, chip => chip.filterId == filterId)?.Object;
}
