/*
 * Filters a note's samples in place with a sweeping cutoff. Apply starts from silent state on each
 * call, so a note must be passed as one span.
 */
namespace Corvane.Engine;

public enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A resonant filter whose frequency sweeps from <paramref name="From"/> to <paramref name="To"/> hertz over a note.</summary>
public sealed record Filter(FilterKind Kind, float From, float To, float Resonance = 0.7f)
{
    public static Filter LowPass(float hertz, float? to = null, float resonance = 0.7f) =>
        new(FilterKind.LowPass, hertz, to ?? hertz, resonance);

    public static Filter BandPass(float hertz, float? to = null, float resonance = 1.2f) =>
        new(FilterKind.BandPass, hertz, to ?? hertz, resonance);

    public static Filter HighPass(float hertz, float? to = null, float resonance = 0.7f) =>
        new(FilterKind.HighPass, hertz, to ?? hertz, resonance);

    /// <summary>A state-variable filter in the trapezoidal form, which stays stable however fast it is swept.</summary>
    internal void Apply(Span<float> samples)
    {
        var damping = 1 / Resonance;
        float first = 0, second = 0, g = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent is refreshed only every 16 samples to save work.
            if (i % 16 == 0)
            {
                // The sweep is even in pitch: from 200 to 800 hertz, halfway is 400. Both ends
                // must be positive.
                var hertz = From * MathF.Pow(To / From, (float)i / samples.Length);
                // The cap of 0.45, or 21,600 hertz, stays clear of the tangent's pole at 0.5.
                g = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
            }

            var band = (first + g * (samples[i] - second)) / (1 + g * (g + damping));
            var low = second + g * band;
            first = 2 * band - first;
            second = 2 * low - second;
            // Scaling by damping gives the band unit gain at its centre; the high pass is what
            // remains of the input.
            samples[i] = Kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
    }
}
