namespace Corvane.Mono;

/// <summary>Warns a guest that nothing signs into their account once they log out, and offers to link a phone first.</summary>
public sealed class CorvaneGuestLogoutModal : Component
{
    public required Button _linkButton;
    public required Button _leaveButton;
    public required Button _closeButton;

    private Action? _leave;
    private Action? _link;

    public void Ask(Action leave, Action link)
    {
        (_leave, _link) = (leave, link);
        Object.SetActive(true);
    }

    protected override void OnCreated()
    {
        _closeButton.Clicked += () => Answer(null);
        _linkButton.Clicked += () => Answer(_link);
        _leaveButton.Clicked += () => Answer(_leave);
    }

    private void Answer(Action? then)
    {
        Object.SetActive(false);
        then?.Invoke();
    }
}
