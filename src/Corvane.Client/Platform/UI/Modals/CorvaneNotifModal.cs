namespace Corvane.Mono;

/// <summary>The notice toast. There is one: a new notice replaces the one on show and restarts its timer.</summary>
public sealed class CorvaneNotifModal : Component
{
    public required Label _context;
    public required Image _renderer;

    private Tween? tween;

    public void Show(string? context, float duration, Color colorModal)
    {
        Object.SetActive(true);
        tween?.Kill();
        _context.Text = context;
        _renderer.Color = colorModal.WithAlpha(1);
        tween = Tweens.After(duration, Close).For(Object).Persistent();
    }

    public void Close()
    {
        tween?.Kill();
        Object.SetActive(false);
    }
}
