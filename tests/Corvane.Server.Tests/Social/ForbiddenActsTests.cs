/*
 * Sends commands from people who have no right to them and checks that stored data stays the same.
 * Dump turns the social tables into one text, which is taken before the attempts and compared
 * afterwards. The first test also inspects the replies and pushes an outsider receives, looking
 * for words they must not learn. The second covers members, friends and admins who go beyond their
 * role, and dumps again after each act.
 */
using System.Text.Json;
using Corvane.Server.Accounts;
using Corvane.Server.Social;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Social;

public sealed class ForbiddenActsTests
{
    /// <summary>
    /// A text distinctive enough to be searched for in whatever the outsider receives.
    /// </summary>
    private const string Secret = "meet at noon";

    /// <summary>
    /// Only changes in these tables are noticed by Dump, so a new table with social data has to be
    /// added here.
    /// </summary>
    private static readonly string[] Tables =
        ["friendships", "requests", "referrals", "chat_groups", "group_members", "group_bans", "messages", "read_marks", "reports"];

    /// <summary>
    /// The three kinds differ in what they once had. The ex-friend and the removed member have even
    /// opened the conversation before losing it, so neither old messages nor an open page may give
    /// them access now.
    /// </summary>
    [Theory]
    [InlineData("stranger")]
    [InlineData("ex-friend")]
    [InlineData("removed member")]
    public async Task An_outsider_changes_nothing_and_learns_nothing(string kind)
    {
        await using var server = await ServerUnderTest.Start();
        var (admin, member, outsider) = (await server.NewPeer("Admin"), await server.NewPeer("Member"), await server.NewPeer("Outsider"));
        var (invited, accomplice) = (server.NewAccount().userId, server.NewAccount().userId);
        server.Befriend(admin.UserId, member.UserId, invited);
        server.Befriend(outsider.UserId, accomplice);
        var group = server.NewGroup(
            "Inner Circle", admin.UserId, kind == "removed member" ? [member.UserId, outsider.UserId] : [member.UserId]);
        if (kind == "ex-friend")
        {
            server.Befriend(admin.UserId, outsider.UserId);
            await admin.Say(ChatType.Private, outsider.UserId, Secret);
            await outsider.Read(ChatType.Private, admin.UserId);
            await admin.Ask<Error>("unFriend", outsider.UserId);
        }
        else if (kind == "removed member")
        {
            await outsider.Read(ChatType.Group, group.Id);
            await admin.Ask<Error>("remove_user_from_group", new RemoveMember { groupId = group.Id, userId = outsider.UserId });
        }

        // Clears what the outsider received rightfully during the setup. This must come before the
        // secret is sent, so that a push caused by it would still be in Unread at the end.
        await outsider.Flush();
        outsider.Take();
        var inGroup = (await admin.Say(ChatType.Group, group.Id, Secret)).messageId;
        var inPrivate = (await admin.Say(ChatType.Private, member.UserId, Secret)).messageId;
        // Creates a waiting group invitation for the outsider to try to accept, reject and
        // withdraw on behalf of others.
        var invitation = new SendGroupInvite { groupId = group.Id, userId = invited };
        await admin.Ask<Error>("add_user_to_group", invitation);
        var requestId = (await admin.Requests())[0].id;

        (string Command, object Payload)[] asked =
        [
            ("getPrivateMessages", Page(ChatType.Private, admin.UserId, 1)),
            ("getPrivateMessages", Page(ChatType.Private, admin.UserId, int.MaxValue)),
            ("getPrivateMessages", Page(ChatType.Support, admin.UserId, 1)),
            ("getPrivateMessages", Page(ChatType.Private, group.Id, 1)),
            ("getGroupMessages", Page(ChatType.Group, group.Id, 1)),
            ("getGroupMessages", Page(ChatType.Group, group.Id, int.MaxValue)),
            ("chat", new SentMessage { chatType = ChatType.Private, anotherPersonId = admin.UserId, message = "hi" }),
            ("chat", new SentMessage { chatType = ChatType.Support, anotherPersonId = admin.UserId, message = "hi" }),
            ("chat", new SentMessage { chatType = ChatType.Group, anotherPersonId = group.Id, message = "hi" }),
            ("playWithFriendChat", server.FriendlyMatch(admin.UserId)),
            ("playWithGroupChat", server.FriendlyMatch(group.Id)),
            ("get_group_settings", group.Id),
            ("get_friends_for_add_to_group", new RequestGroupsFriends { groupId = group.Id }),
            ("edit_group", new GroupSaveSettings { groupId = group.Id, name = "Mine" }),
            ("add_user_to_group", new SendGroupInvite { groupId = group.Id, userId = accomplice }),
            ("reject_add_to_group_request", invitation),
            ("remove_user_from_group", new RemoveMember { groupId = group.Id, userId = member.UserId }),
            ("leave_group", group.Id),
            ("acceptRequest", requestId),
            ("rejectRequest", requestId),
            ("unFriend", admin.UserId),
        ];
        (string Command, object Payload)[] sent =
        [
            ("seenMessage", inGroup),
            ("seenMessage", inPrivate),
            ("report", new SubmitReport { reportedType = ReportType.Message, reportedId = inPrivate, reportOptions = [1] }),
            ("report", new SubmitReport { reportedType = ReportType.Group, reportedId = group.Id, reportOptions = [1] }),
            ("add_to_group_with_link", kind == "removed member" ? group.InviteCode : "' OR 1=1 --"),
            ("add_friend_with_invite_link", "%"),
        ];

        // Empties the member's messages, so that anything unread later was caused by the
        // outsider's attempts.
        await member.Flush();
        member.Take();
        // Has to follow the setup, whose own messages and invitation change the tables.
        var before = Dump(server);
        List<string> heard = [];
        foreach (var (command, payload) in asked)
        {
            var reply = await outsider.Ask<JsonElement>(command, payload);
            // An explicit error of false counts as granted. A reply without that field is allowed
            // here, such as a page of messages, and its text is kept for the search at the end.
            Assert.False(reply.TryGetProperty("error", out var error) && !error.GetBoolean(), $"{command} was granted.");
            heard.Add(reply.GetRawText());
        }

        // These commands are not awaited one by one; the two flushes make sure that their effects
        // are in before the comparison. The removed member tries the group's real invite code,
        // since having been removed must outweigh knowing it, while the other kinds send a text
        // that should match no code.
        Array.ForEach(sent, act => outsider.Send(act.Command, act.Payload));
        await outsider.Flush();
        await member.Flush();

        Assert.Equal(before, Dump(server));
        Assert.Empty(member.Unread);
        // Refusals may be announced, but no chat message or update may have slipped through since
        // the queue was cleared.
        Assert.All(outsider.Unread, name => Assert.Equal("alert", name));
        // Checks the replies for the message, the invite code and the names of the group and its
        // member.
        Assert.All([Secret, group.InviteCode, group.Name, "Member"], hidden => Assert.DoesNotContain(hidden, string.Concat(heard)));
    }

