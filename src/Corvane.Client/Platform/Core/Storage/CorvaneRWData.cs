using System.Text.Json;

namespace Corvane.Mono;

/// <summary>
/// Keeps records as JSON files. A file that cannot be read as one is set aside as NAME.json.bad and counts as absent.
/// What the disk refuses is kept in memory, so the app goes on for this run and the older file stays whole.
/// </summary>
public static class CorvaneRWData
{
    private static Dictionary<string, byte[]?> Unsaved => Stage.Current.Service<UnsavedFiles>();

    public static bool FileExist(string name) => LoadJson<Dictionary<string, JsonElement>>(name) is not null;

    public static void DeleteFile(string name) => Change(PathOf(name), null, path =>
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    });

    public static void SaveJson<T>(string name, T record)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(record, Wire.FieldsOnly);
        Change(PathOf(name), json, path => AtomicFile.Write(path, json));
    }

    /// <summary>The stored record, or the type's default when there is none.</summary>
    public static T? LoadJson<T>(string name)
    {
        var path = PathOf(name);
        if (Unsaved.TryGetValue(path, out var json))
        {
            return json is null ? default : JsonSerializer.Deserialize<T>(json, Wire.FieldsOnly);
        }

        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Wire.FieldsOnly) : default;
        }
        catch (JsonException)
        {
            Log.Warning($"The file {name}.json is damaged and has been set aside.");
            Change(path, null, damaged => File.Move(damaged, damaged + ".bad", overwrite: true));
            return default;
        }
    }

    /// <param name="outcome">What the file is to hold; null for no file.</param>
    private static void Change(string path, byte[]? outcome, Action<string> change)
    {
        try
        {
            change(path);
            Unsaved.Remove(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (Unsaved.Count == 0)
            {
                Log.Error($"The data folder is full or read-only, so changes last only until the app is closed: {failure.Message}");
                Notice.Red("Could not save: the disk is full or read-only.", "ذخیره نشد: حافظه پر یا فقط‌خواندنی است.", 6);
            }

            Unsaved[path] = outcome;
        }
    }

    // Settings belong to the device; every other file belongs to the server that it came from.
    private static string PathOf(string name) =>
        Path.Combine(name == CorvaneSettingData.FileName ? Device.DataFolder : AppConfig.Current.SessionFolder, name + ".json");

    private sealed class UnsavedFiles : Dictionary<string, byte[]?>;
}
