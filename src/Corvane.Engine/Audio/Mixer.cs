namespace Corvane.Engine;

/// <summary>Sums everything that is sounding. The frame loop adds streams; the sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>Below this level the output is untouched; above it, it bends towards full scale instead of clipping.</summary>
    private const float Knee = 0.75f;

    private const int MostStreams = 64;

    private readonly List<ISoundStream> _streams = [];

    public static Mixer Current => Stage.Current.Service<Mixer>();

    /// <summary>Set by the host that has a sound device. Without one, sources keep their time but nothing is synthesised.</summary>
    public bool HasListener { get; set; }

    /// <summary>Raised on the frame loop whenever a source starts a clip, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <returns>False if nobody listens or too much is sounding already.</returns>
    public bool Add(ISoundStream stream)
    {
        lock (_streams)
        {
            var hasRoom = HasListener && _streams.Count < MostStreams;
            if (hasRoom)
            {
                _streams.Add(stream);
            }

            return hasRoom;
        }
    }

    /// <summary>Has clips synthesised ahead of their first use.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in HasListener ? clips : [])
        {
            _ = clip.SamplesAsync();
        }
    }

    /// <summary>Fills an interleaved stereo buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_streams)
        {
            for (var i = _streams.Count - 1; i >= 0; i--)
            {
                if (!_streams[i].AddTo(stereo))
                {
                    _streams.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal ClipVoice? Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        Started?.Invoke(clip);
        if (!HasListener)
        {
            return null;
        }

        var voice = new ClipVoice(clip.SamplesAsync()) { Volume = volume, Pitch = pitch, Loop = loop };
        return Add(voice) ? voice : null;
    }
}
