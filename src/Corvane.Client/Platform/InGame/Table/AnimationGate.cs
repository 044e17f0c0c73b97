namespace Corvane.Mono;

/// <summary>
/// Holds back what must wait until the table's animations are done: an event that arrives while pieces still walk is played
/// back after them, in the order that it came.
/// </summary>
public sealed class AnimationGate
{
    private readonly Queue<Action> _waiting = [];
    private bool _isBusy;

    /// <summary>True while an animation plays. Opening the gate runs what waits, until one of them closes it again.</summary>
    public bool IsBusy
    {
        get => _isBusy;
        set
        {
            _isBusy = value;
            RunWhatWaits();
        }
    }

    /// <summary>Runs the action now if nothing plays and nothing waits, or else after everything before it.</summary>
    public void After(Action action)
    {
        _waiting.Enqueue(action);
        RunWhatWaits();
    }

    /// <summary>Before a full state: whatever waits belongs to an older table.</summary>
    public void Clear()
    {
        _waiting.Clear();
        _isBusy = false;
    }

    private void RunWhatWaits()
    {
        while (!_isBusy && _waiting.TryDequeue(out var action))
        {
            Stage.Guard(action);
        }
    }
}
