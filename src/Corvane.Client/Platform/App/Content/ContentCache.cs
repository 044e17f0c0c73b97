using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;

namespace Corvane.Mono;

/// <summary>
/// The downloaded content of the chosen server. Files are stored under their hashes, so no name from the server ever becomes a
/// path, and a label changes in one step: when its manifest is replaced.
/// </summary>
public sealed class ContentCache
{
    private const string ManifestName = "manifest.json";
    private const long MaxLabelBytes = 256 * 1024 * 1024;

    private readonly string _root = Path.Combine(AppConfig.Current.SessionFolder, "content");
    private readonly Dictionary<string, ContentManifest> _manifests = [];

    public static ContentCache Current => Stage.Current.Service<ContentCache>();

    public string ReadText(string label, string path)
    {
        if (!_manifests.TryGetValue(label, out var manifest))
        {
            manifest = _manifests[label] = ReadManifest(label);
        }

        return ReadText(label, manifest, path);
    }

    /// <summary>As <see cref="ReadText(string, string)"/>, from any thread, for a read made ahead: null where nothing is stored.</summary>
    public string? TryReadStored(string label, string path)
    {
        try
        {
            return ReadText(label, ReadManifest(label), path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Forgets what has been read, so that the next read sees what is stored now.</summary>
    public void Reinitialize() => _manifests.Clear();

    public void Clear(string label) => Delete(Path.Combine(_root, label));

    public void ClearAll() => Delete(_root);

    /// <summary>Asks the server what the label holds, and works out which files are missing or damaged here.</summary>
    internal async Task<ContentDownload> PlanAsync(string serverUrl, string label)
    {
        var address = $"{serverUrl}content/{label}";
        var manifest = await Web.Client.GetFromJsonAsync<ContentManifest>(address, Wire.FieldsOnly);
        if (manifest is null || !manifest.files.TrueForAll(IsWellFormed) || manifest.files.Sum(file => file.size) > MaxLabelBytes)
        {
            throw new InvalidDataException("The content manifest is not valid.");
        }

        var missing = manifest.files.DistinctBy(file => file.sha256).Where(file => !IsStored(label, file)).ToList();
        var download = new ContentDownload(
            address, missing, (file, bytes) => AtomicFile.Write(PathOf(label, file), bytes), () => Commit(label, manifest));

        // Files may have been renamed or removed without a byte to fetch.
        if (download.Size == 0)
        {
            await download.RunAsync();
        }

        return download;
    }

    internal static bool Matches(ContentFile file, byte[] bytes) =>
        bytes.Length == file.size && Convert.ToHexStringLower(SHA256.HashData(bytes)) == file.sha256;

    private static bool IsWellFormed(ContentFile? file) =>
        file is { size: >= 0 and <= MaxLabelBytes, sha256.Length: 64 } && file.sha256.All(char.IsAsciiHexDigitLower);

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private ContentManifest ReadManifest(string label) =>
        JsonSerializer.Deserialize<ContentManifest>(File.ReadAllBytes(Path.Combine(_root, label, ManifestName)), Wire.FieldsOnly)!;

    private string ReadText(string label, ContentManifest manifest, string path)
    {
        var file = manifest.files.Find(file => file.path == path) ?? throw new FileNotFoundException($"{label} has no file {path}.");
        return File.ReadAllText(PathOf(label, file));
    }

    private string PathOf(string label, ContentFile file) => Path.Combine(_root, label, file.sha256);

    private bool IsStored(string label, ContentFile file) =>
        File.Exists(PathOf(label, file)) && Matches(file, File.ReadAllBytes(PathOf(label, file)));

    private void Commit(string label, ContentManifest manifest)
    {
        var path = Path.Combine(_root, label, ManifestName);
        var json = JsonSerializer.SerializeToUtf8Bytes(manifest, Wire.FieldsOnly);
        if (File.Exists(path) && json.SequenceEqual(File.ReadAllBytes(path)))
        {
            return;
        }

        AtomicFile.Write(path, json);
        var inUse = manifest.files.Select(file => PathOf(label, file)).Append(path);
        foreach (var stale in Directory.GetFiles(Path.Combine(_root, label)).Except(inUse))
        {
            File.Delete(stale);
        }
    }
}
