namespace Corvane.Art;

/// <summary>A movement of the avatar skeleton, given as its pose at each moment. It stands wherever a clip is asked for.</summary>
public sealed class Gesture(string name, float length, bool loop, Func<float, Pose> pose)
{
    /// <summary>The height of the seat under a <see cref="Seated"/> avatar.</summary>
    public const float SeatHeight = 0.35f;

    private const int SamplesPerSecond = 30;

    public AnimationClip Clip => field ??= Bake();

    /// <summary>The same from the waist up, sitting down; the head is then about 1.31 above the floor.</summary>
    public Gesture Seated => field ??= new Gesture(name, length, loop, time => Sit(pose(time)));

    public static implicit operator AnimationClip(Gesture gesture) => gesture.Clip;

    private static Pose Sit(Pose standing) => standing with
    {
        Travel = default,
        Spin = default,
        Hips = default,
        Chest = standing.Chest + standing.Hips / 2,
        Shift = new Vector3(0, -0.22f + standing.Travel.Y / 4, 0),
        Feet = new Vector3(0.02f, 0, 0.27f),
    };

    /// <summary>Limbs are solved once, here; playing only blends between neighbouring samples.</summary>
    private AnimationClip Bake()
    {
        var last = Math.Max(1, (int)MathF.Round(length * SamplesPerSecond));
        var samples = new Lazy<Posture[]>(() => [.. Enumerable.Range(0, last + 1).Select(i => new Posture(pose(length * i / last)))]);
        Func<float, T> Track<T>(Func<Posture, T> read, Func<T, T, float, T> blend) => time =>
        {
            var place = Math.Clamp(time / length * last, 0, last - 0.001f);
            return blend(read(samples.Value[(int)place]), read(samples.Value[(int)place + 1]), place % 1);
        };

        var clip = new AnimationClip(name, length, loop)
            .Move(nameof(Bone.Root), Track(posture => posture.Travel, Vector3.Lerp))
            .Move(nameof(Bone.Hips), Track(posture => posture.Shift, Vector3.Lerp));
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (i, target) = ((int)bone, AvatarRig.BoneNames[(int)bone]);
            if (bone < Bone.Blink)
            {
                var undo = Quaternion.Inverse(Posture.AtEase.Turns[i]);
                clip.Rotate(target, Track(posture => posture.Turns[i] * undo, Quaternion.Lerp));
            }
            else if (bone > Bone.Blink)
            {
                clip.Scale(target, Track(posture => posture.Scales[i] / Posture.AtEase.Scales[i], Vector3.Lerp));
            }
        }

        return clip;
    }
}
