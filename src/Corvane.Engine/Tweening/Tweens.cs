namespace Corvane.Engine;

/// <summary>Makes and kills tweens. Those of scene objects and widgets are extension methods: <c>card.MoveTo(...)</c>.</summary>
public static class Tweens
{
    private static TweenPlayer Player => Stage.Current.Service<TweenPlayer>();

    /// <summary>Calls back after a delay in real time, unless it is killed first.</summary>
    public static Tween After(float seconds, Action action) => Player.Add(new Pause(seconds)).Unscaled().Then(action);

    public static Tween Value(float from, float to, float seconds, Action<float> write) => Value(() => from, to, seconds, write);

    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write) =>
        Custom(seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween Value(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        Custom(seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        Custom(seconds, read, (from, t) => write(Vector3.Lerp(from, to, t)));

    public static Tween Value(Func<Color> read, Color to, float seconds, Action<Color> write) =>
        Custom(seconds, read, (from, t) => write(Color.Lerp(from, to, t)));

    /// <summary>Any other tween: <paramref name="write"/> gets what was read at the start, and the eased progress.</summary>
    public static Tween Custom<T>(float seconds, Func<T> read, Action<T, float> write) =>
        Player.Add(new ValueTween<T>(seconds, read, write));

    public static Sequence Sequence() => Player.Add(new Sequence());

    /// <summary>Kills every tween with this id; with <paramref name="complete"/>, each jumps to its end first.</summary>
    public static void Kill(string id, bool complete = false) => Kill(tween => tween.Id == id, complete);

    /// <summary>Kills every tween of this object.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Kill(tween => tween.Target == target, complete);

    /// <summary>Kills every tween and delayed call, apart from the <see cref="Tween.Persistent"/> ones.</summary>
    public static void KillAll() => Kill(tween => !tween.IsPersistent, complete: false);

    public static bool IsRunning(string id) => Player.Running(tween => tween.Id == id).Count > 0;

    public static bool IsTweening(this SceneObject target) => Player.Running(tween => tween.Target == target).Count > 0;

    /// <summary>Makes room ahead of a burst, so that the list does not grow in the middle of it. It is no limit.</summary>
    public static void Reserve(int tweens, int sequences) => Player.Reserve(tweens + sequences);

    private static void Kill(Predicate<Tween> which, bool complete)
    {
        foreach (var tween in Player.Running(which))
        {
            Stage.Guard(complete ? tween.Complete : tween.Kill);
        }
    }
}
