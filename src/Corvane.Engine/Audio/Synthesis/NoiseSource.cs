namespace Corvane.Engine;

/// <summary>White noise from a fixed seed, so that a clip sounds the same on every run.</summary>
internal sealed class NoiseSource
{
    private uint _state = 0x9E3779B9;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
