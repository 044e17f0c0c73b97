using System.Threading.Channels;

namespace Corvane.Engine;

/// <summary>Holds a microphone open until it is disposed, and encodes on a worker whatever is spoken into it.</summary>
public sealed class SpeechCapture : IDisposable
{
    private const int MostWaitingFrames = 5;

    private readonly Channel<float[]> _frames =
        Channel.CreateBounded<float[]>(new BoundedChannelOptions(MostWaitingFrames) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly SpeechActivity _activity = new();
    private float[] _filling = new float[SpeechCodec.FrameSamples];
    private int _filled;
    private volatile bool _isDisposed;
    private volatile bool _foundNoMicrophone;

    /// <param name="spoken">Gets each frame of speech with its number, on the worker. Silence gives none.</param>
    public SpeechCapture(IMicrophone microphone, Action<ushort, ReadOnlySpan<byte>> spoken) => Task.Run(async () =>
    {
        try
        {
            await RecordAsync(microphone, spoken);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    });

    public bool IsSpeaking => _activity.IsRecent;

    /// <summary>The machine turned out to have no microphone, so nothing will ever be sent.</summary>
    public bool FoundNoMicrophone => _foundNoMicrophone;

    public void Dispose()
    {
        _isDisposed = true;
        _frames.Writer.TryComplete();
    }

    private async Task RecordAsync(IMicrophone microphone, Action<ushort, ReadOnlySpan<byte>> spoken)
    {
        using var encoder = SpeechCodec.NewEncoder();
        using var recording = _isDisposed ? null : microphone.Open(Collect);
        _foundNoMicrophone = recording is null && !_isDisposed;
        var detector = new SpeechDetector();
        var packet = new byte[SpeechCodec.MostFrameBytes];
        ushort sequence = 0;
        await foreach (var frame in _frames.Reader.ReadAllAsync())
        {
            if (!_isDisposed && detector.IsSpeech(frame))
            {
                var length = encoder.Encode(frame, frame.Length, packet, packet.Length);
                spoken(sequence++, packet.AsSpan(0, length));
                _activity.Mark();
            }
        }
    }

    private void Collect(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            _filling[_filled++] = sample;
            if (_filled == _filling.Length)
            {
                _frames.Writer.TryWrite(_filling);
                (_filling, _filled) = (new float[SpeechCodec.FrameSamples], 0);
            }
        }
    }
}
