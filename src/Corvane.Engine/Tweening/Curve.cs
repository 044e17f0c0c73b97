namespace Corvane.Engine;

/// <summary>A smooth function through keyframes. It never overshoots a key, and is flat before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A curve needs at least one key, in order of time.", nameof(keys));
        }

        _keys = [.. keys];
    }

    public float Duration => _keys[^1].Time;

    public float At(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        if (time >= Duration)
        {
            return _keys[^1].Value;
        }

        var i = 0;
        while (_keys[i + 1].Time < time)
        {
            i++;
        }

        var span = _keys[i + 1].Time - _keys[i].Time;
        var t = (time - _keys[i].Time) / span;
        var level = float.Lerp(_keys[i].Value, _keys[i + 1].Value, t * t * (3 - 2 * t));
        return level + span * t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
    }

    private float Slope(int from) => (_keys[from + 1].Value - _keys[from].Value) / (_keys[from + 1].Time - _keys[from].Time);

    // The harmonic mean of the two slopes, and zero at a peak, is what keeps the curve between its keys.
    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, _keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
