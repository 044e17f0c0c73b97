namespace Corvane.Games.Ludo.Client;

/// <summary>Bobs its object up and down, at a pace that depends on where it floats.</summary>
public sealed class CellFlowMovement : Component
{
    public float randomFlowSpeed;

    protected override void OnStarted()
    {
        randomFlowSpeed = Noise.Perlin(Object.Position.X / 10, Object.Position.Z / 10);
        Log.Info($"{randomFlowSpeed}");
    }

    protected override void OnFrame() =>
        Object.LocalPosition = Object.LocalPosition with { Y = (float)Math.Sin(Time.Elapsed * randomFlowSpeed * 3.5) * 0.075f };
}

/// <summary>Turns its object about its own z axis.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 1;

    protected override void OnFrame() => Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Maths.Euler(0, 0, speed));
}
