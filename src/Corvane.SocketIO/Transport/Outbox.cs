using System.Threading.Tasks.Sources;

namespace Corvane.SocketIO;

/// <summary>
/// The frames waiting for a transport. One queue serves both transports, so an upgrade cannot lose or reorder any. One
/// transport waits on it at a time.
/// </summary>
/// <param name="sendOnAddersThread">
/// A transport that waits for frames takes them on the thread that adds them, once the adding is done, instead of being woken
/// on another thread.
/// </param>
/// <remarks>
/// Every connection keeps one for as long as it lasts, so it is a plain queue with one waiter that it reuses: a channel held
/// some 700 bytes more for each idle connection. The queue lets go of each frame as it is taken.
/// </remarks>
internal sealed class Outbox(int maxBytes, bool sendOnAddersThread) : IValueTaskSource<bool>
{
    // What a queued frame costs beside its data, so that a flood of tiny frames is bounded too.
    private const int FrameOverhead = 64;

    private readonly Queue<Frame> _frames = new();
    private readonly Lock _gate = new();
    private long _bytes;
    private bool _complete;
    private bool _waiting;
    private ManualResetValueTaskSourceCore<bool> _waiter = new() { RunContinuationsAsynchronously = !sendOnAddersThread };
    private CancellationTokenRegistration _giveUp;

    /// <summary>Queues the frames next to each other. False when the other end has fallen too far behind.</summary>
    public bool TryAdd(params ReadOnlySpan<Frame> frames)
    {
        lock (_gate)
        {
            if (_bytes > maxBytes)
                return false;

            // Once complete, it takes nothing more, and says nothing of it: the connection is on its way out.
            if (_complete)
                return true;
            foreach (var frame in frames)
            {
                _bytes += frame.Data.Length + FrameOverhead;
                _frames.Enqueue(frame);
            }
            if (!TakeWaiter())
                return true;
        }
        _waiter.SetResult(true);
        return true;
    }

    /// <summary>Takes no more frames; those already queued are still sent.</summary>
    public void Complete()
    {
        lock (_gate)
        {
            _complete = true;
            if (!TakeWaiter())
                return;
        }
        _waiter.SetResult(false);
    }

    public bool IsFinished
    {
        get
        {
            lock (_gate)
                return _complete && _frames.Count == 0;
        }
    }

    /// <summary>Waits for a frame. False once the outbox is complete and empty.</summary>
    public ValueTask<bool> WaitAsync(CancellationToken cancellation = default)
    {
        lock (_gate)
        {
            if (_frames.Count > 0 || _complete)
                return new(_frames.Count > 0);
            if (cancellation.IsCancellationRequested)
                return ValueTask.FromCanceled<bool>(cancellation);
            if (_waiting)
                throw new InvalidOperationException("Another transport waits on the outbox already.");
            _waiting = true;
            _waiter.Reset();
            if (cancellation.CanBeCanceled)
                _giveUp = cancellation.UnsafeRegister(static (outbox, token) => ((Outbox)outbox!).GiveUp(token), this);
            return new(this, _waiter.Version);
        }
    }

    public bool TryTake(out Frame frame)
    {
        lock (_gate)
        {
            if (!_frames.TryDequeue(out frame))
                return false;
            _bytes -= frame.Data.Length + FrameOverhead;
            return true;
        }
    }

    /// <summary>Takes as many frames as fit one polling body, and at least one if there is any.</summary>
    public List<Frame> TakeBatch(int maxBodyBytes)
    {
        var batch = new List<Frame>();
        var size = 0L;
        lock (_gate)
        {
            while (_frames.TryPeek(out var next) && ((size += PollingPayload.SizeOf(next)) <= maxBodyBytes || batch.Count == 0))
            {
                TryTake(out _);
                batch.Add(next);
            }
        }
        return batch;
    }

    bool IValueTaskSource<bool>.GetResult(short token) => _waiter.GetResult(token);

    ValueTaskSourceStatus IValueTaskSource<bool>.GetStatus(short token) => _waiter.GetStatus(token);

    void IValueTaskSource<bool>.OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        _waiter.OnCompleted(continuation, state, token, flags);

    // Inside the gate: whether a transport waits, which is then the caller's to wake, outside the gate.
    private bool TakeWaiter()
    {
        if (!_waiting)
            return false;
        _waiting = false;
        _giveUp.Unregister();
        _giveUp = default;
        return true;
    }

    private void GiveUp(CancellationToken token)
    {
        lock (_gate)
        {
            if (!TakeWaiter())
                return;
        }
        _waiter.SetException(new OperationCanceledException(token));
    }
}
