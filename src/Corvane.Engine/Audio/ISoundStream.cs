namespace Corvane.Engine;

/// <summary>Something that the <see cref="Mixer"/> pulls sound from, on the audio thread.</summary>
public interface ISoundStream
{
    /// <summary>Adds the next samples to an interleaved stereo buffer. Returns false once the stream has ended for good.</summary>
    bool AddTo(Span<float> stereo);
}
