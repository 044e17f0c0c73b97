/*
 * Carries one connection from its first request to its end, over a WebSocket from the start or
 * over long-polling that may move to one. RunAsync picks the path; on both, the server's handshake
 * is read first, because the heartbeat deadline, the batch size and the session id in later
 * addresses come from it. Outgoing frames wait in Outbox, whichever transport empties it. Incoming
 * packets reach the owner through onPacket, and every ping is answered through Outbox.
 */
using System.Net.WebSockets;

namespace Corvane.SocketIO;

/// <summary>One attempt of a client, from the handshake until the connection is lost.</summary>
internal sealed class ClientConnection(Uri server, SocketClientOptions options, HttpClient http, Action<ClientConnection, Packet> onPacket)
    : Connection(options.Time, options.MaxMessageBytes, options.MaxQueuedBytes, sendOnSendersThread: false)
{
    private Handshake? _handshake;
    /// <summary>
    /// Set by the CONNECT packet. Pings before it are answered but do not move the deadline, so the
    /// connect time-out from RunAsync also covers the wait for admission.
    /// </summary>
    private volatile bool _admitted;

    public bool UsesWebSocket { get; private set; }

    public Task RunAsync()
    {
        CloseAfter(options.ConnectTimeout);
        return Guard(options.Transports == Transports.WebSocket ? RunWebSocketAsync() : RunPollingAsync(), Close, Closed);
    }

    protected override ValueTask OnPacket(Packet packet)
    {
        if (packet.Type == PacketType.Connect)
        {
            _admitted = true;
            ExpectPing();
        }
        onPacket(this, packet);
        Traffic.CountHandled();
        return default;
    }

    protected override void OnHeartbeat(FrameKind kind)
    {
        if (kind != FrameKind.Ping)
            return;
        Outbox.TryAdd(Frame.Pong);
        if (_admitted)
            ExpectPing();
    }

    /// <summary>
    /// Allows one interval plus the grace time for the next ping: 25000 and 20000 give 45 seconds.
    /// The cast to long keeps the sum of two large ints from overflowing.
    /// </summary>
    private void ExpectPing() => CloseAfter(TimeSpan.FromMilliseconds((long)_handshake!.PingInterval + _handshake.PingTimeout));

    private async Task RunWebSocketAsync()
    {
        using var transport = await OpenWebSocketAsync();
        _handshake = Handshake.Read(await transport.ReceiveAsync());
        UsesWebSocket = true;
        await transport.RunAsync(Outbox, ReceiveAsync, Close);
    }

    private async Task RunPollingAsync()
    {
        var opening = await GetAsync();
        _handshake = Handshake.Read(opening[0]);
        // The first response may carry packets behind the handshake; they are handled before
        // polling starts, which keeps their order.
        foreach (var frame in opening.Skip(1))
            await ReceiveAsync(frame);

        // Cancelled by an upgrade and, through the link, by closing. The loops that end because of
        // an upgrade must not close the connection, hence CloseUnlessPaused.
        using var pause = CancellationTokenSource.CreateLinkedTokenSource(Closed);
        void CloseUnlessPaused()
        {
            if (!pause.IsCancellationRequested)
                Close();
        }

        var polling = Task.WhenAll(
            Guard(CloseOnFault(PollAsync(pause.Token)), _ => CloseUnlessPaused(), Closed),
            Guard(CloseOnFault(PostAsync(pause.Token)), _ => CloseUnlessPaused(), Closed));
        var mayUpgrade = options.Transports == Transports.PollingThenWebSocket && _handshake.Upgrades.Contains("websocket");
        // The probe runs while both polling loops go on, so a slow or failing WebSocket holds up
        // no packets.
        using var transport = mayUpgrade ? await ProbeAsync() : null;
        if (transport is not null)
            await pause.CancelAsync();

        // Requests under way finish first: what they carry comes before anything on the WebSocket.
        await polling;
        if (transport is null || Closed.IsCancellationRequested)
            return;
        // The server must see the upgrade frame before any queued frame, so it bypasses Outbox and
        // goes out ahead of RunAsync.
        await transport.SendAsync(Frame.Upgrade);
        UsesWebSocket = true;
        await transport.RunAsync(Outbox, ReceiveAsync, Close);
    }

    // A failed request may have carried packets, so the connection cannot go on, even over a new transport.
    private async Task CloseOnFault(Task requests)
    {
        await requests.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!requests.IsCompletedSuccessfully)
            Close();
        // The second await rethrows what the first one suppressed, so that Guard still sees the
        // failure.
        await requests;
    }

    private async Task PollAsync(CancellationToken pause)
    {
        // The pause is checked only between requests; a GET under way is cancelled by Closed
        // alone, since its answer may hold packets.
        while (!pause.IsCancellationRequested)
        {
            foreach (var frame in await GetAsync())
                await ReceiveAsync(frame);
        }
    }

    private async Task PostAsync(CancellationToken pause)
    {
        while (!Outbox.IsFinished)
        {
            // SuppressThrowing is refused on a task with a result, hence the cast to Task.
            await ((Task)Outbox.WaitAsync(pause).AsTask()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            // The pause is tested before TakeBatch, so an upgrade leaves unsent frames in Outbox
            // for the WebSocket.
            if (pause.IsCancellationRequested || Outbox.TakeBatch(_handshake!.MaxPayload) is not [_, ..] batch)
                return;
            using var body = new ReadOnlyMemoryContent(PollingPayload.Encode(batch));
            body.Headers.ContentType = new("text/plain", "UTF-8");
            using var response = await http.PostAsync(Address("polling"), body, Closed);
            response.EnsureSuccessStatusCode();
        }
    }

    private async Task<List<Frame>> GetAsync() => PollingPayload.Decode(await http.GetByteArrayAsync(Address("polling"), Closed));

    private async Task<WebSocketTransport?> ProbeAsync()
    {
        WebSocketTransport? transport = null;
        try
        {
            transport = await OpenWebSocketAsync();
            await transport.SendAsync(Frame.Probe);
            if ((await transport.ReceiveAsync()).Is(Frame.ProbeAnswer))
                return transport;
        }
        catch (Exception error) when (IsTransportFault(error))
        {
            // Something on the way does not pass WebSockets; long-polling goes on.
        }
        transport?.Dispose();
        return null;
    }

    private async Task<WebSocketTransport> OpenWebSocketAsync()
    {
        // A zero interval turns off the WebSocket's own keep-alive; the ping frames do that work.
        var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
        var address = new UriBuilder(Address("websocket")) { Scheme = server.Scheme == Uri.UriSchemeHttps ? "wss" : "ws" };
        await socket.ConnectAsync(address.Uri, http, Closed);
        return new WebSocketTransport(socket, options.MaxMessageBytes, Closed);
    }

    /// <summary>
    /// Without a handshake there is no sid and the request opens a new session; with one, the
    /// probe's WebSocket joins the session that polling began.
    /// </summary>
    private Uri Address(string transport) =>
        new(server, $"socket.io/?EIO=4&transport={transport}" + (_handshake is null ? "" : "&sid=" + Uri.EscapeDataString(_handshake.Sid)));
}
