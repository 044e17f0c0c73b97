namespace Corvane.Engine;

/// <summary>A soft room for one channel: parallel damped echoes, blurred by all-pass stages.</summary>
internal sealed class Reverb
{
    private const float Damping = 0.35f;

    private readonly DelayLine[] _echoes;
    private readonly DelayLine[] _diffusers;
    private readonly float[] _feedback;
    private readonly float[] _damped;

    /// <param name="seconds">The time in which the tail falls by 60 dB.</param>
    /// <param name="offset">Samples added to every delay; giving the two channels different ones makes the room wide.</param>
    public Reverb(float seconds, int offset)
    {
        int[] lengths = [1217, 1361, 1489, 1609, 1747, 1877];
        _echoes = [.. lengths.Select(length => new DelayLine(length + offset))];
        _diffusers = [new(601 + offset), new(443 + offset), new(241 + offset)];
        _feedback = [.. lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate)))];
        _damped = new float[lengths.Length];
    }

    public float Next(float input)
    {
        // The tiny offset keeps a dying tail out of the denormal range, where arithmetic is slow.
        input += 1e-18f;
        var sum = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            var echo = _echoes[i].Oldest;
            _damped[i] = float.Lerp(echo, _damped[i], Damping);
            _echoes[i].Push(input + _damped[i] * _feedback[i]);
            sum += echo;
        }

        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sum + delayed * 0.6f;
            diffuser.Push(fed);
            sum = delayed - fed * 0.6f;
        }

        return sum * 0.25f;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _at;

        public float Oldest => _samples[_at];

        public void Push(float sample)
        {
            _samples[_at] = sample;
            _at = _at + 1 == _samples.Length ? 0 : _at + 1;
        }
    }
}
