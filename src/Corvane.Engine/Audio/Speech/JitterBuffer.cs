namespace Corvane.Engine;

/// <summary>Turns frames that arrive unevenly into an even stream, a little behind them. One thread adds, another plays.</summary>
public sealed class JitterBuffer
{
    /// <summary>How long the first frame after a pause is held back, so that later ones may be that much late.</summary>
    private const int CushionSamples = 2 * SpeechCodec.FrameSamples;
    private const int MostFrames = 6;
    private const int FramesAfterCatchingUp = 3;

    /// <summary>When nothing has arrived, the last frame is repeated and fades out over this long.</summary>
    private const int ConcealedSamples = 3 * SpeechCodec.FrameSamples;

    private readonly Queue<float[]> _frames = [];
    private float[]? _playing;
    private int _position;
    private int _held;
    private int _concealed;

    public void Add(float[] frame)
    {
        lock (_frames)
        {
            _frames.Enqueue(frame);

            // After a stall the backlog comes all at once. Playing it would leave the talk late for good.
            if (_frames.Count > MostFrames)
            {
                while (_frames.Count > FramesAfterCatchingUp)
                {
                    _frames.Dequeue();
                }
            }
        }
    }

    public void Clear()
    {
        lock (_frames)
        {
            _frames.Clear();
            (_playing, _held) = (null, 0);
        }
    }

    /// <summary>Adds the next samples to both channels of an interleaved buffer.</summary>
    public void AddTo(Span<float> stereo)
    {
        lock (_frames)
        {
            for (var i = 0; i + 1 < stereo.Length; i += 2)
            {
                var sample = NextSample();
                stereo[i] += sample;
                stereo[i + 1] += sample;
            }
        }
    }

    private float NextSample()
    {
        if (_playing is null && (_frames.Count == 0 || _held++ < CushionSamples))
        {
            return 0;
        }

        if (_playing is null || _position == _playing.Length)
        {
            _position = 0;
            _concealed = _frames.TryDequeue(out var next) ? 0 : Math.Max(_concealed, 1);
            _playing = next ?? _playing!;
        }

        var sample = _playing[_position++] * (1 - (float)_concealed / ConcealedSamples);
        if (_concealed > 0 && _concealed++ == ConcealedSamples)
        {
            (_playing, _held) = (null, 0);
        }

        return sample;
    }
}
