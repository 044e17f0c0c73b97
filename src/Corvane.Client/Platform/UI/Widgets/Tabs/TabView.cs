/*
 * Gathers the active tab buttons below it on each enabling, turns a click into a repaint of them
 * all and an event, and lets them go again on disabling.
 */
namespace Corvane.Mono;

/// <summary>A tab strip that puts a sprite behind the active tab. Every showing starts on the default tab.</summary>
public sealed class TabView : Component
{
    public int _defaultTab;
    public required Sprite _tabActiveMode;
    public Color _activeColor = Color.White;
    public Color _deactiveColor = Color.White;
    public readonly List<TabButton> tabs = [];

    private Tween? _firstChange;

    public event Action<int>? OnTabChanged;

    public void OnTabClicked(int tabId) => ChangeTab(tabId);

    public void ChangeTab(int tabId)
    {
        foreach (var tab in tabs)
        {
            var active = tab._tabID == tabId;
            tab.TabButtonSetActive(active ? _tabActiveMode : null, active ? _activeColor : _deactiveColor, active);
        }

        OnTabChanged?.Invoke(tabId);
    }

    protected override void OnEnabled()
    {
        foreach (var tab in Object.GetAllInChildren<TabButton>().Where(tab => tab.Object.ActiveInHierarchy))
        {
            // The count before adding is the next free number, so three active tabs get 0, 1 and
            // 2.
            tab._tabID = tabs.Count;
            tab.OnClickedTab += OnTabClicked;
            tabs.Add(tab);
        }

        _firstChange = Tweens.After(0.01f, () => ChangeTab(_defaultTab));
    }

    protected override void OnDisabled()
    {
        // Hidden within the short delay, the strip would otherwise still announce its default tab.
        _firstChange?.Kill();
        // Must precede the clearing, or a button enabled again would report each click twice.
        tabs.ForEach(tab => tab.OnClickedTab -= OnTabClicked);
        tabs.Clear();
    }
}
