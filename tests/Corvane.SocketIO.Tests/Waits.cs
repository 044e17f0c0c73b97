namespace Corvane.SocketIO.Tests;

/// <summary>Waits that fail rather than hang.</summary>
internal static class Waits
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Task<T> Soon<T>(this Task<T> task) => task.WaitAsync(Patience);

    public static Task<SocketEvent> Next(this SocketClient client, string name)
    {
        var next = new TaskCompletionSource<SocketEvent>(TaskCreationOptions.RunContinuationsAsynchronously);
        client.On(name, received => next.TrySetResult(received));
        return next.Task.Soon();
    }

    public static async Task Until(Func<bool> condition)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(2, timeout.Token);
    }
}
