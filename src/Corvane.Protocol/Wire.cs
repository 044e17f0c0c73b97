using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Protocol;

/// <summary>
/// How records become JSON. In every form enumerations are numbers, unknown keys are ignored,
/// and a key that is missing or null leaves the value that the record was constructed with.
/// </summary>
public static class Wire
{
    /// <summary>For the socket: public fields and public properties.</summary>
    public static readonly JsonSerializerOptions Options = Create(KeepValuesOnNull);

    /// <summary>For what the app receives: as <see cref="Options"/>, but a list with a null in it cannot be read.</summary>
    public static readonly JsonSerializerOptions Incoming = Create(type =>
    {
        KeepValuesOnNull(type);
        RefuseNullItems(type);
    });

    /// <summary>For stored files and HTTP bodies: public fields only, and an absent text is written as "".</summary>
    public static readonly JsonSerializerOptions FieldsOnly = CreateFieldsOnly();

    private static JsonSerializerOptions CreateFieldsOnly()
    {
        var options = Create(type =>
        {
            DropProperties(type);
            KeepValuesOnNull(type);
        });
        options.Converters.Add(new AbsentTextConverter());
        return options;
    }

    private static JsonSerializerOptions Create(Action<JsonTypeInfo> modifier) => new()
    {
        IncludeFields = true,
        // This JSON is never embedded in a web page, and escaping would triple the size of Persian text.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { modifier } },
    };

    private static void DropProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is System.Reflection.PropertyInfo).ToList())
        {
            type.Properties.Remove(property);
        }
    }

    private static void KeepValuesOnNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (!member.PropertyType.IsValueType && !member.IsSetNullable && member.Set is { } set)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    private static void RefuseNullItems(JsonTypeInfo type)
    {
        if (type is { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
        {
            type.OnDeserialized = items =>
            {
                if (((IEnumerable<object?>)items).Contains(null))
                {
                    throw new JsonException("A list holds null.");
                }
            };
        }
    }

    private sealed class AbsentTextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
