using Corvane.SocketIO;

namespace Corvane.Server.Connections;

/// <summary>
/// One connection's commands, waiting to run in the order sent, one at a time, each when the connection's turn comes round.
/// The socket is read on meanwhile, so that its heartbeat, which comes behind the commands, is heard in time: a client that
/// keeps hundreds of asks under way is not dropped for it. Beyond the bound the socket is read no further until half of them
/// have run, and then the thread that made the room reads on, rather than waking another thread to do it.
/// </summary>
/// <remarks>One is kept for every signed-in connection, so it holds no delegates of its own: the gate runs its commands.</remarks>
internal sealed class Lane(Turns turns, SocketGate socketGate, Caller caller)
{
    public const int MostWaiting = 1024;

    private readonly Queue<SocketEvent> _waiting = new();
    private readonly Lock _gate = new();
    private bool _inLine;
    private TaskCompletionSource? _room;
    private TaskCompletionSource? _drained;

    /// <summary>Adds a command, and completes once there is room for another.</summary>
    public ValueTask Add(SocketEvent received)
    {
        lock (_gate)
        {
            _waiting.Enqueue(received);
            if (!_inLine)
            {
                _inLine = true;
                turns.Enqueue(this, wasIdle: true);
            }

            if (_waiting.Count < MostWaiting)
            {
                return default;
            }

            _room = new TaskCompletionSource();
            return new ValueTask(_room.Task);
        }
    }

    /// <summary>Completes once every command added so far has run.</summary>
    public Task Drained()
    {
        lock (_gate)
        {
            if (!_inLine)
            {
                return Task.CompletedTask;
            }

            _drained ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return _drained.Task;
        }
    }

    /// <summary>Runs the next command. One that awaits lets the thread go, and the lane waits for it before its next turn.</summary>
    internal void RunNext()
    {
        SocketEvent next;
        lock (_gate)
        {
            next = _waiting.Dequeue();
        }

        var running = socketGate.RunAsync(caller, next);
        if (running.IsCompletedSuccessfully)
        {
            running.GetAwaiter().GetResult();
            Finish();
        }
        else
        {
            _ = FinishAfter(running);
        }
    }

    private async Task FinishAfter(ValueTask running)
    {
        try
        {
            await running;
        }
        finally
        {
            Finish();
        }
    }

    private void Finish()
    {
        caller.Finished();
        TaskCompletionSource? drained = null;
        TaskCompletionSource? room = null;
        lock (_gate)
        {
            if (_waiting.Count > 0)
            {
                turns.Enqueue(this, wasIdle: false);
            }
            else
            {
                _inLine = false;
                (drained, _drained) = (_drained, null);
            }

            if (_waiting.Count <= MostWaiting / 2)
            {
                (room, _room) = (_room, null);
            }
        }

        drained?.SetResult();
        room?.SetResult();
    }
}
