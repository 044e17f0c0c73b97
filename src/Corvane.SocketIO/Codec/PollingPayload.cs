/*
 * Packs frames into one long-polling body and splits such a body again, turning binary frames to
 * base 64 and back.
 */
using System.Buffers;
using System.Buffers.Text;

namespace Corvane.SocketIO;

/// <summary>The body of a long-polling request: frames between record separators, binary ones as "b" and base 64.</summary>
internal static class PollingPayload
{
    private const byte Separator = 0x1e;

    /// <summary>
    /// Counts a separator too, even for the first frame: three binary bytes take 1 + 1 + 4 = 6.
    /// </summary>
    public static int SizeOf(Frame frame) => 1 + (frame.IsBinary ? 1 + Base64.GetMaxEncodedToUtf8Length(frame.Data.Length) : frame.Data.Length);

    public static ReadOnlyMemory<byte> Encode(IEnumerable<Frame> frames)
    {
        var body = new ArrayBufferWriter<byte>();
        foreach (var frame in frames)
        {
            if (body.WrittenCount > 0)
                body.Write([Separator]);
            if (frame.IsBinary)
            {
                body.Write("b"u8);
                // SizeOf exceeds the base-64 length, so the span always has room for it.
                Base64.EncodeToUtf8(frame.Data.Span, body.GetSpan(SizeOf(frame)), out _, out var written);
                body.Advance(written);
            }
            else
            {
                body.Write(frame.Data.Span);
            }
        }
        return body.WrittenMemory;
    }

    /// <summary>
    /// Decodes in place: the frames are slices of body, which the caller must not reuse while they
    /// live.
    /// </summary>
    public static List<Frame> Decode(Memory<byte> body)
    {
        var frames = new List<Frame>();
        foreach (var range in ((ReadOnlySpan<byte>)body.Span).Split(Separator))
        {
            var piece = body[range];
            if (piece.Span is not [(byte)'b', ..])
                frames.Add(new Frame(piece));
            else if (Base64.DecodeFromUtf8InPlace(piece.Span[1..], out var length) == OperationStatus.Done)
                frames.Add(new Frame(piece.Slice(1, length), IsBinary: true));
            else
                throw new InvalidDataException("An attachment is not base 64.");
        }
        return frames;
    }
}
