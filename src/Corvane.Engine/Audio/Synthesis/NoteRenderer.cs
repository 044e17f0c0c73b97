/*
 * Sums the oscillators of an instrument into one buffer and then shapes it. PhaseSteps works out
 * the pitch curve once, as cycles per sample, and each AddPartial call scales that shared table by
 * its own ratio, so the partials slide and bend together. The filter runs on the sum, and Shape
 * comes last so that its ramps still bring both ends to zero whatever the filter did.
 */
namespace Corvane.Engine;

/// <summary>Turns one note of an instrument into mono samples that begin and end at zero.</summary>
internal static class NoteRenderer
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float ShortestRamp = 0.0005f;
    private const float HighestPartial = 16_000;

    public static float[] Render(Instrument instrument, float hertz, float toHertz, float length, NoiseSource noise)
    {
        var release = Math.Max(instrument.Release, 0.005f);
        var samples = new float[(int)((length + release) * Mixer.SampleRate)];
        var steps = PhaseSteps(instrument, hertz, toHertz, length, samples.Length);
        foreach (var partial in instrument.Partials)
        {
            // The higher end of the slide decides: ratio 8 on 2000 Hz reaches the 16,000 limit and
            // is left out. Noise has no pitch, so it is exempt.
            if (partial.Wave == Wave.Noise || partial.Ratio * Math.Max(hertz, toHertz) < HighestPartial)
            {
                AddPartial(samples, steps, partial, noise);
            }
        }

        instrument.Filter?.Apply(samples);
        Shape(samples, instrument, release);
        return samples;
    }

    /// <summary>The cycles that the note advances in each sample, with its slide, bend and vibrato.</summary>
    private static float[] PhaseSteps(Instrument instrument, float hertz, float toHertz, float length, int count)
    {
        var steps = new float[count];
        for (var i = 0; i < count; i += 16)
        {
            var time = i * Tick;
            // Equal times give equal ratios: 220 to 880 Hz passes 440 halfway. After the held
            // length the exponent stays at 1, so the release keeps the final pitch.
            var slide = MathF.Pow(toHertz / hertz, Math.Min(time / Math.Max(length, Tick), 1));
            var bend = 1 + (instrument.Bend - 1) * MathF.Exp(-time / instrument.BendTime);
            var vibrato = instrument.Vibrato * Math.Min(time * 4, 1) * MathF.Sin(MathF.Tau * instrument.VibratoRate * time);
            steps.AsSpan(i, Math.Min(16, count - i)).Fill(hertz * slide * bend * MathF.Pow(2, vibrato / 12) * Tick);
        }

        return steps;
    }

    private static void AddPartial(float[] samples, float[] steps, Partial partial, NoiseSource noise)
    {
        // An infinite Fade makes this factor exactly 1, so the gain stays constant.
        var fade = MathF.Exp(-Tick / partial.Fade);
        var gain = partial.Gain;
        var phase = 0f;
        for (var i = 0; i < samples.Length && gain > 1e-5f; i++)
        {
            var step = steps[i] * partial.Ratio;
            samples[i] += gain * partial.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
                _ => noise.Next(),
            };
            gain *= fade;
            phase += step;
            phase -= MathF.Floor(phase);
        }
    }

    /// <summary>A saw whose jump is rounded over two samples, since a bare jump aliases harshly.</summary>
    private static float Saw(float phase, float step)
    {
        // Each term is nonzero only within one step of the wrap: with step 0.1 and phase 0.05,
        // after is 0.5 and the result is -0.9 + 0.25 = -0.65.
        var after = Math.Max(1 - phase / step, 0);
        var before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static void Shape(float[] samples, Instrument instrument, float release)
    {
        var attack = Math.Max(instrument.Attack, ShortestRamp);
        var decay = MathF.Exp(-Tick / instrument.Decay);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Math.Min(i * Tick / attack, 1);
            var fall = Math.Min((samples.Length - 1 - i) * Tick / release, 1);
            // Decay waits for the attack to finish. A Sustain of 1 or more leaves the level at 1.
            if (rise == 1 && level > instrument.Sustain + 1e-6f)
            {
                level = instrument.Sustain + (level - instrument.Sustain) * decay;
            }

            samples[i] *= rise * rise * (3 - 2 * rise) * level * fall * fall;
        }
    }
}
