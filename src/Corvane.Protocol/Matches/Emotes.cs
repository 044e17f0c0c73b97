namespace Corvane.Protocol;

/// <summary>An emote, with the data-set key of its icon and animation.</summary>
public record struct EmoteData()
{
    public int itemId;
    public string datasetGroup = "";
    public string datasetId = "";
}

/// <summary>The reply of "my_emotes".</summary>
public sealed class Emotes
{
    public List<EmoteData> emotes = [];
}

/// <summary>The payload of the pushed "play_emote".</summary>
public sealed class PlayEmote
{
    public int userId;
    public EmoteData emote = new();
}
