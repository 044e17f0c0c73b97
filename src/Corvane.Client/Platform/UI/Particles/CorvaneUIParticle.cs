namespace Corvane.Mono;

/// <summary>The app's layer of reward effects: coins, gems and stars that fly to a counter, a burst of any picture, and confetti.</summary>
public sealed class CorvaneUIParticle : Component
{
    private const float ConfettiSeconds = 5;

    public required Template<UIParticleEmitter> _coinParticle;
    public required Template<UIParticleEmitter> _gemParticle;
    public required Template<UIParticleEmitter> _xpParticle;
    public required Template<UIParticleEmitter> _confettiFullScreen;
    public required Template<UIParticleEmitter> _customParticle;

    public static CorvaneUIParticle? Instance { get; private set; }

    /// <summary>Flies gems, coins or experience to a place; any other resource plays nothing.</summary>
    public void Play(CorvaneResource resource, RectFrame source, SceneObject? destination)
    {
        var template = resource switch
        {
            CorvaneResource.GEM => _gemParticle,
            CorvaneResource.COIN => _coinParticle,
            CorvaneResource.XP => _xpParticle,
            _ => null,
        };
        if (template is not null)
        {
            Fly(template.Instantiate(Object), source, destination);
        }
    }

    /// <summary>Flies a resource to its counter in the top bar.</summary>
    public void Play(CorvaneResource resource, RectFrame source) => Play(resource, source, resource switch
    {
        CorvaneResource.GEM => NavigationBarsManager.Instance?.hardCurrencyIconTransform,
        CorvaneResource.COIN => NavigationBarsManager.Instance?.softCurrencyIconTransform,
        _ => NavigationBarsManager.Instance?.levelIconTransform,
    });

    public void Play(Sprite tex, RectFrame source, SceneObject destination, int count) =>
        PlayCustomParticle(tex, source, destination, count, 1, 0);

    public void PlayCustomParticle(Sprite tex, RectFrame source, SceneObject destination, int count, float duration, float speed)
    {
        var emitter = _customParticle.Instantiate(Object);
        (emitter.Texture, emitter.Rate, emitter.Duration, emitter.StartSpeed) = (tex, count, duration, speed);
        emitter.Lifetime = MathF.Min(emitter.Lifetime, duration);
        Fly(emitter, source, destination);
    }

    public void PlayConfettiFullscreen() => PlayFor(_confettiFullScreen.Instantiate(Object), ConfettiSeconds);

    protected override void OnCreated() => Instance ??= this;

    private static void Fly(UIParticleEmitter emitter, RectFrame source, SceneObject? destination)
    {
        emitter.Rect.Size = source.Size;
        emitter.Object.Position = new Vector3(source.WorldRect.Center, 0);
        emitter.Attractor = destination;
        PlayFor(emitter, 2 * emitter.Duration);
    }

    // The way back to the menu kills every tween, and must not leave an emitter behind.
    private static void PlayFor(UIParticleEmitter emitter, float seconds)
    {
        emitter.Play();
        Tweens.After(seconds, emitter.Object.Destroy).For(emitter.Object).Persistent();
    }
}
