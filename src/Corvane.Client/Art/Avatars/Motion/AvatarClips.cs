/*
 * Describes the common gestures as poses that change with time, and joins them with a blink into
 * an animator controller. Loops read a turn from 0 to 1, and since Wave repeats after one turn,
 * formulas with whole multiples of the turn close without a jump. Single moves interpolate between
 * keyed poses. Hands are given as places, with x counted outwards on either side, but feet as
 * offsets from where they stand. Travel carries the whole figure, while Shift moves the body over
 * its feet.
 */
namespace Corvane.Art;

/// <summary>The library of avatar movements, from which each game and page puts together its own controller.</summary>
public static partial class AvatarClips
{
    /// <summary>
    /// Blinks once at 2.1 s and twice in quick succession at 5.6 and 5.95 s. Each wink lasts 0.17
    /// s, so starts must lie further apart than that to keep the keys in order.
    /// </summary>
    public static AnimationClip Blink { get; } = new AnimationClip("blink", 7.3f, loop: true).Scale(
        nameof(Bone.Blink),
        Keys.Of([.. ((float[])[2.1f, 5.6f, 5.95f]).SelectMany(Wink)]));

    /// <summary>Standing, breathing and looking about.</summary>
    public static Gesture Idle { get; } = Loop("idle", 6, turn => new Pose
    {
        Shift = new(0.012f * Wave(turn), -0.002f + 0.002f * Wave(2 * turn), 0),
        Chest = new(-1.5f * Wave(2 * turn), 2 * Wave(turn + 0.1f), 1.5f * Wave(turn)),
        Head = new(1.5f * Wave(2 * turn - 0.15f), 7 * Wave(turn + 0.2f), -3 * Wave(turn - 0.1f)),
        Hands = AtEase.Left + new Vector3(0.008f, 0.006f, 0.006f) * Wave(2 * turn - 0.1f),
    });

    public static Gesture Walk { get; } = Loop("walk", 0.6f, turn => Stride(turn, Vector3.UnitZ * 0.2f));

    /// <summary>
    /// The figure is highest at turns 0.25 and 0.75, when the feet are furthest apart and neither
    /// is lifted by Stride, so both leave the ground. The arms set here still swing against the
    /// legs.
    /// </summary>
    public static Gesture Run { get; } = Loop("run", 0.44f, turn => Stride(turn, Vector3.UnitZ * 0.28f) with
    {
        Travel = new(0, 0.05f * MathF.Abs(Wave(turn)), 0),
        Chest = new(12, -10 * Wave(turn), 0),
        Left = new(0.29f, 0.95f, 0.1f - 0.17f * Wave(turn)),
        Right = new(0.29f, 0.95f, 0.1f + 0.17f * Wave(turn)),
    });

    /// <summary>
    /// Running the turn backwards makes each foot travel back while it is lifted and forward while
    /// it is down.
    /// </summary>
    public static Gesture StepBack { get; } =
        Loop("stepBack", 0.6f, turn => Stride(-turn, Vector3.UnitZ * 0.14f) with { Chest = new(-6, 0, 0) });

    /// <summary>
    /// Feet replaces Stride's own footwork, leaving its sway. The legs open and close, from 0.13 to
    /// -0.01, and the bounce touches down at both extremes.
    /// </summary>
    public static Gesture SideWalk { get; } = Loop("sideWalk", 0.5f, turn => Stride(turn, Vector3.Zero) with
    {
        Feet = new(0.06f + 0.07f * Wave(turn), 0, 0),
        Travel = new(0, 0.05f * MathF.Abs(Wave(turn + 0.25f)), 0),
        Hands = new(0.4f + 0.04f * Wave(turn), 0.87f, 0.05f),
    });

    /// <summary>The crouch, tuck and landing of a jump. It hardly leaves the ground: the game moves the figure.</summary>
    public static Gesture Jump { get; } = Once(
        "jump",
        (0, AtEase),
        (0.12f, new Pose { Shift = new(0, -0.14f, -0.03f), Chest = new(18, 0, 0), Hands = new(0.3f, 0.84f, -0.16f) }),
        (0.34f, new Pose { Travel = new(0, 0.12f, 0), Feet = new(0.02f, 0.16f, -0.05f), Hands = Raised, Mouth = Mouth.Laugh }),
        (0.6f, new Pose { Shift = new(0, -0.12f, -0.03f), Chest = new(14, 0, 0), Hands = new(0.44f, 0.92f, 0.1f) }),
        (0.8f, AtEase));

    /// <summary>
    /// The hands rise and fall with the hop, between heights 1.32 and 1.48.
    /// </summary>
    public static Gesture Cheer { get; } = Loop("cheer", 0.7f, turn => Hop(turn, 0.16f) with
    {
        Hands = Raised + new Vector3(0, 0.08f * Wave(turn) - 0.04f, 0),
        Head = new(-9, 0, 0),
        EyesClosed = true,
        Mouth = Mouth.Laugh,
    });

    public static Gesture Sad { get; } = Loop("sad", 3, turn => new Pose
    {
        Shift = new(0, -0.025f, 0),
        Chest = new(11 + 2 * Wave(turn), 0, 0),
        Head = new(11, 14 * Wave(turn), 0),
        Hands = new(0.24f, 0.77f, 0.11f),
        Mouth = Mouth.Frown,
    });

    /// <summary>Fists on hips.</summary>
    public static Gesture Proud { get; } = Loop("proud", 3, turn => new Pose
    {
        Feet = new(0.04f, 0, 0),
        Shift = new(0, -0.008f, 0),
        Chest = new(-6 - 1.5f * Wave(turn), 0, 0),
        Head = new(-2, 10 * Wave(turn), 3),
        Hands = OnHip,
    });

