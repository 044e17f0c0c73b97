/*
 * Registers the social services as singletons, then connects command names and domain events to
 * their methods. AddServices has to run before MapCommands, which takes its objects from the
 * finished provider. MapCommands delegates chats, friends and groups to one helper each and binds
 * profiles and reports itself. The handlers are method groups or lambdas over those singletons, so
 * the instances resolved here serve each later call. Besides answering commands, the chat and
 * friend parts subscribe to events, so that messages and requests follow what happens to users and
 * lobbies.
 */
using Corvane.Server.Home;
using Corvane.Server.Matches;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Friends, groups, chats, profiles and reports.</summary>
internal sealed class SocialFeature : IFeature
{
    /// <summary>
    /// The two interface registrations forward to the concrete class instead of naming it as their
    /// implementation. Otherwise the container would build a second Friendships or ContactLists,
    /// and callers of the interface would not share state with callers of the class.
    /// </summary>
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<Friendships>()
        .AddSingleton<IFriendships>(provider => provider.GetRequiredService<Friendships>())
        .AddSingleton<Requests>()
        .AddSingleton<Groups>()
        .AddSingleton<Conversations>()
        .AddSingleton<Messages>()
        .AddSingleton<Ranks>()
        .AddSingleton<ContactLists>()
        .AddSingleton<IBadgeSource>(provider => provider.GetRequiredService<ContactLists>())
        .AddSingleton<Bulletin>()
        .AddSingleton<Postman>()
        .AddSingleton<ChatDesk>()
        .AddSingleton<FriendDesk>()
        .AddSingleton<FriendFinder>()
        .AddSingleton<Referrals>()
        .AddSingleton<RequestDesk>()
        .AddSingleton<GroupDesk>()
        .AddSingleton<MembershipDesk>()
        .AddSingleton<Profiles>()
        .AddSingleton<Reports>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var events = services.GetRequiredService<DomainEvents>();
        MapChats(commands, events, services);
        MapFriends(commands, events, services);
        MapGroups(commands, services);

        var profiles = services.GetRequiredService<Profiles>();
        commands.On("profile", profiles.Own);
        // The name is bound a second time, here for an int payload, and the condition accepts
        // every int, zero and negatives included; Of has to cope with an id that matches nobody.
        commands.On<int, UserProfile>("profile", profiles.Of, when: _ => true);
        commands.On<SubmitReport>("report", services.GetRequiredService<Reports>().Submit);
    }

    private static void MapChats(Commands commands, DomainEvents events, IServiceProvider services)
    {
        var chats = services.GetRequiredService<ChatDesk>();
        commands.On<ChatConfig, ChatData>("getPrivateMessages", chats.History);
        // Both history commands share one handler that is not given the command name, so the kind
        // of chat has to come from the ChatConfig.
        commands.On<ChatConfig, ChatData>("getGroupMessages", chats.History);
        // A message whose chatType is Game fails this condition and does not reach ChatDesk.Send
        // from here.
        commands.On<SentMessage, ReceivedMessage>("chat", chats.Send, when: message => message.chatType != ChatType.Game);
        commands.On<int>("seenMessage", chats.MarkSeen);
        // Here the command name settles the kind of chat, and the lambda passes it to Play beside
        // the request.
        commands.On<MakeMatch, Error>("playWithFriendChat", (caller, request) => chats.Play(caller, ChatType.Private, request));
        commands.On<MakeMatch, Error>("playWithGroupChat", (caller, request) => chats.Play(caller, ChatType.Group, request));

        var conversations = services.GetRequiredService<Conversations>();
        var postman = services.GetRequiredService<Postman>();
        events.On<UserCreated>(user => conversations.MarkAllRead(user.UserId, conversations.General));
        // LobbyClosed has a second subscriber among the friend mappings, which drops the requests;
        // this one deals only with the invitation held as a message.
        events.On<LobbyClosed>(closed => postman.ExpireInvitation(closed.LobbyId));
    }

    private static void MapFriends(Commands commands, DomainEvents events, IServiceProvider services)
    {
        var lists = services.GetRequiredService<ContactLists>();
        commands.On("friendList", caller => lists.ContactsOf(caller.UserId));
        commands.On("friendRequestList", caller => lists.RequestsOf(caller.UserId));

        var friends = services.GetRequiredService<FriendDesk>();
        commands.On<string, Error>("addFriend", friends.Ask);
        commands.On<int, Error>("unFriend", friends.End);

        var finder = services.GetRequiredService<FriendFinder>();
        commands.On<string, AddFriendList>("searchUser", finder.Search);
        // The payload is ignored: the result depends on the caller alone.
        commands.On<RequestLobbyFriends, UserList>("get_friends_for_add_to_lobby", (caller, _) => finder.ForLobby(caller));
        commands.On<RequestGroupsFriends, UserList>(
            "get_friends_for_add_to_group", (caller, group) => finder.ForGroup(caller, group.groupId));

        var referrals = services.GetRequiredService<Referrals>();
        commands.On("get-invites-list", referrals.ProgressOf);
        commands.On<string>("add_friend_with_invite_link", referrals.Follow);

        var requests = services.GetRequiredService<RequestDesk>();
        commands.On<int, Error>("acceptRequest", requests.Accept);
        commands.On<int, Error>("rejectRequest", requests.Reject);
        events.On<LobbyInvitation>(requests.InviteToLobby);
        events.On<LobbyClosed>(closed => requests.DropInvitationsTo(closed.LobbyId));
        // Called directly, so it runs once per mapping. The subscription above only hears of
        // lobbies that close after it is in place.
        services.GetRequiredService<Requests>().ForgetLobbies();
    }

    private static void MapGroups(Commands commands, IServiceProvider services)
    {
        var groups = services.GetRequiredService<GroupDesk>();
        commands.On<CreateGroupData, Error>("create-group", groups.Create);
        commands.On<int, GroupSettingsData>("get_group_settings", groups.SettingsOf);
        commands.On<GroupSaveSettings, GroupSettingsLink>("edit_group", groups.Edit);

        var members = services.GetRequiredService<MembershipDesk>();
        commands.On<SendGroupInvite, Error>("add_user_to_group", members.Invite);
        // Takes the same payload type as the invitation that it withdraws.
        commands.On<SendGroupInvite, Error>("reject_add_to_group_request", members.Withdraw);
        commands.On<string>("add_to_group_with_link", members.FollowLink);
        commands.On<RemoveMember, Error>("remove_user_from_group", members.Remove);
        commands.On<int, Error>("leave_group", members.Leave);
    }
}
