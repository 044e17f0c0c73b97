namespace Corvane.Mono;

/// <summary>Loads every player's items of one type, and shows those of whichever player the game names.</summary>
public abstract class InGameItemWearer<TAsset> : Component
    where TAsset : class
{
    private const int Nobody = -1;

    public InGameItemType inGameItemType;

    /// <summary>The user whose item was asked for before it had loaded.</summary>
    private int _currentObjectPlayerId;
    private PlayerInfo[]? _handled;

    /// <summary>Shows a player's item now, or as soon as it has loaded, unless another player is named first.</summary>
    public void ChangeItem(int userId) => _currentObjectPlayerId = TryShow(userId) ? Nobody : userId;

    protected abstract void Keep(TAsset asset, int userId);

    /// <returns>Whether that player has anything to show yet.</returns>
    protected abstract bool TryShow(int userId);

    protected override void OnEnabled()
    {
        InGamePlayerInfo.Instance.OnPlayerInfoReady += OnPlayerInfoReady;

        // A die that stays hidden until its first roll has missed the announcement of the players.
        OnPlayerInfoReady(InGameItemManager.Instance._playersInfo);
    }

    protected override void OnDisabled() => InGamePlayerInfo.Instance?.OnPlayerInfoReady -= OnPlayerInfoReady;

    private void OnPlayerInfoReady(PlayerInfo[] players)
    {
        if (players == _handled)
        {
            return;
        }

        _handled = players;
        foreach (var player in players)
        {
            foreach (var item in player.items.Where(item => item.type == inGameItemType))
            {
                InGameItemManager.Instance.LoadReference<TAsset>(item.datasetGroup, item.datasetId)
                    .Then(this, asset => OnItemObjectLoaded(asset, player.id));
            }
        }
    }

    private void OnItemObjectLoaded(TAsset asset, int userId)
    {
        Keep(asset, userId);
        if (_currentObjectPlayerId != Nobody)
        {
            ChangeItem(_currentObjectPlayerId);
        }
    }
}
