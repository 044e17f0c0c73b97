namespace Corvane.Server.Connections;

/// <summary>
/// The threads that run commands, apart from those that read the sockets, so that a command that takes long holds up no
/// socket's reads, heartbeat or HTTP. Connections with commands waiting take turns, one command at a time each: a connection
/// that keeps many commands under way gets the same share as one that asks once. A connection that had nothing waiting goes
/// before those that have been busy, for one command, so that a player who asks now and then waits for a free thread and not
/// for a round of the busy ones; a busy connection never gains by it, since it is only ever idle between its own commands.
/// </summary>
public sealed class Turns : IDisposable
{
    private readonly Queue<Lane> _fresh = new();
    private readonly Queue<Lane> _ready = new();
    private readonly Thread[] _workers;

    // Monitor's wait and pulse, which the newer lock type lacks, let an idle worker sleep without spinning.
    private readonly object _gate = new();
    private int _idle;
    private bool _stopped;

    /// <summary>A quarter of the cores, as many as poll the sockets in the server alone, and at least two.</summary>
    public Turns()
        : this(Math.Max(2, Environment.ProcessorCount / 4))
    {
    }

    public Turns(int workers)
    {
        _workers = new Thread[workers];
        for (var i = 0; i < workers; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "Commands" };
            _workers[i].Start();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopped = true;
            Monitor.PulseAll(_gate);
        }

        foreach (var worker in _workers)
        {
            worker.Join();
        }
    }

    /// <summary>Puts a lane at the back of its line, to run its next command when its turn comes.</summary>
    /// <param name="wasIdle">Whether the lane had nothing waiting; otherwise it has just had its turn.</param>
    internal void Enqueue(Lane lane, bool wasIdle)
    {
        lock (_gate)
        {
            (wasIdle ? _fresh : _ready).Enqueue(lane);
            if (_idle > 0)
            {
                Monitor.Pulse(_gate);
            }
        }
    }

    private void Work()
    {
        while (true)
        {
            Lane lane;
            lock (_gate)
            {
                while (_fresh.Count == 0 && _ready.Count == 0)
                {
                    if (_stopped)
                    {
                        return;
                    }

                    _idle++;
                    Monitor.Wait(_gate);
                    _idle--;
                }

                lane = _fresh.Count > 0 ? _fresh.Dequeue() : _ready.Dequeue();
            }

            lane.RunNext();
        }
    }
}