    /// <summary>
    /// The acts here come from people with some rights, so each one tests a limit of those rights,
    /// such as accepting one's own request or an admin removing themselves.
    /// </summary>
    [Fact]
    public async Task Members_and_friends_cannot_overstep_either()
    {
        await using var server = await ServerUnderTest.Start();
        var (admin, member) = (await server.NewPeer("Admin"), await server.NewPeer("Member"));
        var (friend, asked) = (server.NewAccount().userId, server.NewAccount("Asked"));
        var bot = server.Get<Users>().CreateBot("Robo", new CCD());
        server.Befriend(member.UserId, friend);
        var group = server.NewGroup("Club", admin.UserId, member.UserId);
        // Saved directly to make the group private; an ordinary member then gets an empty link.
        server.Get<Groups>().Save(group with { Accessibility = ChatPrivacy.PrivateChat });
        await member.Ask<Error>("addFriend", asked.username);
        var general = server.Get<Conversations>().General.Id;
        Assert.Equal("", (await member.Read(ChatType.Group, group.Id)).link);

        // Taken once, since no act may change anything. The friend belongs to the member and not
        // to the admin, so neither may add them: one lacks the role, the other the friendship.
        var before = Dump(server);
        (Peer Who, string Command, object Payload)[] acts =
        [
            (member, "acceptRequest", (await member.Requests())[0].id),
            (member, "reject_add_to_group_request", new SendGroupInvite { groupId = 0, userId = asked.userId }),
            (member, "addFriend", "Member"),
            (member, "addFriend", bot.Name),
            (member, "leave_group", general),
            (member, "edit_group", new GroupSaveSettings { groupId = group.Id, name = "Mine" }),
            (member, "add_user_to_group", new SendGroupInvite { groupId = group.Id, userId = friend }),
            (member, "remove_user_from_group", new RemoveMember { groupId = group.Id, userId = admin.UserId }),
            (member, "chat", new SentMessage { chatType = ChatType.Group, anotherPersonId = group.Id, message = new string('x', 501) }),
            (member, "chat", new SentMessage { anotherPersonId = friend, messageType = TypeMessage.Announcement, message = "{}" }),
            (admin, "remove_user_from_group", new RemoveMember { groupId = group.Id, userId = admin.UserId }),
            (admin, "add_user_to_group", new SendGroupInvite { groupId = group.Id, userId = friend }),
            (admin, "edit_group", new GroupSaveSettings { groupId = group.Id, name = "All", accessibility = ChatPrivacy.General }),
            (admin, "create-group", new CreateGroupData { name = "  ", profileDatasetGroup = "groups", profileDatasetId = "fox" }),
            (admin, "create-group", new CreateGroupData { name = "Support", profileDatasetGroup = "groups", profileDatasetId = "support" }),
        ];
        foreach (var (who, command, payload) in acts)
        {
            await who.Ask<JsonElement>(command, payload);
            // Taking the alerts empties them, so each act must bring exactly one of its own.
            // Comparing inside the loop lets the failure name the command that got through.
            Assert.True(who.Take("alert").Count == 1 && before == Dump(server), $"{command} was not refused.");
        }

        // The bot cannot be befriended, yet its profile opens under its name like that of any
        // user.
        Assert.Equal("Robo", (await member.Ask<UserProfile>("profile", bot.Id)).name);
    }

    /// <summary>
    /// An offset of int.MaxValue lies above the message ids in use and so asks for the newest page,
    /// the one that would hold the secret.
    /// </summary>
    private static ChatConfig Page(ChatType type, int id, int offset) =>
        new() { chatType = type, anotherPersonId = id, offset = offset, limit = 10 };

    /// <summary>
    /// Joins the rows of the tables in a fixed order, so an added, removed or altered row makes the
    /// text differ.
    /// </summary>
    private static string Dump(ServerUnderTest server) =>
        string.Join('\n', Tables.SelectMany(table => server.Get<Database>().Query<object>($"SELECT * FROM {table}")));
}
