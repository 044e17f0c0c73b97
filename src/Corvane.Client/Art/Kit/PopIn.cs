namespace Corvane.Art;

/// <summary>Springs its object up to size whenever it is shown. It uses no tween, so that killing every tween cannot leave it small.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.85f;
    private const float Overshoot = 1.7f;

    protected override void OnEnabled() => StartRoutine(Pop());

    private IEnumerator<Wait> Pop()
    {
        for (var left = 1f; left > 0; left -= Time.UnscaledDelta / Seconds)
        {
            var missing = left * left * ((Overshoot + 1) * left - Overshoot);
            Object.LocalScale = new Vector3(1 - missing * (1 - StartScale));
            yield return Wait.NextFrame;
        }

        Object.LocalScale = Vector3.One;
    }
}
