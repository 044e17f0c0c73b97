using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Server.Tests.Sturdy;

/// <summary>Fills any record with ids and texts that mean something to the server, so that it gets past the first checks.</summary>
internal sealed class PlausiblePayloads(IRandom random, int[] numbers, string[] texts)
{
    public JsonNode Of(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var shape = Wire.Options.GetTypeInfo(type);
        return shape.Kind switch
        {
            JsonTypeInfoKind.Object => new JsonObject(shape.Properties.Select(key => KeyValuePair.Create(key.Name, (JsonNode?)Of(key.PropertyType)))),
            JsonTypeInfoKind.Enumerable => new JsonArray([.. Enumerable.Range(0, random.Next(1, 3)).Select(_ => Of(shape.ElementType!))]),
            _ when type.IsEnum => Convert.ToInt32(random.Pick([.. Enum.GetValues(type).Cast<object>()])),
            _ when type == typeof(string) => random.Pick(texts),
            _ when type == typeof(bool) => random.Next(2) == 0,
            _ => random.Pick(numbers),
        };
    }
}
