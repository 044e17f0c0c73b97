namespace Corvane.Engine;

/// <summary>The delayed and repeating calls of a stage's components, on game time.</summary>
internal sealed class TimedCalls
{
    private readonly List<Entry> _entries = [];

    public void Add(Component owner, Action call, float delay, float? period) =>
        _entries.Add(new Entry(owner, call, period) { Due = Time.Elapsed + delay });

    public void Cancel(Component owner, Action? call)
    {
        foreach (var entry in _entries)
        {
            entry.IsOver |= entry.Matches(owner, call);
        }
    }

    public bool IsPending(Component owner, Action? call) => _entries.Exists(entry => !entry.IsOver && entry.Matches(owner, call));

    public void Step()
    {
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var entry = _entries[i];
            entry.IsOver |= entry.Owner.IsDestroyed;

            // A repeating call catches up after a stall, so that a clock which counts its ticks stays right.
            while (!entry.IsOver && Time.Elapsed + Time.Slack >= entry.Due)
            {
                entry.IsOver = entry.Period is not > 0;
                entry.Due += entry.Period ?? 0;
                Stage.Guard(entry.Call);
            }
        }

        _entries.RemoveAll(static entry => entry.IsOver);
    }

    private sealed record Entry(Component Owner, Action Call, float? Period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? call) => Owner == owner && (call is null || call == Call);
    }
}
