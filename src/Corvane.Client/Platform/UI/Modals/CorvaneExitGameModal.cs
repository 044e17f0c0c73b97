namespace Corvane.Mono;

/// <summary>The box by which a player leaves a match. A layout may leave any of its buttons out.</summary>
public sealed class CorvaneExitGameModal : Component
{
    public Button? surrenderButton;
    public Button? backToMenuButton;
    public Button? _closeButton;

    public void Show(bool show) => Object.SetActive(show);

    protected override void OnCreated()
    {
        surrenderButton?.Clicked += Surrender;
        backToMenuButton?.Clicked += BackToMenu;
        _closeButton?.Clicked += () => Show(false);
    }

    private static void Surrender()
    {
        CorvaneNetwork.Instance.LeaveMatch();
        BackToMenu();
    }

    private static void BackToMenu() => CorvaneApp.instance.BackToMenu();
}
