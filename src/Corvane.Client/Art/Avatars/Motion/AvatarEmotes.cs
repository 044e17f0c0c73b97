/*
 * Defines the looping gestures as functions that give a whole Pose for a turn, the share of the
 * loop gone by. Loop, Wave, Groove and Cheer come in through the static using. A Gesture samples
 * its function once and afterwards only blends the samples, so the functions must depend on turn
 * alone. Static initialisers run from top to bottom, so All has to stay below the gestures it
 * lists, or it would hold nulls.
 */
using static Corvane.Art.AvatarClips;

namespace Corvane.Art;

/// <summary>The gestures that players send. All of them loop, and all read well seated.</summary>
public static class AvatarEmotes
{
    public static Gesture Hello { get; } = Loop("wave", 0.6f, turn => new Pose
    {
        Right = new(0.5f + 0.08f * Wave(turn), 1.38f - 0.03f * Wave(turn), 0.12f),
        Chest = new(0, 0, 5 + Wave(turn)),
        Head = new(-2, 0, 6),
        Mouth = Mouth.Laugh,
    });

    public static Gesture Laugh { get; } = Loop("laugh", 1.6f, turn => new Pose
    {
        Shift = new(0, -0.02f + 0.012f * Wave(6 * turn), 0),
        Chest = new(-3 + 9 * Wave(turn) + 2 * Wave(6 * turn), 0, 0),
        Head = new(-10 + 3 * Wave(6 * turn), 0, 5 * Wave(turn)),
        Hands = new(0.15f, 0.9f, 0.21f),
        EyesClosed = true,
        Mouth = Mouth.Laugh,
    });

    /// <summary>
    /// Hands measures x outwards, so one value moves both wrists together or apart: 0.135 ± 0.075,
    /// four times a loop, or every 0.4 seconds.
    /// </summary>
    public static Gesture Clap { get; } = Loop("clap", 1.6f, turn => new Pose
    {
        Shift = new(0, -0.012f + 0.01f * Wave(4 * turn), 0),
        Head = new(-2, 0, 6 * Wave(turn)),
        Hands = new(0.135f + 0.075f * Wave(4 * turn), 1.08f, 0.28f),
        Mouth = Mouth.Laugh,
    });

    public static Gesture Cry { get; } = Loop("cry", 1.5f, turn => new Pose
    {
        Shift = new(0, -0.03f + 0.01f * Wave(5 * turn), 0),
        Chest = new(6, 8 * Wave(turn), 0),
        Head = new(9 + 2 * Wave(5 * turn), 0, 0),
        Left = new(0.19f, 1.35f + 0.02f * Wave(3 * turn), 0.33f),
        Right = new(0.19f, 1.35f - 0.02f * Wave(3 * turn), 0.33f),
        EyesClosed = true,
        Mouth = Mouth.Frown,
    });

    /// <summary>
    /// Opposite signs under Max lift one foot while the other stays at 0, so the two are never
    /// raised together. Seated replaces both feet, so the stamping shows only on a standing figure.
    /// </summary>
    public static Gesture Angry { get; } = Loop("angry", 0.8f, turn => new Pose
    {
        Shift = new(0, -0.04f, 0),
        Chest = new(9, 0, 3 * Wave(turn)),
        Head = new(-2, 9 * Wave(2 * turn), 0),
        Left = new(0.34f, 1.08f + 0.11f * Wave(2 * turn), 0.2f),
        Right = new(0.34f, 1.08f - 0.11f * Wave(2 * turn), 0.2f),
        LeftFoot = new(0.04f, 0.13f * MathF.Max(0, Wave(turn)), 0),
        RightFoot = new(0.04f, 0.13f * MathF.Max(0, -Wave(turn)), 0),
        Mouth = Mouth.Frown,
    });

    public static Gesture Shrug { get; } = Loop("shrug", 1.6f, turn => new Pose
    {
        Chest = new(-3, 0, 0),
        Head = new(0, 0, 13 * Wave(turn)),
        Hands = new(0.47f, 1.08f + 0.06f * Wave(2 * turn), 0.14f),
        Mouth = Mouth.Gasp,
    });

    /// <summary>
    /// The share rises from turn 0.05 to 0.3, holds until 0.6 and is back at 0 by 0.9, so the loop
    /// ends as it began. Right is repeated in the second pose, or it would drift to its default at
    /// the side. Seated passes half the hips' bend to the chest: 22 + 18 / 2 = 31 degrees.
    /// </summary>
    public static Gesture Bow { get; } = Loop("bow", 2.4f, turn => new Pose { Right = new(0.04f, 1.03f, 0.22f) }.Towards(
        new Pose
        {
            Shift = new(0, -0.02f, -0.07f),
            Hips = new(18, 0, 0),
            Chest = new(22, 0, 0),
            Right = new(0.04f, 1.03f, 0.22f),
            Left = new(0.5f, 0.98f, -0.14f),
            EyesClosed = true,
        },
        Skull.Ease(0.05f, 0.3f, turn) * Skull.Ease(0.9f, 0.6f, turn)));

    public static Gesture Think { get; } = Loop("think", 2.4f, turn => new Pose
    {
        Head = new(-5, 11 * Wave(turn), -9),
        Right = new(0.1f, 1.19f + 0.01f * Wave(4 * turn), 0.23f),
        Left = new(-0.02f, 0.94f, 0.21f),
        Mouth = Mouth.Frown,
    });

    /// <summary>Hands on the heart, then a kiss blown wide.</summary>
    public static Gesture Love { get; } = Loop("love", 2, turn =>
    {
        var sway = new Pose { Chest = new(0, 0, 5 * Wave(turn)), Head = new(0, 0, 9 * Wave(turn)) };
        var kiss = sway with { Hands = new(0.07f, 1.14f, 0.24f), EyesClosed = true, Mouth = Mouth.Gasp };
        var blown = sway with { Hands = new(0.5f, 1.25f, 0.24f), Mouth = Mouth.Laugh };
        // Eyes and mouth cannot blend: Towards takes them from kiss below a share of 0.5 and from
        // blown from there on, so they flip midway through each ease.
        return kiss.Towards(blown, Skull.Ease(0.4f, 0.55f, turn) * Skull.Ease(1, 0.8f, turn));
    });

    public static Gesture Flex { get; } = Loop("flex", 2, turn => new Pose
    {
        Feet = new(0.08f, 0, 0),
        Shift = new(0, -0.05f, 0),
        Chest = new(-4, 14 * Wave(turn), 0),
        Head = new(0, 16 * Wave(turn), 0),
        Hands = new(0.47f + 0.04f * Wave(2 * turn + 0.25f), 1.32f, 0.05f),
    });

    /// <summary>In the order of their numbers, from 1.</summary>
    public static IReadOnlyList<Gesture> All { get; } = [Hello, Laugh, Clap, Cry, Groove, Angry, Shrug, Cheer, Bow, Think, Love, Flex];
}
