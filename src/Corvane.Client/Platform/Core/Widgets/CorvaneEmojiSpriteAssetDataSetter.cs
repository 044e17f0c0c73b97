using System.Text.Json;
using Corvane.Protocol;

namespace Corvane.Mono;

/// <summary>One picture of an emoji sheet, with the character that it stands for.</summary>
public sealed record SpriteCharacter(Sprite Sprite, int Unicode = 0, string Name = "");

/// <summary>An authoring aid: labels the pictures of an emoji sheet from a list of the same emoji in the same order.</summary>
public sealed class CorvaneEmojiSpriteAssetDataSetter : Component
{
    public required SpriteCharacter[] spriteAsset;
    public required string emojiUnicodeJson;

    /// <summary>Reads hexadecimal digits of either case; any other character counts as -1 in its place.</summary>
    public static int ConvertToBase10(string hexcode) =>
        hexcode.ToUpperInvariant().Aggregate(0, (value, digit) => value * 16 + "0123456789ABCDEF".IndexOf(digit));

    public void UpdateSpriteAsset()
    {
        var emojis = JsonSerializer.Deserialize<SpriteAssetUnicodeRoot>(emojiUnicodeJson, Wire.FieldsOnly)?.emojis ?? [];
        if (emojis.Length > spriteAsset.Length)
        {
            throw new InvalidOperationException($"The list has {emojis.Length} emoji, but the sheet only {spriteAsset.Length}.");
        }

        foreach (var (index, entry) in emojis.Index())
        {
            spriteAsset[index] = spriteAsset[index] with { Unicode = ConvertToBase10(entry.emoji.hexcode), Name = entry.emoji.annotation };
        }
    }

    public sealed class SpriteAssetUnicodeRoot
    {
        public SpriteAssetUnicode[] emojis = [];
    }

    public sealed class SpriteAssetUnicode
    {
        public Emoji emoji = new();
    }

    public sealed class Emoji
    {
        public string hexcode = "";
        public string annotation = "";
    }
}
