namespace Corvane.Mono;

/// <summary>A button whose icon shows one of two states. It does not flip by itself: its listener decides.</summary>
public sealed class InGameProfileDropdownInstance : Component
{
    public required Sprite activeSprite;
    public required Sprite deActiveSprite;
    public required Image icon;
    public required Button button;

    private bool _isActive;

    public void ChangeStatus(bool active)
    {
        _isActive = active;
        icon.Sprite = active ? activeSprite : deActiveSprite;
    }

    public void AddButtonListener(Action action) => button.Clicked += action;

    public bool GetActiveStatus() => _isActive;
}
