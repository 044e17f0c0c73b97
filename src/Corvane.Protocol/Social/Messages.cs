namespace Corvane.Protocol;

/// <summary>A chat message as the server reports it.</summary>
public sealed class ReceivedMessage
{
    public int senderId;
    public int messageId;
    public int receiverId;
    public TypeMessage messageType;

    /// <summary>For an announcement, a JSON text of its own.</summary>
    public string message = "";

    public string date = "";
    public string userName = "";
    public string lobbyId = "";
    public string gameName = "";
    public ChatRole role;
}

/// <summary>The payload of "chat".</summary>
public sealed class SentMessage
{
    public const int Longest = 500;

    /// <summary>The friend's or the group's id.</summary>
    public int anotherPersonId;

    public ChatType chatType;
    public TypeMessage messageType;
    public string message = "";
}
