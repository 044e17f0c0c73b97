/*
 * Runs a trail along a closed path, whose whole length counts as 1, to the seat given.
 */
namespace CorvaneUNO;

/// <summary>A turn trail that only runs clockwise.</summary>
public sealed class UNOTurnTrailEffect : Component
{
    public required PathAnimator path;
    public float _durationMove = 1;
    public Ease _easeMove;

    private float _target;

    public void Move(RotateDirection direction, SidePlayersInWorld side)
    {
        // A value outside the enum keeps the previous target.
        _target = Enum.IsDefined(side) ? side.PathTime() : _target;
        var start = Maths.Repeat(path.ElapsedTime, 1);
        // Wrapping keeps the way forward: from 0.75 to Up at 0.25, -0.5 becomes 0.5.
        var distance = Maths.Repeat(_target - start, 1);
        Log.Info($"Target {_target}, current {start}, distance {distance}");
        if (direction == RotateDirection.ClockWise)
        {
            Tweens.Value(0, distance, _durationMove, way => path.ElapsedTime = start + way).Eased(_easeMove).For(Object);
        }
    }
}
