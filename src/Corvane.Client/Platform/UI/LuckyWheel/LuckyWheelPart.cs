namespace Corvane.Mono.LuckyWheel;

/// <summary>A piece of the wheel page, which reaches the others through the hub.</summary>
public abstract class LuckyWheelPart : Component
{
    protected static LuckyWheelManager Hub => LuckyWheelManager.Instance!;
}

/// <summary>A piece that fades in and out as a whole. It takes no taps while it leaves.</summary>
public abstract class LuckyWheelFader : LuckyWheelPart
{
    protected CanvasGroup _canvasGroup => Object.Require<CanvasGroup>();

    protected Tween FadeIn(float seconds)
    {
        Object.KillTweens();
        (_canvasGroup.Alpha, _canvasGroup.BlocksPointer) = (0, true);
        Object.SetActive(true);
        return _canvasGroup.FadeTo(1, seconds);
    }

    protected void FadeOut(float seconds)
    {
        Object.KillTweens();
        _canvasGroup.BlocksPointer = false;
        _canvasGroup.FadeTo(0, seconds).Then(() => Object.SetActive(false));
    }
}
