namespace Corvane.Art;

public enum Mouth
{
    Smile,
    Laugh,
    Frown,
    Gasp,
}

/// <summary>
/// One moment of an avatar's movement, told as a puppeteer would: where the hands and feet are, and how the body leans. Turns are Euler
/// degrees (x nods forward). For hands and feet, x is measured outwards, so the same values mirror each other.
/// </summary>
public readonly record struct Pose()
{
    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Turns the whole figure about the ground between its feet.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Moves the hips while the feet stay where they are.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>The wrist's place on an upright figure; it is carried along by the chest.</summary>
    public Vector3 Left { get; init; } = new(0.305f, 0.78f, 0.03f);

    public Vector3 Right { get; init; } = new(0.305f, 0.78f, 0.03f);

    /// <summary>From where the foot stands at ease.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    public bool EyesClosed { get; init; }

    public Mouth Mouth { get; init; }

    /// <summary>Both wrists at once.</summary>
    public Vector3 Hands
    {
        init => Left = Right = value;
    }

    public Vector3 Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    /// <summary>Eases through poses at given times, and holds the last.</summary>
    public static Func<float, Pose> Through(params (float Time, Pose Pose)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        return next switch
        {
            < 0 => keys[^1].Pose,
            0 => keys[0].Pose,
            _ => keys[next - 1].Pose.Towards(keys[next].Pose, Skull.Ease(keys[next - 1].Time, keys[next].Time, time)),
        };
    };

    public Pose Towards(Pose other, float share) => (share < 0.5f ? this : other) with
    {
        Travel = Vector3.Lerp(Travel, other.Travel, share),
        Spin = Vector3.Lerp(Spin, other.Spin, share),
        Shift = Vector3.Lerp(Shift, other.Shift, share),
        Hips = Vector3.Lerp(Hips, other.Hips, share),
        Chest = Vector3.Lerp(Chest, other.Chest, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        Left = Vector3.Lerp(Left, other.Left, share),
        Right = Vector3.Lerp(Right, other.Right, share),
        LeftFoot = Vector3.Lerp(LeftFoot, other.LeftFoot, share),
        RightFoot = Vector3.Lerp(RightFoot, other.RightFoot, share),
    };
}
