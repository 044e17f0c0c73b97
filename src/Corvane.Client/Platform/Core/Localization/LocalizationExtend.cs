namespace Corvane.Mono;

/// <summary>Binds labels to entries of the interface's string table, and gives the entries their named arguments.</summary>
public static class LocalizationExtend
{
    public static void SetReferenceByKey(this LocalizedText text, string key)
    {
        text.Table = StringTables.DefaultTable;
        text.Key = key;
    }

    public static void SetReferenceByKey(this Label label, string key) => label.GetLocalizeStringEvent().SetReferenceByKey(key);

    /// <summary>The component that localises a label. A label that has none yet is given one.</summary>
    public static LocalizedText GetLocalizeStringEvent(this Label label) => label.Object.GetOrAdd<LocalizedText>();

    public static void SetArguments(this LocalizedText text, Dictionary<string, string> arguments)
    {
        text.Arguments = [arguments];
        text.RefreshText();
    }

    /// <summary>Adds one named argument. It shows at the text's next refresh.</summary>
    public static void AddArgument(this LocalizedText text, string name, string value) =>
        text.Arguments = [.. text.Arguments, new[] { new Dictionary<string, string> { [name] = value } }];
}
