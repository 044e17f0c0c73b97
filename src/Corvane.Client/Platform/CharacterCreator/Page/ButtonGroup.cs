namespace Corvane.Mono.CharacterCreator;

/// <summary>Makes a button one of a radio group: when it is clicked, it becomes the only active one with its group number.</summary>
public sealed class ButtonGroup : Component
{
    public int ID;
    public int IDGroup;

    /// <summary>Shows its state by the check mark instead of by its sprite.</summary>
    public bool _isColorPallet;
    public Sprite? _activeMode;
    public Sprite? _deactiveMode;
    public Image? _checkMarkColorPallet;

    private GroupButtonControl? _controller;

    public bool IsActive { get; private set; }

    public void ChangeActiveState(bool state)
    {
        IsActive = state;
        if (_isColorPallet)
        {
            _checkMarkColorPallet?.Object.SetActive(state);
        }
        else
        {
            Object.Require<Image>().Sprite = state ? _activeMode : _deactiveMode;
        }
    }

    // Not through Clicked, whose listeners the creator removes whenever it changes mode.
    protected override void OnEnabled()
    {
        _controller = Object.GetInParents<GroupButtonControl>();
        Object.Require<Button>().Activated += Choose;
    }

    protected override void OnDisabled()
    {
        var button = Object.Require<Button>();
        button.Activated -= Choose;
        button.RemoveAllListeners();
    }

    private void Choose() => _controller?.ChangeStateButtons(this, IDGroup);
}
