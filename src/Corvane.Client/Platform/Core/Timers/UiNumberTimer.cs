/*
 * Holds a number of seconds, moves it by the frame time and rewrites the label on each frame until
 * it reaches zero or is stopped.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>A label that counts seconds down to zero, or up, after a fixed text.</summary>
public sealed class UiNumberTimer : Component
{
    public string preText = "";
    public required Label numberText;

    private bool _enabled;
    private float _timer;
    private bool _isCountDown;

    public void CountDown(float defaultTime) => (_timer, _isCountDown, _enabled) = (defaultTime, true, true);

    public void CountUp(float defaultTime) => (_timer, _isCountDown, _enabled) = (defaultTime, false, true);

    public void SetPretext(string text) => preText = text;

    public void Stop() => _enabled = false;

    protected override void OnFrame()
    {
        if (!_enabled)
        {
            return;
        }

        _timer = MathF.Max(0, _timer + (_isCountDown ? -Time.Delta : Time.Delta));
        // Zero ends the run, yet the line below still writes that last 0.
        _enabled = _timer > 0;
        // Rounds to the nearest second, so 2.6 shows 3 and 0.4 already shows 0 while the count is
        // still running.
        numberText.Text = preText + _timer.ToString("0", CultureInfo.InvariantCulture);
    }
}
