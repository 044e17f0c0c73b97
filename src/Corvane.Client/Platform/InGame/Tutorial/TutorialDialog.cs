namespace Corvane.Mono;

/// <summary>The text box of a tutorial. Once a text has faded in, a tap anywhere means "next".</summary>
public sealed class TutorialDialog : Component
{
    public required SceneObject nextStepBackgroundObject;
    public required Label _context;
    public required CanvasGroup _canvasGroup;

    private Tween? t;

    /// <summary>A numbered text of a game's string table; empty if it has none of that number.</summary>
    public static string Lesson(int index, string table) =>
        Localization.Current.Has($"Lesson {index}", table) ? Localization.Current.Get($"Lesson {index}", table) : "";

    public void EnableCanvas(bool enable) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = enable;

    /// <returns>The last fade; an empty text starts none.</returns>
    public Tween? Show(string context)
    {
        t?.Kill();
        if (context.Length > 0)
        {
            _context.Text = context;
            t = _canvasGroup.FadeTo(1, 1).Then(() => Offer(true));
        }

        return t;
    }

    public void Hide()
    {
        Withdraw();
        t = _canvasGroup.FadeTo(0, 0.05f);
    }

    public void FastHide()
    {
        Withdraw();
        _canvasGroup.Alpha = 0;
    }

    protected override void OnEnabled() => _canvasGroup.Alpha = 0;

    // A fade left running would bring an empty box back, and its background would then block the table.
    private void Withdraw()
    {
        t?.Kill();
        Offer(false);
        _context.Text = "";
    }

    private void Offer(bool next)
    {
        EnableCanvas(next);
        nextStepBackgroundObject.SetActive(next);
    }
}
