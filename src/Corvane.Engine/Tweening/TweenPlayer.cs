namespace Corvane.Engine;

/// <summary>Advances a stage's tweens once a frame, in the order they were made.</summary>
internal sealed class TweenPlayer : IFrameService
{
    private readonly List<Tween> _tweens = [];

    public T Add<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    /// <summary>A snapshot, since killing a tween runs callbacks that may make more.</summary>
    public List<Tween> Running(Predicate<Tween> which) =>
        _tweens.FindAll(tween => tween is { IsActive: true, IsNested: false } && which(tween));

    public void Step()
    {
        // A tween made by a callback of this step waits for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsActive: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.HasLostTarget)
            {
                tween.Kill();
            }
            else if (!tween.IsPaused)
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception fault)
        {
            // Left running, it would fail again in every frame.
            tween.Abandon();
            Log.Fault(fault);
        }
    }
}
