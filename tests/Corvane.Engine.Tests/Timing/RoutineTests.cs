/*
 * Checks in which frame a routine resumes after each kind of wait, and what pausing, deactivation
 * and destruction do to it. Noting builds a routine that records Time.Frame in _frames when it
 * starts and after each wait, so the list is a trace of its progress.
 */
namespace Corvane.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly List<long> _frames = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = Stage.Add(new SceneObject()).Add(new Owner());

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        // The routine runs at once up to its first wait, hence the 0. The first EndOfFrame still
        // ends in frame 1, the second has to wait for the end of frame 2. The inner routine notes
        // 34 as it starts and 50 as its condition holds, and the outer one goes on in that same
        // frame.
        _owner.StartRoutine(Noting(Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.For(Noting(Wait.Until(() => Time.Frame >= 50)))));
        Frames(60);
        Assert.Equal([0, 1, 1, 2, 34, 34, 50, 50], _frames);
    }

    [Fact]
    public void OnlyRealTimePassesWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        var game = _owner.StartRoutine(Noting(Wait.Seconds(0.1f)));
        var real = _owner.StartRoutine(Noting(Wait.RealSeconds(0.1f)));
        Seconds(1);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
    }

    /// <summary>
    /// Three ticks fit into the two inactive seconds, at 0, 1 and 2. The single entry in _frames is
    /// the routine's start: activating the object again does not resume it. Destruction ends the
    /// ticks, so the last two seconds add none.
    /// </summary>
    [Fact]
    public void DeactivationStopsRoutinesForGoodButTimedCallsGoOnUntilDestruction()
    {
        var ticks = 0;
        var routine = _owner.StartRoutine(Noting(Wait.Seconds(1)));
        _owner.InvokeRepeating(() => ticks++, 0, 1);
        _owner.Object.SetActive(false);
        Seconds(2);
        _owner.Object.SetActive(true);
        _owner.Object.Destroy();
        Seconds(2);
        Assert.Equal((false, 1, 3), (routine.IsRunning, _frames.Count, ticks));
    }

    private IEnumerator<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }

    private sealed class Owner : Component;
}
