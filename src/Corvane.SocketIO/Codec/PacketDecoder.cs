/*
 * Rebuilds Socket.IO packets from the message frames of one connection. A text frame goes through
 * Parse, which also sets how many binary frames must follow; Add collects those and, at the last,
 * has the placeholders replaced by base-64 strings. HasValidData then checks the whole packet
 * before it is returned. The state between calls belongs to one packet at a time, so frames must
 * be added in the order they arrived.
 */
using System.Buffers;
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Corvane.SocketIO;

/// <summary>Joins one connection's message frames into packets. Anything malformed is an <see cref="InvalidDataException"/>.</summary>
internal sealed class PacketDecoder(int maxBytes)
{
    private const int MaxAttachments = 64;

    private readonly List<ReadOnlyMemory<byte>?> _attachments = [];
    private Packet _pending;
    private int _missing;
    private long _size;

    /// <summary>Returns the packet that this frame completes, or null while attachments are still to come.</summary>
    public Packet? Add(Frame frame)
    {
        // A binary frame is accepted only while attachments are missing, and a text frame only
        // when none are.
        Require(frame.IsBinary == _missing > 0, "Attachments out of turn.");
        // A text frame restarts the sum and attachments add to it: 100, 200 and 300 bytes count as
        // 600 against the limit.
        _size = frame.Data.Length + (frame.IsBinary ? _size : 0);
        if (_size > maxBytes)
            throw Oversize.Fault("The packet is too large.");
        try
        {
            if (frame.IsBinary)
            {
                _attachments.Add(frame.Data);
                if (--_missing == 0)
                    _pending = _pending with { Data = WithAttachments(_pending.Data) };
            }
            else
            {
                // Skips the Engine.IO kind digit; the Socket.IO type comes next.
                _pending = Parse(frame.Data.Span[1..]);
            }
            if (_missing > 0)
                return null;
            Require(HasValidData(_pending), "The payload does not fit the packet type.");

            // The packet is the caller's now; an idle connection keeps no copy of what it said last.
            var packet = _pending;
            _pending = default;
            return packet;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // InvalidOperationException arises, for example, when HasValidData calls GetString on
            // an event name that is a number.
            throw new InvalidDataException("The payload is not valid JSON.", error);
        }
    }

    /// <summary>
    /// Takes the parts in their fixed order, each optional after the type: 51-/chat,7["a"] is a
    /// binary event with one attachment, namespace /chat, acknowledgement id 7 and the data ["a"].
    /// </summary>
    private Packet Parse(ReadOnlySpan<byte> text)
    {
        Require(text is [>= (byte)'0' and <= (byte)'6', ..] && Utf8.IsValid(text), "Unknown packet type or bad text.");
        var type = (PacketType)(text[0] - '0');
        text = text[1..];

        if (type is PacketType.BinaryEvent or PacketType.BinaryAck)
        {
            var count = TakeNumber(ref text);
            // A missing count is null, which compares as false here, so the cast below always has
            // a value.
            Require(count <= MaxAttachments && text is [(byte)'-', ..], "Bad attachment count.");
            _missing = (int)count!.Value;
            text = text[1..];
            type = type == PacketType.BinaryEvent ? PacketType.Event : PacketType.Ack;
        }

        var space = Packet.Root;
        if (text is [(byte)'/', ..])
        {
            // Without a comma the rest is all namespace, as in "1/chat", and no data follows.
            var end = text.IndexOf((byte)',');
            space = Encoding.UTF8.GetString(end < 0 ? text : text[..end]);
            text = end < 0 ? [] : text[(end + 1)..];
        }

        var ackId = TakeNumber(ref text);
        // Absent data becomes a default element of kind Undefined, which HasValidData demands for
        // Disconnect and allows for Connect.
        return new Packet(type, space, ackId, text.IsEmpty ? default : JsonElement.Parse(text));
    }

    private static long? TakeNumber(ref ReadOnlySpan<byte> text)
    {
        if (text is not [>= (byte)'0' and <= (byte)'9', ..])
            return null;
        Require(Utf8Parser.TryParse(text, out long number, out var length), "The number is too large.");
        text = text[length..];
        return number;
    }

    /// <summary>
    /// Binary types need no case, as Parse has already turned them into Event and Ack. The check on
    /// the first element is what lets Packet.ToEvent rely on a name.
    /// </summary>
    private static bool HasValidData(Packet packet) => (packet.Type, packet.Data.ValueKind) switch
    {
        (PacketType.Connect, JsonValueKind.Object or JsonValueKind.Undefined) => true,
        (PacketType.Disconnect, JsonValueKind.Undefined) => true,
        (PacketType.Event, JsonValueKind.Array) => packet.Data.GetArrayLength() > 0 && packet.Data[0].GetString() is not null,
        (PacketType.Ack, JsonValueKind.Array) => packet.AckId is not null,
        (PacketType.ConnectError, JsonValueKind.Object or JsonValueKind.String) => true,
        _ => false,
    };

    private JsonElement WithAttachments(JsonElement data)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            Copy(data, writer);
        // Emptied so that the next packet's attachments are numbered from 0 again; those that no
        // placeholder named are dropped.
        _attachments.Clear();
        return JsonElement.Parse(buffer.WrittenSpan);
    }

    /// <summary>
    /// Recursion is bounded by the depth limit of the JSON parser that made the element.
    /// </summary>
    private void Copy(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object when element.TryGetProperty("_placeholder", out var mark) && mark.ValueKind == JsonValueKind.True:
                writer.WriteBase64StringValue(TakeAttachment(element).Span);
                break;
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var property in element.EnumerateObject())
                {
                    writer.WritePropertyName(property.Name);
                    Copy(property.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray())
                    Copy(item, writer);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    // Each attachment is used once, or a short packet could blow itself up by naming one many times.
    private ReadOnlyMemory<byte> TakeAttachment(JsonElement placeholder)
    {
        // An index out of range and a slot already used both yield null, and so fail alike.
        if (!placeholder.TryGetProperty("num", out var number) || !number.TryGetInt32(out var index)
            || _attachments.ElementAtOrDefault(index) is not { } bytes)
            throw new InvalidDataException("A placeholder names no attachment.");
        // The slot is blanked, not removed, because removal would shift the numbers of the others.
        _attachments[index] = null;
        return bytes;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}
