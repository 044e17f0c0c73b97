/*
 * Computes repeatable noise by hashing the four corners of a point's unit cell into directions,
 * and blending the slopes along them with faded weights.
 */
namespace Corvane.Engine;

/// <summary>Smooth chance by position, the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise between 0 and 1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Fade(x - column), Fade(y - row));
        var lower = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var upper = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        // Unit gradients keep the blend within about ±0.707, so dividing by √2 gives ±0.5 around
        // the middle.
        return 0.5f + (float.Lerp(lower, upper, up) / MathF.Sqrt(2));

        float Slope(int cornerX, int cornerY)
        {
            // The hash relies on integer overflow wrapping.
            var scrambled = unchecked((uint)((cornerX * 73_856_093) ^ (cornerY * 19_349_663)) * 2_654_435_761);
            var (sin, cos) = MathF.SinCos(MathF.Tau * scrambled / uint.MaxValue);
            return (cos * (x - cornerX)) + (sin * (y - cornerY));
        }
    }

    /// <summary>
    /// Its slope is zero at 0 and 1, so neighbouring cells join smoothly.
    /// </summary>
    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);
}
