/*
 * Offers the "friendly" grounds through ArenaPicker, and on a tap of the play button sends the
 * chosen one with the id of the chat in ChatPanelConfig.Shared.
 */
namespace Corvane.Mono;

/// <summary>Picks a friendly arena, and invites the open conversation to it. The server then opens the lobby page.</summary>
public sealed class ChatPanelARenaSelect : ArenaPicker
{
    public required Button playButton;

    protected override string GroundType => "friendly";

    private static ChatPanelConfig chatConfig => ChatPanelConfig.Shared;

    public void ChatPlayButtonClicked()
    {
        var chat = chatConfig.config;
        // The test of the chat type comes first, so Request is made only for private and group
        // chats; if it gives null, nothing is sent.
        if (chat.chatType is ChatType.Private or ChatType.Group && Request(chatId: chat.anotherPersonId) is { } request)
        {
            CorvaneNetwork.Request(chat.chatType == ChatType.Private ? "playWithFriendChat" : "playWithGroupChat", request);
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        playButton.Clicked += ChatPlayButtonClicked;
    }

    protected override void SetValues(Ground ground)
    {
        Log.Info($"{_currentArenaIndex}");
        base.SetValues(ground);
    }
}
