using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Corvane.SocketIO;

/// <summary>
/// The head of a request for the endpoint's WebSocket, read off a connection before the HTTP layer sees it. Only the plain form
/// that clients send is read here: anything else, a request that HTTP would refuse among it, is left to HTTP, which answers it as
/// it answers every other request.
/// </summary>
internal sealed record UpgradeRequest(IQueryCollection Query, string Key, int HeadLength)
{
    public enum Verdict { NeedMore, NotOurs, Ours }

    private static ReadOnlySpan<byte> Start => "GET /socket.io"u8;

    private static ReadOnlySpan<byte> HeadEnd => "\r\n\r\n"u8;

    /// <summary>Reads the head at the start of what has arrived, which is ours only once all of it is there and in order.</summary>
    public static Verdict TryRead(ReadOnlySequence<byte> received, int maxBytes, out UpgradeRequest? request)
    {
        request = null;
        var length = (int)Math.Min(received.Length, maxBytes);
        var bytes = length <= received.FirstSpan.Length ? received.FirstSpan[..length] : received.Slice(0, length).ToArray();

        // Every other request is told apart by its first bytes, and goes to HTTP without waiting for the rest.
        if (!bytes[..Math.Min(length, Start.Length)].SequenceEqual(Start[..Math.Min(length, Start.Length)]))
            return Verdict.NotOurs;
        var end = bytes.IndexOf(HeadEnd);
        if (end < 0)
            return length < maxBytes ? Verdict.NeedMore : Verdict.NotOurs;
        request = Parse(bytes[..(end + 2)], end + HeadEnd.Length);
        return request is null ? Verdict.NotOurs : Verdict.Ours;
    }

    /// <summary>What answers the client's key in the reply that switches to the WebSocket.</summary>
    public string Accept => Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(Key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));

    private static UpgradeRequest? Parse(ReadOnlySpan<byte> head, int headLength)
    {
        // Visible ASCII, spaces and tabs between the line ends: whatever else a head holds is for HTTP to judge.
        foreach (var b in head)
        {
            if (b is (< 0x20 or >= 0x7F) and not ((byte)'\t' or (byte)'\r' or (byte)'\n'))
                return null;
        }

        var lines = Encoding.ASCII.GetString(head).Split("\r\n");
        if (lines[0].Split(' ') is not ["GET", var target, "HTTP/1.1"] || target.Split('?', 2) is not [("/socket.io" or "/socket.io/"), var query])
            return null;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.AsSpan(1, lines.Length - 2))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0 || line.AsSpan(0, colon).ContainsAnyExcept(TokenCharacters) || line.AsSpan().ContainsAny('\r', '\n'))
                return null;
            var name = line[..colon];
            if (Significant.Contains(name) && !headers.TryAdd(name, line[(colon + 1)..].Trim(" \t".ToCharArray())))
                return null;
        }

        // As the WebSocket middleware asks, and with no body, which HTTP would refuse on an upgrade.
        var valid = headers.TryGetValue("Host", out var host) && host.Length > 0
            && !headers.ContainsKey("Content-Length") && !headers.ContainsKey("Transfer-Encoding")
            && Has(headers, "Connection", "Upgrade") && Has(headers, "Upgrade", "websocket")
            && headers.GetValueOrDefault("Sec-WebSocket-Version") == "13"
            && headers.TryGetValue("Sec-WebSocket-Key", out var key) && Convert.TryFromBase64String(key, new byte[16], out var keyLength)
            && keyLength == 16;
        return valid ? new UpgradeRequest(new QueryCollection(QueryHelpers.ParseQuery(query)), headers["Sec-WebSocket-Key"], headLength) : null;
    }

    private static bool Has(Dictionary<string, string> headers, string name, string token) =>
        headers.TryGetValue(name, out var value)
        && value.Split(',', StringSplitOptions.TrimEntries).Contains(token, StringComparer.OrdinalIgnoreCase);

    private static readonly HashSet<string> Significant = new(StringComparer.OrdinalIgnoreCase)
    {
        "Host", "Connection", "Upgrade", "Sec-WebSocket-Version", "Sec-WebSocket-Key", "Content-Length", "Transfer-Encoding",
    };

    private static readonly SearchValues<char> TokenCharacters =
        SearchValues.Create("!#$%&'*+-.^_`|~0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz");
}
