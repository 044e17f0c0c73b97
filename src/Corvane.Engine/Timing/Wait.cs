namespace Corvane.Engine;

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Waits for a routine that was started separately.</summary>
    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Checked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
