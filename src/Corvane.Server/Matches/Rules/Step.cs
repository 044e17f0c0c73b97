using System.Text.Json;

namespace Corvane.Server.Matches;

/// <summary>Collects what one move of the rules brings about besides the new state: events, waits, clocks and counts.</summary>
public sealed class Step(Table table, IRandom random, int turnSecondsLeft, int matchSecondsLeft)
{
    private readonly List<TableEvent> _events = [];
    private readonly List<(int Seat, string Counter, int Amount)> _counts = [];

    public Table Table => table;

    public IRandom Random => random;

    /// <summary>The length of a whole turn.</summary>
    public int TurnSeconds => table.Arena.TurnSeconds;

    public int TurnSecondsLeft => RestartsTurnClock ? TurnSeconds : turnSecondsLeft;

    /// <summary>0 in an arena without a match clock.</summary>
    public int MatchSecondsLeft => NewMatchSeconds ?? matchSecondsLeft;

    /// <summary>How long the tables still need to play the earlier steps back.</summary>
    public double EarlierPlaybackSeconds { get; init; }

    public IReadOnlyList<TableEvent> Events => _events;

    /// <summary>The sum of the pauses so far: how long the tables need to play this step back.</summary>
    public double PlaybackSeconds { get; private set; }

    public bool Finishes { get; private set; }

    internal bool RestartsTurnClock { get; private set; }

    internal bool ExplainsRefusal { get; private set; }

    internal int? NewMatchSeconds { get; private set; }

    internal IReadOnlyList<(int Seat, string Counter, int Amount)> Counts => _counts;

    /// <summary>Sends an event to one seat. A record is captured as it is now; a byte array travels as a binary attachment.</summary>
    public void Send(int seat, string name, object? payload = null) => SendTo([seat], name, payload);

    public void SendToAll(string name, object? payload = null) => SendTo(table.SeatNumbers, name, payload);

    public void SendToOthers(int seat, string name, object? payload = null) =>
        SendTo(table.SeatNumbers.Where(other => other != seat), name, payload);

    /// <summary>Tells a seat why its intent is refused. Of a refused step, this event alone is sent.</summary>
    public void ExplainRefusal(int seat, string name, object payload)
    {
        _events.Clear();
        (PlaybackSeconds, ExplainsRefusal) = (0, true);
        Send(seat, name, payload);
    }

    /// <summary>Leaves time for an animation: later events, the next turn clock and the bots all wait for it.</summary>
    public void Pause(double seconds) => PlaybackSeconds += seconds;

    /// <summary>Gives a whole turn's time to a seat that stays on turn.</summary>
    public void RestartTurnClock() => RestartsTurnClock = true;

    public void SetMatchClock(int seconds) => NewMatchSeconds = seconds;

    /// <summary>Adds to a seat's tally of some feat, which is reported when its match is over.</summary>
    public void Count(int seat, string counter, int amount = 1) => _counts.Add((seat, counter, amount));

    /// <summary>Ends the match with this step.</summary>
    public void Finish() => Finishes = true;

    private void SendTo(IEnumerable<int> seats, string name, object? payload)
    {
        var captured = payload is null or byte[]? payload : JsonSerializer.SerializeToElement(payload, Wire.Options);
        _events.AddRange(seats.Select(seat => new TableEvent(seat, name, captured, PlaybackSeconds)));
    }
}

/// <summary>An event for one seat's table. The payload is absent, a <see cref="JsonElement"/> or a byte array.</summary>
public sealed record TableEvent(int Seat, string Name, object? Payload, double DelaySeconds)
{
    /// <summary>The payload as the table will read it.</summary>
    public T Read<T>() => Payload is byte[] bytes
        ? JsonSerializer.Deserialize<T>(bytes, Wire.Options)!
        : ((JsonElement)Payload!).Deserialize<T>(Wire.Options)!;
}
