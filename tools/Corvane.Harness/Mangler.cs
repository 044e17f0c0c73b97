/*
 * Turns a payload into JSON texts that each have one value spoilt. Places numbers the values of
 * the tree, PoisonsFor lists the replacements that suit a value's kind, and Spoil applies one to a
 * copy. All goes through every pair of place and poison, while One draws a single pair at random.
 * The result is a RawJson, whose converter writes the text unchanged, so that it survives the
 * serializer.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Corvane.Protocol;
using Corvane.Server.Hosting;

namespace Corvane.Harness;

/// <summary>Spoils a sound payload in one place: a value is left out, mistyped, out of range, huge or hostile.</summary>
public static class Mangler
{
    /// <summary>
    /// The quotes belong to the marker, so replacing it removes the whole JSON string and the
    /// poison can be of any kind. A payload that contains this same string would be changed there
    /// too.
    /// </summary>
    private const string Hole = "\"@hole\"";

    /// <summary>As JSON text, because no JSON writer would produce some of them.</summary>
    private static readonly string[] Anything = ["null", "true", "\"\"", "7", "[]", "{}", "[null]"];

    private static readonly string[] Numbers =
        ["0", "-1", "1", "4", "6", "99", "2147483647", "-2147483648", "9223372036854775808", "0.5", "3e38", "1e999", "-1e999", "\"NaN\""];

    private static readonly string[] Texts =
    [
        "\" \"", "\"-1\"", "\"99999999999999999999\"", "\"%_\\\\\"", "\"'; DROP TABLE users; --\"", "\"../../corvane.db\"", "\"{0}{\"",
        "\"\\u0000\\n\\u202e\\u001b[2J\"", "\"\\ud800\"", "\"\\uffff\"", "\"<size=99999><color=red></b><sprite=-1>\"",
        "\"file:///etc/passwd\"", $"\"{new string('W', 20_000)}\"", $"\"a{new string('\u0651', 2_000)}\"",
    ];

    private static readonly string[] Lists = ["[-1]", "[[]]", "[{}]", new string('[', 50) + new string(']', 50)];

    /// <summary>
    /// Uses the wire's own options, so that names and values have the shape in which they are sent.
    /// </summary>
    public static JsonNode? ToJson(object? payload) => JsonSerializer.SerializeToNode(payload, Wire.Options);

    /// <summary>Every way in which the payload can be spoilt.</summary>
    public static IEnumerable<RawJson> All(JsonNode? payload) =>
        from place in Enumerable.Range(0, Places(payload).Count)
        from poison in PoisonsFor(Places(payload)[place])
        select Spoil(payload, place, poison);

    /// <summary>One of them. Places near the top are preferred, or the items of long lists would get all the attention.</summary>
    public static RawJson One(JsonNode? payload, IRandom random)
    {
        var node = payload;
        // Stops at the root with a chance of 1 in 8 and at deeper values with 1 in 3, or where
        // there are no children. A list directly below the root is thus spoilt as a whole in 7/8 ×
        // 1/3, about 29%, of the draws that could reach it, however many items it has.
        while (Children(node) is [_, ..] children && random.Next(node == payload ? 8 : 3) > 0)
        {
            node = random.Pick(children);
        }

        // Nodes are compared by reference, so equal values in different places keep their own
        // numbers.
        return Spoil(payload, Math.Max(0, Places(payload).IndexOf(node)), random.Pick(PoisonsFor(node)));
    }

    /// <summary>Null stands for leaving the value out.</summary>
    private static List<string?> PoisonsFor(JsonNode? node) => [null, .. Anything, .. node?.GetValueKind() switch
    {
        JsonValueKind.Number => Numbers,
        JsonValueKind.String => Texts,
        JsonValueKind.Array when node.AsArray() is [{ } first, ..] =>
            [.. Lists, $"[{string.Join(',', Enumerable.Repeat(first.ToJsonString(), 40))}]"],
        JsonValueKind.Array => Lists,
        _ => [],
    }];

    private static RawJson Spoil(JsonNode? payload, int place, string? poison)
    {
        // The root has no parent to be replaced in or removed from, so the poison becomes the
        // whole text.
        if (place == 0)
        {
            return new RawJson(poison ?? "null");
        }

        var copy = payload!.DeepClone();
        // The copy has the same order of places, so the number finds the matching node and the
        // payload stays intact for the next call. In {"a":1,"b":[2]}, place 0 is the object, 1 the
        // number 1, 2 the list and 3 the number 2; "1e999" at place 3 gives {"a":1,"b":[1e999]}.
        var node = Places(copy)[place]!;
        if (poison is not null)
        {
            node.ReplaceWith(JsonNode.Parse(Hole));
        }
        else if (node.Parent is JsonArray list)
        {
            list.Remove(node);
        }
        else
        {
            node.Parent!.AsObject().Remove(node.GetPropertyName());
        }

        return new RawJson(copy.ToJsonString(Wire.Options).Replace(Hole, poison));
    }

    /// <summary>
    /// Depth first, each value before its children, which is the numbering Spoil relies on.
    /// </summary>
    private static List<JsonNode?> Places(JsonNode? node) => [node, .. Children(node).SelectMany(Places)];

    /// <summary>
    /// Members and items that are null are skipped, so only the root can be a null place.
    /// </summary>
    private static List<JsonNode> Children(JsonNode? node) => node switch
    {
        JsonObject record => [.. record.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray list => [.. list.OfType<JsonNode>()],
        _ => [],
    };
}

/// <summary>An argument that goes over the wire exactly as it is written.</summary>
[JsonConverter(typeof(Converter))]
public sealed record RawJson(string Text)
{
    public override string ToString() => Text.Length > 600 ? $"{Text[..300]} ... {Text[^300..]}" : Text;

    private sealed class Converter : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonElement.ParseValue(ref reader).GetRawText());

        /// <summary>
        /// Skips the writer's check, so even malformed text goes out.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
