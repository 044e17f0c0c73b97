namespace Corvane.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself with the next step of the stage, so the calls that set it up can be
/// chained onto the call that made it.
/// </summary>
public abstract class Tween
{
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private double _rounds = 1;
    private double _elapsed;
    private bool _begun;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private Action? _ended;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(0, seconds);
        _ease = ease;
    }

    /// <summary>The length of one round, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal string? Id { get; private set; }

    internal SceneObject? Target { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>Set once a sequence has taken over playing it.</summary>
    internal bool IsNested { get; set; }

    internal bool HasFinished { get; private set; }

    internal double Length => _delay + (Duration > 0 ? Duration * _rounds : 0);

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected LoopKind Loop { get; private set; }

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paces it by a curve, whose whole time span is stretched over one round.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays it this many times in all.</summary>
    public Tween Looped(int rounds, LoopKind kind = LoopKind.Restart)
    {
        (_rounds, Loop) = (Math.Max(1, rounds), kind);
        return this;
    }

    public Tween Forever(LoopKind kind = LoopKind.Restart)
    {
        (_rounds, Loop) = (double.PositiveInfinity, kind);
        return this;
    }

    /// <summary>Gives it an id for <see cref="Tweens.Kill(string, bool)"/>. Any number of tweens may share one.</summary>
    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties it to an object: it ends without any callback when that is destroyed, and is killed with its other tweens.</summary>
    public Tween For(SceneObject target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs it on real time, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Lets it outlive <see cref="Tweens.KillAll"/>: for overlays and calls that must never be left half done.</summary>
    public Tween Persistent()
    {
        IsPersistent = true;
        return this;
    }

    /// <summary>Called after the delay, just before the start value is read.</summary>
    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    /// <summary>Called when it reaches its end, and not when it is killed on the way.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Called once when it is over, whether completed or killed.</summary>
    public Tween Finally(Action action)
    {
        _ended += action;
        return this;
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end, and is just killed.</summary>
    public void Complete()
    {
        if (IsActive && !HasLostTarget && double.IsFinite(Length))
        {
            Seek(Length);
        }

        Kill();
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
        {
            return;
        }

        var quiet = HasLostTarget;
        IsActive = false;
        End(quiet);
        if (!quiet)
        {
            _ended?.Invoke();
        }
    }

    internal void Abandon() => IsActive = false;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        Seek(_elapsed);
    }

    /// <summary>Plays forwards to a time counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || HasFinished || time < _delay - Time.Slack || !TryBegin())
        {
            return;
        }

        var done = time >= Length - Time.Slack;
        Show(time);
        if (IsActive)
        {
            _updated?.Invoke();
        }

        if (!done || !IsActive || HasFinished)
        {
            return;
        }

        HasFinished = true;
        if (IsNested)
        {
            _completed?.Invoke();
            return;
        }

        // No longer active inside its own callback, which may well start its successor under the same id.
        IsActive = false;
        _completed?.Invoke();
        End(quiet: false);
        _ended?.Invoke();
    }

    /// <summary>Takes the values of a time, without the callbacks.</summary>
    internal void Show(double time)
    {
        var done = time >= Length - Time.Slack;
        var played = done ? (double.IsFinite(_rounds) ? _rounds : 1) : Duration > 0 ? Math.Max(0, time - _delay) / Duration : 0;
        var round = (int)(done ? played - 1 : played);
        var progress = (float)(played - round);
        if (Loop == LoopKind.BackAndForth && round % 2 == 1)
        {
            progress = 1 - progress;
        }

        Render(_curve?.At(progress * _curve.Duration) ?? _ease.At(progress), round);
    }

    /// <summary>Readies it for the next round of its sequence. It keeps the start value that it read the first time.</summary>
    internal virtual void Rewind() => HasFinished = false;

    private protected virtual void Begin()
    {
    }

    private protected virtual void End(bool quiet)
    {
    }

    private protected abstract void Render(float eased, int round);

    private bool TryBegin()
    {
        if (!_begun)
        {
            _begun = true;
            _started?.Invoke();
            Begin();
        }

        return IsActive;
    }
}
