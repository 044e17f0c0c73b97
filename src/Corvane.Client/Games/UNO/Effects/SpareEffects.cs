namespace CorvaneUNO;

// Effects that a table can be given in place of the usual ones. The standard table uses none of them.

/// <summary>An arrow that points at a punished seat for a while.</summary>
public sealed class CorvaneUNOWhoPunishedArrow : Component
{
    public void SetPunishedArrow(SidePlayersInWorld side, Color color, float seconds)
    {
        Object.SetActive(true);
        Object.KillTweens();
        Object.Require<MeshRenderer>().Material.Color = color;
        Object.RotateTo(new Vector3(0, (int)side, 0), 0.001f);
        Tweens.After(seconds, () => Object.SetActive(false)).For(Object);
    }
}

/// <summary>A seat's own signs and burst.</summary>
public sealed class UNOWhoPunishEffect : Component
{
    public required UNOSign[] signs;
    public required ParticleEffect particles;
    public Color _coloreffect = Color.White;

    public void Play(CorvaneTableEffectType kind)
    {
        signs[kind - CorvaneTableEffectType.skip].RiseSign(_coloreffect);
        particles.Play();
    }
}

/// <summary>Words that stand in the world, turn to the camera and rise.</summary>
public sealed class UNOFloatText : Component
{
    public required SpriteRenderer words;
    public float _targetY = 1;
    public float _speed = 1;
    public Ease _ease;

    public void ShowPopUp(string text)
    {
        var shown = words.Object;
        words.Material.Texture = TableSigns.Words(text);
        shown.KillTweens();

        // A picture reads from behind, so it looks away from the camera.
        shown.LookAt(shown.Position + (shown.Position - Camera.Main!.Object.Position));
        shown.LocalMoveTo(Axis.Y, _targetY, _speed).Eased(_ease);
    }
}

/// <summary>A turn trail that only runs clockwise.</summary>
public sealed class UNOTurnTrailEffect : Component
{
    public required PathAnimator path;
    public float _durationMove = 1;
    public Ease _easeMove;

    private float _target;

    public void Move(RotateDirection direction, SidePlayersInWorld side)
    {
        _target = Enum.IsDefined(side) ? side.PathTime() : _target;
        var start = Maths.Repeat(path.ElapsedTime, 1);
        var distance = Maths.Repeat(_target - start, 1);
        Log.Info($"Target {_target}, current {start}, distance {distance}");
        if (direction == RotateDirection.ClockWise)
        {
            Tweens.Value(0, distance, _durationMove, way => path.ElapsedTime = start + way).Eased(_easeMove).For(Object);
        }
    }
}
