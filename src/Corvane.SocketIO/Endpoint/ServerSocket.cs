using System.Net;
using System.Text.Json;
using System.Threading.Channels;

namespace Corvane.SocketIO;

/// <summary>
/// One connected client, from its CONNECT until it leaves, is dismissed or its connection ends. Every member may be used from any
/// thread; none blocks, and none throws once it has gone.
/// </summary>
public sealed class ServerSocket
{
    private readonly ServerConnection _connection;
    private readonly PacketEncoder _encoder;
    private readonly Channel<SocketEvent> _events;
    private readonly Action<long, object?[]> _acknowledge;
    private readonly CancellationTokenSource _gone = new();
    private readonly Lock _gate = new();

    internal ServerSocket(ServerConnection connection, JsonElement auth, SocketServerOptions options)
    {
        _connection = connection;
        _encoder = PacketEncoder.For(options.Json);
        // The handler goes on with the next event on the thread that received it, rather than waiting for another.
        _events = Channel.CreateBounded<SocketEvent>(
            new BoundedChannelOptions(options.MaxUnreadEvents) { SingleReader = true, AllowSynchronousContinuations = true });
        _acknowledge = (id, args) => Send(_encoder.Ack(id, _connection.Server.Outgoing(this, null, args)));
        Auth = auth;
    }

    public string Id { get; } = ServerConnection.NewId();

    /// <summary>The authentication record; an empty object when the client sent none.</summary>
    public JsonElement Auth { get; }

    public IPAddress? RemoteAddress => _connection.RemoteAddress;

    public CancellationToken Closed => _gone.Token;

    public Traffic Traffic => _connection.Traffic;

    /// <summary>
    /// The client's events in the order sent, for one reader, each dealt with once the reader asks for the next. Ends, without
    /// an exception, when the client has gone.
    /// </summary>
    public IAsyncEnumerable<SocketEvent> Events => ReadEventsAsync(finishedOnNext: true);

    /// <summary>
    /// The same events, for a reader that hands each on to be dealt with elsewhere, and tells <see cref="Finished"/> when one is.
    /// </summary>
    public IAsyncEnumerable<SocketEvent> HandedOverEvents => ReadEventsAsync(finishedOnNext: false);

    /// <summary>Serialises the arguments now and queues the event. Byte arrays travel as attachments.</summary>
    public void Emit(string name, params object?[] args) => Send(_encoder.Event(name, _connection.Server.Outgoing(this, name, args)));

    /// <summary>Counts an event of <see cref="HandedOverEvents"/> as dealt with, so that those who wait for quiet know.</summary>
    public void Finished() => Traffic.CountHandled();

    /// <summary>Sends what is queued, then dismisses the client, which does not come back by itself.</summary>
    public void Disconnect()
    {
        lock (_gate)
        {
            if (Closed.IsCancellationRequested)
                return;
            _connection.Leave(_encoder.Control(PacketType.Disconnect));
            End();
        }
    }

    /// <summary>Ends the connection without dismissing the client, which reconnects as it would after a network fault.</summary>
    public void Abort()
    {
        // A client that has left keeps its connection, which is no longer this socket's to cut.
        if (!Closed.IsCancellationRequested)
            _connection.Close();
    }

    /// <summary>Ends the socket and its events, whether or not its connection goes on.</summary>
    internal void End()
    {
        lock (_gate)
        {
            _ = _gone.CancelAsync();
            EndEvents();
        }
    }

    internal async ValueTask DeliverAsync(Packet packet)
    {
        var received = packet.ToEvent(_acknowledge);
        _connection.Server.OnArrived(this, received);
        while (!_events.Writer.TryWrite(received) && await _events.Writer.WaitToWriteAsync())
        {
        }
    }

    // Nothing goes out after the end, where it might reach the client's next socket on the same connection.
    private void Send(Frame[] frames)
    {
        lock (_gate)
        {
            if (!Closed.IsCancellationRequested)
                _connection.Send(frames);
        }
    }

    // The handler reads on with synchronous continuations, so completing here would run the rest of it, which may talk to other
    // sockets, inside whatever lock the ending caller holds: this socket's gate, or a lock of its own. It ends on a thread of its own.
    private void EndEvents() =>
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.TryComplete(), _events.Writer, preferLocal: false);

    private async IAsyncEnumerable<SocketEvent> ReadEventsAsync(bool finishedOnNext)
    {
        // The CONNECT packet is dealt with once the handler has greeted the client and turns to its events.
        Traffic.CountHandled();
        while (await _events.Reader.WaitToReadAsync())
        {
            while (_events.Reader.TryRead(out var received))
            {
                yield return received;
                if (finishedOnNext)
                    Traffic.CountHandled();
            }
        }
    }
}
