/*
 * Answers the chat page: reads history, stores and delivers text, moves read marks, and hosts a
 * lobby from within a chat. Each request first resolves its conversation through
 * Conversations.Find, which gives null unless the caller is in it, and a null ends the work there.
 * What is written goes through Messages.Add and then Postman.Deliver, which queues its pushes
 * until the transaction is stored. Asking for the newest page of history also counts as opening
 * the chat, so that read has side effects.
 */
using Corvane.Server.Home;
using Corvane.Server.Matches;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>What the chat page asks for. Its replies have no error field, so a refusal is an empty record and an alert.</summary>
internal sealed class ChatDesk(
    Database database,
    Conversations conversations,
    Messages messages,
    Postman postman,
    Groups groups,
    Profiles profiles,
    Users users,
    Notifier notifier,
    ILobbies lobbies,
    GameCatalogue games,
    Limits limits)
{
    private const int LargestPage = 50;

    public ChatData History(Caller caller, ChatConfig request)
    {
        // The newest page makes this the caller's open chat and marks everything read. Older pages
        // merely look the chat up and write nothing.
        var isNewest = request.offset == ChatConfig.NewestPage;
        var chat = isNewest ? Open(caller.UserId, request) : conversations.Find(caller.UserId, request.chatType, request.anotherPersonId);
        if (chat is null)
        {
            caller.Alert(Say.NotYourChat);
            return new ChatData { mySelfId = caller.UserId, chatType = request.chatType, role = ChatRole.NotInGroup };
        }

        // The offset is a message id, and the page holds ids strictly below it, so int.MaxValue
        // starts at the latest message. A limit of 0 or -5 becomes 1, and 500 becomes 50; a
        // negative one must not reach the query, where SQLite would take it as no limit.
        var page = messages.Before(chat, isNewest ? int.MaxValue : request.offset, Math.Clamp(request.limit, 1, LargestPage));
        var data = Describe(caller, chat);
        data.chatBoxes = page.ConvertAll(postman.Describe);
        return data;
    }

    /// <summary>
    /// Check, storing and delivery share one transaction, so nobody is pushed a message that was
    /// rolled back.
    /// </summary>
    public ReceivedMessage Send(Caller caller, SentMessage sent) => database.Transaction(() =>
    {
        if (conversations.Find(caller.UserId, sent.chatType, sent.anotherPersonId) is not { } chat)
        {
            return Refuse(Say.NotYourChat);
        }

        // Invitations and announcements are the server's to make.
        if (sent.messageType != TypeMessage.Text || string.IsNullOrWhiteSpace(sent.message) || sent.message.Length > SentMessage.Longest)
        {
            return Refuse(Say.BadMessage);
        }

        // The limit is asked last, so a malformed message never gets that far. Line endings are
        // unified after the length check, which therefore measures the text as it was sent.
        return limits.AllowsWriting(caller.UserId)
            ? postman.Deliver(chat, messages.Add(chat, caller.UserId, TypeMessage.Text, sent.message.ReplaceLineEndings("\n")))
            : Refuse(Limits.TooFast);

        ReceivedMessage Refuse(Bilingual reason)
        {
            caller.Alert(reason);
            return new ReceivedMessage();
        }
    });

    public void MarkSeen(Caller caller, int messageId)
    {
        // The test for the general group has to stay behind MarkRead: its mark must move too, but
        // no badge counts it. A mark that did not move gives false, so seeing an old message again
        // pushes nothing.
        if (messages.Find(messageId) is { } message
            && conversations.Find(caller.UserId, message) is { } chat
            && conversations.MarkRead(caller.UserId, chat, messageId)
            && chat != conversations.General)
        {
            notifier.PushBadges(caller.UserId);
        }
    }

    /// <summary>Opens a lobby, and posts the invitation to it.</summary>
    public Error Play(Caller caller, ChatType type, MakeMatch request)
    {
        if (conversations.Find(caller.UserId, type, request.chatId) is not { } chat)
        {
            return caller.RefuseAloud(Say.NotYourChat);
        }

        // The invitation can be stored only once the lobby has an id, hence the callback. Its text
        // stays empty, because Postman works out the status from the lobby id whenever the message
        // is described. The game name must be a known one by the time the callback runs.
        return !limits.AllowsWriting(caller.UserId) ? caller.RefuseAloud(Limits.TooFast) : lobbies.HostFromChat(caller, request, lobbyId =>
            postman.Deliver(chat, messages.Add(chat, caller.UserId, TypeMessage.Game, "", lobbyId, games.Find(request.gameName)!.Name)));
    }

    private Conversation? Open(int userId, ChatConfig request) => database.Transaction(() =>
    {
        var chat = conversations.Find(userId, request.chatType, request.anotherPersonId);
        // Called even when the chat was not found: null replaces the previous entry, so after a
        // refusal the user has no chat open and gets no pushes meant for viewers.
        conversations.Open(userId, chat);
        if (chat is not null)
        {
            conversations.MarkAllRead(userId, chat);
            notifier.PushBadges(userId);
        }

        return chat;
    });

    private ChatData Describe(Caller caller, Conversation chat)
    {
        var data = new ChatData { mySelfId = caller.UserId, receiverId = chat.Id, chatType = chat.Type, role = ChatRole.Member };
        if (chat.Type == ChatType.Private)
        {
            var friend = users.Get(chat.Id);
            (data.userName, data.status, data.accessibility) = (friend.Name, profiles.ShowsAsOnline(friend), ChatPrivacy.PrivateChat);
            data.usersInfo.data = profiles.AsMembers([friend.Id, caller.UserId]);
        }
        else if (conversations.CoverOf(chat, caller.Language) is { } cover)
        {
            (data.userName, data.description, data.accessibility) = (cover.Name, cover.Description, cover.Accessibility);
            (data.datasetGroup, data.datasetId) = (cover.PictureGroup, cover.PictureId);
            if (chat == conversations.General)
            {
                // Nobody is listed as a member of the general group, so the size comes from the
                // users and no member list is filled in.
                data.memberCount = users.CountPeople();
            }
            else if (chat.Type == ChatType.Group)
            {
                data.role = groups.RoleOf(chat.Id, caller.UserId);
                // The role has to be set first, since it decides whether the link is handed out or
                // left empty.
                data.link = cover.LetsInvite(data.role) ? cover.Link : "";
                data.usersInfo.data = profiles.AsMembers(groups.MembersOf(chat.Id));
                data.memberCount = data.usersInfo.data.Count;
            }
        }

        return data;
    }
}
