/*
 * Supplies CorvaneUIParticle with emitter factories, so each effect starts from a fresh emitter
 * that can be changed and destroyed without touching the next one.
 */
namespace Corvane.Mono;

/// <summary>The layer of reward effects, over menu and match and under the fade, and the emitters that it plays.</summary>
public static class UIParticleTemplate
{
    private const int Order = 400;

    public static SceneObject Build() => Kit.Screen("Particles", Order).With(new CorvaneUIParticle
    {
        _coinParticle = () => Reward(Currencies.Coin),
        _gemParticle = () => Reward(Currencies.Gem),
        _xpParticle = () => Reward(Currencies.Experience),
        _customParticle = () => Reward(null),
        _confettiFullScreen = Confetti,
    });

    /// <summary>
    /// A custom effect passes no picture, because PlayCustomParticle sets the texture, rate,
    /// duration and speed afterwards. It can only shorten Lifetime: a duration of 0.5 lowers it to
    /// 0.5, a duration of 1 leaves 0.8.
    /// </summary>
    private static UIParticleEmitter Reward(Sprite? picture) => Kit.Box("Reward").Add(new UIParticleEmitter
    {
        Texture = picture,
        Duration = 0.8f,
        Lifetime = 0.8f,
        Rate = 22,
        StartSpeed = 700,
        Drag = 4,
        ParticleSize = 84,
        Spin = 120,
    });

    /// <summary>
    /// Duration and Lifetime add up to 4.9 seconds, just inside the 5 after which CorvaneUIParticle
    /// destroys the emitter; raise them together with ConfettiSeconds.
    /// </summary>
    private static UIParticleEmitter Confetti() => Kit.Box("Confetti").AlongTop(120, offset: -100).Add(new UIParticleEmitter
    {
        Texture = MenuArt.Confetto,
        Tints = MenuArt.ConfettiColors,
        Duration = 1.6f,
        Lifetime = 3.3f,
        Rate = 90,
        StartSpeed = 700,
        Gravity = 1100,
        Drag = 1.5f,
        ParticleSize = 44,
        Spin = 280,
        Flutters = true,
    });
}
