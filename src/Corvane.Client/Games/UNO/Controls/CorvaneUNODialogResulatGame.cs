/*
 * Writes the result into a label, plays the win or lose sound and starts the five-second timer
 * that hides the dialog.
 */
namespace CorvaneUNO;

/// <summary>Says who won, while the hands lie open.</summary>
public sealed class CorvaneUNODialogResulatGame : Component
{
    private const float ShownSeconds = 5;

    public required Label _context;

    public void ShowWinner(string name, bool isLocal)
    {
        var text = Localization.Current.Get(isLocal ? "You Win" : "Winner", UnoTemplate.Strings);
        // Only a remote winner's name is added, on a second line.
        Set(isLocal ? text : $"{text}\n{name}");
        AudioManager.Instance?.PlayOneShot(isLocal ? Sounds.Win : Sounds.Lose);
    }

    public void Set(string? status)
    {
        _context.Text = status ?? "";
        Show();
    }

    public void Show()
    {
        // Ends the timer of an earlier call, which would otherwise hide this result too soon.
        Object.KillTweens();
        Object.SetActive(!Object.ActiveSelf);
        Tweens.After(ShownSeconds, () => Object.SetActive(false)).For(Object);
    }
}
