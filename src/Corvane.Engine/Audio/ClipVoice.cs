namespace Corvane.Engine;

/// <summary>One playing of a clip. The frame loop sets its controls; the audio thread follows them without clicks.</summary>
internal sealed class ClipVoice(Task<short[]> rendering) : ISoundStream
{
    /// <summary>The most that the gain moves in one sample: full scale in 10 ms.</summary>
    private const float Slew = 100f / Mixer.SampleRate;

    public volatile float Volume;
    public volatile float Pitch;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    private double _position;
    private float _gain;

    public bool HasEnded { get; private set; }

    public bool AddTo(Span<float> stereo)
    {
        HasEnded = rendering.IsCompletedSuccessfully ? !Play(rendering.GetAwaiter().GetResult(), stereo) : Stopped || rendering.IsFaulted;
        return !HasEnded;
    }

    private bool Play(short[] samples, Span<float> stereo)
    {
        var frames = samples.Length / 2;
        var held = Paused || Stopped;
        var target = held ? 0 : Volume;
        var step = Math.Max(Pitch, 0);
        if (_position == 0)
        {
            // A clip brings its own attack, which a fade-in would blunt.
            _gain = target;
        }

        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (held && _gain == 0)
            {
                return !Stopped;
            }

            if (_position >= frames)
            {
                if (!Loop || frames == 0)
                {
                    return false;
                }

                _position %= frames;
            }

            _gain += Math.Clamp(target - _gain, -Slew, Slew);
            var frame = (int)_position;
            var (here, next) = (frame * 2, (frame + 1) % frames * 2);
            var blend = (float)(_position - frame);
            var scale = _gain / short.MaxValue;
            stereo[i] += float.Lerp(samples[here], samples[next], blend) * scale;
            stereo[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], blend) * scale;
            _position += step;
        }

        return true;
    }
}
