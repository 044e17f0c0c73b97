using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>An event from the other end. A binary argument reads as a byte array: <c>Args[i].GetBytesFromBase64()</c>.</summary>
public sealed class SocketEvent
{
    private readonly long _ackId;
    private Action<long, object?[]>? _acknowledge;

    internal SocketEvent(string name, JsonElement[] args, long? ackId = null, Action<long, object?[]>? acknowledge = null)
    {
        Name = name;
        Args = args;
        _ackId = ackId ?? 0;
        _acknowledge = ackId is null ? null : acknowledge;
    }

    public string Name { get; }

    public IReadOnlyList<JsonElement> Args { get; }

    /// <summary>Whether the sender asked for an acknowledgement that has not been given yet.</summary>
    public bool WantsAck => _acknowledge is not null;

    /// <summary>Answers the sender. Does nothing if it asked for no answer, or has had one.</summary>
    public void Ack(params object?[] args) => Interlocked.Exchange(ref _acknowledge, null)?.Invoke(_ackId, args);
}
