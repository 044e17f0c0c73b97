namespace Corvane.Engine;

/// <summary>Keeps the label on its object showing a table entry in the selected language.</summary>
public sealed class LocalizedText : Component
{
    public string Table { get; set; } = StringTables.DefaultTable;

    /// <summary>The entry to show. With an empty key the label is left alone.</summary>
    public string Key
    {
        get;
        set
        {
            field = value ?? "";
            if (IsLive)
            {
                RefreshText();
            }
        }
    } = "";

    /// <summary>Values for the entry's placeholders: maps for named ones, or plain values. They show at the next refresh.</summary>
    public IReadOnlyList<object?> Arguments { get; set; } = [];

    /// <summary>Replaces the arguments with named ones, and shows them at once.</summary>
    public void SetArguments(params (string Name, object? Value)[] arguments)
    {
        Arguments = [arguments.ToDictionary(argument => argument.Name, argument => argument.Value)];
        RefreshText();
    }

    public void RefreshText()
    {
        if (Key.Length > 0 && Object.Get<Label>() is { } label)
        {
            label.Text = Localization.Current.Get(Key, Table, Arguments);
        }
    }

    protected override void OnEnabled()
    {
        Localization.Current.Changed += OnLocaleChanged;
        RefreshText();
    }

    protected override void OnDisabled() => Localization.Current.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => RefreshText();
}
