namespace Corvane.Mono;

/// <summary>Makes its object breathe: the scale swings by <see cref="threshold"/> around the one it started with.</summary>
public sealed class CorvaneScaler : Component
{
    public float speed = 1;
    public float threshold = 0.1f;

    private Vector3 _startScale;

    protected override void OnStarted() => _startScale = Object.LocalScale;

    protected override void OnFrame() => Object.LocalScale = _startScale + new Vector3(threshold * (float)Math.Sin(Time.Elapsed * speed));
}
