/*
 * Shows one tab as active or dimmed, and passes clicks to its strip under the number the strip
 * gave it.
 */
namespace Corvane.Mono;

/// <summary>One tab of a <see cref="TabView2"/>, on the object of its button.</summary>
public sealed class TabButton2 : Component
{
    public Label? _title;
    public CanvasGroup? objectCanvasGroup;

    internal TabView2? _tabView;

    public int _tabID { get; private set; }

    /// <summary>
    /// A copy from the last reading: once the layout moves the button it is out of date until
    /// UpdatePostions runs again.
    /// </summary>
    public Vector3 ButtonPosition { get; private set; }

    public void GetParentData(TabView2 parent, int id)
    {
        (_tabView, _tabID) = (parent, id);
        UpdatePostions();
    }

    public void UpdatePostions() => ButtonPosition = Object.LocalPosition;

    public void TabButtonSetActive(Color color, float alpha, bool active)
    {
        _title?.Color = color.WithAlpha(1);
        objectCanvasGroup?.Alpha = active ? 1 : alpha;
    }

    protected override void OnCreated() => Object.Require<Button>().Clicked += () => _tabView?.OnTabClicked(_tabID);
}
