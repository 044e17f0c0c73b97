namespace Corvane.Mono;

/// <summary>Covers the screen while the menu and a match change places.</summary>
public sealed class CorvaneFadeScreen : Component
{
    public required CanvasGroup FadeCanvas;
    public float Duration = 0.2f;

    private Tween? t_work;

    public static CorvaneFadeScreen? Instance { get; private set; }

    /// <summary>True while faded in, or on the way there.</summary>
    public bool fadestatus { get; private set; }

    public void FadeIn()
    {
        if (!fadestatus)
        {
            Object.SetActive(true);
            Fade(covering: true);
        }
    }

    public void FadeOut()
    {
        if (fadestatus)
        {
            Fade(covering: false).Then(() => Object.SetActive(false));
        }
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        Object.SetActive(false);
    }

    // A fade that died with all other tweens would leave the screen half covered, and deaf to the pointer.
    private Tween Fade(bool covering)
    {
        fadestatus = covering;
        t_work?.Kill();
        return t_work = FadeCanvas.FadeTo(covering ? 1 : 0, Duration).Eased(Ease.Linear).Unscaled().Persistent();
    }
}
