using System.Collections.Concurrent;

namespace Corvane.Dev;

/// <summary>
/// Runs asynchronous work on the thread that calls <see cref="Run"/>, one continuation after another. Started from the program's
/// first thread, it keeps a benchmark's frames on the thread that draws them in the window, whose native allocations go to the C
/// library's main heap, the one heap that it hands back to the system in full.
/// </summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _queue = [];

    public static T Run<T>(Func<Task<T>> work)
    {
        var previous = Current;
        var context = new MainThread();
        SetSynchronizationContext(context);
        try
        {
            var task = work();
            task.ContinueWith(_ => context.Close(), TaskScheduler.Default);
            foreach (var (callback, state) in context._queue.GetConsumingEnumerable())
            {
                callback(state);
            }

            return task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }

    /// <summary>
    /// Starts work here that must not come back here: its awaits resume on the pool, as they do in a program that has no context.
    /// </summary>
    public static Task Unbound(Func<Task> start)
    {
        var context = Current;
        SetSynchronizationContext(null);
        try
        {
            return start();
        }
        finally
        {
            SetSynchronizationContext(context);
        }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_queue)
        {
            if (!_queue.IsAddingCompleted)
            {
                _queue.Add((d, state));
                return;
            }
        }

        // Whatever comes after the work has ended, such as a timer that fires late, runs on the pool.
        ThreadPool.QueueUserWorkItem(_ => d(state));
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("Only posting is supported.");

    public override SynchronizationContext CreateCopy() => this;

    private void Close()
    {
        lock (_queue)
        {
            _queue.CompleteAdding();
        }
    }
}
