/*
 * Feeds made-up sound frames through the speech code: the detector, the buffer that smooths
 * arrivals, and the way from a microphone through the encoder to a remote voice. Tone makes the
 * frames, either a sine or, with amplitude 0, a constant level that identifies the frame when it
 * comes out.
 */
namespace Corvane.Engine.Tests;

public sealed class SpeechTests
{
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 0.4f, false)]
    [InlineData(0.015f, 0f, false)]
    [InlineData(0.2f, 0f, true)]
    public void After_ten_seconds_only_a_loud_sound_still_counts_as_speech(float amplitude, float offset, bool isSpeech)
    {
        var detector = new SpeechDetector();
        // ToList runs the detector over the 500 frames in order; only its last verdict counts.
        Assert.Equal(isSpeech, Enumerable.Range(0, 500).Select(_ => detector.IsSpeech(Tone(amplitude, offset))).ToList()[^1]);
    }

    /// <summary>
    /// A step is one played frame: its digits arrive just before, and a dot brings none. In "1 . .
    /// 2345678 . ." frames 2 to 5 are skipped and 6 follows 1.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4", "0 0 1 2")]
    [InlineData("1 . . 234 . .", "0 0 1 2 3 4")]
    [InlineData("9 . . . . . . 1 . .", "0 0 9 9 6 3 0 0 0 1")]
    [InlineData("1 . . 2345678 . .", "0 0 1 6 7 8")]
    public void The_buffer_evens_out_bursts_fades_over_a_gap_and_drops_a_backlog(string arrivals, string played)
    {
        var buffer = new JitterBuffer();
        var heard = arrivals.Split(' ').Select(step =>
        {
            foreach (var digit in step.Where(char.IsDigit))
            {
                buffer.Add(Tone(0, digit - '0'));
            }

            var stereo = new float[2 * SpeechCodec.FrameSamples];
            buffer.AddTo(stereo);
            return (int)MathF.Round(stereo[0]);
        });
        Assert.Equal(played, string.Join(' ', heard));
    }

    [Fact]
    public async Task After_garbage_a_voice_plays_on_and_a_lost_frame_leaves_no_hole()
    {
        var (voice, stereo) = (new RemoteVoice(), new float[2 * SpeechCodec.FrameSamples]);
        var chance = new Random(1);
        for (var i = 0; i < 1000; i++)
        {
            var garbage = new byte[chance.Next(1, 100)];
            chance.NextBytes(garbage);
            voice.Receive((ushort)chance.Next(), garbage);
        }

        voice.IsMuted = false;
        var microphone = new SimulatedMicrophone();
        using var encoded = new SemaphoreSlim(0);
        using var capture = new SpeechCapture(microphone, (sequence, opus) =>
        {
            // One frame in ten is lost, but the semaphore is still released, or the loop below
            // would wait for it until the timeout.
            if (sequence % 10 != 9)
            {
                voice.Receive(sequence, opus);
            }

            encoded.Release();
        });
        Assert.True(SpinWait.SpinUntil(() => microphone.IsOpen, TimeSpan.FromSeconds(30)));
        for (var frame = 0; frame < 80; frame++)
        {
            microphone.Feed(Tone(0.3f));
            Assert.True(await encoded.WaitAsync(TimeSpan.FromSeconds(30)));
            // The array is reused, so an earlier frame must not count towards this peak.
            Array.Clear(stereo);
            voice.AddTo(stereo);
            // The first 30 frames are a run-in and go unchecked; after them the lost frames too
            // must have a peak.
            Assert.True(frame < 30 || stereo.Max() is > 0.12f and < 0.5f, $"Frame {frame} peaks at {stereo.Max()}");
        }
    }

    private static float[] Tone(float amplitude, float offset = 0) =>
        [.. Enumerable.Range(0, SpeechCodec.FrameSamples).Select(i => offset + amplitude * MathF.Sin(MathF.Tau * i / 120))];
}
