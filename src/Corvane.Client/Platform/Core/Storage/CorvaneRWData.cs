using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Keeps records as JSON files. A file that cannot be read as one is set aside as NAME.json.bad and counts as absent.</summary>
public static class CorvaneRWData
{
    public static bool FileExist(string name) => LoadJson<Dictionary<string, JsonElement>>(name) is not null;

    public static void DeleteFile(string name)
    {
        if (File.Exists(PathOf(name)))
        {
            File.Delete(PathOf(name));
        }
    }

    public static void SaveJson<T>(string name, T record) =>
        AtomicFile.Write(PathOf(name), JsonSerializer.SerializeToUtf8Bytes(record, Wire.FieldsOnly));

    /// <summary>The stored record, or the type's default when there is none.</summary>
    public static T? LoadJson<T>(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return default;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Wire.FieldsOnly);
        }
        catch (JsonException)
        {
            Log.Warning($"The file {name}.json is damaged and has been set aside.");
            File.Move(path, path + ".bad", overwrite: true);
            return default;
        }
    }

    // Settings belong to the device; every other file belongs to the server that it came from.
    private static string PathOf(string name) =>
        Path.Combine(name == CorvaneSettingData.FileName ? Device.DataFolder : AppConfig.Current.SessionFolder, name + ".json");
}
