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

    /// <summary>
    /// The position of the colour in another palette that goes with this one: the colour of the same name, or else the one nearest
    /// in hue. Brows and beards are darker than hair, so their brightness is left out of the comparison.
    /// </summary>
    public readonly int CompanionIn(IReadOnlyList<ColorPallet> palette)
    {
        static Vector3 Hue(Color color) =>
            new Vector3(color.R, color.G, color.B) / MathF.Max(1e-3f, MathF.Max(color.R, MathF.Max(color.G, color.B)));

        var (name, hue) = (ColorName, Hue(RGB));
        return palette.Count == 0 ? -1 : palette.Index()
            .MinBy(entry => entry.Item.ColorName == name ? -1 : Vector3.DistanceSquared(Hue(entry.Item.RGB), hue)).Index;
    }

    private sealed class HexColor : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ShapeRecipe.ParseColor(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{(uint)(SkiaSharp.SKColor)value & 0xFFFFFF:X6}");
    }
}
