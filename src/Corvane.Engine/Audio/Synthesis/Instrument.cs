namespace Corvane.Engine;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator of an instrument.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">Its share of the level.</param>
/// <param name="Fade">Seconds in which it falls to about a third; high partials that fade first make a struck sound.</param>
public readonly record struct Partial(float Ratio, float Gain = 1, float Fade = float.PositiveInfinity, Wave Wave = Wave.Sine);

/// <summary>How a note sounds. Times are in seconds. Derive variations with <c>with</c>.</summary>
public sealed record Instrument(params Partial[] Partials)
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls to about a third of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>The level that a held note settles at.</summary>
    public float Sustain { get; init; }

    /// <summary>How long the note goes on after it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The pitch starts at this multiple of the note and settles within <see cref="BendTime"/>, as a drum's does.</summary>
    public float Bend { get; init; } = 1;

    public float BendTime { get; init; } = 0.02f;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.2f;

    public Filter? Filter { get; init; }

    /// <summary>An instrument of filtered noise: air, paper, shakers, crowds.</summary>
    public static Instrument Noise(Filter filter) => new(new Partial(1, Wave: Wave.Noise)) { Filter = filter };
}
