namespace Corvane.Protocol;

/// <summary>The reply of a user search.</summary>
public sealed class AddFriendList
{
    public bool error;
    public string msg = "";
    public List<AddFriendData> users = [];
}

/// <summary>One user found by a search.</summary>
public record struct AddFriendData()
{
    public int userId;
    public CCD avatar = new();
    public string userName = "";
    public int level;
    public FriendStatus status;
}

/// <summary>Where another user stands towards this one.</summary>
public enum FriendStatus
{
    NotFriend = 0,
    IsFriend = 1,
    RequestFriend = 2,
}

/// <summary>The payload of "UpdateAddToFriendsList".</summary>
public struct AddFriendUpdateData
{
    public FriendStatus status;
    public int userId;
}

/// <summary>Search results and their updates use the values 1 and 2 the other way round from everything else.</summary>
public static class SearchStatus
{
    public const FriendStatus Stranger = 0;
    public const FriendStatus Pending = (FriendStatus)1;
    public const FriendStatus Friends = (FriendStatus)2;
}
