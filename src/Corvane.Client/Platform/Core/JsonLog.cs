using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Writes a record to the log as it travels.</summary>
internal static class JsonLog
{
    public static void Info<T>(T record) => Log.Info(JsonSerializer.Serialize(record, Wire.FieldsOnly));
}
