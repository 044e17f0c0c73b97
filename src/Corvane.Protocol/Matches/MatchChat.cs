namespace Corvane.Protocol;

/// <summary>A line that a player sends to the chat of their match.</summary>
public struct ClientMessage
{
    public string message;
    public int messageType;
    public int chatType;
}

/// <summary>A line of a match's chat, as the server announces it.</summary>
public struct ServerMessage
{
    public int senderId;
    public string message;
    public int enumChatType;
}

/// <summary>The payload of "getGameMessages", newest line first.</summary>
public sealed class MessageHistory
{
    public ServerMessage[] messagesList = [];
}
