namespace Corvane.Engine;

/// <summary>An on-or-off control. In a <see cref="ToggleGroup"/> it is a radio button.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Raised when the user clicks, for feedback such as a sound.</summary>
    public event Action? Activated;

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public void RemoveAllListeners() => Changed = null;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(_isOn && Group is { AllowSwitchOff: false }))
        {
            Stage.Guard(Activated);
            IsOn = !_isOn;
        }
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        ShowState();
        if (isOn)
        {
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        }

        if (notify)
        {
            Stage.Guard(Changed, isOn);
        }
    }

    private void ShowState()
    {
        OnLook?.SetActive(_isOn);
        OffLook?.SetActive(!_isOn);
    }
}
