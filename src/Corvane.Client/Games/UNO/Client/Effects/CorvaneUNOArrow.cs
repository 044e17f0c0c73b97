/*
 * Spins the arrows with one endless tween and tints their material with another, each independent
 * of the other. SetDirection restarts the spin only when the direction differs from
 * _currentRotation. Enabling and disabling put that field back to None, so the first real
 * direction afterwards counts as a change and starts the spin.
 */
namespace CorvaneUNO;

/// <summary>The arrows that circle the pile in the direction of play, in the colour to follow.</summary>
public sealed class CorvaneUNOArrow : Component
{
    public required Material _arrowMat;
    public required SceneObject _clockWisePart;
    public required SceneObject _antiClockWisePart;
    public float _arrowAlpha = 0.9f;
    public float _arrowChangeColorSpeed = 0.4f;

    /// <summary>Seconds for one degree.</summary>
    public float _speedArrowRotate = 0.045f;
    public Ease _easeArrowRotate = Ease.Linear;
    public LoopKind _loop = LoopKind.Continue;

    private RotateDirection _currentRotation;
    private Tween? t;
    private Tween? _tinting;

    public RotateDirection GetDirection() => _currentRotation;

    public void SetDirection(RotateDirection direction)
    {
        if (direction != _currentRotation)
        {
            _currentRotation = direction;
            Rotate();
        }
    }

    public void Rotate()
    {
        if (t is not null)
        {
            KillRotate();
            Log.Info("Kill Arrow Rotate");
        }

        _clockWisePart.SetActive(_currentRotation == RotateDirection.ClockWise);
        _antiClockWisePart.SetActive(_currentRotation == RotateDirection.AntiClockWise);
        // None hides both parts and leaves no spin running.
        if (_currentRotation != RotateDirection.None)
        {
            // Starting from the present yaw lets a reversal turn back from where the arrows stand,
            // without a jump. One pass covers one degree: from 30 it runs to 31 clockwise, or to
            // 29 the other way.
            var yaw = Object.LocalEuler.Y;
            t = Tweens.Value(yaw, yaw + (_clockWisePart.ActiveSelf ? 1 : -1), _speedArrowRotate, value => Object.Turned(0, value, 0))
                .Eased(_easeArrowRotate).Forever(_loop).For(Object);
        }
    }

    public void KillRotate() => t?.Kill();

    public void SetColorArrow(int type)
    {
        // A type outside CardType leaves the colour as it is.
        if (Enum.IsDefined((CardType)type))
        {
            var color = TableSigns.SignalColor((CardType)type, wild: Color.White).WithAlpha(_arrowAlpha);
            // Two tints at once would both write the material's colour. The new one starts from
            // whatever colour the old one had reached.
            _tinting?.Kill();
            _tinting = Tweens.Value(() => _arrowMat.Color, color, _arrowChangeColorSpeed, value => _arrowMat.Color = value).For(Object);
        }
    }

    protected override void OnEnabled() => _currentRotation = RotateDirection.None;

    protected override void OnDisabled()
    {
        _currentRotation = RotateDirection.None;
        KillRotate();
        t = null;
    }
}
