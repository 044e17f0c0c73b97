/*
 * Sends the user's lines to the server and turns incoming chat events into rows under
 * messageParent. Live messages come in through ReceiveMessage, which also shows them on the
 * sender's card while the panel is closed. A history comes in through ReceiveMessageHistory and
 * replaces the rows. Both end in AddToMessages, which picks the row's template by sender and
 * schedules one scroll to the end. The events are bound only while this component is enabled.
 */
using System.Text.Json;

namespace Corvane.Mono;

/// <summary>The chat of the match. A line shows when the server announces it, the user's own included.</summary>
public sealed class ChatMessage : Component
{
    internal const string HistoryEvent = "getGameMessages";
    private const string ChatEvent = "chat";

    /// <summary>The social chats use the same event, with other types.</summary>
    private const int MatchChatType = 2;

    public required TextInput textInput;
    public required Button sendButton;
    public required SceneObject messageParent;
    public required ScrollView chatScrollRect;
    public required SceneObject rootChatPanel;
    public required Template<InGameMessageInstance> playerChat;
    public required Template<InGameMessageInstance> opponentChat;
    public required ChatMessagePanel list;

    public void SendMessage()
    {
        var line = textInput.Text;
        // A blank line is not sent and stays in the input.
        if (!string.IsNullOrWhiteSpace(line))
        {
            textInput.Text = "";
            CorvaneNetwork.Send(ChatEvent, new ClientMessage { message = line, messageType = 0, chatType = MatchChatType });
        }
    }

    public void ReceiveMessage(ServerMessage message)
    {
        if (message.enumChatType != MatchChatType)
        {
            return;
        }

        // Needs this component to stay enabled while the panel is hidden, or no message would
        // arrive here.
        if (!rootChatPanel.ActiveSelf)
        {
            InGameProfileManager.Instance.ShowMessage(message.senderId, message.message);
        }

        AddToMessages(message);
    }

    public void ReceiveMessageHistory(MessageHistory history)
    {
        Log.Info($"<color=orange>{JsonSerializer.Serialize(history, Wire.FieldsOnly)}</color>");
        // Old rows go first, so a history that arrives twice does not show its lines twice.
        messageParent.DestroyChildren();
        // The first message added below takes the empty state back, so it stays only for an empty
        // history.
        list.ShowLoaded(isEmpty: true);
        // Walked from the end, so the first entry becomes the bottom row: c, b, a is shown as a,
        // b, c.
        foreach (var message in Enumerable.Reverse(history.messagesList))
        {
            AddToMessages(message);
        }
    }

    public void AddToMessages(ServerMessage message)
    {
        var id = message.senderId;
        if (id == CorvaneNetwork.Instance._userId)
        {
            playerChat.Instantiate(messageParent).SetData(id, message.message);
        }
        else
        {
            // The picture is null when the sender has no card in this match.
            opponentChat.Instantiate(messageParent).SetData(id, message.message, InGameProfileManager.Instance.GetAvatarRenderTexture(id));
        }

        list.ShowLoaded(isEmpty: false);
        // Each new row restarts the short wait, so a history of 30 messages scrolls once, after
        // its last row, and not 30 times.
        CancelInvoke(ScrollToBottom);
        Invoke(ScrollToBottom, 0.05f);
    }

    /// <summary>
    /// Glides from wherever the user has scrolled to; a progress of 1 is the end of the list.
    /// </summary>
    public void ScrollToBottom() =>
        Tweens.Value(chatScrollRect.Progress, 1, 0.25f, progress => chatScrollRect.Progress = progress).For(chatScrollRect.Object);

    protected override void OnCreated()
    {
        sendButton.Clicked += SendMessage;
        // Submitting the text field takes the same path as the button, with the same check for
        // blank lines.
        textInput.Submitted += _ => SendMessage();
    }

    protected override void OnEnabled()
    {
        CorvaneNetwork.Receive<ServerMessage>(ChatEvent, ReceiveMessage);
        CorvaneNetwork.Receive<MessageHistory>(HistoryEvent, ReceiveMessageHistory);
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.RemoveNetworkEvent(ChatEvent);
        CorvaneNetwork.RemoveNetworkEvent(HistoryEvent);
    }
}
