using System.Security.Cryptography;
using System.Text.Json;

namespace Corvane.SocketIO;

public sealed partial class SocketClient
{
    private readonly CancellationTokenSource _stop = new();
    private volatile ClientConnection? _connection;
    private volatile string? _id;
    private Task? _running;
    private int _failedAttempts;
    private bool _wasConnected;
    private volatile bool _dismissed;

    /// <summary>The id that the server gave this socket; null while not connected.</summary>
    public string? Id => _connection is { Closed.IsCancellationRequested: false } ? _id : null;

    public bool IsConnected => Id is not null;

    /// <summary>The server sent this client away, by DISCONNECT or CONNECT_ERROR: it does not connect again.</summary>
    public bool IsDismissed => _dismissed;

    /// <summary>True from the start of an attempt until it has succeeded, or has failed and the next one is scheduled.</summary>
    public bool IsChangingState => _connection is not null && !IsConnected;

    public bool UsesWebSocket => _connection?.UsesWebSocket ?? false;

    /// <summary>The packet counts of the present connection or attempt; null between attempts.</summary>
    public Traffic? Traffic => _connection?.Traffic;

    /// <summary>Starts connecting, and returns at once. Add the handlers first.</summary>
    public void Connect()
    {
        if (_running is not null)
            return;
        var http = new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = options.MaxMessageBytes };
        var first = NewConnection(http);
        _running = Task.Run(() => StayConnectedAsync(first, http));
    }

    /// <summary>Cuts the connection as a network fault would; the client then reconnects.</summary>
    public void Drop() => _connection?.Close();

    /// <summary>Sends what is queued and leaves for good. No handler runs after this call.</summary>
    public void Close()
    {
        lock (_gate)
        {
            if (_stop.IsCancellationRequested)
                return;
            _ = _stop.CancelAsync();
            if (IsConnected)
                _connection!.Leave(_encoder.Control(PacketType.Disconnect));
            else
                _connection?.Close();
            _id = null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        Close();
        await (_running ?? Task.CompletedTask);
    }

    private ClientConnection NewConnection(HttpClient http)
    {
        var connection = new ClientConnection(server, options, http, OnPacket);
        connection.Send(_encoder.Control(PacketType.Connect, options.Auth?.Invoke()));
        lock (_gate)
        {
            if (_stop.IsCancellationRequested)
                connection.Close();
            return _connection = connection;
        }
    }

    private async Task StayConnectedAsync(ClientConnection connection, HttpClient http)
    {
        using var _ = http;
        while (true)
        {
            Raise("connecting");
            await connection.RunAsync();
            OnLost();
            if (_dismissed || !options.Reconnection || _stop.IsCancellationRequested)
                break;

            var pause = Task.Delay(NextDelay(), options.ReconnectionTime, _stop.Token);
            _connection = null;
            await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            connection = NewConnection(http);
        }
        _connection = null;
    }

    private TimeSpan NextDelay()
    {
        // The spread keeps the clients of a restarted server from all coming back in the same instant.
        var spread = options.RandomizationFactor * RandomNumberGenerator.GetInt32(-1000, 1001) / 1000;
        var delay = options.ReconnectionDelay * Math.Pow(2, Math.Min(_failedAttempts++, 16)) * (1 + spread);
        return delay < options.ReconnectionDelayMax ? delay : options.ReconnectionDelayMax;
    }

    private void OnPacket(ClientConnection connection, Packet packet)
    {
        if (packet.Namespace != Packet.Root)
            return;
        switch (packet.Type)
        {
            case PacketType.Connect when _id is null:
                OnAdmitted(connection, packet.Data);
                break;
            case PacketType.Event:
                var received = packet.ToEvent((id, args) => connection.Send(_encoder.Ack(id, args)));
                if (received.Name is not ("connecting" or "connect" or "reconnect" or "disconnect" or "connect_error"))
                    Raise(received);
                break;
            case PacketType.Ack:
                OnAck(packet);
                break;
            case PacketType.Disconnect or PacketType.ConnectError:
                if (packet.Type == PacketType.ConnectError)
                    Raise("connect_error", packet.Data);
                _dismissed = true;
                connection.Close();
                break;
        }
    }

    private void OnAdmitted(ClientConnection connection, JsonElement data)
    {
        if (data.ValueKind != JsonValueKind.Object || !data.TryGetProperty("sid", out var id) || id.ValueKind != JsonValueKind.String)
            throw new InvalidDataException("The server gave the socket no id.");
        lock (_gate)
        {
            if (_stop.IsCancellationRequested)
                return;
            foreach (var (frames, _) in _held)
                connection.Send(frames);
            _held.Clear();
            _id = id.ToString();
        }

        _failedAttempts = 0;
        if (_wasConnected)
            Raise("reconnect");
        _wasConnected = true;
        Raise("connect");
    }

    private void OnLost()
    {
        lock (_gate)
        {
            if (_id is null)
                return;
            _id = null;
            var unsent = _held.Select(held => held.AckId).ToHashSet();
            foreach (var ackId in _awaitingAck.Keys.Where(ackId => !unsent.Contains(ackId)).ToList())
                _awaitingAck.Remove(ackId);
        }
        Raise("disconnect");
    }
}
