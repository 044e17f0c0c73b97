/*
 * Wraps the bytes of one Engine.IO packet, tells its kind from the first character and keeps the
 * fixed control frames ready.
 */
using System.Text;

namespace Corvane.SocketIO;

/// <summary>One Engine.IO packet: UTF-8 text that starts with its kind, or the raw bytes of an attachment.</summary>
internal readonly record struct Frame(ReadOnlyMemory<byte> Data, bool IsBinary = false)
{
    public static readonly Frame Close = Text("1");
    public static readonly Frame Ping = Text("2");
    public static readonly Frame Pong = Text("3");
    public static readonly Frame Probe = Text("2probe");
    public static readonly Frame ProbeAnswer = Text("3probe");
    public static readonly Frame Upgrade = Text("5");
    public static readonly Frame Noop = Text("6");

    /// <summary>
    /// Only the first digit counts, so "2probe" is a Ping; empty text throws.
    /// </summary>
    public FrameKind Kind => IsBinary ? FrameKind.Message
        : Data.Span is [>= (byte)'0' and <= (byte)'6' and var digit, ..] ? (FrameKind)(digit - '0')
        : throw new InvalidDataException("Unknown packet kind.");

    public static Frame Text(string text) => new(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Compares contents, whereas the record's own equality asks whether both refer to the same
    /// memory.
    /// </summary>
    public bool Is(Frame other) => IsBinary == other.IsBinary && Data.Span.SequenceEqual(other.Data.Span);
}

/// <summary>
/// The order matters: each value is the digit on the wire.
/// </summary>
internal enum FrameKind { Open, Close, Ping, Pong, Message, Upgrade, Noop }
