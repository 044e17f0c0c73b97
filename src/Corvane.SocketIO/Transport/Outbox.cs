using System.Threading.Channels;

namespace Corvane.SocketIO;

/// <summary>The frames waiting for a transport. One queue serves both transports, so an upgrade cannot lose or reorder any.</summary>
/// <param name="sendOnAddersThread">
/// A transport that waits for frames takes them on the thread that adds them, inside that caller's locks, instead of being
/// woken on another thread.
/// </param>
internal sealed class Outbox(int maxBytes, bool sendOnAddersThread)
{
    // What a queued frame costs beside its data, so that a flood of tiny frames is bounded too.
    private const int FrameOverhead = 64;

    // Bounded only in name, since what is queued is bounded by its bytes: unlike the unbounded kind, which starts with room for
    // 32 frames and keeps what it has handed out once peeked at, this one holds no storage until a frame waits, and lets go
    // of each frame as it is taken.
    private readonly Channel<Frame> _frames = Channel.CreateBounded<Frame>(
        new BoundedChannelOptions(int.MaxValue) { AllowSynchronousContinuations = sendOnAddersThread });
    private readonly Lock _gate = new();
    private long _bytes;

    /// <summary>Queues the frames next to each other. False when the other end has fallen too far behind.</summary>
    public bool TryAdd(params ReadOnlySpan<Frame> frames)
    {
        lock (_gate)
        {
            if (Interlocked.Read(ref _bytes) > maxBytes)
                return false;
            foreach (var frame in frames)
            {
                Interlocked.Add(ref _bytes, frame.Data.Length + FrameOverhead);
                _frames.Writer.TryWrite(frame);
            }
            return true;
        }
    }

    /// <summary>Takes no more frames; those already queued are still sent.</summary>
    public void Complete() => _frames.Writer.TryComplete();

    public bool IsFinished => _frames.Reader.Completion.IsCompleted;

    /// <summary>Waits for a frame. False once the outbox is complete and empty.</summary>
    public ValueTask<bool> WaitAsync(CancellationToken cancellation = default) => _frames.Reader.WaitToReadAsync(cancellation);

    public bool TryTake(out Frame frame)
    {
        if (!_frames.Reader.TryRead(out frame))
            return false;
        Interlocked.Add(ref _bytes, -frame.Data.Length - FrameOverhead);
        return true;
    }

    /// <summary>Takes as many frames as fit one polling body, and at least one if there is any.</summary>
    public List<Frame> TakeBatch(int maxBodyBytes)
    {
        var batch = new List<Frame>();
        var size = 0L;
        while (_frames.Reader.TryPeek(out var next) && ((size += PollingPayload.SizeOf(next)) <= maxBodyBytes || batch.Count == 0))
        {
            TryTake(out _);
            batch.Add(next);
        }
        return batch;
    }
}
