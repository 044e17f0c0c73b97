using System.Net.WebSockets;

namespace Corvane.SocketIO.Tests;

public class TransportTests
{
    // Whether the transport sends on the thread that queues: the server's endpoint does, the client does not.
    public static readonly TheoryData<bool> BothWaysOfSending = [false, true];

    [Theory]
    [MemberData(nameof(BothWaysOfSending))]
    public async Task Whatever_an_aborted_socket_throws_once_the_connection_is_closed_ends_the_loops_quietly(bool sendOnAddersThread)
    {
        using var closed = new CancellationTokenSource();
        var outbox = new Outbox(1024, sendOnAddersThread);
        using var transport = new WebSocketTransport(new SocketThatFailsOddlyWhenAborted(), 1024, closed.Token);
        var running = transport.RunAsync(outbox, _ => default, _ => closed.Cancel());

        closed.Cancel();
        outbox.Complete();

        await running.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(running.IsCompletedSuccessfully);
    }

    [Theory]
    [MemberData(nameof(BothWaysOfSending))]
    public async Task A_farewell_on_a_socket_that_has_stopped_closes_the_connection_instead_of_failing(bool sendOnAddersThread)
    {
        using var closed = new CancellationTokenSource();
        var (outbox, socket) = (new Outbox(1024, sendOnAddersThread), new SocketThatFailsOddlyWhenAborted { ReceiveFault = new WebSocketException() });
        using var transport = new WebSocketTransport(socket, 1024, closed.Token);
        var running = transport.RunAsync(outbox, _ => default, _ => closed.Cancel());

        socket.Stop();
        outbox.Complete();

        await running.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(running.IsCompletedSuccessfully && closed.IsCancellationRequested);
    }

    [Fact]
    public async Task A_frame_queued_for_a_transport_that_sends_on_the_adders_thread_is_sent_before_the_queuing_returns()
    {
        using var closed = new CancellationTokenSource();
        var (outbox, socket) = (new Outbox(1024, sendOnAddersThread: true), new SocketThatFailsOddlyWhenAborted());
        using var transport = new WebSocketTransport(socket, 1024, closed.Token);
        var running = transport.RunAsync(outbox, _ => default, _ => closed.Cancel());

        Assert.True(outbox.TryAdd(new Frame("42[\"hello\"]"u8.ToArray())));
        Assert.Equal([(Environment.CurrentManagedThreadId, "42[\"hello\"]")], socket.Sent);

        closed.Cancel();
        outbox.Complete();
        await running.WaitAsync(TimeSpan.FromSeconds(10));
    }

    /// <summary>Stands for a socket whose calls, once it has been aborted, fail with something other than a transport fault.</summary>
    private sealed class SocketThatFailsOddlyWhenAborted : WebSocket
    {
        private readonly TaskCompletionSource _aborted = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception ReceiveFault { get; init; } = new InvalidOperationException("Aborted.");

        public override WebSocketCloseStatus? CloseStatus => null;

        public override string? CloseStatusDescription => null;

        private volatile bool _stopped;

        public override WebSocketState State => _stopped || _aborted.Task.IsCompleted ? WebSocketState.Aborted : WebSocketState.Open;

        public override string? SubProtocol => null;

        /// <summary>The other end has gone, and the socket knows it, though a read under way has not heard yet.</summary>
        public void Stop() => _stopped = true;

        public override void Abort() => _aborted.TrySetResult();

        public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Aborted.");

        public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Aborted.");

        public override void Dispose() => Abort();

        public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
        {
            await _aborted.Task;
            throw ReceiveFault;
        }

        /// <summary>What was sent, with the thread that sent it.</summary>
        public List<(int Thread, string Text)> Sent { get; } = [];

        public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken)
        {
            Sent.Add((Environment.CurrentManagedThreadId, System.Text.Encoding.UTF8.GetString(buffer)));
            return Task.CompletedTask;
        }
    }
}
