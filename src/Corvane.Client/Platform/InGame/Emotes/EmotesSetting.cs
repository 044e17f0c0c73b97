namespace Corvane.Mono;

/// <summary>An emote's id, and the "emoteType" that selects its animation.</summary>
public readonly record struct EmoteInfo(string name, float value);

/// <summary>Tells an avatar which animation an emote stands for.</summary>
public sealed class EmotesSetting
{
    public required List<EmoteInfo> Emotes;

    /// <summary>An emote that only a newer server knows is acted as the first of the table.</summary>
    public float GetValueEmote(string name)
    {
        var index = Emotes.FindIndex(emote => emote.name == name);
        if (index < 0)
        {
            Log.Warning($"<color=orange>{name}</color> is not in the emote table.");
        }

        return Emotes[Math.Max(0, index)].value;
    }
}
