namespace Corvane.Protocol;

/// <summary>A page of a conversation's history, with the conversation's details.</summary>
public sealed class ChatData
{
    public int mySelfId;
    public ChatRole role;
    public int receiverId;
    public string userName = "";
    public Members usersInfo = new();
    public string datasetId = "";
    public string datasetGroup = "";
    public string description = "";
    public string link = "";
    public ChatPrivacy accessibility;
    public int memberCount;
    public ChatType chatType;
    public List<ReceivedMessage> chatBoxes = [];

    /// <summary>The other person is online.</summary>
    public bool status;

    /// <summary>The user is not in the conversation that they asked for, or no longer.</summary>
    public bool IsRefusal() => receiverId == 0;
}

/// <summary>The people of a conversation.</summary>
public sealed class Members
{
    public List<MemberInfo> data = [];
}

/// <summary>One person of a conversation.</summary>
public sealed class MemberInfo
{
    public int userId;
    public string userName = "";
    public int rank;
    public int level;
    public CCD avatar = new();
}
