namespace Corvane.Mono;

/// <summary>Counts whole seconds down to the end of a game, showing the full number first.</summary>
public sealed class InGameEndGameTimer : Component
{
    public required CorvaneTimer timer;

    public void StartCountDown(float seconds)
    {
        Log.Info($"Start CountDown {seconds}");
        timer.Set(seconds + 1, isCoolDown: true, TimerType.Seconds, ":");
    }
}
