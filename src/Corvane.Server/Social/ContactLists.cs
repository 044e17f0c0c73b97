/*
 * Builds the contact list, the request list and the badge counts for one user, from current data
 * on every call and without writing anything. Contacts and unread counts both start from
 * Conversations.AllOf, requests and waiting counts from Requests.Involving. Bulletin calls the two
 * list methods after a commit with nothing but a user id, so they need no caller.
 */
using Corvane.Server.Home;
using Corvane.Server.Matches;

namespace Corvane.Server.Social;

/// <summary>The two tabs of the friends page, and the badges that lead to them.</summary>
internal sealed class ContactLists(
    Conversations conversations, Messages messages, Requests requests, Groups groups, Users users, Standings standings, Presence presence)
    : IBadgeSource
{
    /// <summary>The support chat, the general group, and then the rest by their latest message.</summary>
    public FriendPanelRoot ContactsOf(int userId)
    {
        // Taken from presence, because a pushed list has no request to tell the language.
        var language = presence.LanguageOf(userId);
        // Descending puts true before false, and a conversation without a last message after those
        // that have one. Each conversation costs its own queries for the last message and the
        // unread count, so the work grows with the number of contacts.
        var contacts =
            from conversation in conversations.AllOf(userId)
            let last = messages.LastSaidIn(conversation)
            orderby conversation.Type == ChatType.Support descending, conversation == conversations.General descending, last?.Id descending
            select Contact(userId, conversation, last, language);
        return new FriendPanelRoot { data = [.. contacts] };
    }

    public FriendNotificationPanelRoot RequestsOf(int userId)
    {
        var language = presence.LanguageOf(userId);
        var entries = requests.Involving(userId).Select(request => Entry(userId, request, language));
        // False sorts first, so received requests come before sent ones. The sort is stable and
        // keeps the order of Requests.Involving within each half.
        return new FriendNotificationPanelRoot { data = [.. entries.OrderBy(entry => entry.type == SendStatus.Sent)] };
    }

    public IEnumerable<PlatformNotifications> BadgesOf(int userId)
    {
        // The general group is never quiet, and would keep the badge lit for good.
        var unread = conversations.AllOf(userId).Where(chat => chat != conversations.General).Sum(chat => messages.UnreadIn(chat, userId));
        // Sent requests are left out, as they wait for somebody else.
        var waiting = requests.Involving(userId).Count(request => request.ToId == userId);
        // With 3 unread messages and 2 requests the counts are 5, 3 and 2. With no requests,
        // "requests" is dropped and the other two both show 3.
        PlatformNotifications[] badges =
        [
            new() { name = "friends", count = unread + waiting },
            new() { name = "chats", count = unread },
            new() { name = "requests", count = waiting },
        ];
        return badges.Where(badge => badge.count > 0);
    }

    /// <summary>
    /// A private chat takes its name and picture from the friend, and any other from its cover. If
    /// a group has no cover to be found, the row is still returned, without a name.
    /// </summary>
    private FriendPanelData Contact(int userId, Conversation conversation, Message? last, Language language)
    {
        var contact = new FriendPanelData
        {
            id = conversation.Id,
            chatType = conversation.Type,
            unreadMessageCount = messages.UnreadIn(conversation, userId),
            lastMessage = last?.Preview ?? "",
            senderId = last?.SenderId ?? 0,
            senderUsername = last?.SenderName ?? "",
            gameName = last?.Game ?? "",
        };
        if (conversation.Type == ChatType.Private)
        {
            var friend = users.Get(conversation.Id);
            (contact.name, contact.ccd, contact.level) = (friend.Name, friend.Avatar, standings.LevelOf(friend.Id).Level);
        }
        else if (conversations.CoverOf(conversation, language) is { } cover)
        {
            (contact.name, contact.datasetGroup, contact.datasetId) = (cover.Name, cover.PictureGroup, cover.PictureId);
        }

        return contact;
    }

    private FriendNotificationPanelData Entry(int userId, Request request, Language language)
    {
        // The same request is listed for both people, and each has to see the other one's name.
        var isSent = request.FromId == userId;
        var other = users.Get(isSent ? request.ToId : request.FromId);
        var entry = new FriendNotificationPanelData
        {
            id = request.Id,
            type = isSent ? SendStatus.Sent : SendStatus.Recevied,
            requestType = request.Type,
            name = other.Name,
            ccd = other.Avatar,
            level = standings.LevelOf(other.Id).Level,
        };
        // An invitation to a group shows the group's name and picture, and the person moves to the
        // message line. Their avatar and level stay. A request that matches no group keeps the
        // person's name.
        if (groups.Find(request.GroupId) is { } group)
        {
            (entry.name, entry.datasetGroup, entry.datasetId) = (group.Name, group.PictureGroup, group.PictureId);
            entry.message = (isSent ? Say.YouInvited(other.Name) : Say.InvitedBy(other.Name)).In(language);
        }

        return entry;
    }
}
