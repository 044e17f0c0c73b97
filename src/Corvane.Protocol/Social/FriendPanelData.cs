namespace Corvane.Protocol;

/// <summary>The reply and the push of "friendList". The support chat comes first.</summary>
public sealed class FriendPanelRoot
{
    public List<FriendPanelData> data = [];
}

/// <summary>One conversation, with its last message.</summary>
public sealed class FriendPanelData
{
    public int id;
    public ChatType chatType;
    public CCD ccd = new();
    public string name = "";
    public string lastMessage = "";
    public int unreadMessageCount;
    public int level;
    public string datasetGroup = "";
    public string datasetId = "";
    public int senderId;
    public string senderUsername = "";

    /// <summary>Set when the last message is an invitation.</summary>
    public string gameName = "";
}

/// <summary>The payload of "updateFriendList": a conversation has a new last message.</summary>
public sealed class FriendPanelUpdate
{
    public string message = "";
    public int friendId;
    public ChatType enumChatType;
    public int senderId;
    public string senderUsername = "";
    public string gameName = "";
}

/// <summary>The reply and the push of "friendRequestList".</summary>
public sealed class FriendNotificationPanelRoot
{
    public List<FriendNotificationPanelData> data = [];
}

/// <summary>One request that waits for an answer.</summary>
public sealed class FriendNotificationPanelData
{
    public SendStatus type;

    /// <summary>The request's own id.</summary>
    public int id;
    public CCD ccd = new();
    public string name = "";
    public int level;
    public string datasetGroup = "";
    public string datasetId = "";
    public RequestType requestType;

    /// <summary>The text of an invitation into a group.</summary>
    public string message = "";
}

/// <summary>Which way a request went.</summary>
public enum SendStatus
{
    Sent = 0,
    Recevied = 1,
}

/// <summary>What a request asks for.</summary>
public enum RequestType
{
    AddFriend = 0,
    InviteToGame = 1,
    AddToGroup = 2,
}
