using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvane.Art;

/// <summary>How a catalogue describes an item: the name of a shape, and the colours and measures to make it with.</summary>
public sealed class ShapeRecipe
{
    public string Shape { get; init; } = "";

    /// <summary>Colours written as "#RRGGBB", by what they are for.</summary>
    public Dictionary<string, string> Colors { get; init; } = [];

    public Dictionary<string, float> Sizes { get; init; } = [];

    /// <summary>The same for all recipes that make the same thing.</summary>
    [JsonIgnore]
    public string Key => $"{Shape}|{string.Concat(Colors)}|{string.Concat(Sizes)}";

    public static Color ParseColor(string hex) => Engine.Color.Hex(uint.Parse(hex.TrimStart('#'), NumberStyles.HexNumber));

    public Color Color(string name) => Colors.TryGetValue(name, out var hex) ? ParseColor(hex) : Engine.Color.White;

    public float Size(string name, float usual = 1) => Sizes.GetValueOrDefault(name, usual);

    internal InvalidDataException Unknown(string kind) => new($"There is no {kind} named \"{Shape}\".");
}
