/*
 * Handle takes the seconds left and picks the pace, and OnFrame sends out a tick and a ring at
 * that pace while alertIsOn holds. The rings are a fixed set that is used over and over, an
 * inactive one counting as free.
 */
namespace Corvane.Mono;

/// <summary>Ticks and sends rings out from the local player's card, ever faster, as their turn runs out.</summary>
public sealed class InGameProfileAlert : Component
{
    /// <summary>Seconds between pulses.</summary>
    public float burstTime = 1.5f;

    /// <summary>Seconds that one pulse lasts.</summary>
    public float duration = 0.5f;
    public float scale = 1.5f;
    public required CanvasGroup[] alertTransforms;
    public required AudioSource audioSource;
    public required AudioClip audioClip;

    private double _nextPulse;

    public bool alertIsOn { get; private set; }

    public void Handle(float remainingTime)
    {
        // Decided anew on each call, so StopAlert lasts only if no further call reports ten
        // seconds or less.
        alertIsOn = remainingTime <= 10;
        (burstTime, duration, scale) = remainingTime switch
        {
            <= 2.5f => (0.5f, 1.25f, 1.75f),
            <= 5 => (0.75f, 1.5f, 1.6f),
            <= 10 => (1.5f, 1.5f, 1.5f),
            _ => (burstTime, duration, scale),
        };
    }

    public void StartAlert() => alertIsOn = true;

    public void StopAlert() => alertIsOn = false;

    protected override void OnFrame()
    {
        if (!alertIsOn || Time.Elapsed < _nextPulse)
        {
            return;
        }

        // With 4 seconds left the next pulse is due 0.75 seconds from now, while this one's ring
        // grows for 1.5.
        _nextPulse = Time.Elapsed + burstTime;
        if (CorvaneSettingData.instance.sfxsoundOn)
        {
            audioSource.PlayOneShot(audioClip);
        }

        // With all rings still growing, the tick sounds but no ring goes out.
        if (Array.Find(alertTransforms, ring => !ring.Object.ActiveSelf) is { } free)
        {
            Pulse(free);
        }
    }

    private void Pulse(CanvasGroup ring)
    {
        (ring.Alpha, ring.Object.LocalScale) = (1, Vector3.One);
        ring.Object.SetActive(true);
        ring.Object.ScaleTo(scale, duration);
        ring.FadeTo(0, duration).Then(() => ring.Object.SetActive(false));
    }
}
