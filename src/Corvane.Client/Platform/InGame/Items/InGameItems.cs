namespace Corvane.Mono;

/// <summary>Everything that a player can equip for a match. Each kind of item adds one line to <see cref="All"/>.</summary>
public static class InGameItems
{
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        .. DiceSkins.All,
        .. CardItems.All,
        .. SoccerItems.All,
    ];

    /// <summary>Their assets; the classic die stands in for what this app lacks.</summary>
    public static AddressableDataSetScriptableObject DataSet { get; } = new()
    {
        spriteReferenceDataSets = [.. All.Select(item => new DataSetWithReference(item.Group, item.Id, item.Asset))],
        defaultReference = DiceSkins.All[0].Asset,
    };
}
