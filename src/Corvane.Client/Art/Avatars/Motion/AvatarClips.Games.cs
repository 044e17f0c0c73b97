/*
 * Defines the gestures that games add to the shared ones, as loops told by a formula or as single
 * moves told by timed poses. Most vary a base pose by "with", which replaces a whole member: a new
 * Head drops all three of the base's angles. The key times in single moves fix when a card, throw
 * or blow happens, so moving a key moves that moment. Single moves mostly return to AtEase, but
 * PlayCard returns to Holding and Fall stays down. Victory keeps its Spin at 360 to the last key,
 * since a return to 0 would unwind the turn.
 */
namespace Corvane.Art;

public static partial class AvatarClips
{
    /// <summary>
    /// Both hands are in front of the chest, the left a little higher and nearer the middle, with
    /// the head bent 4 degrees forward. PlayCard starts and ends here, so it can follow and precede
    /// HoldCards without the hands travelling far.
    /// </summary>
    private static Pose Holding => new() { Left = new(0.07f, 1.02f, 0.27f), Right = new(0.13f, 0.98f, 0.26f), Head = new(4, 0, 0) };

    /// <summary>
    /// Both fists sit just under shoulder height, 1.12 against 1.15, with the body lowered and the
    /// feet 0.04 further out each. Punch moves only the right hand away, so the left keeps guarding
    /// until the last key. Its landing key sets Shift anew and must therefore repeat the lowering,
    /// as -0.06.
    /// </summary>
    private static Pose Guard => new() { Hands = new(0.17f, 1.12f, 0.22f), Shift = new(0, -0.04f, 0), Feet = new(0.04f, 0, 0) };

    /// <summary>
    /// The chest turns -14 degrees and the head 14 back, so the face still looks straight ahead;
    /// change the two together. Point replaces the right hand and swings it between heights 1.18
    /// and 1.30. Shoot uses this pose at 0.3 s and again at 0.5 s to hold the aim before the
    /// recoil.
    /// </summary>
    private static Pose Aiming => new() { Right = new(0.12f, 1.17f, 0.45f), Left = OnHip, Chest = new(0, -14, 0), Head = new(0, 14, -5) };

    /// <summary>A fan of cards in the left hand, and a glance at them now and then.</summary>
    public static Gesture HoldCards { get; } = Loop("holdCards", 6, turn => Holding with
    {
        Chest = new(2 - 1.5f * Wave(2 * turn), 0, 1.5f * Wave(turn)),
        Head = new(2 + 5 * Wave(turn), 11 * Wave(turn + 0.3f), 3 * Wave(turn)),
    });

    /// <summary>The card leaves the right hand 0.45 s in.</summary>
    public static Gesture PlayCard { get; } = Once(
        "playCard",
        (0, Holding),
        (0.25f, Holding with { Right = new(0.36f, 1.32f, 0.12f), Chest = new(-5, 12, 0) }),
        (0.45f, Holding with { Right = new(0.14f, 1.06f, 0.45f), Chest = new(14, -16, 0), Head = new(-6, 12, 0), Mouth = Mouth.Laugh }),
        (1.1f, Holding));

    /// <summary>Leaning in and beckoning.</summary>
    public static Gesture Challenge { get; } = Loop("challenge", 0.7f, turn => Holding with
    {
        Chest = new(11, -8, 0),
        Head = new(-12, 8, 8),
        Right = new(0.24f, 1.15f + 0.04f * Wave(turn), 0.3f - 0.06f * Wave(turn)),
    });

    /// <summary>Reeling, as after a knock on the head.</summary>
    public static Gesture Dizzy { get; } = Loop("dizzy", 1.1f, turn => new Pose
    {
        Shift = new(0, -0.04f, 0),
        Chest = new(7 * Wave(turn), 0, 8 * Wave(turn + 0.25f)),
        Head = new(11 * Wave(turn - 0.1f), 0, 13 * Wave(turn + 0.15f)),
        Hands = new(0.4f, 0.88f, 0.1f),
        EyesClosed = true,
        Mouth = Mouth.Gasp,
    });

    /// <summary>Hands to the cheeks, shaking the head.</summary>
    public static Gesture Dismay { get; } = Loop("dismay", 1.2f, turn => new Pose
    {
        Shift = new(0, -0.03f, 0),
        Chest = new(-3, 13 * Wave(turn), 0),
        Head = new(0, 5 * Wave(turn), 0),
        Hands = new(0.31f, 1.33f, 0.18f),
        Mouth = Mouth.Gasp,
    });

    /// <summary>Wagging a pointed arm at someone.</summary>
    public static Gesture Point { get; } = Loop("point", 0.6f, turn => Aiming with
    {
        Right = new(0.22f, 1.24f + 0.06f * Wave(turn), 0.42f),
        Mouth = Mouth.Frown,
    });

