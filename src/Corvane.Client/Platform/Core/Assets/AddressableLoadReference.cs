namespace Corvane.Mono;

/// <summary>A data set and the type key that callers ask for it by.</summary>
public readonly record struct AddressableReference(string type, AddressableDataSetScriptableObject dataset);

/// <summary>Loads an asset by (group, id, type key). Callers note the references they started, and release those themselves.</summary>
public sealed class AddressableLoadReference : Component
{
    /// <summary>
    /// Made at the first look-up, not with the scene: making them makes every item of the shop and of the games, which took some
    /// 70 ms of the frame loop before the first frame, and the home page looks nothing up.
    /// </summary>
    public AddressableReference[] addressableReferences { get => field ??= DataSets.All; init; }
    public AssetReference defaultReference = DataSets.Unknown;

    public static AddressableLoadReference? Instance { get; private set; }

    /// <param name="loaded">Gains the reference if this call starts its load.</param>
    public AssetLoad<T> LoadReference<T>(string datasetGroup, string datasetId, List<AssetReference> loaded, string type)
        where T : class
    {
        if (Find(type)?.GetReference(datasetGroup, datasetId) is not { } reference)
        {
            Log.Info($"<color=red>There is no dataset with given datasetGroup: {datasetGroup}, "
                + $"datasetId: {datasetId}, Type: {type}.</color>");
            return defaultReference.Load<T>();
        }

        if (!reference.HasLoad && !loaded.Contains(reference))
        {
            loaded.Add(reference);
        }

        return reference.Load<T>();
    }

    /// <param name="slot">Takes the reference if this call starts its load.</param>
    public AssetLoad<T> LoadReference<T>(string datasetGroup, string datasetId, ref AssetReference? slot, string type)
        where T : class
    {
        if (Find(type)?.GetReference(datasetGroup, datasetId) is not { } reference)
        {
            Log.Error($"There is no dataset with given type: {type}");
            return defaultReference.Load<T>();
        }

        if (!reference.HasLoad)
        {
            slot = reference;
        }

        return reference.Load<T>();
    }

    protected override void OnCreated() => Instance = this;

    private AddressableDataSetScriptableObject? Find(string type) => Array.Find(addressableReferences, entry => entry.type == type).dataset;
}
