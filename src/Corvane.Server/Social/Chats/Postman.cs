/*
 * Turns stored messages into what the app receives and pushes them to the people concerned.
 * Deliver serves messages that a person sent, Announce stores and sends group announcements, and
 * ExpireInvitation repeats an invitation whose lobby has changed. The wording and the readers are
 * settled during the call, and just the pushes wait for the commit. State that a message reflects,
 * such as an open lobby or a role, must therefore be up to date before the call.
 */
using System.Globalization;
using System.Text.Json;
using Corvane.Server.Home;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Brings stored messages to the people of their conversation.</summary>
internal sealed class Postman(
    Database database,
    Messages messages,
    Conversations conversations,
    Groups groups,
    Presence presence,
    Notifier notifier,
    ILobbies lobbies)
{
    /// <summary>
    /// The role shown is the sender's present one, even on old messages. Key and receiver are equal
    /// only in a group: group 12 has key 12, while a chat between 3 and 7 has key 12884901895, as
    /// the smaller id sits above the low 32 bits. Other chats and the general group show a plain
    /// member.
    /// </summary>
    public ReceivedMessage Describe(Message message) => new()
    {
        messageId = message.Id,
        senderId = message.SenderId,
        receiverId = message.ReceiverId,
        userName = message.SenderName,
        messageType = message.Type,
        message = TextOf(message),
        date = DateTimeOffset.FromUnixTimeMilliseconds(message.SentAt).ToString("O", CultureInfo.InvariantCulture),
        lobbyId = message.LobbyId,
        gameName = message.Game,
        role = message.Conversation == message.ReceiverId && message.ReceiverId != conversations.General.Id
            ? groups.RoleOf(message.ReceiverId, message.SenderId)
            : ChatRole.Member,
    };

    /// <summary>Tells everybody but the sender.</summary>
    public ReceivedMessage Deliver(Conversation conversation, Message message)
    {
        var described = Describe(message);
        // The id names the row to update in the reader's list. In a private chat that is the
        // sender, since conversation.Id is the reader's own id there.
        var update = new FriendPanelUpdate
        {
            friendId = conversation.Type == ChatType.Group ? conversation.Id : message.SenderId,
            enumChatType = conversation.Type,
            message = message.Preview,
            senderId = message.SenderId,
            senderUsername = message.SenderName,
            gameName = message.Game,
        };
        // The sender is left out because the returned message reaches them as the reply.
        foreach (var reader in OnlineIn(conversation).Where(reader => reader != message.SenderId))
        {
            database.AfterCommit(() =>
            {
                presence.Push(reader, "chat", described);
                presence.Push(reader, "updateFriendList", update);
            });
            // No badge counts the general group, and an invitation there would otherwise notify
            // everyone online.
            if (conversation != conversations.General)
            {
                notifier.PushBadges(reader);
                if (message.Type == TypeMessage.Game)
                {
                    notifier.Notify(reader, Say.GameInvitationTitle, Say.InvitesToPlay(message.SenderName));
                }
            }
        }

        return described;
    }

    /// <summary>No reply carries an announcement, so whoever caused it is told too.</summary>
    public void Announce(Conversation group, GroupAnnouncementType type, User user, User by)
    {
        var announcement = new GroupAnnouncement { announcementType = type, user = user.Name, by = by.Name };
        var message = messages.Add(group, by.Id, TypeMessage.Announcement, JsonSerializer.Serialize(announcement, Wire.FieldsOnly));
        // Readers are looked up now, so someone taken out of the group before this call does not
        // get the announcement.
        Push(OnlineIn(group), Describe(message));
    }

    /// <summary>Sends an invitation once more, with its new status, to those who may have it on screen.</summary>
    public void ExpireInvitation(string lobbyId)
    {
        // The status is read at this moment, not at commit. The lobby has to be closed already, or
        // the invitation goes out as active again.
        if (messages.InvitationTo(lobbyId) is { } invitation)
        {
            Push(conversations.ViewersOf(invitation.Conversation), Describe(invitation));
        }
    }

    private void Push(List<int> readers, ReceivedMessage message) =>
        database.AfterCommit(() => readers.ForEach(reader => presence.Push(reader, "chat", message)));

    /// <summary>
    /// Expects the conversation as the sender sees it, so that a private chat's Id is the other
    /// person. That friend is returned even when offline, so badges and invitations are still
    /// passed to the notifier. A support message has no readers here and is merely stored.
    /// </summary>
    private List<int> OnlineIn(Conversation conversation) => conversation.Type switch
    {
        ChatType.Private => [conversation.Id],
        ChatType.Group when conversation == conversations.General => [.. presence.OnlineUsers],
        ChatType.Group => groups.MembersOf(conversation.Id).FindAll(presence.IsOnline),
        _ => [],
    };

    private string TextOf(Message message)
    {
        switch (message.Type)
        {
            case TypeMessage.Game:
                // Worked out afresh each time, so an invitation in old history shows whether its
                // lobby is open now.
                return lobbies.IsOpen(message.LobbyId) ? InvitationStatus.Active : InvitationStatus.Inactive;
            case TypeMessage.Announcement:
                // It was stored before it had an id.
                var announcement = JsonSerializer.Deserialize<GroupAnnouncement>(message.Text, Wire.FieldsOnly)!;
                announcement.messageId = message.Id;
                return JsonSerializer.Serialize(announcement, Wire.FieldsOnly);
            default:
                return message.Text;
        }
    }
}
