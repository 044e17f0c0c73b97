/*
 * Maps linear progress to eased progress. At settles both ends itself and hands the rest to
 * Inside, which picks a family's ease-in function and, for the other forms, passes it through Out
 * or InOut. A new family therefore needs one function that reaches 1 at 1.
 */
namespace Corvane.Engine;

/// <summary>The easing functions. Each family is written once, easing in; the other two forms are its mirror images.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress: exactly 0 at 0 and 1 at 1, though some eases leave that range in between.</summary>
    public static float At(this Ease ease, float progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Inside(ease, progress),
    };

    /// <summary>
    /// Linear, and any undefined value, falls through to the unchanged progress.
    /// </summary>
    private static float Inside(Ease ease, float t) => ease switch
    {
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Both halves meet at 0.5 because easeIn(1) is 1. With Quad, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    /// <summary>
    /// Gives about 0.001 at 0, not 0, so the exact start comes from At.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Negative until t passes about 0.63, with its lowest value, about -0.1, near 0.42.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// The cosine swings once per 0.3 of progress under Expo's growing envelope: at 0.85 it is -1,
    /// giving about -0.35.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f);

    // A fall followed by three hops, each a quarter as high as the one before, played backwards.
    private static float Bounce(float t)
    {
        // The fall lasts 1 and the hops 1, 0.5 and 0.25, which makes 2.75.
        var time = (1 - t) * 2.75f;
        var (peakTime, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // A parabola that is zero where the hop lands. For t = 0.5, time is 1.375 in the hop
        // peaking at 1.5, so the height is 0.25 - 0.016, about 0.234.
        return Quad(halfWidth) - Quad(time - peakTime);
    }
}
