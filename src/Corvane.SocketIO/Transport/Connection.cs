using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;

namespace Corvane.SocketIO;

/// <summary>What both ends of an Engine.IO connection share: the outgoing queue, a watchdog, and one way to end.</summary>
internal abstract class Connection
{
    /// <summary>How long the other end is given to hang up after this one has said goodbye.</summary>
    internal static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(2);

    private const int NoStatusYet = -1;

    private readonly CancellationTokenSource _closed = new();
    private readonly PacketDecoder _decoder;
    private readonly ITimer _watchdog;
    private volatile bool _leaving;
    private int _closeStatus = NoStatusYet;

    /// <param name="sendOnSendersThread">Whether what <see cref="Send"/> queues goes out on the sender's thread: see <see cref="Outbox"/>.</param>
    protected Connection(TimeProvider time, int maxMessageBytes, int maxQueuedBytes, bool sendOnSendersThread)
    {
        _decoder = new PacketDecoder(maxMessageBytes);
        _watchdog = time.CreateTimer(
            static connection => ((Connection)connection!).RunOut(), this, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Outbox = new Outbox(maxQueuedBytes, sendOnSendersThread);
    }

    public Traffic Traffic { get; } = new();

    public CancellationToken Closed => _closed.Token;

    protected Outbox Outbox { get; }

    /// <summary>This end has said goodbye, and waits only for the last packets to go.</summary>
    protected bool IsLeaving => _leaving;

    /// <summary>The other end ended the connection with a close packet.</summary>
    protected bool HungUp { get; private set; }

    /// <summary>Queues a packet's frames. A peer that does not keep up is cut off, since skipping a packet would mislead it.</summary>
    public void Send(params ReadOnlySpan<Frame> packet)
    {
        Traffic.CountSent();
        if (!Outbox.TryAdd(packet))
            Close();
    }

    /// <summary>Sends what is queued and this last packet, then ends.</summary>
    public void Leave(Frame farewell)
    {
        Send(farewell);
        Outbox.Complete();
        _leaving = true;
        _watchdog.Change(FarewellTimeout, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Why this end closed, or is leaving: no status but for the causes that have one.</summary>
    public WebSocketCloseStatus CloseStatus =>
        _closeStatus == NoStatusYet ? WebSocketCloseStatus.Empty : (WebSocketCloseStatus)_closeStatus;

    /// <summary>Ends at once. Those who wait on <see cref="Closed"/> resume on another thread, never inside the caller's locks.</summary>
    public void Close() => Close(WebSocketCloseStatus.Empty);

    /// <inheritdoc cref="Close()"/>
    /// <param name="why">For a transport that tells the other end why; the first cause given is the one told.</param>
    public void Close(WebSocketCloseStatus why)
    {
        Interlocked.CompareExchange(ref _closeStatus, (int)why, NoStatusYet);
        _ = _closed.CancelAsync();
        Outbox.Complete();
        _watchdog.Dispose();
        OnClosed();
    }

    /// <summary>
    /// Runs a transport's loop to its end, however it ends, and then closes with the cause: a message over the bound has a
    /// status of its own.
    /// </summary>
    public static async Task Guard(Task loop, Action<WebSocketCloseStatus> close, CancellationToken closed)
    {
        var why = WebSocketCloseStatus.Empty;
        try
        {
            await loop;
        }
        catch (Exception error) when (IsRoutine(error, closed))
        {
            why = StatusAfter(error);
        }
        finally
        {
            close(why);
        }
    }

    /// <summary>
    /// A broken or misbehaving peer is routine, and closing is the whole answer. Once the connection is closed, whatever an
    /// aborted socket throws is routine too; were it to escape, the client would stop reconnecting for good.
    /// </summary>
    public static bool IsRoutine(Exception error, CancellationToken closed) => IsTransportFault(error) || closed.IsCancellationRequested;

    /// <summary>The status to close with after a routine fault: a message over the bound has one of its own.</summary>
    public static WebSocketCloseStatus StatusAfter(Exception error) =>
        Oversize.Is(error) ? WebSocketCloseStatus.MessageTooBig : WebSocketCloseStatus.Empty;

    public static bool IsTransportFault(Exception error) => error is IOException or InvalidDataException or WebSocketException
        or HttpRequestException or OperationCanceledException or ObjectDisposedException or JsonException or ChannelClosedException;

    /// <summary>Closes once this long has passed, unless called again sooner; <see cref="OnSilence"/> may give it more time.</summary>
    protected void CloseAfter(TimeSpan silence)
    {
        if (!_leaving)
            _watchdog.Change(silence, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Runs when the time that <see cref="CloseAfter"/> gave has passed: true if the connection goes on, having called it again.
    /// A connection that is leaving is closed without asking.
    /// </summary>
    protected virtual bool OnSilence() => false;

    protected ValueTask ReceiveAsync(Frame frame)
    {
        switch (frame.Kind)
        {
            case FrameKind.Message:
                return _decoder.Add(frame) is { } packet ? OnPacket(packet) : default;
            case FrameKind.Ping or FrameKind.Pong:
                OnHeartbeat(frame.Kind);
                return default;
            case FrameKind.Close:
                HungUp = true;
                Close();
                return default;
            case FrameKind.Noop:
                return default;
            default:
                throw new InvalidDataException("A packet out of turn.");
        }
    }

    private void RunOut()
    {
        if (_leaving || !OnSilence())
            Close();
    }

    /// <summary>Runs inside every call of <see cref="Close"/>, once the connection is marked closed.</summary>
    protected virtual void OnClosed()
    {
    }

    protected abstract ValueTask OnPacket(Packet packet);

    protected abstract void OnHeartbeat(FrameKind kind);
}

/// <summary>A message or packet over the bound: malformed like any other, but the other end is told of it as such.</summary>
internal static class Oversize
{
    public static InvalidDataException Fault(string message)
    {
        var fault = new InvalidDataException(message);
        fault.Data[typeof(Oversize)] = true;
        return fault;
    }

    public static bool Is(Exception error) => error.Data.Contains(typeof(Oversize));
}
