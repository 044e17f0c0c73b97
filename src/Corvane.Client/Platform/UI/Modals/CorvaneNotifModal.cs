namespace Corvane.Mono;

/// <summary>The notice toast. There is one: a new notice replaces the one on show and restarts its timer.</summary>
public sealed class CorvaneNotifModal : Component
{
    public required Label _context;
    public required Image _renderer;

    /// <summary>The gap from the top of the screen, unless banners reach further down.</summary>
    public float _topOffset;

    public float _gap;

    private Tween? tween;

    public void Show(string? context, float duration, Color colorModal)
    {
        Object.SetActive(true);
        var below = (BannerStack.Instance?.Reach ?? 0) + _gap;
        Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { Y = -MathF.Max(_topOffset, below) };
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
