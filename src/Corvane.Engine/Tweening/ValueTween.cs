namespace Corvane.Engine;

/// <summary>Reads a start value when it begins, then hands that and the eased progress to a writer at every step.</summary>
internal sealed class ValueTween<T>(float seconds, Func<T> read, Action<T, float> write) : Tween(seconds, Ease.OutQuad)
{
    private T _start = default!;

    private protected override void Begin() => _start = read();

    private protected override void Render(float eased, int round) => write(_start, Loop == LoopKind.Continue ? round + eased : eased);
}

/// <summary>Only takes time: a delayed call, or a callback in a sequence.</summary>
internal sealed class Pause(float seconds) : Tween(seconds, Ease.Linear)
{
    private protected override void Render(float eased, int round)
    {
    }
}
