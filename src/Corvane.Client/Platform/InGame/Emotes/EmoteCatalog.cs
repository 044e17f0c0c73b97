namespace Corvane.Mono;

/// <summary>Every emote, with its icon and its animation.</summary>
public static class EmoteCatalog
{
    /// <summary>The data-set group of all emotes.</summary>
    public const string Group = "emotes";

    // In the order of the avatars' emote clips, which count from 1.
    private static readonly (string Id, string Emoji)[] All =
    [
        ("wave", "👋"), ("laugh", "😂"), ("clap", "👏"), ("cry", "😭"), ("dance", "💃"), ("angry", "😡"),
        ("shrug", "🤷"), ("cheer", "🥳"), ("bow", "🙇"), ("think", "🤔"), ("love", "😍"), ("flex", "💪"),
    ];

    public static EmotesSetting Setting { get; } = new() { Emotes = [.. All.Select((emote, index) => new EmoteInfo(emote.Id, index + 1))] };

    /// <summary>The icons, as sprites.</summary>
    public static AddressableDataSetScriptableObject Pictures { get; } = new()
    {
        spriteReferenceDataSets = [.. All.Select(emote => new DataSetWithReference(Group, emote.Id, new(() => Icons.Emoji(emote.Emoji))))],
        defaultReference = new(() => Icons.Emoji("🙂")),
    };
}
