/*
 * Makes the clips that move a die through its throw and a selected piece while it hovers. Throws
 * builds a controller with one trigger for each face and one, "0", that hides the die; its clips
 * take their timing from Left and Bounce, which both reach zero as the throw ends. Clips find
 * their objects by the names in the constants.
 */
namespace Corvane.Art;

/// <summary>How dice are thrown and a selected piece hovers.</summary>
internal static class BackgammonMotion
{
    // The objects that the clips move.
    public const string Hover = "Hover";
    public const string Throw = "Throw";
    public const string Die = "Die";
    public const string Shade = "Shade";

    private const float ThrowSeconds = 0.8f;
    private const float HoverSeconds = 1.6f;

    private static readonly AnimationClip PickedUp =
        new AnimationClip("0", 0.1f).Scale(Throw, _ => Vector3.Zero).Scale(Shade, _ => Vector3.Zero);

    public static AnimationClip Hovering { get; } = new AnimationClip("Float", HoverSeconds, loop: true)
        .Turn(Hover, time => new Vector3(MathF.Sin(MathF.Tau * time / HoverSeconds), 0, MathF.Cos(MathF.Tau * time / HoverSeconds)) * 11)
        .Scale(Hover, _ => new Vector3(1.22f));

    /// <summary>A trigger for each face. The die comes bouncing in from an offset, and rests a little askew.</summary>
    public static AnimatorController Throws(Vector3 from, float spin)
    {
        var controller = new AnimatorController(PickedUp).On("0", PickedUp, blend: 0, hold: true);
        foreach (var face in Enumerable.Range(1, 6))
        {
            // The askew angles for faces 1 to 6 are 0, 14, -7, 7, -14 and 0, times the spin.
            var (rest, askew) = (Maths.Euler(DieModel.RotationFor(face)), ((face * 7 % 5) - 2) * 7 * spin);
            var clip = new AnimationClip($"{face}", ThrowSeconds)
                .Move(Throw, time => (from * Left(time)) + (Vector3.UnitY * Bounce(time / ThrowSeconds)))
                .Turn(Throw, time => new Vector3(0, askew + (260 * spin * Left(time)), 0))
                .Rotate(Die, time => Maths.Euler(new Vector3(470, 0, 330 * spin) * Left(time)) * rest);
            // The tumble shrinks to nothing with Left, so the die ends in exactly the rotation
            // that shows its face.
            controller.On($"{face}", clip, blend: 0, hold: true);
        }

        return controller;
    }

    private static float Left(float time) => MathF.Pow(1 - (time / ThrowSeconds), 2);

    /// <summary>
    /// The power of 1.5 shortens each hop: the die touches down at shares of about 0.27, 0.57, 0.80
    /// and 1.
    /// </summary>
    private static float Bounce(float share) =>
        1.6f * MathF.Abs(MathF.Cos(3.5f * MathF.PI * share * MathF.Sqrt(share))) * (1 - share) * (1 - share);
}
