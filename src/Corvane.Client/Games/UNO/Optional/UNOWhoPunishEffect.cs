/*
 * Raises the sign for a table effect together with a particle burst.
 */
namespace CorvaneUNO;

/// <summary>A seat's own signs and burst.</summary>
public sealed class UNOWhoPunishEffect : Component
{
    public required UNOSign[] signs;
    public required ParticleEffect particles;
    public Color _coloreffect = Color.White;

    public void Play(CorvaneTableEffectType kind)
    {
        // The signs must stand in the enum's order, with skip at index 0.
        signs[kind - CorvaneTableEffectType.skip].RiseSign(_coloreffect);
        particles.Play();
    }
}
