using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Where analytics go: a file of JSON lines on this device, and its one predecessor. Nothing is sent anywhere.</summary>
internal static class AnalyticsFile
{
    private const int MaxBytes = 256 * 1024;

    public static void Append(string kind, string name, object value)
    {
        var file = new FileInfo(Path.Combine(Device.DataFolder, "analytics.jsonl"));
        try
        {
            if (file is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(file.FullName, Path.ChangeExtension(file.FullName, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllLines(file.FullName, [JsonSerializer.Serialize(new { kind, name, value })]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics entry was not written: {error.Message}");
        }
    }
}
