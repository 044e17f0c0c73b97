/*
 * Steps through nested enumerators of Wait for a component. Advance runs them until one yields a
 * Wait with no Inner, and IsDue tells whether that wait is over in a given phase. An exception in
 * either stops the routine and is logged.
 */
namespace Corvane.Engine;

/// <summary>A started routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Wait _wait;
    private double _deadline;
    private long _suspendedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal long SuspendedInPass { get; set; }

    private double Now => _wait.IsUnscaled ? Time.UnscaledElapsed : Time.Elapsed;

    public void Stop() => IsRunning = false;

    internal bool IsDue(RoutinePhase phase)
    {
        if (!IsRunning || _wait.Phase != phase)
        {
            return false;
        }

        try
        {
            // Only frame waits look at time and condition. A wait of 0 seconds still lasts until a
            // later frame, and the condition is not called before the time is up.
            return phase != RoutinePhase.Frame
                || (Time.Frame > _suspendedInFrame && Now + Time.Slack >= _deadline && _wait.Condition?.Invoke() != false);
        }
        catch (Exception fault)
        {
            Fail(fault);
            return false;
        }
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && _steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _steps.Pop();
                }
                else if (steps.Current.Inner is { } inner)
                {
                    // The inner steps start in this same call; the outer ones resume once these
                    // are popped.
                    _steps.Push(inner);
                }
                else
                {
                    // Set before the deadline, since Now picks its clock by this wait.
                    _wait = steps.Current;
                    _deadline = Now + _wait.Duration;
                    _suspendedInFrame = Time.Frame;
                    return;
                }
            }

            Stop();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    private void Fail(Exception fault)
    {
        Stop();
        Log.Fault(fault);
    }
}
