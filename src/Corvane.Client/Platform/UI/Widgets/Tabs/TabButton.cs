namespace Corvane.Mono;

/// <summary>One tab of a <see cref="TabView"/>, on the object of its button and its background image.</summary>
public sealed class TabButton : Component
{
    public Image? _icon;
    public Label? _title;

    internal int _tabID;

    public event Action<int>? OnClickedTab;

    public void TabButtonSetActive(Sprite? sprite, Color color, bool active)
    {
        var background = Object.Require<Image>();
        background.Sprite = active ? sprite : null;
        background.Color = color.WithAlpha(active ? 1 : 0);
        _icon?.Color = color.WithAlpha(1);
        _title?.Color = color.WithAlpha(1);
    }

    protected override void OnCreated() => Object.Require<Button>().Clicked += () => OnClickedTab?.Invoke(_tabID);
}