    /// <summary>The throw leaves the right hand 0.45 s in.</summary>
    public static Gesture Throw { get; } = Once(
        "throw",
        (0, AtEase),
        (0.3f, new Pose { Right = new(0.42f, 1.38f, -0.16f), Left = new(0.25f, 1.08f, 0.3f), Chest = new(-9, 26, 0) }),
        (0.45f, new Pose { Right = new(0.16f, 1.16f, 0.45f), Chest = new(16, -22, 0), Head = new(-10, 18, 0), Mouth = Mouth.Laugh }),
        (1, AtEase));

    /// <summary>The blow lands 0.35 s in.</summary>
    public static Gesture Punch { get; } = Once(
        "punch",
        (0, Guard),
        (0.22f, Guard with { Right = new(0.32f, 1.05f, -0.1f), Chest = new(-4, 30, 0), Head = new(0, -26, 0), Mouth = Mouth.Frown }),
        (0.35f, Guard with { Right = new(0.3f, 1.2f, 0.5f), Shift = new(0, -0.06f, 0.1f), Chest = new(12, -34, 0), Head = new(-8, 30, 0) }),
        (0.6f, Guard with { Right = new(0.28f, 1.17f, 0.42f), Chest = new(8, -26, 0), Head = new(-5, 22, 0) }),
        (0.95f, AtEase));

    /// <summary>The shot goes off 0.5 s in.</summary>
    public static Gesture Shoot { get; } = Once(
        "shoot",
        (0, AtEase),
        (0.3f, Aiming),
        (0.5f, Aiming),
        (0.58f, Aiming with { Right = new(0.2f, 1.36f, 0.32f), Chest = new(-10, -8, 0), EyesClosed = true, Mouth = Mouth.Laugh }),
        (0.85f, Aiming),
        (1.2f, AtEase));

    /// <summary>The right foot meets the ball 0.4 s in.</summary>
    public static Gesture Kick { get; } = Once(
        "kick",
        (0, AtEase),
        (0.25f, new Pose { RightFoot = new(0.02f, 0.18f, -0.28f), Chest = new(10, 12, 0), Hands = new(0.5f, 0.98f, 0.04f) }),
        (0.42f, new Pose { RightFoot = new(0, 0.3f, 0.42f), Chest = new(-12, -12, 0), Hands = new(0.54f, 1.1f, 0), Mouth = Mouth.Laugh }),
        (0.9f, AtEase));

    /// <summary>Knocked over backwards; it ends lying down.</summary>
    public static Gesture Fall { get; } = Once(
        "fall",
        (0, AtEase),
        (0.15f, new Pose { Spin = new(-20, 0, 0), Head = new(16, 0, 0), Hands = new(0.42f, 1.2f, 0.3f), Mouth = Mouth.Gasp }),
        (0.5f, Lying(0.17f) with { Feet = new(0.05f, 0.14f, 0.3f) }),
        (0.65f, Lying(0.24f)),
        (0.85f, Lying(0.17f)));

    /// <summary>A spinning leap that lands with both arms up.</summary>
    public static Gesture Victory { get; } = Once(
        "victory",
        (0, AtEase),
        (0.18f, new Pose { Shift = new(0, -0.14f, 0), Chest = new(14, 0, 0) }),
        (0.5f, new Pose { Travel = new(0, 0.35f, 0), Spin = new(0, 180, 0), Feet = new(0, 0.12f, 0), Hands = Raised, Mouth = Mouth.Laugh }),
        (0.8f, new Pose { Spin = new(0, 360, 0), Shift = new(0, -0.1f, 0), Hands = Raised, Mouth = Mouth.Laugh }),
        (1.3f, new Pose { Spin = new(0, 360, 0), Hands = Raised, Head = new(-10, 0, 0), EyesClosed = true, Mouth = Mouth.Laugh }),
        (1.6f, AtEase with { Spin = new(0, 360, 0) }));

    /// <summary>
    /// Tips the figure almost flat on its back. Hands and feet are still given as if it stood, so a
    /// hand height of 1.15 means arms spread at the shoulders, not hands in the air. Only the
    /// height varies: Fall goes through 0.17, 0.24 and 0.17, which makes a small bounce before the
    /// figure rests.
    /// </summary>
    private static Pose Lying(float height) => new()
    {
        Spin = new(-86, 0, 0),
        Travel = new(0, height, 0.3f),
        Hands = new(0.56f, 1.15f, 0),
        Feet = new(0.08f, 0, 0),
        EyesClosed = true,
        Mouth = Mouth.Gasp,
    };
}
