namespace Corvane.Mono.CharacterCreator;

public sealed partial class CharacterCreatorManager
{
    private static readonly CameraPose ShufflePose = new(new(0, 2.15f, 3.22f), 14, 0.2f, Tilt: 4.7f);
    private static readonly CameraPose ProfileEditPose = new(new(0, 1.1f, 1.95f), 14, 0.2f, Tilt: 0);
    private static readonly CameraPose PreviewPose = new(new(0, 1.141f, 3.081f), 10, 0.2f, Tilt: -2);
    private static readonly CameraPose SavedPose = new(new(0, 0.948f, 3.156f), 12.043591f, 0.2f, Tilt: 1.4f);
    private static readonly CameraPose BodyPose = new(new(0, 1.412f, 2.88f), 14, 0.5f, Tilt: 3.8f);
    private static readonly CameraPose HeadPose = new(new(0, 1.588f, 0.8f), 0, 0.5f, Tilt: 8.5f);

    /// <summary>A screen camera that gives way while the creator is enabled.</summary>
    public Camera? global_cam;
    public required Camera cc_cam;

    /// <summary>Carries <see cref="cc_cam"/> from pose to pose.</summary>
    public required SceneObject cameraRig;

    private Tween? t_campos;
    private Tween? t_camrot;
    private Tween? _tilting;

    private void ChangePositionCamera(_OrganCategory category) => MoveCamera(category == _OrganCategory.Body ? BodyPose : HeadPose);

    private void MoveCamera(CameraPose pose)
    {
        StopCamera();
        t_campos = cameraRig.MoveTo(pose.Position, pose.Seconds).Eased(Ease.Linear);
        t_camrot = cameraRig.RotateTo(new Vector3(pose.Pitch, 180, 0), pose.Seconds).Eased(Ease.Linear);
        _tilting = cc_cam.Object.LocalRotateTo(new Vector3(pose.Tilt, 0, 0), pose.Seconds).Eased(Ease.Linear);
    }

    private void StopCamera()
    {
        t_campos?.Kill();
        t_camrot?.Kill();
        _tilting?.Kill();
    }

    /// <param name="Tilt">Degrees by which the lens looks further down, to lift the avatar clear of the panel below it.</param>
    private readonly record struct CameraPose(Vector3 Position, float Pitch, float Seconds, float Tilt);
}
