using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>The timing and the bounds of an endpoint.</summary>
public sealed record SocketServerOptions
{
    public JsonSerializerOptions Json { get; init; } = JsonSerializerOptions.Default;

    /// <summary>Times the heartbeat. On a clock that jumps, every peer looks silent and is dropped.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);

    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long a new connection may take to send CONNECT, and an upgrade to finish.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);

    public int MaxMessageBytes { get; init; } = 128 * 1024;

    /// <summary>A client with more than this waiting to be sent to it is dropped.</summary>
    public int MaxQueuedBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>With this many events unread, the connection is not read until the handler catches up.</summary>
    public int MaxUnreadEvents { get; init; } = 64;

    public int MaxConnections { get; init; } = 10_000;

    /// <summary>Looks at the authentication record; a result is sent as CONNECT_ERROR, null lets the socket in.</summary>
    public Func<JsonElement, ConnectRefusal?>? Refuse { get; init; }
}

/// <summary>The content of a CONNECT_ERROR packet.</summary>
public sealed record ConnectRefusal(string Message, object? Data = null);
