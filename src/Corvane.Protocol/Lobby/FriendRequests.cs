namespace Corvane.Protocol;

/// <summary>The payload of "get_friends_for_add_to_lobby".</summary>
public struct RequestLobbyFriends
{
    public int groundId;
    public string gameName;
}

/// <summary>The payload of "get_friends_for_add_to_group".</summary>
public struct RequestGroupsFriends
{
    public int groupId;
}
