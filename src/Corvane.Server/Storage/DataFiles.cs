using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server.Storage;

/// <summary>The JSON, SQL and HTML files built into the server, each named by its path in the project.</summary>
public static class DataFiles
{
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(DataFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private static readonly JsonSerializerOptions CatalogueJson = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads a catalogue, such as "Matchmaking/arenas.json". Keys match in any case; enumerations may be names.</summary>
    public static T Catalogue<T>(string path) =>
        JsonSerializer.Deserialize<T>(Bytes(path), CatalogueJson) ?? throw new InvalidDataException($"{path} is empty.");

    /// <summary>The files under a folder (given with its closing slash), relative to it and sorted.</summary>
    public static IEnumerable<string> In(string folder) => ResourceNames.Keys
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
        .Select(path => path[folder.Length..])
        .Order(StringComparer.Ordinal);

    public static string Text(string path) => Encoding.UTF8.GetString(Bytes(path));

    public static byte[] Bytes(string path)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(ResourceNames.GetValueOrDefault(path, path))
            ?? throw new FileNotFoundException($"{path} is not built into the server.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
