/*
 * Shows an aim as an arrow that is turned, scaled and placed under a marble. The local player's
 * drag sets it directly on each move, while aims from the server come through
 * SetPowerRangeFromServer and are tweened. Between aims HidePowerRange shrinks it to nothing and
 * parks it far off the pitch. OnStarted must have run first, as it fetches the material and the
 * table that the other methods use.
 */
namespace Corvane.Games.Soccer;

/// <summary>The gauge under the marble that either player aims. Its y axis is the shot's direction and its scale the level.</summary>
public sealed class CorvaneSoccerPowerRange : Component
{
    public const float FullLevel = 4;

    /// <summary>Up to this level, letting go is no shot.</summary>
    public const float Threshold = 0.99f;

    public const string PowerProperty = "_Power";
    public const string SpeedProperty = "_Speed";
    public const float FlowSpeed = -15;

    /// <summary>
    /// How long the gauge takes to reach a received aim. A newer aim kills the running tween and
    /// starts from where the gauge then is.
    /// </summary>
    private const float FollowSeconds = 0.4f;

    public required LineShape _aimLine;

    /// <summary>Seconds in which a dash reaches the place of the next.</summary>
    public float _aimLineSpeedAnimation = 0.2f;
    public Ease _aimEase = Ease.Linear;
    public LoopKind _aimLoopType = LoopKind.Restart;
    public float _powerRangeHeightFromGround_Z = -0.1f;

    private Material PowerRangeMaterial = null!;
    private CorvaneSoccer _corvaneSoccer = null!;
    private Tween? t;
    private Tween? _turning;
    private Tween? _growing;

    /// <summary>From 0 to 360, anticlockwise from +y.</summary>
    public static float CalculateAngle(Vector3 direction) => -(MathF.Atan2(-direction.X, -direction.Y) * Maths.RadiansToDegrees - 180);

    public void SetPositionPowerRange(Vector3 pos)
    {
        AimLineAnimation();
        Object.Position = pos with { Z = _powerRangeHeightFromGround_Z };
    }

    public void AimLineAnimation()
    {
        // The loop has no end of its own, so a second one would fight the first over DashOffset.
        t?.Kill();
        t = Tweens.Value(0, 1, _aimLineSpeedAnimation, offset => _aimLine.DashOffset = offset)
            .Eased(_aimEase).Forever(_aimLoopType).For(Object);
    }

    public void SetAngleArrowPowerRange2(float angle) => Object.LocalEuler = new Vector3(0, 0, angle);

    public float SetPowerRange2(float level)
    {
        // The caller gets the clamped level back and takes it as the shot's power: 5 becomes 4,
        // and -1 becomes 0.
        level = Math.Clamp(level, 0, FullLevel);
        Object.LocalScale = new Vector3(level);
        return level;
    }

    public void DOSetAngleArrowPowerRange2(float angle)
    {
        _turning?.Kill();
        // Brings the present angle into the range that CalculateAngle uses, so that start and
        // target are measured alike: -90 starts from 270.
        _turning = Tweens.Value(Maths.Repeat(Object.LocalEuler.Z, 360), angle, FollowSeconds, SetAngleArrowPowerRange2).For(Object);
    }

    public float DOSetPowerRange2(float level)
    {
        level = Math.Clamp(level, 0, FullLevel);
        _growing?.Kill();
        _growing = Object.ScaleTo(level, FollowSeconds);
        // This is the target, which the scale reaches only when the tween ends.
        return level;
    }

    public void HidePowerRange()
    {
        // Must come before the reset, or a running tween would turn or scale the gauge back. It
        // stops the dashes as well, which SetPositionPowerRange starts again.
        Object.KillTweens();
        (Object.LocalScale, Object.LocalEuler, Object.Position) = (Vector3.Zero, Vector3.Zero, Vector3.UnitY * 1000);
    }

    /// <summary>
    /// GaugeFlow reads both values: the power scales the heat of the colour, and -15 times its
    /// factor of -0.2 moves the stripes by 3 texture lengths a second.
    /// </summary>
    public void SetPowerFlowArrow(float pow) => PowerRangeMaterial.SetFloat(PowerProperty, pow).SetFloat(SpeedProperty, FlowSpeed);

    public void SetAimLine(float aim) => _aimLine.To = new Vector3(0, aim, 0);

    public void SetPowerRangeFromServer(Aim data)
    {
        SetPositionPowerRange(_corvaneSoccer.FindMarblePositionById(data.marbleId));
        DOSetAngleArrowPowerRange2(CalculateAngle(data.dir));
        // The sender divided by FullLevel, so 0.5 is level 2 again. An aim that was given up has
        // power 0, which shrinks the gauge and brings the rings back.
        ShowRingsBelowThreshold(DOSetPowerRange2(data.power * FullLevel));
    }

    /// <summary>The rings stay until letting go would be a shot.</summary>
    public void ShowRingsBelowThreshold(float level)
    {
        if (level > Threshold)
        {
            _corvaneSoccer.DisableAllMarbleRingEffect();
        }
        else
        {
            _corvaneSoccer.EnableRingEffectForRangeId(_corvaneSoccer._turnSide);
        }
    }

    protected override void OnStarted()
    {
        PowerRangeMaterial = Object.Require<MeshRenderer>().Material;
        _corvaneSoccer = CorvaneSoccer.Instance;
        HidePowerRange();
    }

    protected override void OnDisabled() => t?.Kill();
}
