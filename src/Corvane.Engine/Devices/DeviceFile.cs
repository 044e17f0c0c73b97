namespace Corvane.Engine;

/// <summary>The few lines that the device layer remembers. Losing them costs only a repeated question, so failures just warn.</summary>
internal static class DeviceFile
{
    public static string[] Read(string name)
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {name}: {failure.Message}");
            return [];
        }
    }

    public static void Write(string name, IEnumerable<string> lines)
    {
        try
        {
            File.WriteAllLines(Path.Combine(Device.DataFolder, name), lines);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {name}: {failure.Message}");
        }
    }
}
