namespace Corvane.Mono;

/// <summary>The assets of everything that a player can equip for a match. Each kind of item adds its rows here.</summary>
public static class InGameItems
{
    private static readonly AssetReference ClassicDice = new(() => DieModel.Classic);

    public static AddressableDataSetScriptableObject DataSet { get; } = new()
    {
        spriteReferenceDataSets =
        [
            new("dice", "dice_classic", ClassicDice),
            .. CardItems.Skins,
            .. CardItems.Effects.spriteReferenceDataSets,
        ],
        defaultReference = ClassicDice,
    };
}
