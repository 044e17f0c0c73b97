using System.Buffers.Binary;
using System.Net.WebSockets;

namespace Corvane.Protocol;

/// <summary>The binary messages of a voice connection: one byte for the kind, then little-endian fields.</summary>
public static class VoicePacket
{
    /// <summary>Several times what 20 ms of speech needs.</summary>
    public const int MostBytes = 400;

    private const byte AudioKind = 1;
    private const byte RosterKind = 2;
    private const byte PingKind = 3;
    private const int AudioHeader = 7;
    private const int PingBytes = 9;

    public static byte[] Audio(int speaker, ushort sequence, ReadOnlySpan<byte> opus)
    {
        byte[] packet = [AudioKind, 0, 0, 0, 0, 0, 0, .. opus];
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(1), speaker);
        BinaryPrimitives.WriteUInt16LittleEndian(packet.AsSpan(5), sequence);
        return packet;
    }

    /// <summary>From the relay: everybody who is in the room now.</summary>
    public static byte[] Roster(IReadOnlyList<int> userIds)
    {
        var packet = new byte[1 + sizeof(int) * userIds.Count];
        packet[0] = RosterKind;
        for (var i = 0; i < userIds.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(1 + sizeof(int) * i), userIds[i]);
        }

        return packet;
    }

    /// <summary>The relay sends it back unchanged.</summary>
    public static byte[] Ping(long stamp)
    {
        var packet = new byte[PingBytes];
        packet[0] = PingKind;
        BinaryPrimitives.WriteInt64LittleEndian(packet.AsSpan(1), stamp);
        return packet;
    }

    public static (int Speaker, ushort Sequence, ReadOnlyMemory<byte> Opus)? AsAudio(byte[] packet) =>
        packet is [AudioKind, ..] && packet.Length > AudioHeader
            ? (BinaryPrimitives.ReadInt32LittleEndian(packet.AsSpan(1)),
                BinaryPrimitives.ReadUInt16LittleEndian(packet.AsSpan(5)),
                packet.AsMemory(AudioHeader))
            : null;

    public static int[]? AsRoster(byte[] packet) => packet is [RosterKind, .. var ids] && ids.Length % sizeof(int) == 0
        ? [.. ids.Chunk(sizeof(int)).Select(id => BinaryPrimitives.ReadInt32LittleEndian(id))]
        : null;

    public static long? AsPing(byte[] packet) =>
        packet is [PingKind, ..] && packet.Length == PingBytes ? BinaryPrimitives.ReadInt64LittleEndian(packet.AsSpan(1)) : null;

    /// <summary>The next message, or null once the other end has closed. One that is too long ends the connection.</summary>
    public static async Task<byte[]?> ReceiveAsync(WebSocket socket, CancellationToken cancellation)
    {
        var buffer = new byte[MostBytes + 1];
        for (var length = 0; length <= MostBytes;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), cancellation);
            length += part.Count;
            if (part.EndOfMessage && length <= MostBytes)
            {
                return part.MessageType == WebSocketMessageType.Close ? null : buffer[..length];
            }
        }

        throw new WebSocketException("A voice message was too long.");
    }
}
