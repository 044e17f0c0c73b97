namespace Corvane.Mono;

/// <summary>Turns its object as the first finger moves sideways.</summary>
public sealed class CorvaneUserRotator : Component
{
    /// <summary>Degrees about each of its own axes for a unit of movement.</summary>
    public Vector3 rotationSpeed;

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch, ..])
        {
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Maths.Euler(rotationSpeed * -touch.Delta.X));
        }
    }
}
