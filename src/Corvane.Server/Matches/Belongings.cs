namespace Corvane.Server.Matches;

/// <summary>What a user has acquired beyond the defaults.</summary>
public interface IInventory
{
    /// <summary>At most one item of each type.</summary>
    IEnumerable<Item> EquippedFor(int userId, string game);

    IEnumerable<EmoteData> EmotesOf(int userId);
}

/// <summary>The items and emotes that a player brings to a table. Everyone, bots too, has the defaults.</summary>
public sealed class Belongings(IInventory? inventory = null)
{
    public static IReadOnlyList<Item> DefaultItems { get; } =
    [
        new() { type = InGameItemType.DiceSkin, datasetGroup = "dice", datasetId = "dice_classic" },
        new() { type = InGameItemType.CardSkin, datasetGroup = "cards", datasetId = "cards_classic" },
        new() { type = InGameItemType.FlagSkin, datasetGroup = "flags", datasetId = "marble_D2" },
        new() { type = InGameItemType.Formation, datasetGroup = "formations", datasetId = "formation_classic" },
        new() { type = InGameItemType.UnoEffect, datasetGroup = "effects", datasetId = "effect_classic" },
    ];

    public static IReadOnlyList<EmoteData> DefaultEmotes { get; } =
    [
        new() { itemId = 1, datasetGroup = "emotes", datasetId = "wave" },
        new() { itemId = 2, datasetGroup = "emotes", datasetId = "laugh" },
        new() { itemId = 3, datasetGroup = "emotes", datasetId = "clap" },
        new() { itemId = 4, datasetGroup = "emotes", datasetId = "cry" },
    ];

    /// <summary>Exactly one item of each type.</summary>
    public Item[] EquippedFor(int userId, string game) =>
        [.. (inventory?.EquippedFor(userId, game) ?? []).UnionBy(DefaultItems, item => item.type).OrderBy(item => item.type)];

    public List<EmoteData> EmotesOf(int userId) => [.. DefaultEmotes.UnionBy(inventory?.EmotesOf(userId) ?? [], emote => emote.itemId)];
}
