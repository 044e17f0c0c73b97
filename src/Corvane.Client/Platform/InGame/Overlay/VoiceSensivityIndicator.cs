/*
 * Animates the microphone icon from the local player's voice state. While enabled, a repeating
 * Status call asks the voice manager whether the player transmits and starts one tween for the
 * scale and one for the colour. Disabling stops the repetition and returns the icon to its small
 * size and white.
 */
namespace Corvane.Mono;

/// <summary>The microphone icon: it swells while the player transmits, and takes the colour of the connection's quality.</summary>
public sealed class VoiceSensivityIndicator : Component
{
    private const float ColorSeconds = 0.1f;
    private const float AtOnce = 0.001f;

    public float _minScale = 1;
    public float _maxScale = 1.3f;

    /// <summary>Seconds between updates.</summary>
    public float _perSeccond = 0.15f;

    /// <summary>Seconds of each change of scale.</summary>
    public float _speed = 0.12f;
    public Ease _ease = Ease.OutQuad;

    private Image _renderer = null!;
    private Tween? t_work;
    private Tween? t_color;

    public void EnableVoiceIndicator(bool enable)
    {
        // Stopping first means that enabling twice still leaves a single repetition, and that no
        // running tween works against the reset.
        Stop();
        if (enable)
        {
            InvokeRepeating(Status, 0, _perSeccond);
            Log.Info("-------------UNmute!!!!!!!!!!!!!!!!!!!!!!!---------------");
        }
        else
        {
            t_work = Object.ScaleTo(_minScale, AtOnce).Eased(_ease);
            t_color = _renderer.TintTo(Color.White, AtOnce).Eased(_ease);
            Log.Info("-------------mute!!!!!!!!!!!!!!!!!!!!!!!---------------");
        }
    }

    /// <summary>
    /// The Image must be on the same object; the tints below rely on it.
    /// </summary>
    protected override void OnEnabled() => _renderer = Object.Get<Image>()!;

    protected override void OnDisabled() => Stop();

    private void Status()
    {
        // The last tweens end here, so two never pull at the same property. With the default
        // values a change of scale takes 0.12 seconds and is over before the next update at 0.15.
        KillAnimations();
        var isTransmitting = CorvaneVoiceChatManager.Instance.CheckTransmittingLocalUser(out var quality);
        t_work = Object.ScaleTo(isTransmitting ? _maxScale : _minScale, _speed).Eased(_ease);
        t_color = _renderer.TintTo(quality, ColorSeconds).Eased(Ease.InBounce);
    }

    private void Stop()
    {
        CancelInvoke(Status);
        KillAnimations();
    }

    private void KillAnimations()
    {
        t_work?.Kill();
        t_color?.Kill();
    }
}
