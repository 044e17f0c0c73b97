namespace Corvane.Art;

/// <summary>Keeps its object turning clockwise while it is shown.</summary>
public sealed class Spin(float degreesPerSecond = 360) : Component
{
    protected override void OnFrame() =>
        Object.LocalEuler = new Vector3(0, 0, Maths.Repeat(Object.LocalEuler.Z - degreesPerSecond * Time.UnscaledDelta, 360));
}
