namespace Corvane.Protocol;

/// <summary>The payload of "game_players_info": the players in seat order.</summary>
public sealed class GameCharacterRoot
{
    public PlayerInfo[] playersInfo = [];
}

/// <summary>One player of a match, as one of the others sees them.</summary>
public sealed class PlayerInfo
{
    public int id;
    public string name = "";
    public int level;
    public CCD character = new();
    public Item[] items = [];
    public FriendStatus friendStatus;
}

/// <summary>An equipped cosmetic: which asset it is and what it dresses.</summary>
public struct Item
{
    public string datasetGroup;
    public string datasetId;
    public InGameItemType type;
}

/// <summary>The kinds of in-match object that an item can dress.</summary>
public enum InGameItemType
{
    DiceSkin,
    CardSkin,
    FlagSkin,
    Formation,
    UnoEffect,
}
