namespace Corvane.Mono;

/// <summary>
/// Puts the slow-connection pill where it hides nothing that a player reads: over the menu, just above the tabs, where a page
/// only runs on; anywhere else, below the top edge.
/// </summary>
internal sealed class SlowConnectionPlacement : Component
{
    public required float aboveTabs;
    public required float belowTop;

    protected override void OnLateFrame()
    {
        var overTabs = NavigationBarsManager.Instance is { } bars
            && bars._bottomNavigationBar.ActiveInHierarchy && bars._bottomNavigationBarCG.Alpha > 0;
        var (anchor, y) = overTabs ? (Anchor.LowerCenter, aboveTabs) : (Anchor.UpperCenter, -belowTop);
        if (Object.Rect.AnchorMin != anchor.ToFraction() || Object.Rect.AnchoredPosition.Y != y)
        {
            Object.At(anchor, 0, y);
        }
    }
}
