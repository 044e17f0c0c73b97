namespace Corvane.Engine;

/// <summary>
/// Which clip an <see cref="Animator"/> plays for its parameters: a fired trigger's, else that of the bool switched on last, else the
/// idle clip. A controller holds no state and is shared.
/// </summary>
public sealed class AnimatorController(AnimationClip? idle = null)
{
    private const float DefaultBlend = 0.2f;

    internal AnimationClip? Idle => idle;

    internal Dictionary<string, AnimatorState> Bools { get; } = [];

    internal Dictionary<string, AnimatorState> Triggers { get; } = [];

    internal List<AnimationClip> Overlays { get; } = [];

    /// <summary>
    /// Plays the clip while the bool is true; one that does not loop stays on its last frame. With <paramref name="finish"/> it runs
    /// through once even if the bool is cleared sooner.
    /// </summary>
    public AnimatorController While(string flag, AnimationClip clip, float blend = DefaultBlend, bool finish = false)
    {
        Bools[flag] = new AnimatorState([clip], blend) { Finish = finish };
        return this;
    }

    /// <summary>While the bool is true, plays the clip whose place in the list is nearest to the float named by the selector.</summary>
    public AnimatorController While(string flag, string selector, IReadOnlyList<AnimationClip> clips, float blend = DefaultBlend)
    {
        Bools[flag] = new AnimatorState(clips, blend) { Selector = selector };
        return this;
    }

    /// <summary>
    /// Plays the clip once when the trigger fires. With <paramref name="hold"/> it stays on its last frame until a parameter changes.
    /// </summary>
    public AnimatorController On(string trigger, AnimationClip clip, float blend = DefaultBlend / 2, bool hold = false)
    {
        Triggers[trigger] = new AnimatorState([clip], blend) { Finish = true, Once = true, Hold = hold };
        return this;
    }

    /// <summary>Loops the clip beside all others, on targets of its own, as blinking is beside walking.</summary>
    public AnimatorController Always(AnimationClip clip)
    {
        Overlays.Add(clip);
        return this;
    }
}

internal sealed class AnimatorState(IReadOnlyList<AnimationClip> clips, float blend)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    public float Blend => blend;

    public string? Selector { get; init; }

    public bool Finish { get; init; }

    /// <summary>Started by a trigger, so only another trigger cuts it short.</summary>
    public bool Once { get; init; }

    public bool Hold { get; init; }
}
