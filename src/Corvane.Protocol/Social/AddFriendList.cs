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
