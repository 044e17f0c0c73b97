namespace Corvane.Mono;

/// <summary>The end of a period, which slides out from under its tab.</summary>
public sealed class LeaderboardTimerBox : Component
{
    private const float SlideSeconds = 0.2f;

    public required Label _timer;
    public float _defualtY;
    public float _movedown;

    public void Show(bool show, string text)
    {
        Object.KillTweens();
        Rect.SlideTo(Axis.Y, show ? _movedown : _defualtY, SlideSeconds);
        if (show)
        {
            _timer.Text = text;
        }
    }
}
