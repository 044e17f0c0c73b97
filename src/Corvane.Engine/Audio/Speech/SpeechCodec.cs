using Concentus;
using Concentus.Enums;

namespace Corvane.Engine;

/// <summary>The form in which speech travels: mono Opus, in frames of 20 ms.</summary>
public static class SpeechCodec
{
    public const int FrameSamples = Mixer.SampleRate / 50;
    public const int MostFrameBytes = 250;

    // The managed codec behaves the same on every machine, and a stranger's bytes cannot corrupt memory in it.
    static SpeechCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    internal static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = 24_000;
        encoder.Complexity = 3;
        return encoder;
    }

    internal static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);
}
