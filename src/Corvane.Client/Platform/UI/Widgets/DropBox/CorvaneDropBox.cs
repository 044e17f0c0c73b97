namespace Corvane.Mono;

/// <summary>A title button under which a panel of choices slides open and shut.</summary>
public sealed class CorvaneDropBox : Component
{
    public required RectFrame _sliderPanel;

    /// <summary>The panel's anchored y when shut; open is 0.</summary>
    public float _collapseValue;
    public float _durationCollapse = 0.25f;
    public Ease easeCollapse;

    /// <summary>Shows the icon of the chosen entry on the title.</summary>
    public bool changeButtonImage;
    public required Image _titleRenderer;
    public required Button _titleButton;
    public required List<CorvaneDropBoxItem> _dropBoxItems;
    public required CanvasGroup canvasGroup;

    /// <summary>Active while the panel is open, so that the back key shuts it before it leaves the page.</summary>
    public SceneObject? _backWhileOpen;

    public event Action<int>? OnChangeItem;

    public int _currentItemSelected { get; set; }

    /// <summary>Changes only when a slide has ended.</summary>
    public bool _isCollapsed { get; private set; } = true;

    public void OnClickItem(int id)
    {
        _currentItemSelected = id;
        OnChangeItem?.Invoke(id);
        SlidePanel();
        if (changeButtonImage)
        {
            ChangeLogoTitleButton();
        }
    }

    public void SlidePanel()
    {
        var opening = _isCollapsed;
        if (!opening)
        {
            _backWhileOpen?.SetActive(false);
        }

        _sliderPanel.SlideTo(Axis.Y, opening ? 0 : _collapseValue, _durationCollapse).Eased(easeCollapse).Then(() =>
        {
            _isCollapsed = !opening;
            canvasGroup.BlocksPointer = opening;
            _backWhileOpen?.SetActive(opening);
        });
    }

    /// <summary>Opens or shuts the panel at once.</summary>
    public void SetEnable(bool status)
    {
        _isCollapsed = !status;
        _backWhileOpen?.SetActive(status);
        _sliderPanel.AnchoredPosition = _sliderPanel.AnchoredPosition with { Y = status ? 0 : _collapseValue };
    }

    public void ChangeLogoTitleButton() =>
        _titleRenderer.Sprite = _dropBoxItems.FindLast(item => item._id == _currentItemSelected)?._icon ?? _titleRenderer.Sprite;

    protected override void OnEnabled()
    {
        _titleButton.Clicked += SlidePanel;
        _dropBoxItems.ForEach(item => item.corvaneDropBox = this);
    }

    protected override void OnDisabled()
    {
        _titleButton.RemoveAllListeners();
        SetEnable(false);
    }
}
