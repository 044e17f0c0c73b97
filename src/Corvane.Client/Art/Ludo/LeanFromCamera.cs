namespace Corvane.Art;

/// <summary>Tips a figure backwards from the camera, whichever way it faces, so that from above one sees its face and not its crown.</summary>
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
