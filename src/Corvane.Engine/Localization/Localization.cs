namespace Corvane.Engine;

/// <summary>The language that a stage speaks. It starts in Persian.</summary>
public sealed class Localization
{
    private Locale _selected = Locale.Persian;

    public Localization() => Stage.RightToLeft = _selected.RightToLeft;

    public event Action<Locale>? Changed;

    public static Localization Current => Stage.Current.Service<Localization>();

    public StringTables Tables { get; set; } = StringTables.Embedded;

    public Locale Selected
    {
        get => _selected;
        set
        {
            if (_selected != value)
            {
                _selected = value;
                Stage.RightToLeft = value.RightToLeft;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Whether a key has a text; for keys that arrive from outside and may be unknown to this version.</summary>
    public bool Has(string key, string table = StringTables.DefaultTable) => Tables.Find(table, key, _selected.Code) != null;

    /// <summary>The text of a key in the selected language. A key without one is a fault, and is shown as it is.</summary>
    public string Get(string key, string table = StringTables.DefaultTable, IReadOnlyList<object?>? arguments = null)
    {
        if (Tables.Find(table, key, _selected.Code) is { } entry)
        {
            return entry.Contains('{') ? TextFormat.Fill(entry, arguments ?? []) : entry;
        }

        Log.Fault($"The table {table} has no {_selected.Code} text for \"{key}\".");
        return key;
    }
}
