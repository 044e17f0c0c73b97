namespace Corvane.Engine;

/// <summary>The blank tape that a clip's recipe plays its notes onto. Times are in seconds; pan runs from -1 (left) to 1.</summary>
public sealed class Synth
{
    private const float FadeOut = 0.04f;

    private readonly float[] _left;
    private readonly float[] _right;
    private readonly bool _seamless;
    private readonly NoiseSource _noise = new();
    private readonly Dictionary<(Instrument, Pitch, Pitch, float), float[]> _notes = [];

    internal Synth(float seconds, bool seamless)
    {
        _left = new float[Math.Max((int)(seconds * Mixer.SampleRate), 1)];
        _right = new float[_left.Length];
        _seamless = seamless;
    }

    /// <summary>A value within the range that differs from call to call but not from run to run.</summary>
    public float Vary(float least, float most) => float.Lerp(least, most, (_noise.Next() + 1) / 2);

    /// <summary>Plays one note, held for <paramref name="length"/> and sliding to <paramref name="to"/> if that is given.</summary>
    public Synth Note(Instrument instrument, Pitch pitch, float at = 0, float length = 0.1f, float volume = 1, float pan = 0,
        Pitch? to = null)
    {
        var key = (instrument, pitch, to ?? pitch, length);
        if (!_notes.TryGetValue(key, out var samples))
        {
            _notes[key] = samples = NoteRenderer.Render(instrument, pitch.Hertz, (to ?? pitch).Hertz, length, _noise);
        }

        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var frame = Math.Max((int)(at * Mixer.SampleRate), 0);
        foreach (var sample in samples)
        {
            if (frame >= _left.Length)
            {
                if (!_seamless)
                {
                    break;
                }

                frame %= _left.Length;
            }

            _left[frame] += sample * volume * left;
            _right[frame++] += sample * volume * right;
        }

        return this;
    }

    /// <summary>Plays an instrument that has no pitch of its own, such as one made of noise.</summary>
    public Synth Hit(Instrument instrument, float at = 0, float length = 0.05f, float volume = 1, float pan = 0) =>
        Note(instrument, 440, at, length, volume, pan);

    /// <summary>
    /// Plays a line with one word to each <paramref name="step"/>: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold the
    /// word before, or "." for a rest. Bar lines ("|") are only for the reader.
    /// </summary>
    /// <param name="swing">The share of a step by which every second step comes late.</param>
    public Synth Notes(Instrument instrument, string line, float step, float at = 0, float volume = 1, float pan = 0, float swing = 0)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
            {
                Note(instrument, name, at + (i + i % 2 * swing) * step, steps * step, volume * Vary(0.88f, 1), pan);
            }
        }

        return this;
    }

    /// <summary>Puts what has been played so far into a room; later notes stay dry.</summary>
    public Synth Room(float amount = 0.2f, float seconds = 0.8f)
    {
        AddRoom(_left, new Reverb(seconds, 0), amount, seconds);
        AddRoom(_right, new Reverb(seconds, 37), amount, seconds);
        return this;
    }

    internal short[] Finish(float peak)
    {
        var loudest = Math.Max(_left.Max(MathF.Abs), _right.Max(MathF.Abs));
        var scale = loudest > 0 ? Math.Min(peak, 1) * short.MaxValue / loudest : 0;
        var fade = Math.Min(FadeOut * Mixer.SampleRate, _left.Length / 4f);
        var samples = new short[_left.Length * 2];
        for (var i = 0; i < _left.Length; i++)
        {
            var gain = _seamless ? scale : scale * Math.Min((_left.Length - 1 - i) / fade, 1);
            samples[i * 2] = (short)MathF.Round(_left[i] * gain);
            samples[i * 2 + 1] = (short)MathF.Round(_right[i] * gain);
        }

        return samples;
    }

    private void AddRoom(float[] channel, Reverb reverb, float amount, float seconds)
    {
        // A loop starts in a room that still rings with its own ending.
        var lead = _seamless ? Math.Min((int)(seconds * 1.5f * Mixer.SampleRate), channel.Length) : 0;
        foreach (var sample in channel.AsSpan(channel.Length - lead))
        {
            reverb.Next(sample);
        }

        foreach (ref var sample in channel.AsSpan())
        {
            sample += reverb.Next(sample) * amount;
        }
    }
}
