/*
 * Turns received messages into rows of the conversation. Box chooses by message type, then Text
 * and Invitation choose a template by who sent the message and what kind of chat it is, and Filled
 * creates the row and fills it in one go. Announcements are first parsed from the JSON in the
 * message's text. A message that cannot be shown gives null, which callers must expect; Separator
 * makes the date rows, and deciding when one is due is left to its caller.
 */
using System.Text.Json;

namespace Corvane.Mono;

/// <summary>What decides the look of a conversation's rows.</summary>
/// <param name="AvatarOf">Null for somebody who is no longer a member.</param>
public sealed record ChatRowContext(ChatType Type, bool IsGeneral, int MyselfId, Func<int, CCD?> AvatarOf);

/// <summary>Picks the template for a message, and fills the row.</summary>
public sealed class ChatRows
{
    public required Template<ChatMessageBox> currentPlayerChatBox;
    public required Template<ChatMessageBox> privateChatOtherPlayersChatBox;
    public required Template<ChatMessageBox> groupChatOtherPlayersChatBox;
    public required Template<ChatMessageBox> generalGroupOtherPlayersChatBox;
    public required Template<ChatBoxInviteToGame> currentPlayerChatBoxInviteToGame;
    public required Template<ChatBoxInviteToGame> privateOtherPlayerChatBoxInviteToGame;
    public required Template<ChatBoxInviteToGame> groupOtherPlayerChatBoxInviteToGame;
    public required Template<ChatBoxInviteToGame> generalGroupOtherPlayerChatBoxInviteToGame;
    public required Template<ChatAnnouncement> chatAnnouncementInstance;
    public required Template<ChatDateBox> _datebox;
    public required GameImage[] gameImages;

    /// <summary>
    /// Passes month and day separately, because ChatDateBox puts them in an order that depends on
    /// the language.
    /// </summary>
    public Element Separator(CorvaneDateTime date, SceneObject parent)
    {
        var row = _datebox.Instantiate(parent);
        row.Set(date.monthName, $"{date.dayIndex}");
        return row;
    }

    /// <summary>Null for a message that has no box, such as a sticker.</summary>
    public Element? Box(ReceivedMessage message, CorvaneDateTime date, ChatRowContext chat, SceneObject list) => message.messageType switch
    {
        TypeMessage.Text => Text(message, date, chat, list),
        TypeMessage.Game => Invitation(message, chat, list),
        TypeMessage.Announcement => Announcement(message, list),
        _ => null,
    };

    /// <summary>
    /// The row is placed under its parent first and filled before it is returned, so callers never
    /// receive an empty one.
    /// </summary>
    private static T Filled<T>(Template<T> template, SceneObject parent, Action<T> fill) where T : Element
    {
        var row = template.Instantiate(parent);
        fill(row);
        return row;
    }

    /// <summary>
    /// The order of the cases matters. One's own message comes first, or in a group it would get
    /// another person's bubble. With MyselfId 7, a group message from 7 takes the own box, while
    /// one from 9 takes the general box if IsGeneral is set and the group box otherwise. Only that
    /// last case needs an avatar.
    /// </summary>
    private ChatMessageBox Text(ReceivedMessage message, CorvaneDateTime date, ChatRowContext chat, SceneObject parent) => chat switch
    {
        _ when message.senderId == chat.MyselfId => Filled(currentPlayerChatBox, parent, box => box.SetBoxPrivate(message, date)),
        { Type: not ChatType.Group } => Filled(privateChatOtherPlayersChatBox, parent, box => box.SetBoxPrivate(message, date)),
        { IsGeneral: true } => Filled(generalGroupOtherPlayersChatBox, parent, box => box.SetBoxGeneralGroup(message, date)),
        _ => Filled(groupChatOtherPlayersChatBox, parent, box => box.SetBoxGroup(message, date, chat.AvatarOf(message.senderId))),
    };

    /// <summary>
    /// Follows the same order as Text, but a chat that is neither Private nor Group gives null
    /// here, where Text falls back to the private bubble.
    /// </summary>
    private ChatBoxInviteToGame? Invitation(ReceivedMessage message, ChatRowContext chat, SceneObject parent)
    {
        // A game that is not in the list gives a null logo, and the invitation is still shown.
        var logo = Array.Find(gameImages, row => row.gameName == message.gameName)?.image;
        // Null for a sender who has left; ShowSender then puts the departed picture in place of a
        // face.
        var avatar = chat.AvatarOf(message.senderId);
        return chat switch
        {
            _ when message.senderId == chat.MyselfId =>
                Filled(currentPlayerChatBoxInviteToGame, parent, box => box.SetInviteChatBox(message, logo)),
            { Type: ChatType.Private } => Filled(privateOtherPlayerChatBoxInviteToGame, parent, box => box.SetInviteChatBox(message, logo)),
            { Type: ChatType.Group, IsGeneral: true } =>
                Filled(generalGroupOtherPlayerChatBoxInviteToGame, parent, box => box.SetInviteChatBoxInGeneralGroup(message, logo)),
            { Type: ChatType.Group } =>
                Filled(groupOtherPlayerChatBoxInviteToGame, parent, box => box.SetInviteChatBoxInGroup(message, logo, avatar)),
            _ => null,
        };
    }

    private ChatAnnouncement? Announcement(ReceivedMessage message, SceneObject parent)
    {
        // One malformed announcement must not stop the rest of the conversation from being shown,
        // so a parsing error ends in null and not in an exception.
        try
        {
            var news = JsonSerializer.Deserialize<GroupAnnouncement>(message.message, Wire.FieldsOnly);
            // Parsing can succeed and still give nothing to show: the JSON text null yields a null
            // object, and a number outside the enum can be read without an error. Without the
            // second check, such a number would become the localization key.
            if (news is not null && Enum.IsDefined(news.announcementType))
            {
                return Filled(
                    chatAnnouncementInstance, parent, row => row.SetData(news.messageId, news.announcementType, news.user, news.by));
            }
        }
        catch (JsonException)
        {
            // Skipped below, like an announcement of an unknown kind.
        }

        // Reached by unreadable JSON, a null result and an unknown kind alike. The warning names
        // the message only by its id.
        Log.Warning($"Message {message.messageId} is not an announcement that this app can show.");
        return null;
    }
}
