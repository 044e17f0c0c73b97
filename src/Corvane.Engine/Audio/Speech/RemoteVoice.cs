using Concentus;

namespace Corvane.Engine;

/// <summary>One other person's speech. It is decoded on the thread that receives it, so the mixer only has to copy.</summary>
public sealed class RemoteVoice : ISoundStream
{
    /// <summary>A longer gap is skipped: made-up sound would only delay the real one.</summary>
    private const int MostConcealedFrames = 2;

    private readonly JitterBuffer _buffer = new();
    private readonly SpeechActivity _activity = new();
    private IOpusDecoder? _decoder;
    private ushort? _expected;
    private volatile bool _isMuted;
    private volatile bool _hasEnded;

    /// <summary>Muted for this listener alone.</summary>
    public bool IsMuted
    {
        get => _isMuted;
        set
        {
            _isMuted = value;
            _buffer.Clear();
        }
    }

    public bool IsSpeaking => !_isMuted && _activity.IsRecent;

    /// <summary>Takes the frames in the order in which they were spoken; some may be missing.</summary>
    public void Receive(ushort sequence, ReadOnlySpan<byte> opus)
    {
        if (_isMuted)
        {
            return;
        }

        var missing = (ushort)(sequence - (_expected ?? sequence));
        _expected = (ushort)(sequence + 1);
        for (var i = 0; missing <= MostConcealedFrames && i < missing; i++)
        {
            Decode([]);
        }

        Decode(opus);
    }

    public bool AddTo(Span<float> stereo)
    {
        _buffer.AddTo(stereo);
        return !_hasEnded;
    }

    /// <summary>Takes the voice out of its mixer.</summary>
    public void End() => _hasEnded = true;

    // From no bytes at all, the codec continues the sound as best it can.
    private void Decode(ReadOnlySpan<byte> opus)
    {
        var frame = new float[SpeechCodec.FrameSamples];
        try
        {
            if ((_decoder ??= SpeechCodec.NewDecoder()).Decode(opus, frame, frame.Length) == frame.Length)
            {
                _buffer.Add(frame);
                _activity.Mark();
            }
        }
        catch (Exception)
        {
            // Malformed frames make the codec throw all kinds of things, and may leave it in any state.
            _decoder = null;
        }
    }
}
