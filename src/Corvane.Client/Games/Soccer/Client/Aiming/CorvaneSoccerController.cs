/*
 * Turns a one-finger drag on one of the local player's marbles into a shot. OnFrame hands the
 * touches to TouchController: Grab picks the marble and starts the sending routine, Pull works out
 * direction and power and moves the gauge, and Release either requests the move or gives up. A
 * drag is on while _marbleSelected and _sendAimData are set, and EndDrag clears them together. The
 * aim goes out at intervals during the drag, so that the other table can show it.
 */
namespace Corvane.Games.Soccer;

/// <summary>The sling: the player pulls back from one of their marbles, and lets go to shoot.</summary>
public sealed class CorvaneSoccerController : Component
{
    private const float RayLength = 1000;

    public required CorvaneSoccerPowerRange _powerRange;
    public required CorvaneSoccer _corvaneSoccer;
    public required CorvaneSoccerNetwork _soccerNetwork;
    public required int _touchLayer;
    public required int _marbleLayer;

    /// <summary>Levels of the gauge for each unit of the drag.</summary>
    public float Sensivity = 1;

    /// <summary>
    /// One object serves the routine and the final shot, so a change made at the end of a drag also
    /// reaches the routine's last send.
    /// </summary>
    private readonly Aim _aimdata = new();
    private CorvaneSoccerMarbleT2? _marbleSelected;
    private Vector3 _firstTouch;
    private Vector3 _direction;
    private float _distance;
    private float _angle;
    /// <summary>
    /// The gauge's level after clamping, from 0 to FullLevel, and not yet the share that is sent.
    /// </summary>
    private float _power;
    private bool _sendAimData;
    private Routine? _sending;

    /// <summary>
    /// Distance from the middle of a 0 to 1 range, scaled to 0 to 1: 0.5 gives 0, 0.75 gives 0.5,
    /// and both 0 and 1 give 1.
    /// </summary>
    public static float ConvertSpan(float input)
    {
        var span = (input - 0.5f) * 2;
        Log.Info($"Input{input} E :{span}");
        return MathF.Abs(span);
    }

    protected override void OnFrame() => TouchController();

    private static bool Cast(Touch touch, int layers, out RaycastHit hit)
    {
        hit = default;
        return Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(touch.Position), out hit, RayLength, layers);
    }

    private void TouchController()
    {
        switch (Input.Touches)
        {
            // Tested before the touches, so a turn that ends in mid-drag ends the drag too,
            // whatever the finger does.
            case var _ when !_corvaneSoccer.Turn:
                EndDrag();
                break;
            // The patterns with one element need exactly one touch. A second finger matches no
            // case and leaves the drag as it stands.
            case [{ Phase: TouchPhase.Began, OverInterface: false } touch]:
                Grab(touch);
                break;
            case [{ Phase: TouchPhase.Moved } touch]:
                Pull(touch);
                break;
            case [{ Phase: TouchPhase.Ended } touch]:
                Release(touch);
                break;

            // The window lost the focus, or two fingers were lifted at once.
            case [] or [{ Phase: TouchPhase.Canceled }]:
                GiveUp();
                break;
        }
    }

    private void Grab(Touch touch)
    {
        _firstTouch = MarbleDetect(touch);
        if (_marbleSelected is not null)
        {
            (_power, _sendAimData) = (0, true);
            // The last drag's routine may still be in its wait. With _sendAimData true again it
            // would carry on beside the new one, and the aim would go out twice.
            _sending?.Stop();
            _sending = StartRoutine(StartSendAimData());
            _powerRange.SetPositionPowerRange(_firstTouch);
        }
    }

    private void Pull(Touch touch)
    {
        if (_marbleSelected is null)
        {
            return;
        }

        // The drag is measured from the marble's position, not from the point where the finger
        // landed.
        TouchAnalyze(_firstTouch, FingerTrackerInWorldSpace(touch));
        _powerRange.SetAngleArrowPowerRange2(_angle);
        _power = _powerRange.SetPowerRange2(Sensivity * _distance);
        _powerRange.ShowRingsBelowThreshold(_power);
    }

    private void Release(Touch touch)
    {
        // A quick flick makes its last move in the frame in which it ends.
        if (touch.Delta != Vector2.Zero)
        {
            Pull(touch);
        }

        if (_marbleSelected is null || _power <= CorvaneSoccerPowerRange.Threshold)
        {
            GiveUp();
            return;
        }

        // FillAim reads _marbleSelected, so it must come before EndDrag clears it.
        FillAim();
        _soccerNetwork.SendAimData(_aimdata);
        _corvaneSoccer.TurnOff();
        _soccerNetwork.RequestForMove(_aimdata);
        AudioManager.Instance?.PlayOneShot(SoccerSounds.Flick);
        EndDrag();
    }

    private void GiveUp()
    {
        if (_marbleSelected is not null)
        {
            // The aim that is still to go out takes the gauge off the other table.
            _aimdata.power = 0;
            // A pull past the threshold had switched the rings off, and no shot follows that would
            // make them needless.
            _corvaneSoccer.EnableRingEffectForRangeId(_corvaneSoccer._turnSide);
            EndDrag();
        }
    }

    private void EndDrag()
    {
        // Out of turn this is called on every frame. Without the check it would keep hiding the
        // gauge while that shows the other player's aim.
        if (_sendAimData)
        {
            (_sendAimData, _marbleSelected) = (false, null);
            _powerRange.HidePowerRange();
        }
    }

    private Vector3 MarbleDetect(Touch touch)
    {
        if (Cast(touch, _marbleLayer, out var hit)
            && hit.Collider.Object.Get<CorvaneSoccerMarbleT2>() is { } marble
            && _corvaneSoccer.CheckMarbleOwner(marble._Id))
        {
            _marbleSelected = marble;
            return marble.GetPostion();
        }

        return Vector3.Zero;
    }

    private Vector3 FingerTrackerInWorldSpace(Touch touch) => Cast(touch, _touchLayer, out var hit) ? hit.Point : Vector3.Zero;

    private void TouchAnalyze(Vector3 marble, Vector3 finger)
    {
        _direction = (finger - marble) with { Z = 0 };
        _distance = MathF.Min(Vector3.Distance(marble, finger), CorvaneSoccerPowerRange.FullLevel);
        // Points the arrow away from the finger: a finger straight below the marble gives -360,
        // which is +y, and one to its right gives -270, which is -x.
        _angle = -(MathF.Atan2(_direction.X, _direction.Y) * Maths.RadiansToDegrees + 180);
    }

    /// <summary>
    /// The shot goes against the pull, and power becomes a share of the full level: level 2 of 4 is
    /// sent as 0.5.
    /// </summary>
    private void FillAim() =>
        (_aimdata.marbleId, _aimdata.dir, _aimdata.power) = (_marbleSelected!._Id, -_direction, _power / CorvaneSoccerPowerRange.FullLevel);

    private IEnumerator<Wait> StartSendAimData()
    {
        while (_sendAimData)
        {
            // Filled before the wait and sent after it, so a drag that ends meanwhile is still
            // followed by one send, of whatever Release or GiveUp left in the aim.
            FillAim();
            yield return Wait.RealSeconds(_soccerNetwork.SendRateData);
            _soccerNetwork.SendAimData(_aimdata);
        }
    }
}
