using System.Reflection;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>
/// The texts of the interface, by table, key and locale code. A table is the folder Strings/Table, and each file in it has the
/// form <c>{"key": {"en": "...", "fa-IR": "..."}}</c>.
/// </summary>
public sealed class StringTables
{
    public const string DefaultTable = "CorvaneTableUi";

    private static readonly Lazy<StringTables> EmbeddedTables = new(LoadEmbedded);

    private readonly Dictionary<(string Table, string Key), Dictionary<string, string>> _entries = [];
    private readonly List<string> _problems = [];

    /// <summary>The tables that are built into the app's assemblies.</summary>
    public static StringTables Embedded => EmbeddedTables.Value;

    /// <summary>Entries that lack a language, or that two files give differently.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public IEnumerable<(string Table, string Key)> Keys => _entries.Keys;

    public string? Find(string table, string key, string localeCode) =>
        _entries.GetValueOrDefault((table, key))?.GetValueOrDefault(localeCode);

    public void Add(string table, string fileName, Stream json)
    {
        foreach (var (key, texts) in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json) ?? [])
        {
            foreach (var locale in Locale.Available.Where(locale => string.IsNullOrEmpty(texts.GetValueOrDefault(locale.Code))))
            {
                _problems.Add($"\"{key}\" in {fileName} has no text for {locale.Code}.");
            }

            if (!_entries.TryAdd((table, key), texts) && _entries[(table, key)].Except(texts).Any())
            {
                _problems.Add($"\"{key}\" in {fileName} differs from the same key in another file of {table}.");
            }
        }
    }

    private static StringTables LoadEmbedded()
    {
        var tables = new StringTables();

        // The runtime loads an assembly at its first use, which may come after the first look-up.
        AppDomain.CurrentDomain.AssemblyLoad += (_, load) => tables.AddResourcesOf(load.LoadedAssembly);
        Array.ForEach(AppDomain.CurrentDomain.GetAssemblies(), tables.AddResourcesOf);
        return tables;
    }

    private void AddResourcesOf(Assembly assembly)
    {
        foreach (var name in assembly.IsDynamic ? [] : assembly.GetManifestResourceNames().Order(StringComparer.Ordinal).ToList())
        {
            if (name.Split('/', '\\') is ["Strings", var table, var file])
            {
                using var json = assembly.GetManifestResourceStream(name)!;
                Add(table, file, json);
            }
        }
    }
}
