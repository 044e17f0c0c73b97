/*
 * InGamePlayerInfo announces the players, whose equipped items the overloads taking a player id
 * then look up. A group and id lead to a reference in inGameItemDataSet, and Load records it
 * before loading, so that OnDisabled can release what was used.
 */
namespace Corvane.Mono;

/// <summary>Asks for one player's equipped item of one type.</summary>
public readonly record struct MultipleItemLoadRequestData(int playerId, InGameItemType inGameItemType);

/// <summary>Loads the assets of equipped items, each once, and keeps them until the match ends.</summary>
public sealed class InGameItemManager : Component
{
    public required AddressableDataSetScriptableObject inGameItemDataSet;

    private readonly List<AssetReference> _itemAssetReferences = [];

    public static InGameItemManager Instance { get; private set; } = null!;

    public PlayerInfo[] _playersInfo { get; private set; } = [];

    public AssetLoad<T> LoadReference<T>(string datasetGroup, string datasetId)
        where T : class => Load<T>(inGameItemDataSet.GetReference(datasetGroup, datasetId));

    /// <summary>Loads a player's first item of a type, which must exist.</summary>
    public AssetLoad<T> LoadReference<T>(int playerId, InGameItemType type)
        where T : class
    {
        // First throws when the player is unknown or has no item of the type, so this works only
        // after the players were announced.
        var item = _playersInfo.First(player => player.id == playerId).items.First(item => item.type == type);
        var reference = inGameItemDataSet.GetReference(item.datasetGroup, item.datasetId);
        Log.Info(_itemAssetReferences.Contains(reference) ? "EXIST" : "NOT EXIST");
        return Load<T>(reference);
    }

    public ItemLoadMultipleDataRoot<T> LoadReference<T>(MultipleItemLoadRequestData[] requests)
        where T : class
    {
        // Entries are added as loads complete, which need not be the order of the requests; each
        // carries its playerId to tell them apart.
        var batch = new ItemLoadMultipleDataRoot<T>(requests.Length);
        foreach (var (playerId, type) in requests)
        {
            LoadReference<T>(playerId, type).OnCompleted(load =>
            {
                // Added before the step is counted, so the last entry is there when the count is
                // full.
                batch.items.Add(new ItemLoadMultipleData<T>(playerId, load));
                batch.StepComplete();
            });
        }

        return batch;
    }

    protected override void OnEnabled()
    {
        Instance = this;
        InGamePlayerInfo.Instance.OnPlayerInfoReady += OnPlayerInfoReady;
    }

    protected override void OnDisabled()
    {
        InGamePlayerInfo.Instance?.OnPlayerInfoReady -= OnPlayerInfoReady;
        _itemAssetReferences.ReleaseAll();
    }

    /// <summary>
    /// Keeps the announced array itself, since InGameItemWearer compares it by reference to skip
    /// players it has handled.
    /// </summary>
    private void OnPlayerInfoReady(PlayerInfo[] players) => _playersInfo = players;

    private AssetLoad<T> Load<T>(AssetReference reference)
        where T : class
    {
        // A repeated request still calls Load below, but its reference is listed once for the
        // release.
        if (!_itemAssetReferences.Contains(reference))
        {
            _itemAssetReferences.Add(reference);
        }

        return reference.Load<T>();
    }
}
