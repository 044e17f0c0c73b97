namespace Corvane.Mono;

/// <summary>Turns its object steadily, or swings it to and fro.</summary>
public sealed class CorvaneRotator : Component
{
    /// <summary>Degrees a second about each axis. For a swing, its direction is the axis and its length the rate in radians.</summary>
    public Vector3 speed = new(0, 15, 0);
    public bool useSinMovement;

    /// <summary>How far it swings to each side, in degrees.</summary>
    public float sinThreshold;

    private Vector3 _startRotation;

    protected override void OnStarted() => _startRotation = Object.LocalEuler;

    protected override void OnFrame()
    {
        if (useSinMovement)
        {
            Object.Euler = _startRotation + speed.Normalized() * (float)Math.Sin(Time.Elapsed * speed.Length()) * sinThreshold;
            return;
        }

        var angles = Object.LocalEuler + speed * Time.Delta;
        Object.LocalEuler = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
