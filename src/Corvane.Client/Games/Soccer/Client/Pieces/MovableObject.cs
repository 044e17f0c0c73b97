namespace Corvane.Games.Soccer;

/// <summary>A piece on the pitch, which moves only by replaying the frames that the server simulated for it.</summary>
public abstract class MovableObject : Component
{
    private readonly List<Sequence> _replay = [];

    public int _Id { get; init; }

    public abstract bool _IsBall { get; }

    public List<Frame> _frames { get; private set; } = [];

    public static bool IsWhole(Frame? frame) => frame?.p.Length >= 4;

    public void ReloadFrame(List<Frame> frames) => _frames = frames.FindAll(IsWhole);

    public abstract void RunFrame();

    /// <summary>Stops the replay, and puts the piece where a frame ends, if one is given.</summary>
    public void SkipTo(Frame? frame)
    {
        _replay.ForEach(sequence => sequence.Kill());
        _replay.Clear();
        if (frame is not null)
        {
            Object.Position = PlaceOf(frame);
        }
    }

    public virtual Tween? RotateMarble(float Angle, float lastrotation, float speedplayback)
    {
        Log.Info("BaseClassTween");
        return null;
    }

    public virtual void RotateBall() => Log.Info("BaseClassRotate");

    public virtual void SetFlag(Texture flag)
    {
    }

    public virtual void EnableRingEffect()
    {
    }

    public virtual void DisableRingEffect()
    {
    }

    public virtual Vector3 GetPostion() => Vector3.Zero;

    protected static float SecondsOf(Frame frame) => frame.p[3];

    protected override void OnStarted() => CorvaneSoccer.Instance.DoArrangeMarble += RunFrame;

    /// <summary>Plays one tween for each frame, one after the other.</summary>
    protected void PlayFrames(Func<Frame, Tween> step)
    {
        var sequence = Tweens.Sequence();
        _frames.ForEach(frame => sequence.Append(step(frame)));
        sequence.For(Object);
        _replay.Add(sequence);
    }

    protected Tween MoveThrough(Frame frame, float seconds) => Object.MoveTo(PlaceOf(frame), seconds).Eased(Ease.Linear);

    private Vector3 PlaceOf(Frame frame) => new(frame.p[0], frame.p[1], Object.Position.Z);
}
