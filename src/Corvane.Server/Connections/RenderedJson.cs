using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server.Connections;

/// <summary>
/// A record written as JSON once, which then goes out as it stands: for the parts of a reply that many users share. It must hold
/// no byte arrays, since those would be written inline rather than as attachments.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class RenderedJson(object record)
{
    private readonly byte[] _utf8 = JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Wire.Options);

    private sealed class Converter : JsonConverter<RenderedJson>
    {
        public override RenderedJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("Rendered JSON is only ever written.");

        // The serialiser wrote it, so it needs no second look.
        public override void Write(Utf8JsonWriter writer, RenderedJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value._utf8, skipInputValidation: true);
    }
}

/// <summary>
/// Renderings kept by everything that they were made from, so that the key alone says when one may be reused. Past
/// <paramref name="capacity"/> keys the store starts afresh, which bounds it however varied the keys.
/// </summary>
public sealed class Renderings<TKey>(int capacity, Func<TKey, object> render)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, RenderedJson> _kept = [];

    public RenderedJson Of(TKey key)
    {
        if (_kept.TryGetValue(key, out var kept))
        {
            return kept;
        }

        if (_kept.Count >= capacity)
        {
            _kept.Clear();
        }

        return _kept.GetOrAdd(key, new RenderedJson(render(key)));
    }
}
