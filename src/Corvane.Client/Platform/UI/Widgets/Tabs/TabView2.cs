namespace Corvane.Mono;

/// <summary>A tab strip whose marker slides to the active tab. Every showing starts on the default tab.</summary>
public sealed class TabView2 : Component
{
    private const float SlideSeconds = 0.2f;

    public int _defaultTab;

    /// <summary>The buttons may move, so their places are read again before each change.</summary>
    public bool IsDynamicTab;
    public required RectFrame _activeLine;
    public Color _activeColor = Color.White;

    /// <summary>The opacity of the tabs that are not active.</summary>
    public float activeAlpha = 0.25f;
    public Color _deactiveColor = Color.White;
    public readonly List<TabButton2> tabs = [];

    private Vector2 _primrayActiveLinePos;
    private bool _awaitsLayout;
    private Tween? t;

    public event Action<int>? OnTabChanged;

    public int _currentTab { get; private set; }

    private float LineTarget => tabs.FindLast(tab => tab._tabID == _currentTab)?.ButtonPosition.X ?? 0;

    public void OnTabClicked(int tabId)
    {
        if (IsDynamicTab)
        {
            tabs.ForEach(tab => tab.UpdatePostions());
        }

        ChangeTab(tabId);
    }

    public void ChangeTab(int tabId)
    {
        foreach (var tab in tabs)
        {
            var active = tab._tabID == tabId;
            tab.TabButtonSetActive(active ? _activeColor : _deactiveColor, activeAlpha, active);
        }

        _currentTab = tabId;
        t?.Complete();
        t = _activeLine.Object.LocalMoveTo(Axis.X, LineTarget, SlideSeconds).Eased(Ease.Linear);
        OnTabChanged?.Invoke(tabId);
    }

    protected override void OnEnabled()
    {
        _primrayActiveLinePos = _activeLine.AnchoredPosition;
        foreach (var tab in Object.GetAllInChildren<TabButton2>().Where(tab => tab.Object.ActiveInHierarchy))
        {
            tab.GetParentData(this, tabs.Count);
            tabs.Add(tab);
        }

        _awaitsLayout = true;
        ChangeTab(_defaultTab);
    }

    // The buttons get their places only when the frame is laid out, and swap them when the language changes.
    protected override void OnLateFrame()
    {
        if (!_awaitsLayout && (tabs.Count == 0 || tabs[0].ButtonPosition.X * tabs[0].Object.LocalPosition.X >= 0))
        {
            return;
        }

        _awaitsLayout = false;
        tabs.ForEach(tab => tab.UpdatePostions());
        t?.Kill();
        _activeLine.Object.LocalPosition = _activeLine.Object.LocalPosition with { X = LineTarget };
    }

    protected override void OnDisabled()
    {
        t?.Kill();
        _currentTab = 0;
        _activeLine.AnchoredPosition = _primrayActiveLinePos;
        tabs.ForEach(tab => tab._tabView = null);
        tabs.Clear();
    }
}
