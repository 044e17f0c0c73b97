/*
 * Counts down to the next run and offers to skip the wait, or says that the wheel is closed when
 * isActive is false. A finished countdown and a paid offer both call Acknowledge on
 * luckyWheelStart. The timer subscription lasts only as long as the panel is enabled.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>Over the home page while no run is open: the wait for the next one, and the price of skipping it.</summary>
public sealed class LuckyWheelTimerPanel : LuckyWheelFader
{
    private const float FadeSeconds = 0.5f;

    public required CorvaneTimer timer;
    public required SceneObject timerObject;
    public required SceneObject timerDescriptionObject;
    public required SceneObject notActiveDescriptionObject;
    public required LuckyWheelFineOffer offer;
    public required Button closeButton;
    public LuckyWheelStart? luckyWheelStart;

    public void Initialize(int remainingTime, bool isActive)
    {
        // This comes first because it activates the object, and OnEnabled must subscribe to the
        // timer before it is set.
        FadeIn(FadeSeconds);
        timerObject.SetActive(isActive);
        timerDescriptionObject.SetActive(isActive);
        notActiveDescriptionObject.SetActive(!isActive);
        offer.Show(isActive);
        if (isActive)
        {
            timer.Set(remainingTime, isCoolDown: true, TimerType.HoursMinutesSeconds, ":");
        }
    }

    public void OnTimerFinished()
    {
        luckyWheelStart?.Acknowledge();
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += () => Object.SetActive(false);
        offer.Paid += () => luckyWheelStart?.Acknowledge();
    }

    protected override void OnEnabled() => timer.OnFinished += OnTimerFinished;

    protected override void OnDisabled()
    {
        // Unsubscribing here pairs with OnEnabled, so reopening the panel does not add a second
        // handler.
        timer.OnFinished -= OnTimerFinished;
        timer.Cancel();
    }
}
