namespace Corvane.Mono;

/// <summary>The app's data sets. A feature keeps its table in its own folder and adds one line here.</summary>
public static class DataSets
{
    /// <summary>The picture of something that this version of the app does not know.</summary>
    public static AssetReference Unknown { get; } = new(() => Icons.Emoji("❓"));

    public static AddressableReference[] All =>
    [
        new("luckywheel", LuckyWheel.LuckyWheelTemplate.Pictures),
        new(EmoteCatalog.Group, EmoteCatalog.Pictures),
        new(GroupPictures.TypeName, GroupPictures.DataSet),
        .. ItemDataSets.All,
    ];
}
