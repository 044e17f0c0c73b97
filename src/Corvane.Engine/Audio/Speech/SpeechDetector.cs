namespace Corvane.Engine;

/// <summary>Tells speech from the room's own noise, frame by frame, by how far it stands out.</summary>
public sealed class SpeechDetector
{
    private const float Prominence = 3;

    /// <summary>Levels are root mean squares. Nothing below this is speech, however quiet the room.</summary>
    private const float QuietestSpeech = 0.006f;

    /// <summary>Keeps a long, even sound from being learnt as noise.</summary>
    private const float LoudestNoise = 0.015f;

    /// <summary>The noise level follows a drop at once, but needs seconds to follow a rise.</summary>
    private const float NoiseRise = 0.004f;

    /// <summary>Bridges the pauses between words, and keeps their soft endings.</summary>
    private const int TrailingFrames = 15;

    private float _noise;
    private int _framesLeft;

    public bool IsSpeech(ReadOnlySpan<float> frame)
    {
        var level = LevelOf(frame);
        _noise = MathF.Min(MathF.Min(level, LoudestNoise), _noise + (level - _noise) * NoiseRise);
        _framesLeft = level > MathF.Max(QuietestSpeech, _noise * Prominence) ? TrailingFrames + 1 : Math.Max(_framesLeft - 1, 0);
        return _framesLeft > 0;
    }

    // Measured around the mean, since cheap microphones sit at a constant offset.
    private static float LevelOf(ReadOnlySpan<float> frame)
    {
        double sum = 0, squares = 0;
        foreach (var sample in frame)
        {
            sum += sample;
            squares += sample * sample;
        }

        var variance = (squares - sum * sum / frame.Length) / frame.Length;
        return variance > 0 ? (float)Math.Sqrt(variance) : 0;
    }
}
