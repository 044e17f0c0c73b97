namespace Corvane.Protocol;

/// <summary>The friends who can be invited to a lobby or a group.</summary>
public sealed class UserList
{
    public bool error;
    public string msg = "";
    public List<FriendData> friends = [];
}

/// <summary>One friend in a <see cref="UserList"/>.</summary>
public record struct FriendData()
{
    public int id;
    public bool online;
    public CCD ccd = new();
    public string name = "";
    public int level;

    /// <summary>-1 hides the rank.</summary>
    public int rank;

    public FriendListStatus status;
}

/// <summary>Where a friend stands towards the lobby or group.</summary>
public enum FriendListStatus
{
    CanInvite = 0,
    Invited = 1,
    IsPresent = 2,
}
