namespace Corvane.Mono;

/// <summary>The conversation that the friends page hands to the chat page, and that one to its game picker.</summary>
public sealed class ChatPanelConfig
{
    public readonly ChatConfig config = new();

    public static ChatPanelConfig Shared => Stage.Current.Service<ChatPanelConfig>();

    public void Set(ChatType chatType, int receiverId, int offsetmessage, int limit)
    {
        (config.chatType, config.anotherPersonId, config.offset, config.limit) = (chatType, receiverId, offsetmessage, limit);
        config.profileImageData = new GroupProfileImageData();
    }
}
