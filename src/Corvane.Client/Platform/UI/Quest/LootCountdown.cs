namespace Corvane.Mono;

/// <summary>A weekly box's caption: its day, or the time until it can be earned.</summary>
public sealed record LootCountdown(CorvaneTimer _timer, SceneObject _staticTime)
{
    public void Show(int lootTime)
    {
        _timer.Cancel();
        _timer.SetTextVisualStatus(lootTime > 0);
        _staticTime.SetActive(lootTime <= 0);
        if (lootTime > 0)
        {
            _timer.Set(lootTime, isCoolDown: true, TimerType.HoursMinutesSeconds, ":");
        }
    }
}
