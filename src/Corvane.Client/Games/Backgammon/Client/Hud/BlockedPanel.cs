namespace Corvane.Games.Backgammon.Client;

/// <summary>A notice that fades in over the board, for good or for a while.</summary>
public sealed class BlockedPanel : Component
{
    private const float FadeSeconds = 0.25f;

    private CanvasGroup Group => Object.Require<CanvasGroup>();

    public void Show()
    {
        Object.KillTweens();
        Group.FadeTo(1, FadeSeconds);
    }

    public void Show(float hideTime)
    {
        Show();
        Group.FadeTo(0, FadeSeconds).Delayed(hideTime);
    }
}
