/*
 * The base class calls Keep as each prop's template loads, and TryShow when a player is named.
 */
namespace Corvane.Mono;

/// <summary>Builds every player's equipped prop under its object, and shows one player's at a time.</summary>
public sealed class InGameStaticItem : InGameItemWearer<Template>
{
    private readonly List<PlayerItem> _playerItems = [];

    protected override void Keep(Template asset, int userId)
    {
        // Starts hidden, because the base may have nobody waiting to be shown.
        var prop = Object.Add(asset().Hidden());
        (prop.LocalPosition, prop.LocalScale) = (Vector3.Zero, Vector3.One);
        _playerItems.Add(new PlayerItem(userId, prop));
    }

    protected override bool TryShow(int userId)
    {
        Log.Info($"{_playerItems.Count}");
        foreach (var (owner, prop) in _playerItems)
        {
            // With no prop for userId, all are hidden and the result is false, so the base tries
            // again after the next load.
            prop.SetActive(owner == userId);
            Log.Info(owner == userId ? "Is Player Item" : "Is Not Player Item");
        }

        return _playerItems.Exists(item => item.userId == userId);
    }

    private sealed record PlayerItem(int userId, SceneObject playerItem);
}
