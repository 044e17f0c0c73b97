using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>One colour of a palette. Colours are always on offer.</summary>
public record struct ColorPallet()
{
    public string ColorName = "";

    [JsonConverter(typeof(HexColor))]
    public Color RGB;
    public bool Use;

    public void SelectColor(bool use) => Use = use;

    public readonly Color GetColor() => RGB;

    private sealed class HexColor : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ShapeRecipe.ParseColor(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{(uint)(SkiaSharp.SKColor)value & 0xFFFFFF:X6}");
    }
}
