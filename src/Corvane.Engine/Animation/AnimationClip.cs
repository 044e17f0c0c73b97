namespace Corvane.Engine;

/// <summary>
/// A movement written as functions of its own time in seconds. A track names a descendant of the animated object, or "" for the
/// object itself, and is relative to that object's rest pose: what a clip does not mention stays at rest. Clips are shared.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loop => loop;

    internal List<AnimationTrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Action)> Events { get; } = [];

    internal List<Action<SceneObject, float>> Drivers { get; } = [];

    /// <summary>Shifts the target from its rest position.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> offset) =>
        Add(new(target, AnimationChannel.Position, time => offset(time).AsVector4()));

    /// <summary>Turns the target from its rest rotation, by Euler degrees in its parent's space.</summary>
    public AnimationClip Turn(string target, Func<float, Vector3> degrees) => Rotate(target, time => Maths.Euler(degrees(time)));

    /// <summary>Turns the target from its rest rotation, in its parent's space.</summary>
    public AnimationClip Rotate(string target, Func<float, Quaternion> turn) =>
        Add(new(target, AnimationChannel.Rotation, time => turn(time).AsVector4()));

    /// <summary>Multiplies the target's rest scale.</summary>
    public AnimationClip Scale(string target, Func<float, Vector3> factors) =>
        Add(new(target, AnimationChannel.Scale, time => factors(time).AsVector4()));

    /// <summary>Sets anything else, such as a colour, every frame, given the animated object and the time. It is not blended.</summary>
    public AnimationClip Drive(Action<SceneObject, float> driver)
    {
        Drivers.Add(driver);
        return this;
    }

    /// <summary>Calls the action with the animated object each time playback passes the moment.</summary>
    public AnimationClip At(float time, Action<SceneObject> action)
    {
        Events.Add((time, action));
        return this;
    }

    /// <summary>The same movement at another speed, with a list of events of its own.</summary>
    public AnimationClip Copy(float speed = 1, bool? looping = null)
    {
        var copy = new AnimationClip(name, length / speed, looping ?? loop);
        Tracks.ForEach(track => copy.Add(track with { Value = time => track.Value(time * speed) }));
        Events.ForEach(item => copy.At(item.Time / speed, item.Action));
        Drivers.ForEach(driver => copy.Drive((target, time) => driver(target, time * speed)));
        return copy;
    }

    internal float TimeAfter(float elapsed) => loop && length > 0 ? elapsed % length : MathF.Min(elapsed, length);

    private AnimationClip Add(AnimationTrack track)
    {
        Tracks.Add(track);
        return this;
    }
}

internal enum AnimationChannel
{
    Position,
    Rotation,
    Scale,
}

internal sealed record AnimationTrack(string Target, AnimationChannel Channel, Func<float, Vector4> Value);
