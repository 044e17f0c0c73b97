namespace Corvane.Engine;

/// <summary>Moves its object's tree by the clips that a controller picks for the named bools, floats and triggers set on it.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    public float Speed = 1;

    /// <summary>Seconds into the idle and overlay clips at which they begin, so that a crowd does not breathe and blink as one.</summary>
    public float Phase;

    private readonly List<string> _raised = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimatorState? _fired;
    private AnimatorState? _state;
    private bool _changed;
    private Playback? _main;
    private Playback[] _overlays = [];

    /// <summary>The clip now playing or held.</summary>
    public AnimationClip? Current => _main?.Clip;

    public bool GetBool(string name) => _raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) != value)
        {
            _changed = true;
            if (!_raised.Remove(name))
            {
                _raised.Add(name);
            }
        }
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public void SetTrigger(string name) => _fired = controller.Triggers.GetValueOrDefault(name) ?? _fired;

    /// <summary>Moves on by the given time. It is called every frame; call it by hand to strike a pose for a still picture.</summary>
    public void Advance(float seconds)
    {
        var main = _main ?? Bind();
        if (_fired is { } fired)
        {
            Enter(main, fired);
        }
        else
        {
            var wanted = Wanted();
            var interrupted = _changed && wanted is not null && wanted != _state && _state is not { Once: true };
            var busy = _state is { Finish: true } && !main.HasFinished || _state is { Hold: true } && !_changed;
            if ((interrupted || !busy) && (wanted != _state || ClipOf(wanted) != main.Clip))
            {
                Enter(main, wanted);
            }
        }

        main.Advance(seconds);
        foreach (var overlay in _overlays)
        {
            overlay.Advance(seconds);
        }
    }

    protected override void OnFrame() => Advance(Time.Delta * Speed);

    protected internal override void OnCopied() => _main = null;

    private Playback Bind()
    {
        _overlays = [.. controller.Overlays.Select(Begin)];
        _state = null;
        return _main = Begin(controller.Idle);
    }

    private Playback Begin(AnimationClip? clip)
    {
        var playback = new Playback(Object);
        playback.Play(clip, startAt: Phase);
        return playback;
    }

    private void Enter(Playback main, AnimatorState? state)
    {
        main.Play(ClipOf(state), (state ?? _state)?.Blend ?? 0);
        (_state, _fired, _changed) = (state, null, false);
    }

    private AnimatorState? Wanted()
    {
        for (var i = _raised.Count - 1; i >= 0; i--)
        {
            if (controller.Bools.TryGetValue(_raised[i], out var state))
            {
                return state;
            }
        }

        return null;
    }

    private AnimationClip? ClipOf(AnimatorState? state) => state switch
    {
        null => controller.Idle,
        { Selector: { } selector } => state.Clips[Math.Clamp((int)MathF.Round(GetFloat(selector)), 0, state.Clips.Count - 1)],
        _ => state.Clips[0],
    };
}
