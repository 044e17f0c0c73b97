using Corvane.SocketIO;

namespace Corvane.Server.Connections;

/// <summary>
/// One connection's commands, waiting to run in the order sent, one at a time, each when the connection's turn comes round.
/// Only a few may wait: beyond them the socket is read no further until half of them have run, so a connection that sends
/// faster than its share is held back by its own reads, not by anybody else's. The thread that made the room reads on, up to
/// the bound again, rather than waking another thread to do it.
/// </summary>
/// <param name="ran">Told after each command, however it ended.</param>
internal sealed class Lane(Turns turns, Func<SocketEvent, ValueTask> run, Action ran)
{
    public const int MostWaiting = 16;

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
                turns.Enqueue(this);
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

        var running = run(next);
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
        ran();
        TaskCompletionSource? drained = null;
        TaskCompletionSource? room = null;
        lock (_gate)
        {
            if (_waiting.Count > 0)
            {
                turns.Enqueue(this);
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
