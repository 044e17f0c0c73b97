/*
 * Loads the content files into memory when constructed, from the built-in data or from the
 * configured folder, and derives a manifest for each top-level folder from those same bytes. Both
 * dictionaries are only read after that, so lookups take no lock.
 */
using System.Security.Cryptography;

namespace Corvane.Server.Content;

/// <summary>The downloadable files, read once at start so that a manifest and its files always agree.</summary>
public sealed class ContentStore
{
    private const string BuiltIn = "Content/";

    private readonly Dictionary<string, byte[]> _files;
    private readonly Dictionary<string, ContentManifest> _manifests;

    public ContentStore(ServerSettings settings)
    {
        var folder = settings.ContentFolder;
        // Keys use forward slashes on any platform, because Find and Describe build them that way.
        _files = folder.Length == 0
            ? DataFiles.In(BuiltIn).ToDictionary(path => path, path => DataFiles.Bytes(BuiltIn + path))
            : Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);
        // Needs _files to be filled, as Describe reads it. The part before the first slash is the
        // label: "a/b/c.png" is file "b/c.png" of "a". A file outside any subfolder has no label
        // and is left out.
        _manifests = _files.Keys
            .Order(StringComparer.Ordinal)
            .Select(path => path.Split('/', 2))
            .Where(parts => parts.Length == 2)
            .GroupBy(parts => parts[0], parts => Describe(parts[0], parts[1]))
            .ToDictionary(label => label.Key, label => new ContentManifest { files = [.. label] });
    }

    public ContentManifest ManifestOf(string label) => _manifests.GetValueOrDefault(label) ?? new ContentManifest();

    public byte[]? Find(string label, string path) => _files.GetValueOrDefault($"{label}/{path}");

    private ContentFile Describe(string label, string path)
    {
        var bytes = _files[$"{label}/{path}"];
        return new ContentFile { path = path, size = bytes.Length, sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)) };
    }
}
