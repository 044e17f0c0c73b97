/*
 * Counts down by frame time and fills the bar with the share that is left, so 10 of 40 seconds
 * show a quarter. StopTimer freezes the bar where it stands, and StartTimer refills it.
 */
namespace Corvane.Games.Backgammon.Client;

/// <summary>The bar under the board, which empties and reddens as the turn runs out.</summary>
public sealed class TimerSlider : Component
{
    public required Image image;

    private int _time;
    private float _timer;
    /// <summary>
    /// Paused at first, so nothing is divided by the zero _time before the first StartTimer.
    /// </summary>
    private bool _paused = true;

    public void StartTimer(int time) => (_time, _timer, _paused) = (time, time, false);

    public void ResetTimer() => _timer = 0;

    public void StopTimer() => _paused = true;

    public void SetSliderValue(float value)
    {
        image.FillAmount = value;
        image.Color = BackgammonArt.TurnBarColor(image.FillAmount);
    }

    protected override void OnFrame()
    {
        if (!_paused)
        {
            _timer -= Time.Delta;
            SetSliderValue(_timer / _time);
        }
    }
}
