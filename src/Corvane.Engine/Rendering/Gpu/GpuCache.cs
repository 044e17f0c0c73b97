namespace Corvane.Engine;

/// <summary>GPU copies of things that know nothing of the GPU: made on first use, freed when they have long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> _entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry) || !entry.Used)
            {
                _entries[key] = entry = (entry.Value ?? make(key), true);
            }

            return entry.Value;
        }
    }

    public void Remove(TKey key)
    {
        if (_entries.Remove(key, out var entry))
        {
            entry.Value.Dispose();
        }
    }

    /// <summary>Frees what was not used since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries.ToArray())
        {
            if (entry.Used)
            {
                _entries[key] = (entry.Value, false);
            }
            else
            {
                Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }
}
