using System.Net.WebSockets;

namespace Corvane.SocketIO.Tests;

public class TransportTests
{
    [Fact]
    public async Task Whatever_an_aborted_socket_throws_once_the_connection_is_closed_ends_the_loops_quietly()
    {
        using var closed = new CancellationTokenSource();
        var outbox = new Outbox(1024);
        using var transport = new WebSocketTransport(new SocketThatFailsOddlyWhenAborted(), 1024, closed.Token);
        var running = transport.RunAsync(outbox, _ => default, closed.Cancel);

        outbox.Complete();
        closed.Cancel();

        await running.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(running.IsCompletedSuccessfully);
    }

    /// <summary>Stands for a socket whose calls, once it has been aborted, fail with something other than a transport fault.</summary>
    private sealed class SocketThatFailsOddlyWhenAborted : WebSocket
    {
        private readonly TaskCompletionSource _aborted = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override WebSocketCloseStatus? CloseStatus => null;

        public override string? CloseStatusDescription => null;

        public override WebSocketState State => _aborted.Task.IsCompleted ? WebSocketState.Aborted : WebSocketState.Open;

        public override string? SubProtocol => null;

        public override void Abort() => _aborted.TrySetResult();

        public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Aborted.");

        public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Aborted.");

        public override void Dispose() => Abort();

        public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
        {
            await _aborted.Task;
            throw new InvalidOperationException("Aborted.");
        }

        public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
            Task.CompletedTask;
    }
}
