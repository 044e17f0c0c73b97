namespace Corvane.Mono;

/// <summary>The in-match controls that lead back to the menu.</summary>
public sealed class CorvaneGameBackToMenu : Component
{
    public float _delayCallBackToMenuOnLeaveMatch = 0.5f;

    /// <summary>Goes back at once, without telling the server.</summary>
    public Button? _backToMenu;
    public Button? _leaveMatch;

    public void BackToMenu() => CorvaneApp.instance.BackToMenu();

    public void LeaveMatch()
    {
        CorvaneNetwork.Instance.LeaveMatch();
        Tweens.After(_delayCallBackToMenuOnLeaveMatch, BackToMenu);
    }

    protected override void OnEnabled()
    {
        _backToMenu?.Clicked += BackToMenu;
        _leaveMatch?.Clicked += LeaveMatch;
    }

    protected override void OnDisabled()
    {
        _backToMenu?.Clicked -= BackToMenu;
        _leaveMatch?.Clicked -= LeaveMatch;
    }
}
