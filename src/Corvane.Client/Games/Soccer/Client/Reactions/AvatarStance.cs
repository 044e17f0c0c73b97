namespace Corvane.Games.Soccer;

/// <summary>
/// Leans an avatar away from the camera, which would otherwise see little but the top of its head.
/// The near one has its back to the player, and turns round to show its moods.
/// </summary>
internal sealed class AvatarStance : Component
{
    private const float DegreesOffTheLineOfSight = 56;
    private const float TurnRate = 12;
    private const float NearStepBack = 0.55f;
    private const float Lift = 0.12f;

    private float _yaw;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Object is not { } camera)
        {
            return;
        }

        var place = Object.Parent!.Position;
        var isNear = place.Y * camera.Position.Y > 0;
        var turnsRound = isNear && Object.Require<CorvaneSoccerCharacter>().ShowsMood;
        _yaw = float.Lerp(_yaw, turnsRound ? 180 : 0, Maths.Damping(TurnRate, Time.Delta));

        var sight = Maths.LookRotation(place - camera.Position, camera.Up);
        Object.Rotation = sight * Maths.Euler(DegreesOffTheLineOfSight - 90, 0, 0) * Maths.Euler(0, isNear ? _yaw : 180, 0);
        Object.Position = place + new Vector3(0, isNear ? MathF.CopySign(NearStepBack, place.Y) : 0, -Lift);
    }
}
