using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>The first packet of a connection. Intervals are in milliseconds, the payload bound in bytes.</summary>
internal sealed record Handshake(string Sid, string[] Upgrades, int PingInterval, int PingTimeout, int MaxPayload)
{
    public Frame ToFrame() => Frame.Text("0" + JsonSerializer.Serialize(this, JsonSerializerOptions.Web));

    public static Handshake Read(Frame frame) =>
        frame.Kind == FrameKind.Open
        && JsonSerializer.Deserialize<Handshake>(frame.Data.Span[1..], JsonSerializerOptions.Web) is
        { Sid: not null, Upgrades: not null, PingInterval: > 0, PingTimeout: > 0, MaxPayload: > 0 } handshake
            ? handshake
            : throw new InvalidDataException("The server did not open with a handshake.");
}
