namespace Corvane.Protocol;

/// <summary>The reply of "shop_get_all_bundles".</summary>
public sealed class RootBundle
{
    public Bundle[] allBundles = [];
    public bool error;
}

/// <summary>The reply of "v2/shop_get_items_by_games" and of its "/more" form.</summary>
public sealed class RootGameItem
{
    public GameItem[] allItems = [];
    public bool error;

    /// <summary>The page size of a group; 0 or less when nothing is held back.</summary>
    public int limit;
}

/// <summary>The reply of "v2/shop_get_items_by_character" and of its "/more" form.</summary>
public sealed class RootCharItem
{
    public CharItem[] allItems = [];
    public bool error;

    /// <summary>The page size of a group; 0 or less when nothing is held back.</summary>
    public int limit;
}

/// <summary>The reply of "shop_get_items_by_emotes".</summary>
public sealed class RootEmoteItem
{
    public EmoteItem[] allItems = [];
    public bool error;
}

/// <summary>The payload of "v2/shop_get_items_by_games/more".</summary>
public record struct OneGameItemSendData
{
    /// <summary>As <see cref="gameItemType"/>, asks for the game's items of every type.</summary>
    public const int EveryType = -1;

    public int gameId;
    public int gameItemType;
}

/// <summary>The payload of "v2/shop_get_items_by_character/more".</summary>
public record struct OneCharacterItemSendData
{
    public int characterItemType;
}
