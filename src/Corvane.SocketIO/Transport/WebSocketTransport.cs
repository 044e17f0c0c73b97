using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;

namespace Corvane.SocketIO;

/// <summary>Frames over a WebSocket, for either end. Closing the connection ends whatever is under way.</summary>
internal sealed class WebSocketTransport : IDisposable
{
    private readonly WebSocket socket;
    private readonly int maxFrameBytes;
    private readonly CancellationToken closed;
    private readonly Func<WebSocketCloseStatus>? farewell;

    // Made only as the connection ends: an idle connection holds none of them.
    private TaskCompletionSource? _farewellSent;
    private TaskCompletionSource? _hungUp;
    private TaskCompletionSource? _cut;

    // One registration for the connection's life is much cheaper than a token on every read and write.
    private readonly CancellationTokenRegistration _abort;
    private byte[]? _buffer;

    /// <param name="farewell">
    /// When given, a close tells the other end why, with a close frame of this status, before the connection is cut; without it,
    /// a close cuts the connection at once, as a network fault would.
    /// </param>
    public WebSocketTransport(WebSocket socket, int maxFrameBytes, CancellationToken closed, Func<WebSocketCloseStatus>? farewell = null)
    {
        (this.socket, this.maxFrameBytes, this.closed, this.farewell) = (socket, maxFrameBytes, closed, farewell);
        _abort = closed.Register(farewell is null ? socket.Abort : () => _ = SayFarewellAsync(farewell()));
    }

    public ValueTask SendAsync(Frame frame) =>
        socket.SendAsync(frame.Data, frame.IsBinary ? WebSocketMessageType.Binary : WebSocketMessageType.Text, true, default);

    /// <summary>The next frame, whose data is good until the next call; the close frame once the other end has hung up.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<Frame> ReceiveAsync(CancellationToken cancellation = default)
    {
        GiveBackBuffer();

        // The wait is for the next frame's header alone, so that a connection that says nothing holds no buffer; one is
        // borrowed once a message has begun.
        var result = await socket.ReceiveAsync(Memory<byte>.Empty, cancellation);
        var length = 0;
        while (true)
        {
            if (result.MessageType == WebSocketMessageType.Close)
            {
                Once(ref _hungUp).TrySetResult();
                return Frame.Close;
            }
            if (result.EndOfMessage)
            {
                var data = _buffer is null ? Memory<byte>.Empty : _buffer.AsMemory(0, length);
                return result.MessageType == WebSocketMessageType.Text ? new(data) : new(data.ToArray(), true);
            }
            if (_buffer is null || length == _buffer.Length)
                Grow(length);
            result = await socket.ReceiveAsync(_buffer.AsMemory(length), cancellation);
            length += result.Count;
            if (length > maxFrameBytes)
                throw Oversize.Fault("The frame is too large.");
        }
    }

    /// <summary>
    /// Carries both directions until either ends, then closes the connection, which stops the other, and returns once the
    /// connection has been let go.
    /// </summary>
    public async Task RunAsync(Outbox outbox, Func<Frame, ValueTask> receive, Action<WebSocketCloseStatus> close)
    {
        // Each direction closes the connection as it ends; receiving runs here, so that an idle connection waits in one place.
        var sending = SendAllAsync(outbox, close);
        var why = WebSocketCloseStatus.Empty;
        try
        {
            while (await ReceiveAsync() is { Kind: not FrameKind.Close } frame)
                await receive(frame);

            // The other end has hung up. Its close frame is answered before the connection ends, which would cut the socket.
            outbox.Complete();
            await Once(ref _farewellSent).Task.WaitAsync(closed);
        }
        catch (Exception error) when (Connection.IsRoutine(error, closed))
        {
            why = Connection.StatusAfter(error);
        }
        finally
        {
            close(why);
        }
        await sending;
        if (farewell is not null)
            await Once(ref _cut).Task;
    }

    public void Dispose()
    {
        _abort.Dispose();
        socket.Dispose();
        GiveBackBuffer();
    }

    private static TaskCompletionSource Once(ref TaskCompletionSource? made) =>
        made ?? Interlocked.CompareExchange(ref made, new(TaskCreationOptions.RunContinuationsAsynchronously), null) ?? made;

    [MemberNotNull(nameof(_buffer))]
    private void Grow(int length)
    {
        var larger = ArrayPool<byte>.Shared.Rent(_buffer is null ? 1024 : Math.Min(length * 2, maxFrameBytes + 1));
        _buffer?.AsSpan(0, length).CopyTo(larger);
        GiveBackBuffer();
        _buffer = larger;
    }

    private void GiveBackBuffer()
    {
        if (_buffer is { } buffer)
        {
            _buffer = null;
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // Closes the connection as it ends, however it ends.
    private async Task SendAllAsync(Outbox outbox, Action<WebSocketCloseStatus> close)
    {
        var why = WebSocketCloseStatus.Empty;
        try
        {
            // Once the connection is closed, what is still queued is dropped; only the farewell goes.
            while (!closed.IsCancellationRequested && await outbox.WaitAsync())
            {
                while (!closed.IsCancellationRequested && outbox.TryTake(out var frame))
                    await SendAsync(frame);
            }
            if (!closed.IsCancellationRequested && await SendCloseAsync())
            {
                // Aborting now could discard what is still in the send buffers; the other end's hang-up or a time-out ends the wait.
                await Task.Delay(Timeout.Infinite, closed);
            }
        }
        catch (Exception error) when (Connection.IsRoutine(error, closed))
        {
            why = Connection.StatusAfter(error);
        }
        finally
        {
            close(why);
        }
    }

    // The other end's close is answered as usual; leaving of this end's own accord says why, as a close does. False when the
    // socket has stopped already, so that there is nothing left to close politely.
    private async Task<bool> SendCloseAsync()
    {
        try
        {
            var status = socket.State == WebSocketState.CloseReceived ? WebSocketCloseStatus.NormalClosure : farewell?.Invoke();
            await socket.CloseOutputAsync(status ?? WebSocketCloseStatus.NormalClosure, null, closed);
            return true;
        }
        catch (InvalidOperationException) when (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
        {
            return false;
        }
        finally
        {
            Once(ref _farewellSent).TrySetResult();
        }
    }

    // Sends the close frame after whatever frame is going out, and lets the connection go once the other end has answered it, or
    // the wait has run out: cutting it at once could lose the close frame in the send buffers.
    private async Task SayFarewellAsync(WebSocketCloseStatus status)
    {
        try
        {
            using var patience = new CancellationTokenSource(Connection.FarewellTimeout);
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseOutputAsync(status, null, patience.Token);
            if (socket.State is WebSocketState.CloseSent)
                await Once(ref _hungUp).Task.WaitAsync(patience.Token);
        }
        catch (Exception error) when (Connection.IsTransportFault(error) || error is InvalidOperationException)
        {
            // A peer that has gone, or does not answer in time, is simply cut off.
        }
        finally
        {
            socket.Abort();
            Once(ref _cut).TrySetResult();
        }
    }
}
