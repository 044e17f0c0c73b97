namespace Corvane.Engine;

/// <summary>
/// Tweens, pauses and calls on one timeline. Each tween reads its start value when its turn comes. The whole sequence ends quietly
/// if a tween that is still to finish loses its target.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private int _currentRound;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => !step.Tween.HasFinished && step.Tween.HasLostTarget);

    /// <summary>Adds a tween after everything so far. Set it up (ease, delay, loops) before adding it.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Wait(float seconds) => Append(new Pause(seconds));

    public Sequence Call(Action action) => Append(new Pause(0).Then(action));

    public Sequence CallAt(float time, Action action) => Insert(time, new Pause(0).Then(action));

    public Sequence Insert(float time, Tween tween)
    {
        if (!double.IsFinite(tween.Length))
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        _lastStart = time;
        Duration = Math.Max(Duration, time + (float)tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _currentRound = 0;
        RewindSteps();
    }

    private protected override void Render(float eased, int round)
    {
        while (_currentRound < round && IsActive)
        {
            Play(IsBackwards ? 0 : Duration);
            _currentRound++;
            if (!IsBackwards)
            {
                RewindSteps();
            }
        }

        Play(eased * Duration);
    }

    private protected override void End(bool quiet)
    {
        foreach (var (_, tween) in _steps)
        {
            if (quiet)
            {
                tween.Abandon();
            }
            else
            {
                tween.Kill();
            }
        }
    }

    private bool IsBackwards => Loop == LoopKind.BackAndForth && _currentRound % 2 == 1;

    private void Play(double time)
    {
        if (IsBackwards)
        {
            PlayBackwards(time);
            return;
        }

        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start);
        }
    }

    // Steps that are already over keep their hands off, and of the rest the earliest writes last.
    private void PlayBackwards(double time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (time <= start + tween.Length && tween.IsActive && !tween.HasLostTarget)
            {
                tween.Show(time - start);
            }
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in _steps)
        {
            tween.Rewind();
        }
    }
}
