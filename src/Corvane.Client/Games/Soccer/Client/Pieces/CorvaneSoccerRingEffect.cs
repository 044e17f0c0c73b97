/*
 * Shows and spins a marble's ring until it is disabled.
 */
namespace Corvane.Games.Soccer;

/// <summary>The ring that spins round a marble while its side is on turn.</summary>
public sealed class CorvaneSoccerRingEffect : Component
{
    public required SceneObject _ringEffect;

    /// <summary>Seconds for one turn.</summary>
    public float _speedRotate = 4;
    public Ease _easeRotate = Ease.Linear;

    private Tween? t;

    public bool isEnable { get; private set; }

    public void EnableRingEffect()
    {
        // A weak pull asks for the ring on every move. Without this check each call would start
        // another endless tween and set the ring back to its starting angle.
        if (!isEnable)
        {
            isEnable = true;
            ShowRing(true);
            Rotate(360);
        }
    }

    public void DisableRingEffect()
    {
        isEnable = false;
        t?.Kill();
        ShowRing(false);
    }

    public void ShowRing(bool show) => _ringEffect.SetActive(show);

    /// <summary>
    /// With 360 degrees in 4 seconds the ring turns by 90 a second.
    /// </summary>
    public void Rotate(float angle) => t = Tweens.Value(0, angle, _speedRotate, value => _ringEffect.LocalEuler = new Vector3(90, value, 0))
        .Eased(_easeRotate).For(Object).Forever();
}
