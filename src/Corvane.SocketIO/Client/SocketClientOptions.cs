using System.Text.Json;

namespace Corvane.SocketIO;

/// <summary>How a client connects. The defaults are the protocol's usual ones.</summary>
public sealed record SocketClientOptions
{
    public JsonSerializerOptions Json { get; init; } = JsonSerializerOptions.Default;

    /// <summary>Makes the authentication record; asked again for every CONNECT.</summary>
    public Func<object?>? Auth { get; init; }

    /// <summary>Runs handlers and acknowledgement callbacks, in the order given. By default they run on the network's thread.</summary>
    public Action<Action> Dispatch { get; init; } = callback => callback();

    public Transports Transports { get; init; } = Transports.PollingThenWebSocket;

    /// <summary>Times the connection time-out and the heartbeat.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Times the pauses between attempts, which a simulation may hurry without making the server look silent.</summary>
    public TimeProvider ReconnectionTime { get; init; } = TimeProvider.System;

    public bool Reconnection { get; init; } = true;

    public TimeSpan ReconnectionDelay { get; init; } = TimeSpan.FromSeconds(1);

    public TimeSpan ReconnectionDelayMax { get; init; } = TimeSpan.FromSeconds(5);

    public double RandomizationFactor { get; init; } = 0.5;

    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);

    public int MaxMessageBytes { get; init; } = 8 * 1024 * 1024;

    public int MaxQueuedBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>How many events are held while offline; later ones are refused.</summary>
    public int MaxHeldEvents { get; init; } = 1024;
}

/// <summary>The transports that a client uses.</summary>
public enum Transports { PollingThenWebSocket, Polling, WebSocket }
