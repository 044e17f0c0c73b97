using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>The endpoint's side of one connection: admission, heartbeat and packets. Its transports are in the other file.</summary>
internal sealed partial class ServerConnection : Connection
{
    private static readonly JsonElement NoAuth = JsonElement.Parse("{}");

    private readonly SocketServerOptions _options;
    private readonly SocketServer _server;
    private ITimer? _connectDeadline;

    // Whether the watchdog, when it runs out, pings the client rather than closing: one timer keeps the whole heartbeat.
    private volatile bool _pingDue;

    public ServerConnection(SocketServerOptions options, IPAddress? remoteAddress, bool polling, SocketServer server)
        // A reply goes out on the thread that gave it: waking another thread to send each one cost the server more than the
        // sending did. A failed send closes the connection, which is safe inside any caller's locks.
        : base(options.Time, options.MaxMessageBytes, options.MaxQueuedBytes, sendOnSendersThread: true)
    {
        _options = options;
        _server = server;
        _mode = polling ? Mode.Polling : Mode.WebSocket;
        _turns = polling ? new PollingTurns() : null;
        RemoteAddress = remoteAddress;

        var (interval, timeout) = ((int)options.PingInterval.TotalMilliseconds, (int)options.PingTimeout.TotalMilliseconds);
        Outbox.TryAdd(new Handshake(Id, polling ? ["websocket"] : [], interval, timeout, options.MaxMessageBytes).ToFrame());
        PingAfterInterval();

        // The heartbeat runs from the handshake on; answering pings does not buy more time to send the first CONNECT.
        _connectDeadline = options.Time.CreateTimer(_ => Close(), null, options.ConnectTimeout, Timeout.InfiniteTimeSpan);
    }

    public string Id { get; } = NewId();

    public IPAddress? RemoteAddress { get; }

    public ServerSocket? Socket { get; private set; }

    public static string NewId() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(15));

    protected override void OnHeartbeat(FrameKind kind)
    {
        if (kind != FrameKind.Pong)
            throw new InvalidDataException("Only the server pings.");
        PingAfterInterval();
    }

    /// <summary>A ping once the interval has passed, and the end if no answer comes within the time-out after it.</summary>
    protected override bool OnSilence()
    {
        if (!_pingDue)
            return false;
        _pingDue = false;
        CloseAfter(_options.PingTimeout);
        Outbox.TryAdd(Frame.Ping);
        return true;
    }

    protected override ValueTask OnPacket(Packet packet)
    {
        // Once the client has been dismissed, whatever it still says goes unheard, and it cannot come back on this session.
        if (IsLeaving)
            return default;

        switch (packet.Type, Socket)
        {
            case (PacketType.Connect, _) when packet.Namespace != Packet.Root:
                Send(Encoder.Control(PacketType.ConnectError, new { message = "Invalid namespace" }, packet.Namespace));
                return default;
            case (PacketType.Connect, null):
                Admit(packet.Data.ValueKind == JsonValueKind.Object ? packet.Data : NoAuth);
                return default;
            case (PacketType.Event, { } socket) when packet.Namespace == Packet.Root:
                return socket.DeliverAsync(packet);
            case (PacketType.Disconnect, { } socket) when packet.Namespace == Packet.Root:
                // The client leaves the namespace, not the session: the heartbeat goes on until it closes that too, or connects
                // again.
                Socket = null;
                socket.End();
                Traffic.CountHandled();
                return default;
            default:
                throw new InvalidDataException("A packet out of turn.");
        }
    }

    /// <summary>The endpoint that this connection belongs to.</summary>
    public SocketServer Server => _server;

    protected override void OnClosed()
    {
        _server.Forget(this);
        Interlocked.Exchange(ref _connectDeadline, null)?.Dispose();
        Socket?.End();
    }

    private void PingAfterInterval()
    {
        _pingDue = true;
        CloseAfter(_options.PingInterval);
    }

    private PacketEncoder Encoder => PacketEncoder.For(_options.Json);

    private void Admit(JsonElement auth)
    {
        if (_options.Refuse?.Invoke(auth) is { } refusal)
        {
            Leave(Encoder.Control(PacketType.ConnectError, new { message = refusal.Message, data = refusal.Data }));
            return;
        }

        // An admitted connection lets go of the timer, which it would otherwise keep for as long as it lasts.
        Interlocked.Exchange(ref _connectDeadline, null)?.Dispose();
        Socket = new ServerSocket(this, auth, _options);

        // A close that came first, from a request of its own, found no socket to end.
        if (Closed.IsCancellationRequested)
            Socket.End();
        Send(Encoder.Control(PacketType.Connect, new { sid = Socket.Id }));
        _server.Serve(Socket);
    }
}
