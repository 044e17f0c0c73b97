using System.Diagnostics;

namespace Corvane.Driver;

/// <summary>Stands in for the sound devices: in real time, it hums into a microphone and listens to a speaker.</summary>
public sealed class SoundCard : IDisposable
{
    private const int ChunkSamples = Mixer.SampleRate / 100;
    private const int RememberedSamples = Mixer.SampleRate / 5;
    private const float Audible = 0.05f;

    private readonly Queue<float> _heard = new(new float[RememberedSamples]);
    private readonly Thread _thread;
    private volatile bool _isDisposed;

    public SoundCard(SimulatedMicrophone microphone, Mixer speaker)
    {
        _thread = new Thread(() => Run(microphone, speaker)) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>The pitch that goes into the microphone, in hertz; 0 for silence.</summary>
    public float Hum { get; set; }

    /// <summary>Nothing came out of the speaker in the last fifth of a second.</summary>
    public bool IsSilent => Heard().All(sample => MathF.Abs(sample) < Audible);

    /// <summary>Whether the last fifth of a second was a tone of this pitch, going by its rises through zero.</summary>
    public bool Hears(float hertz)
    {
        var loud = Heard().Where(sample => MathF.Abs(sample) >= Audible).ToList();
        var rises = loud.Zip(loud.Skip(1)).Count(pair => pair.First < 0 && pair.Second > 0);
        return MathF.Abs(rises * Mixer.SampleRate / RememberedSamples - hertz) < hertz * 0.02f;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _thread.Join();
    }

    private float[] Heard()
    {
        lock (_heard)
        {
            return [.. _heard];
        }
    }

    private void Run(SimulatedMicrophone microphone, Mixer speaker)
    {
        var (mono, stereo) = (new float[ChunkSamples], new float[2 * ChunkSamples]);
        var clock = Stopwatch.StartNew();
        for (long position = 0; !_isDisposed; position += ChunkSamples)
        {
            // A chunk holds what was hummed while it was being recorded, so it is handed over at its end.
            var hum = Hum;
            Thread.Sleep((int)Math.Max((position + ChunkSamples) * 1000 / Mixer.SampleRate - clock.ElapsedMilliseconds, 0));
            for (var i = 0; i < ChunkSamples; i++)
            {
                mono[i] = 0.3f * (float)Math.Sin(Math.Tau * hum * (position + i) / Mixer.SampleRate);
            }

            microphone.Feed(mono);
            speaker.Mix(stereo);
            lock (_heard)
            {
                for (var i = 0; i < stereo.Length; i += 2)
                {
                    _heard.Dequeue();
                    _heard.Enqueue(stereo[i]);
                }
            }
        }
    }
}
