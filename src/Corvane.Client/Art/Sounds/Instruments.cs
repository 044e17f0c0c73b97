namespace Corvane.Art;

/// <summary>The band that plays every cue and song, so that the whole app sounds like one box of toys.</summary>
public static class Instruments
{
    public static readonly Instrument Bell = new(new(1), new(2, 0.35f, 0.35f), new(3.01f, 0.16f, 0.15f), new(5.4f, 0.06f, 0.05f))
    {
        Decay = 0.45f,
        Release = 0.7f,
    };

    public static readonly Instrument Marimba = new(new(1), new(4, 0.3f, 0.06f), new(9.2f, 0.06f, 0.015f))
    {
        Decay = 0.26f,
        Release = 0.35f,
    };

    public static readonly Instrument Kalimba = new(new(1), new(2, 0.14f, 0.3f), new(3, 0.08f, 0.12f), new(5.95f, 0.12f, 0.025f))
    {
        Attack = 0.004f,
        Decay = 0.55f,
        Release = 0.5f,
    };

    /// <summary>A nylon string: every harmonic, the high ones dying first.</summary>
    public static readonly Instrument Pluck = new([.. Enumerable.Range(1, 7).Select(n => new Partial(n, MathF.Pow(n, -1.5f), 0.7f / n))])
    {
        Attack = 0.004f,
        Decay = 0.6f,
        Release = 0.25f,
    };

    /// <summary>A mellow electric piano.</summary>
    public static readonly Instrument Piano = new(new(1), new(1.003f, 0.3f), new(2, 0.3f, 0.5f), new(3, 0.1f, 0.2f), new(7, 0.03f, 0.03f))
    {
        Attack = 0.006f,
        Decay = 0.9f,
        Release = 0.25f,
    };

    public static readonly Instrument Flute = new(new(1), new(2, 0.18f), new(3, 0.07f))
    {
        Attack = 0.04f,
        Sustain = 0.7f,
        Vibrato = 0.14f,
        Release = 0.14f,
    };

    public static readonly Instrument Brass = new(new(1, Wave: Wave.Saw), new(1.004f, 0.6f, Wave: Wave.Saw))
    {
        Attack = 0.025f,
        Sustain = 0.6f,
        Vibrato = 0.08f,
        Bend = 0.97f,
        Filter = Filter.LowPass(2200, 1000),
    };

    public static readonly Instrument Pad = new(new(0.998f, Wave: Wave.Triangle), new(1.003f, 0.6f, Wave: Wave.Triangle))
    {
        Attack = 0.45f,
        Sustain = 1,
        Release = 0.7f,
        Filter = Filter.LowPass(1200),
    };

    /// <summary>Round, with enough overtone to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(new(1), new(2, 0.45f, 0.4f), new(3, 0.18f, 0.2f), new(4, 0.07f, 0.1f))
    {
        Attack = 0.008f,
        Decay = 0.45f,
        Sustain = 0.2f,
    };

    /// <summary>A soft bubble; its pitch rises into the note.</summary>
    public static readonly Instrument Bubble = new(new(1), new(2, 0.12f, 0.02f)) { Bend = 0.55f, BendTime = 0.014f, Decay = 0.04f };

    public static readonly Instrument Coin = new(new(1), new(2.76f, 0.3f, 0.07f), new(5.4f, 0.1f, 0.03f))
    {
        Attack = 0.001f,
        Decay = 0.11f,
        Release = 0.3f,
    };

    /// <summary>A struck block: low notes are a table, high ones a die or a checker.</summary>
    public static readonly Instrument Wood = new(
        new(1), new(2.31f, 0.55f, 0.02f), new(3.9f, 0.3f, 0.01f), new(1, 0.35f, 0.003f, Wave.Noise))
    {
        Attack = 0.0006f,
        Decay = 0.022f,
        Release = 0.08f,
        Bend = 1.15f,
        BendTime = 0.005f,
        Filter = Filter.LowPass(6000),
    };

    public static readonly Instrument Kick = new(new Partial(1)) { Bend = 2.6f, BendTime = 0.022f, Decay = 0.09f, Release = 0.15f };

    public static readonly Instrument Shaker =
        Instrument.Noise(Filter.BandPass(7000)) with { Attack = 0.012f, Decay = 0.025f, Release = 0.05f };

    public static readonly Instrument Snap =
        Instrument.Noise(Filter.BandPass(2100, 1600, 2)) with { Attack = 0.001f, Decay = 0.025f, Release = 0.08f };

    /// <summary>Moving air, or paper sliding on felt.</summary>
    public static Instrument Air(float fromHertz, float toHertz, float attack) =>
        Instrument.Noise(Filter.BandPass(fromHertz, toHertz)) with { Attack = attack, Decay = attack * 1.2f, Release = attack * 1.5f };
}
