namespace CorvaneUNO;

/// <summary>Names the winner under the table's end panel, while the hands lie open; one who won themselves needs no name.</summary>
public sealed class CorvaneUNODialogResulatGame : Component
{
    private const float ShownSeconds = 5;

    public required Label _context;

    public void ShowWinner(string name, bool isLocal)
    {
        if (!isLocal)
        {
            Set($"{Localization.Current.Get("Winner", UnoTemplate.Strings)}\n{name}");
        }
    }

    public void Set(string? status)
    {
        _context.Text = status ?? "";
        Show();
    }

    public void Show()
    {
        Object.KillTweens();
        Object.SetActive(!Object.ActiveSelf);
        Tweens.After(ShownSeconds, () => Object.SetActive(false)).For(Object);
    }
}
