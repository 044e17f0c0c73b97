namespace Corvane.Engine;

/// <summary>Places its object on a closed path, given in the parent's space, by the time that has elapsed.</summary>
public sealed class PathAnimator : Component
{
    public required ClosedSpline Path;

    /// <summary>Seconds for one lap.</summary>
    public float Duration = 1;

    /// <summary>Whether time runs by itself; otherwise the object moves only when <see cref="ElapsedTime"/> is set.</summary>
    public bool IsPlaying;

    public bool FacesForward;

    public float ElapsedTime
    {
        get;
        set
        {
            field = value;
            Object.LocalPosition = Path.PointAt(value / Duration);
            if (FacesForward)
            {
                Object.LocalRotation = Maths.LookRotation(Path.DirectionAt(value / Duration), Vector3.UnitY);
            }
        }
    }

    protected override void OnEnabled() => ElapsedTime = ElapsedTime;

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            ElapsedTime = (ElapsedTime + Time.Delta) % Duration;
        }
    }
}
