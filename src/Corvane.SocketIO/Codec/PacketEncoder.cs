/*
 * Builds the frames of outgoing packets: one text frame with header and JSON, then a binary frame
 * for each byte array. Encode serializes the arguments first, since only then is the number of
 * attachments known that the header must state. AttachmentConverter meets the byte arrays on the
 * way, writes placeholders and collects the bytes in a list that it shares with Encode through a
 * thread-static field.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.SocketIO;

/// <summary>Turns packets into frames. A byte array, at any depth of an argument, leaves as a binary attachment.</summary>
internal sealed class PacketEncoder
{
    /// <summary>
    /// One encoder per options instance, held weakly, so that an entry does not keep its options
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<JsonSerializerOptions, PacketEncoder> Encoders = [];

    [ThreadStatic] private static ArrayBufferWriter<byte>? _scratch;
    /// <summary>
    /// Reaches the converter without a parameter; this works because serialization runs
    /// synchronously on Encode's thread.
    /// </summary>
    [ThreadStatic] private static List<Frame>? _attachments;

    private readonly JsonSerializerOptions _json;

    private PacketEncoder(JsonSerializerOptions json)
    {
        // A copy, so that the caller's options keep their own handling of byte arrays. The
        // converter goes first because the first match wins.
        _json = new JsonSerializerOptions(json);
        _json.Converters.Insert(0, new AttachmentConverter());
    }

    public static PacketEncoder For(JsonSerializerOptions json) => Encoders.GetValue(json, options => new PacketEncoder(options));

    public Frame[] Event(string name, object?[] arguments, long? ackId = null) => Encode(PacketType.Event, ackId, name, arguments);

    public Frame[] Ack(long ackId, object?[] arguments) => Encode(PacketType.Ack, ackId, null, arguments);

    public Frame Control(PacketType type, object? data = null, string space = Packet.Root) =>
        Frame.Text($"4{(int)type}{(space == Packet.Root ? "" : space + ",")}{(data is null ? "" : JsonSerializer.Serialize(data, _json))}");

    private Frame[] Encode(PacketType type, long? ackId, string? name, object?[] arguments)
    {
        var body = _scratch ??= new ArrayBufferWriter<byte>(4096);
        var attachments = _attachments ??= [];
        // Cleared before use, so leftovers of a call that threw do not get into this packet.
        body.ResetWrittenCount();
        attachments.Clear();

        using (var writer = new Utf8JsonWriter(body, new JsonWriterOptions { Encoder = _json.Encoder, SkipValidation = true }))
        {
            writer.WriteStartArray();
            if (name is not null)
                writer.WriteStringValue(name);
            foreach (var argument in arguments)
                JsonSerializer.Serialize(writer, argument, argument?.GetType() ?? typeof(object), _json);
            writer.WriteEndArray();
        }

        var binaryType = type == PacketType.Event ? PacketType.BinaryEvent : PacketType.BinaryAck;
        // With id 7 the header is 427, or 451-7 with one attachment; a null id adds nothing.
        var header = attachments.Count == 0 ? $"4{(int)type}{ackId}" : $"4{(int)binaryType}{attachments.Count}-{ackId}";
        // A fresh array, because the scratch buffer is overwritten by the next packet. The header
        // is ASCII, so its length equals its byte count.
        var text = GC.AllocateUninitializedArray<byte>(header.Length + body.WrittenCount);
        body.WrittenSpan.CopyTo(text.AsSpan(Encoding.ASCII.GetBytes(header, text)));
        return [new Frame(text), .. attachments];
    }

    private sealed class AttachmentConverter : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetBytesFromBase64();

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteBoolean("_placeholder", true);
            // The count before adding is the index that this attachment gets.
            writer.WriteNumber("num", _attachments!.Count);
            writer.WriteEndObject();

            // Sending happens later, and the caller may reuse its array.
            _attachments.Add(new Frame(value.ToArray(), IsBinary: true));
        }
    }
}
