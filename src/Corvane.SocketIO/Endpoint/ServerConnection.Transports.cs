using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Corvane.SocketIO;

internal sealed partial class ServerConnection
{
    private volatile PollingTurns? _turns;
    private Mode _mode;

    private enum Mode { Polling, Upgrading, WebSocket }

    /// <summary>Answers a long poll. False if the request breaks the protocol.</summary>
    public Task<bool> PollAsync(HttpContext context) => _turns is not { } turns ? Task.FromResult(false) : OneAtATimeAsync(turns.Polling, async () =>
    {
        // The client finishes its upgrade only after its poll has come back, so a probe ends the wait. The poll is answered on
        // a thread of its own, since finishing an HTTP request is too much to do inside the locks of whoever sent the packet.
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(turns.Probed.Token, context.RequestAborted);
        await ((Task)Outbox.WaitAsync(wait.Token).AsTask())
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        context.RequestAborted.ThrowIfCancellationRequested();

        var frames = Closed.IsCancellationRequested ? [] : Outbox.TakeBatch(_options.MaxQueuedBytes);
        if (frames.Count == 0)
        {
            // A client that has closed the session itself needs no telling: its poll is only let go.
            var ended = Closed.IsCancellationRequested || Outbox.IsFinished;
            frames.Add(ended && !HungUp ? Frame.Close : Frame.Noop);
        }
        await WriteAsync(context.Response, PollingPayload.Encode(frames));
    });

    /// <summary>Takes the frames that the client posts. False if the request breaks the protocol.</summary>
    public Task<bool> PostAsync(HttpContext context) => _turns is not { } turns ? Task.FromResult(false) : OneAtATimeAsync(turns.Posting, async () =>
    {
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (await context.Request.Body.ReadAsync(chunk, Closed) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > _options.MaxMessageBytes)
                throw new InvalidDataException("The body is too large.");
        }
        foreach (var frame in PollingPayload.Decode(body.ToArray()))
            await ReceiveAsync(frame);
        await WriteAsync(context.Response, "ok"u8.ToArray());
    });

    public bool TryBeginUpgrade() => Interlocked.CompareExchange(ref _mode, Mode.Upgrading, Mode.Polling) == Mode.Polling;

    /// <summary>
    /// The WebSocket once accepted; null if the peer went first, which closes a session of its own and leaves one that was
    /// upgrading on long-polling.
    /// </summary>
    public async Task<WebSocket?> AcceptedAsync(ValueTask<WebSocket> accepting)
    {
        try
        {
            return await accepting;
        }
        catch (Exception error) when (IsTransportFault(error))
        {
            if (Interlocked.CompareExchange(ref _mode, Mode.Polling, Mode.Upgrading) != Mode.Upgrading)
                Close();
            return null;
        }
    }

    /// <summary>Carries the connection over the WebSocket until either ends.</summary>
    public async Task RunWebSocketAsync(WebSocket socket)
    {
        // Whatever the cause of a close, the client is told with a close frame, as it would be by any other server.
        using var transport = new WebSocketTransport(socket, _options.MaxMessageBytes, Closed, () => CloseStatus);
        if (_mode == Mode.WebSocket || await UpgradeAsync(transport))
            await transport.RunAsync(Outbox, ReceiveAsync, Close);
    }

    /// <summary>A WebSocket for a session that has one, or is getting one, is let in and closed; the session goes on as it was.</summary>
    public static async Task TurnAwayWebSocketAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var patience = new CancellationTokenSource(FarewellTimeout);
        try
        {
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
        }
        catch (Exception error) when (IsTransportFault(error))
        {
            // The peer went without closing its end; there is nothing else to tidy.
        }
    }

    private async Task<bool> UpgradeAsync(WebSocketTransport transport)
    {
        var turns = _turns!;
        using var timeout = new CancellationTokenSource(_options.ConnectTimeout, _options.Time);
        try
        {
            if ((await transport.ReceiveAsync(timeout.Token)).Is(Frame.Probe))
            {
                await transport.SendAsync(Frame.ProbeAnswer);
                await turns.Probed.CancelAsync();
                if ((await transport.ReceiveAsync(timeout.Token)).Is(Frame.Upgrade))
                {
                    _mode = Mode.WebSocket;

                    // Once the requests under way are done, only the WebSocket touches the queues.
                    await turns.Polling.WaitAsync(Closed);
                    await turns.Posting.WaitAsync(Closed);
                    _turns = null;
                    return true;
                }
            }
        }
        catch (Exception error) when (IsTransportFault(error))
        {
            // A failed upgrade leaves the connection on long-polling.
        }
        turns.Probed = new CancellationTokenSource();
        _mode = Mode.Polling;
        return false;
    }

    private async Task<bool> OneAtATimeAsync(SemaphoreSlim turn, Func<Task> request)
    {
        if (_mode == Mode.WebSocket)
            return false;

        // The client can see a reply a moment before its handler has let go; only a real overlap outlasts this wait.
        if (!await turn.WaitAsync(TimeSpan.FromSeconds(2)))
        {
            Close();
            return false;
        }
        try
        {
            await request();
            return true;
        }
        catch (Exception error) when (IsTransportFault(error))
        {
            Close();
            return false;
        }
        finally
        {
            turn.Release();
        }
    }

    // Long-polling's own: a turn for each kind of request, and what ends a poll once an upgrade has been probed. A session that
    // starts on a WebSocket never has them, and one that moves to a WebSocket lets them go.
    private sealed class PollingTurns
    {
        public readonly SemaphoreSlim Polling = new(1);
        public readonly SemaphoreSlim Posting = new(1);
        public volatile CancellationTokenSource Probed = new();
    }

    private static async Task WriteAsync(HttpResponse response, ReadOnlyMemory<byte> body)
    {
        response.ContentType = "text/plain; charset=UTF-8";
        response.ContentLength = body.Length;
        response.Headers.CacheControl = "no-store";
        await response.Body.WriteAsync(body);
    }
}
