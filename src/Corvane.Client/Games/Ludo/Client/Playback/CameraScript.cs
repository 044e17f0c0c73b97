/*
 * Glides the camera between two viewpoints as the turn changes, and shakes it on request. Both
 * tweens of a glide share one name, so that they can be stopped together.
 */
namespace Corvane.Games.Ludo.Client;

/// <summary>Looks down on the board in the local player's turn, and across it in the others'.</summary>
public sealed class CameraScript : Component
{
    public const string MoveTween = "cam";

    public float moveDuration = 1.5f;
    public float shakeDuration = 1.5f;
    public float cameraShakePower = 0.25f;
    public required SceneObject cam;
    public required SceneObject topView;
    public required SceneObject sideView;

    public void DoTurnCameraAnimation(bool isPlayerTurn)
    {
        // An unfinished glide would otherwise go on pulling the camera towards the previous view.
        Tweens.Kill(MoveTween);
        var view = isPlayerTurn ? topView : sideView;
        cam.MoveTo(view.Position, moveDuration).Eased(Ease.InOutSine).Named(MoveTween);
        cam.RotateTo(view.Rotation, moveDuration).Eased(Ease.InOutSine).Named(MoveTween);
    }

    /// <summary>
    /// Has no name, so a change of turn does not kill it.
    /// </summary>
    public void DoCameraShake() => cam.ShakeRotation(cameraShakePower, shakeDuration, vibrato: 100);
}
