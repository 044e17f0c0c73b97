/*
 * Holds a decoded Socket.IO packet and hands out its arguments, for events without the leading
 * name.
 */
using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>
/// Values are the wire digits, so the order is fixed.
/// </summary>
internal enum PacketType { Connect, Disconnect, Event, Ack, ConnectError, BinaryEvent, BinaryAck }

/// <summary>A whole Socket.IO packet. Its attachments stand in <see cref="Data"/> as base-64 strings.</summary>
internal readonly record struct Packet(PacketType Type, string Namespace, long? AckId, JsonElement Data)
{
    public const string Root = "/";

    public SocketEvent ToEvent(Action<long, object?[]> acknowledge) => new(Data[0].GetString()!, Arguments(skip: 1), AckId, acknowledge);

    /// <summary>
    /// Data must be an array of at least skip elements: ["a",1,2] with skip 1 gives 1 and 2.
    /// </summary>
    public JsonElement[] Arguments(int skip)
    {
        var arguments = new JsonElement[Data.GetArrayLength() - skip];
        var index = -skip;
        foreach (var element in Data.EnumerateArray())
        {
            if (index >= 0)
                arguments[index] = element;
            index++;
        }
        return arguments;
    }
}
