namespace Corvane.Engine;

/// <summary>
/// A sound, given as its recipe. The samples are made on a worker the first time that a device wants to hear them,
/// so declaring a clip costs nothing.
/// </summary>
public sealed class AudioClip(string name, float seconds, Action<Synth> compose)
{
    private readonly Lock _gate = new();
    private Task<short[]>? _rendering;

    public string Name { get; } = name;

    /// <summary>The length in seconds, at pitch 1.</summary>
    public float Length { get; } = seconds;

    /// <summary>The level that the loudest sample is scaled to, so that a recipe only has to balance its own notes.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Made for looping: what rings past the end is folded onto the start instead of being faded out.</summary>
    public bool Seamless { get; init; }

    private AudioClip? Original { get; init; }

    /// <summary>The same sound under another name; the two share their samples.</summary>
    public AudioClip Named(string name) => new(name, Length, compose) { Peak = Peak, Seamless = Seamless, Original = this };

    /// <summary>The interleaved stereo samples, at <see cref="Mixer.SampleRate"/>.</summary>
    public Task<short[]> SamplesAsync()
    {
        lock (_gate)
        {
            return _rendering ??= Original?.SamplesAsync() ?? Task.Run(Render);
        }
    }

    private short[] Render()
    {
        var synth = new Synth(Length, Seamless);
        compose(synth);
        return synth.Finish(Peak);
    }
}