    /// <summary>Hopping from foot to foot and punching the sky.</summary>
    public static Gesture Groove { get; } = Loop("groove", 1, turn => Hop(2 * turn, 0.06f) with
    {
        Hips = new(0, 14 * Wave(turn), 0),
        Chest = new(0, 0, 9 * Wave(turn)),
        Head = new(5 * Wave(2 * turn), 0, -6 * Wave(turn)),
        Left = new(0.46f, 1.22f - 0.26f * Wave(turn), 0.16f),
        Right = new(0.46f, 1.22f + 0.26f * Wave(turn), 0.16f),
        LeftFoot = new(0.03f, 0.13f * MathF.Max(0, Wave(turn)), 0),
        RightFoot = new(0.03f, 0.13f * MathF.Max(0, -Wave(turn)), 0),
        Mouth = Mouth.Laugh,
    });

    /// <summary>A full turn with the arms out, then a sway.</summary>
    public static Gesture Twirl { get; } = Loop("twirl", 1.6f, turn => new Pose
    {
        Spin = new(0, 360 * Skull.Ease(0, 0.55f, turn), 0),
        Travel = new(0, 0.08f * float.SinPi(Maths.Clamp01(turn / 0.55f)), 0),
        Shift = new(0.04f * Wave(2 * turn), -0.015f, 0),
        Chest = new(-3, 0, 9 * Wave(2 * turn)),
        Head = new(-4, 0, 7 * Wave(2 * turn - 0.1f)),
        Left = new(0.55f, 1.25f - 0.14f * Wave(2 * turn), 0.05f),
        Right = new(0.55f, 1.25f + 0.14f * Wave(2 * turn), 0.05f),
        EyesClosed = true,
        Mouth = Mouth.Laugh,
    });

    /// <summary>
    /// Computed on each use, like the two places below, so gestures initialised earlier or in the
    /// class's other part can read it whatever the order of static initialisers.
    /// </summary>
    private static Pose AtEase => new();

    private static Vector3 OnHip => new(0.265f, 0.88f, 0.06f);

    private static Vector3 Raised => new(0.5f, 1.44f, 0.1f);

    /// <summary>
    /// A controller that idles, blinks, and plays the emote numbered by the float "emoteType" while the bool "emotes" is true.
    /// Add a game's own states to it.
    /// </summary>
    public static AnimatorController Controller(Gesture? idle = null, bool seated = false)
    {
        AnimationClip Placed(Gesture gesture) => seated ? gesture.Seated : gesture;

        idle ??= Idle;
        // The idle takes index 0, so the first emote of AvatarEmotes.All has index 1. Reordering
        // All changes which emote a number plays.
        return new AnimatorController(Placed(idle)).Always(Blink)
            .While("emotes", "emoteType", [Placed(idle), .. AvatarEmotes.All.Select(Placed)]);
    }

    /// <summary>One lap of a sine for each whole turn.</summary>
    internal static float Wave(float turn) => float.SinPi(2 * turn);

    /// <summary>A loop told by how far round it is, from 0 to 1.</summary>
    internal static Gesture Loop(string name, float length, Func<float, Pose> pose) => new(name, length, true, time => pose(time / length));

    /// <summary>
    /// The last key's time becomes the length, so keys must be in ascending order, and an empty
    /// list throws. Jump, for example, lasts 0.8 s.
    /// </summary>
    internal static Gesture Once(string name, params (float Time, Pose Pose)[] keys) => new(name, keys[^1].Time, false, Pose.Through(keys));

    /// <summary>
    /// The first half turn is the leap and the second a dip half as deep. With height 0.16, turn
    /// 0.25 lifts the figure by 0.16 and turn 0.75 sinks the body by 0.08.
    /// </summary>
    internal static Pose Hop(float turn, float height) => new()
    {
        Travel = new(0, height * MathF.Max(0, Wave(turn)), 0),
        Shift = new(0, height * 0.5f * MathF.Min(0, Wave(turn)), 0),
    };

    private static (float, Vector3)[] Wink(float time) =>
        [(time, Vector3.One), (time + 0.07f, new(1, 0.08f, 1)), (time + 0.17f, Vector3.One)];

    /// <summary>
    /// Each foot is lifted only while it swings forward, highest as it passes the other, and the
    /// hands go against the feet. In Walk at turn 0.25 the left foot is 0.2 ahead, the left hand at
    /// z -0.14 and the body at its lowest, -0.05.
    /// </summary>
    private static Pose Stride(float turn, Vector3 step) => new()
    {
        Shift = new(0, -0.03f + 0.02f * Wave(2 * turn + 0.25f), 0),
        Hips = new(0, 7 * Wave(turn), 2 * Wave(turn + 0.25f)),
        Chest = new(4, -13 * Wave(turn), 0),
        Head = new(-2, 6 * Wave(turn), 0),
        LeftFoot = step * Wave(turn) + Vector3.UnitY * 0.1f * MathF.Max(0, Wave(turn + 0.25f)),
        RightFoot = -step * Wave(turn) + Vector3.UnitY * 0.1f * MathF.Max(0, -Wave(turn + 0.25f)),
        Left = new Vector3(0.31f, 0.82f, 0.04f) - step * 0.9f * Wave(turn),
        Right = new Vector3(0.31f, 0.82f, 0.04f) + step * 0.9f * Wave(turn),
    };
}
