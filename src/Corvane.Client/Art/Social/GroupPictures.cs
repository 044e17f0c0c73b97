/*
 * Draws a rounded tile with an emoji for each group picture and gathers them in DataSet under
 * their ids. Players choose from Choices only, through Choosable; the Reserved pictures can be
 * looked up in the same set but are not offered.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The pictures that stand for groups: an icon on a coloured tile.</summary>
public static class GroupPictures
{
    public const string TypeName = "groupProfile";
    public const string Group = "groups";

    private const float Side = 128;

    private static readonly (string Id, string Emoji, Color Color)[] Choices =
    [
        ("fox", "🦊", Color.Hex(0x1673E0)),
        ("panda", "🐼", Color.Hex(0x14A565)),
        ("lion", "🦁", Color.Hex(0x7A2BE0)),
        ("octopus", "🐙", Color.Hex(0x12B5C9)),
        ("unicorn", "🦄", Color.Hex(0xE24BA6)),
        ("dice", "🎲", Color.Hex(0xE2384F)),
        ("ball", "⚽", Color.Hex(0x5FA81B)),
        ("rocket", "🚀", Color.Hex(0x4B3FD6)),
        ("crown", "👑", Color.Hex(0xB02A6B)),
        ("pizza", "🍕", Color.Hex(0xC9701A)),
    ];

    private static readonly (string Id, string Emoji, Color Color)[] Reserved =
        [("support", "🎧", Color.Hex(0x2B8FF5)), ("general", "🎪", Color.Hex(0xFFAB1F))];

    /// <summary>The ids that a player may give a group.</summary>
    public static IEnumerable<string> Choosable => Choices.Select(choice => choice.Id);

    /// <summary>
    /// Must stay below Choices and Reserved: the list is filled as soon as this is initialised, and
    /// Concat would throw on an array that is still null.
    /// </summary>
    public static AddressableDataSetScriptableObject DataSet { get; } = new()
    {
        spriteReferenceDataSets =
            [.. Choices.Concat(Reserved).Select(row => new DataSetWithReference(Group, row.Id, Reference(row.Emoji, row.Color)))],
        defaultReference = Reference("💬", Theme.Raised),
    };

    private static AssetReference Reference(string emoji, Color color)
    {
        // Created once per call and captured by the reference, which hands out the same sprite
        // each time it is asked.
        var picture = Sprite.Painted(new Vector2(Side), canvas =>
        {
            var area = SKRect.Create(Side, Side);
            canvas.Box(area, Side * 0.28f, Brush.Vertical(area, color.Lighter(0.25f), color));
            // An inset of 17 on each side leaves the emoji 94 of the tile's 128.
            Icons.PaintEmoji(canvas, emoji, SKRect.Inflate(area, -17, -17));
        });
        return new AssetReference(() => picture);
    }
}
