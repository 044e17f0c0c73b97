namespace Corvane.Art;

/// <summary>Tips a figure backwards from the camera, whichever way it faces, so that its face shows from above.</summary>
internal sealed class LeanFromCamera : Component
{
    // The camera's pitch at which a figure needs no help.
    private const float EyeLevel = 32;
    private const float Share = 0.8f;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Object is { } camera)
        {
            var pitch = MathF.Asin(-camera.Forward.Y) * Maths.RadiansToDegrees;
            Object.Rotation = Maths.AngleAxis(Share * (pitch - EyeLevel), camera.Right) * Object.Parent!.Rotation;
        }
    }
}
