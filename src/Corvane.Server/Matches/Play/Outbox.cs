namespace Corvane.Server.Matches;

/// <summary>Events that wait for an animation. Each seat gets its events in the order in which they were made.</summary>
internal sealed class Outbox
{
    private readonly List<(DateTimeOffset Due, TableEvent Event)> _waiting = [];

    public DateTimeOffset? NextDue => _waiting.Min(entry => (DateTimeOffset?)entry.Due);

    /// <summary>When the last waiting event leaves; a new step's events queue behind it.</summary>
    public DateTimeOffset ClearAt(DateTimeOffset now) => _waiting.Select(entry => entry.Due).Append(now).Max();

    public void Add(IEnumerable<TableEvent> events, DateTimeOffset start) =>
        _waiting.AddRange(events.Select(tableEvent => (start.AddSeconds(tableEvent.DelaySeconds), tableEvent)));

    public void Drop(int seat) => _waiting.RemoveAll(entry => entry.Event.Seat == seat);

    public void Deliver(DateTimeOffset now, IMatchHost host)
    {
        var due = _waiting.FindAll(entry => entry.Due <= now);
        _waiting.RemoveAll(entry => entry.Due <= now);
        foreach (var entry in due)
        {
            host.Send(entry.Event);
        }
    }
}
