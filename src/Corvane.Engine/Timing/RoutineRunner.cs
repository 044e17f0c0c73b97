/*
 * Runs each new routine up to its first wait inside Start, then resumes it from Resume once its
 * wait is due. Stopped or finished routines stay listed until the sweep that ends Resume.
 */
namespace Corvane.Engine;

/// <summary>Resumes a stage's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    /// <summary>
    /// Counts calls of Resume across all phases, not frames.
    /// </summary>
    private long _pass;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: '{owner.Object}' is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        _pass++;
        // A resumed step may call Start, which appends to the list. Indexing against the live
        // Count allows that, where a foreach would throw.
        for (var i = 0; i < _routines.Count; i++)
        {
            // A wait begun during this pass lasts until the next pass of its kind.
            if (_routines[i].SuspendedInPass < _pass && _routines[i].IsDue(phase))
            {
                Advance(_routines[i]);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine)
    {
        // A routine stamped 7 in pass 7 fails the 7 < 7 test, so it resumes in pass 8 at the
        // earliest.
        routine.SuspendedInPass = _pass;
        routine.Advance();
    }
}
