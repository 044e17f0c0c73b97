/*
 * Pulses the alpha of a card's glow material between 0.5 and 1 for as long as the glow is enabled.
 */
namespace CorvaneUNO;

/// <summary>The pulsing light around a card that may be played.</summary>
public sealed class UNOGlowEffect : Component
{
    public required MeshRenderer _renderer;
    public float _speedGlowEffect = 0.7f;
    public Ease _glowEffectEase = Ease.InOutSine;
    public LoopKind _glowEffectLoopType = LoopKind.BackAndForth;

    private Tween? t;

    public void EnableGlow(bool enable)
    {
        _renderer.Enabled = enable;
        // Enabling twice must not leave two pulses writing the same colour, so the old one ends
        // first.
        t?.Kill();
        if (enable)
        {
            var material = _renderer.Material;
            t = Tweens.Value(0.5f, 1, _speedGlowEffect, alpha => material.Color = material.Color.WithAlpha(alpha))
                .Eased(_glowEffectEase).Forever(_glowEffectLoopType).For(Object);
        }
    }
}
