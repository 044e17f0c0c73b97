namespace Corvane.Mono;

/// <summary>Runs requests and downloads off the frame loop, and hands their outcome back to it.</summary>
public sealed class BackgroundWork
{
    private int _running;

    public static BackgroundWork Current => Stage.Current.Service<BackgroundWork>();

    /// <summary>Every outcome so far has been posted to the frame loop.</summary>
    public bool IsIdle => Volatile.Read(ref _running) == 0;

    /// <summary>Exactly one of the callbacks runs, on the frame loop.</summary>
    public void Run<T>(Func<Task<T>> work, Action<T> succeeded, Action<Exception> failed)
    {
        var stage = Stage.Current;
        Interlocked.Increment(ref _running);
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work();
                stage.Post(() => succeeded(result));
            }
            catch (Exception error)
            {
                stage.Post(() => failed(error));
            }

            Interlocked.Decrement(ref _running);
        });
    }
}
