namespace Corvane.Engine;

/// <summary>Curves through key values, for the tracks of a clip. They ease from key to key and hold beyond the ends.</summary>
public static class Keys
{
    public static Func<float, float> Of(params (float Time, float Value)[] keys) => time => Sample(keys, time, float.Lerp);

    public static Func<float, Vector3> Of(params (float Time, Vector3 Value)[] keys) => time => Sample(keys, time, Vector3.Lerp);

    private static T Sample<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> lerp)
    {
        for (var next = 0; next < keys.Length; next++)
        {
            if (time >= keys[next].Time)
            {
                continue;
            }

            if (next == 0)
            {
                return keys[0].Value;
            }

            var share = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
            return lerp(keys[next - 1].Value, keys[next].Value, share * share * (3 - 2 * share));
        }

        return keys[^1].Value;
    }
}
