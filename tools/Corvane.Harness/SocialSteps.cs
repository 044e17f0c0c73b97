using Corvane.Protocol;
using Corvane.Server.Social;
using Corvane.Server.Storage;

namespace Corvane.Harness;

/// <summary>Sets up friends, groups and histories without telling anybody, and chats as a <see cref="Peer"/>.</summary>
public static class SocialSteps
{
    public static void Befriend(this ServerUnderTest server, int userId, params int[] friendIds) =>
        Array.ForEach(friendIds, friendId => server.Get<Friendships>().Add(userId, friendId));

    public static Group NewGroup(this ServerUnderTest server, string name, int adminId, params int[] memberIds)
    {
        var groups = server.Get<Groups>();
        var group = groups.Create(new Group { Name = name, PictureGroup = "groups", PictureId = "fox" }, adminId);
        Array.ForEach(memberIds, memberId => groups.SetRole(group.Id, memberId, ChatRole.Member));
        return group;
    }

    /// <summary>Stores a text to a friend or a group, as if it had been sent some time ago.</summary>
    public static Message Write(this ServerUnderTest server, int senderId, int receiverId, string text, TimeSpan ago = default) =>
        server.Store(senderId, receiverId, ago, chat => server.Get<Messages>().Add(chat, senderId, TypeMessage.Text, text));

    /// <summary>Stores an invitation to a lobby that has long closed, as if it had been sent some time ago.</summary>
    public static Message WriteInvitation(this ServerUnderTest server, int senderId, int receiverId, string game, TimeSpan ago = default) =>
        server.Store(senderId, receiverId, ago, chat => server.Get<Messages>().Add(chat, senderId, TypeMessage.Game, "", "closed", game));

    private static Message Store(this ServerUnderTest server, int senderId, int receiverId, TimeSpan ago, Func<Conversation, Message> add)
    {
        var isGroup = receiverId == server.Get<Conversations>().General.Id || server.Get<Groups>().Find(receiverId) is not null;
        var message = add(isGroup ? Conversation.OfGroup(receiverId) : Conversation.Between(senderId, receiverId));
        server.Get<Database>().Execute(
            "UPDATE messages SET sent_at = sent_at - @ms WHERE id = @Id", new { ms = (long)ago.TotalMilliseconds, message.Id });
        return message;
    }

    public static Task<ReceivedMessage> Say(this Peer peer, ChatType type, int to, string text) =>
        peer.Ask<ReceivedMessage>("chat", new SentMessage { chatType = type, anotherPersonId = to, message = text });

    public static Task<ChatData> Read(this Peer peer, ChatType type, int id, int offset = ChatConfig.NewestPage, int limit = 10) =>
        peer.Ask<ChatData>(
        type == ChatType.Group ? "getGroupMessages" : "getPrivateMessages",
        new ChatConfig { chatType = type, anotherPersonId = id, offset = offset, limit = limit });

    public static async Task<List<FriendPanelData>> Contacts(this Peer peer) => (await peer.Ask<FriendPanelRoot>("friendList")).data;

    public static async Task<List<FriendNotificationPanelData>> Requests(this Peer peer) =>
        (await peer.Ask<FriendNotificationPanelRoot>("friendRequestList")).data;

    /// <summary>Accepts the newest request that the peer has received.</summary>
    public static async Task<Error> AcceptRequest(this Peer peer) => await peer.Ask<Error>("acceptRequest", (await peer.Requests())[0].id);

    /// <summary>A request for the first friendly arena of a game, from a chat.</summary>
    public static MakeMatch FriendlyMatch(this ServerUnderTest server, int chatId, string game = "yatzy") => new()
    {
        gameName = game,
        settingId = server.Get<Server.Matches.GameCatalogue>().Find(game)!.Arenas.First(arena => arena.Type == "friendly").Id,
        chatId = chatId,
    };
}
