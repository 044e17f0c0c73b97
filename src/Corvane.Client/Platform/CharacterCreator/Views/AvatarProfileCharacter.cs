namespace Corvane.Mono;

/// <summary>How much of an avatar a portrait shows.</summary>
public enum CharacterCameraViewMode
{
    Face = 0,
    UpperBody = 1,
    LowerBody = 2,
    WholeBody = 3,
}

/// <summary>The root of an avatar that sits for its portrait in front of a camera of its own.</summary>
public sealed class AvatarProfileCharacter : Component
{
    private const float CameraDistance = 0.29f;

    public Camera cam => field ??= Object.GetInChildren<Camera>()!;

    /// <summary>The portrait template, the same for both genders.</summary>
    public static AvatarProfileCharacter Build() => AvatarModels.Sitter().Add(new AvatarProfileCharacter());

    /// <summary>The camera is off until now; with no texture it would draw to the screen.</summary>
    public void SetRenderTexture(RenderTexture rt) => (cam.TargetTexture, cam.Enabled) = (rt, true);

    public void ChangeCameraMode(CharacterCameraViewMode mode, float offsetX, float offsetY)
    {
        if (mode is CharacterCameraViewMode.Face or CharacterCameraViewMode.UpperBody)
        {
            var (size, height) = mode == CharacterCameraViewMode.Face ? (0.25f, 1.55f) : (0.5f, 1.361f);
            cam.OrthographicSize = size;
            cam.Object.LocalPosition = new Vector3(offsetX, offsetY + height, CameraDistance);
        }
    }
}
