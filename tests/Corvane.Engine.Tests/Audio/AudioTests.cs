/*
 * Checks pitch names and plays sources through the mixer, judging them by the samples that come
 * out. Listening turns the listener on, waits for the tone's samples and adds the source to the
 * stage; Hear then pulls sound from the mixer. The test without a listener steps the stage clock
 * instead and looks at the source's position.
 */
namespace Corvane.Engine.Tests;

public sealed class AudioTests : StageTest
{
    private static readonly Instrument Steady = new(new Partial(1)) { Sustain = 1, Release = 0.01f };
    private static readonly AudioClip Tone = new("Tone", 1, synth => synth.Note(Steady, "A4", length: 0.99f)) { Seamless = true };

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb2", 116.54)]
    public void Note_names_have_their_concert_pitch(string name, double hertz) => Assert.Equal(hertz, Pitch.Parse(name).Hertz, 0.01);

    [Theory]
    [InlineData(1, 220)]
    [InlineData(1.5, 330)]
    public async Task A_source_is_heard_at_its_pitch_and_volume(float pitch, int cyclesInHalfASecond)
    {
        var source = await Listening(new AudioSource { Clip = Tone, Pitch = pitch, Volume = 0.5f });
        source.Play();

        var heard = Hear(0.5f);

        // A cycle is counted where the wave rises through zero: 440 Hz for 0.5 s gives 220, and
        // pitch 1.5 gives 330.
        Assert.Equal(cyclesInHalfASecond, heard.Zip(heard.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 1.0);
        Assert.Equal(Tone.Peak * 0.5, heard.Max(), 0.005);
    }

    [Fact]
    public async Task Pausing_resuming_and_stopping_make_no_click()
    {
        var source = await Listening(new AudioSource { Clip = Tone, Loop = true });
        List<float> heard = [];
        foreach (var act in new Action[] { source.Play, source.Pause, source.Play, source.Stop })
        {
            act();
            // About 264.13 cycles pass, so the next act falls partway through a wave, where an
            // abrupt cut would show.
            heard.AddRange(Hear(0.6003f));
            Assert.Equal(source.IsPlaying, heard.TakeLast(500).Any(sample => sample != 0));
        }

        // A sine changes by at most peak × 2π × frequency / sample rate between neighbouring
        // samples; a click would exceed that.
        var steepestOfTheTone = Tone.Peak * MathF.Tau * 440 / Mixer.SampleRate;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, steepestOfTheTone * 1.1);
    }

    [Fact]
    public async Task A_pile_of_one_shots_overlaps_without_passing_full_scale()
    {
        var source = await Listening(new AudioSource());
        for (var i = 0; i < 4; i++)
        {
            source.PlayOneShot(Tone);
        }

        Assert.InRange(Hear(0.1f).Max(), 0.95, 1);
    }

    [Fact]
    public void With_no_listener_a_source_keeps_time_and_nothing_is_synthesised()
    {
        var composed = false;
        var clip = new AudioClip("Unheard", 2, _ => composed = true);
        var source = Stage.Add(new SceneObject()).Add(new AudioSource { Clip = clip, Pitch = 2, PlayOnEnable = true });
        Mixer.Current.Prepare([clip]);
        Seconds(0.5f);
        source.Pause();
        Seconds(5);
        source.Play();
        Seconds(0.25f);

        // 0.5 s at pitch 2 gives 1, the pause adds nothing and 0.25 s adds 0.5; the next 0.25 s
        // reaches the clip's end at 2.
        Assert.Equal((true, 1.5f), (source.IsPlaying, source.Position));
        Seconds(0.25f);
        Assert.False(source.IsPlaying);
        Assert.False(composed);
    }

    private static float[] Hear(float seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Current.Mix(stereo);
        // Samples alternate between the two channels; the even ones are kept.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    private async Task<AudioSource> Listening(AudioSource source)
    {
        Mixer.Current.HasListener = true;
        await Tone.SamplesAsync();
        return Stage.Add(new SceneObject()).Add(source);
    }
}
