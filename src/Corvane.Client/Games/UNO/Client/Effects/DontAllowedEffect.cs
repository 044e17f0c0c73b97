namespace CorvaneUNO;

/// <summary>The mark over the pile while the player holds a card that may not go there.</summary>
public sealed class DontAllowedEffect : Component
{
    public required ClipPlayer _animation;
    public required SpriteRenderer _renderer;
    public float _speedShow = 0.15f;
    public Ease _alphaEase;

    private Tween? _tJob;

    /// <summary>Changes when a fade begins, so that a release during the fade-in still takes the mark away.</summary>
    public bool isStopped { get; private set; } = true;

    public void Play()
    {
        _renderer.Enabled = true;
        if (isStopped)
        {
            isStopped = false;
            Fade(1).Then(() => _animation.Play("DontAllowedEffect"));
        }
    }

    public void Stop()
    {
        if (!isStopped)
        {
            isStopped = true;
            Fade(0).Then(() =>
            {
                _animation.Stop();
                _renderer.Enabled = false;
            });
        }
    }

    protected override void OnEnabled() => (_renderer.Enabled, _renderer.Color) = (false, _renderer.Color.WithAlpha(0));

    protected override void OnDisabled() => _tJob?.Kill();

    private Tween Fade(float alpha)
    {
        _tJob?.Kill();
        return _tJob = Tweens.Value(() => _renderer.Color, _renderer.Color.WithAlpha(alpha), _speedShow, color => _renderer.Color = color)
            .Eased(_alphaEase).For(Object);
    }
}
