namespace Corvane.Mono;

/// <summary>The card game's items as data-set rows.</summary>
public static class CardItems
{
    /// <summary>Templates, played when a card lands on the pile.</summary>
    public static AddressableDataSetScriptableObject Effects { get; } = new()
    {
        spriteReferenceDataSets =
            [.. CardEffects.All.Select(item => new DataSetWithReference(CardEffects.Group, item.Key, AssetReference.ToTemplate(item.Value.Build)))],
        defaultReference = AssetReference.ToTemplate(CardEffects.All["effect_classic"].Build),
    };

    /// <summary>Textures of card backs.</summary>
    public static DataSetWithReference[] Skins { get; } =
        [.. CardBacks.All.Select(item => new DataSetWithReference(CardBacks.Group, item.Key, new(() => item.Value)))];

    /// <summary>Sprites of the skins and of the effects.</summary>
    public static DataSetWithReference[] Pictures { get; } =
        [.. Skins, .. CardEffects.All.Select(item => new DataSetWithReference(CardEffects.Group, item.Key, new(() => item.Value.Picture)))];
}
