using System.Collections.Immutable;
using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>
/// A Socket.IO client of the root namespace that reconnects by itself and holds what is emitted while offline. Beside the server's
/// events it raises "connecting", "connect", "reconnect", "disconnect" and "connect_error" (with the server's record).
/// </summary>
public sealed partial class SocketClient(Uri server, SocketClientOptions options) : IAsyncDisposable
{
    private readonly PacketEncoder _encoder = PacketEncoder.For(options.Json);
    private readonly Lock _gate = new();
    private readonly Dictionary<long, Action<IReadOnlyList<JsonElement>>> _awaitingAck = [];
    private readonly List<(Frame[] Frames, long? AckId)> _held = [];
    private ImmutableDictionary<string, Action<SocketEvent>> _handlers = ImmutableDictionary<string, Action<SocketEvent>>.Empty;
    private long _nextAckId;

    /// <summary>Raised for every event, before the handlers of its name.</summary>
    public event Action<SocketEvent>? Received;

    /// <summary>Adds a handler; those of one name run in the order added.</summary>
    public void On(string name, Action<SocketEvent> handler) =>
        ImmutableInterlocked.AddOrUpdate(ref _handlers, name, handler, (_, earlier) => earlier + handler);

    /// <summary>How many handlers are added, over all names.</summary>
    public int HandlerCount => _handlers.Values.Sum(handler => handler.GetInvocationList().Length);

    /// <summary>Removes every handler of the name.</summary>
    public void Off(string name) => ImmutableInterlocked.TryRemove(ref _handlers, name, out _);

    /// <summary>Removes one handler that <see cref="On"/> added, and leaves the others of its name in place.</summary>
    public void Off(string name, Action<SocketEvent> handler) => ImmutableInterlocked.Update(ref _handlers, handlers =>
        !handlers.TryGetValue(name, out var all) ? handlers
        : (all - handler) is { } rest ? handlers.SetItem(name, rest)
        : handlers.Remove(name));

    /// <summary>Sends an event, or holds it until the next connection. False if too many are held already.</summary>
    public bool Emit(string name, params object?[] args) => SendOrHold(_encoder.Event(name, args), null, null);

    /// <summary>Encodes an event once, for one that is sent unchanged again and again with <see cref="Emit(PreparedEvent)"/>.</summary>
    public PreparedEvent Prepare(string name, params object?[] args) => new(_encoder.Event(name, args));

    /// <summary>Sends the packet that <c>Emit</c> would send with the prepared name and arguments, without encoding it again.</summary>
    public bool Emit(PreparedEvent prepared) => SendOrHold(prepared.Frames, null, null);

    /// <summary>As <c>Emit</c>. The callback has no time-out, and is forgotten if the connection is lost after sending.</summary>
    public bool EmitWithAck(Action<IReadOnlyList<JsonElement>> callback, string name, params object?[] args)
    {
        var ackId = Interlocked.Increment(ref _nextAckId);
        return SendOrHold(_encoder.Event(name, args, ackId), ackId, callback);
    }

    /// <summary>Sends an event and waits for the arguments of its acknowledgement. Bound the wait with <c>WaitAsync</c>.</summary>
    public Task<IReadOnlyList<JsonElement>> AskAsync(string name, params object?[] args)
    {
        var reply = new TaskCompletionSource<IReadOnlyList<JsonElement>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!EmitWithAck(reply.SetResult, name, args))
            reply.SetException(new IOException("Too many events are waiting for a connection."));
        return reply.Task;
    }

    private bool SendOrHold(Frame[] frames, long? ackId, Action<IReadOnlyList<JsonElement>>? callback)
    {
        lock (_gate)
        {
            if (IsConnected)
                _connection!.Send(frames);
            else if (_held.Count < options.MaxHeldEvents)
                _held.Add((frames, ackId));
            else
                return false;

            if (ackId is { } id)
                _awaitingAck[id] = callback!;
            return true;
        }
    }

    private void OnAck(Packet packet)
    {
        Action<IReadOnlyList<JsonElement>>? callback;
        lock (_gate)
            _awaitingAck.Remove(packet.AckId!.Value, out callback);
        if (callback is not null)
            Dispatch(() => callback(packet.Arguments(skip: 0)));
    }

    private void Raise(string name, params JsonElement[] args) => Raise(new SocketEvent(name, args));

    // Handlers are looked up when the event's turn comes, so that one event can add the handler of the next.
    private void Raise(SocketEvent received) => Dispatch(() =>
    {
        Received?.Invoke(received);
        _handlers.GetValueOrDefault(received.Name)?.Invoke(received);
    });

    private void Dispatch(Action callback) => options.Dispatch(() =>
    {
        if (!_stop.IsCancellationRequested)
            callback();
    });
}
