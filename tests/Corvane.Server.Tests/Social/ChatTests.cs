/*
 * Runs chats, groups, friendships and lobby invitations between connected peers and checks both
 * the replies and what is pushed to the others. Ask and Say wait for an answer, while Send does
 * not, so a Flush follows before pushed messages are counted or their absence is asserted. Some
 * tests restart the server to see which state is stored and which ends with the process.
 */
using Corvane.Server.Accounts;
using Corvane.Server.Economy;
using Corvane.Server.Social;

namespace Corvane.Server.Tests.Social;

public sealed class ChatTests
{
    /// <summary>
    /// Sara reads the group Open before the restart and nothing after it. That one stored fact has
    /// to decide which group updates still reach her page later.
    /// </summary>
    [Fact]
    public async Task Unread_counts_and_the_open_conversation_outlive_a_restart()
    {
        await using var server = await ServerUnderTest.Start();
        var (ali, sara) = (await server.NewPeer("Ali"), await server.NewPeer("Sara"));
        server.Befriend(ali.UserId, sara.UserId);
        var (open, other) = (server.NewGroup("Open", ali.UserId, sara.UserId), server.NewGroup("Other", ali.UserId, sara.UserId));
        await ali.Say(ChatType.Group, open.Id, "read on opening");
        await sara.Read(ChatType.Group, open.Id);
        List<int> ids = [];
        foreach (var text in new[] { "one", "two", "three" })
        {
            ids.Add((await ali.Say(ChatType.Private, sara.UserId, text)).messageId);
        }

        // The older message is reported last and must not move the mark back: "one" and "two" stay
        // read, which leaves 1 unread from Ali.
        sara.Send("seenMessage", ids[1]);
        sara.Send("seenMessage", ids[0]);
        await sara.Flush();
        // The sender gets her messages as replies, not as pushes; Sara gets the group message and
        // the three private ones.
        Assert.Equal((0, 4), (ali.Take("chat").Count, sara.Take("chat").Count));

        await server.Restart();
        (ali, sara) = (await server.Connect(ali.Session), await server.Connect(sara.Session));
        Assert.Equal(
            [("Support", 0), ("Town Square", 0), ("Ali", 1), ("Open", 0), ("Other", 0)],
            (await sara.Contacts()).Select(contact => (contact.name, contact.unreadMessageCount)));
        Assert.All(await ali.Contacts(), contact => Assert.Equal(0, contact.unreadMessageCount));

        var kian = await server.NewPeer("Kian");
        // Kian joins both groups and both are renamed, but only the news about Open may reach
        // Sara. The lost friendship and the removal from Other do not concern the open page
        // either.
        kian.Send("add_to_group_with_link", other.InviteCode);
        kian.Send("add_to_group_with_link", open.InviteCode);
        await kian.Flush();
        await ali.Ask<GroupSettingsLink>("edit_group", new GroupSaveSettings { groupId = other.Id, name = "Not for her page" });
        await ali.Ask<GroupSettingsLink>("edit_group", new GroupSaveSettings { groupId = open.Id, name = "Renamed" });
        await ali.Ask<Error>("unFriend", sara.UserId);
        await ali.Ask<Error>("remove_user_from_group", new RemoveMember { groupId = other.Id, userId = sara.UserId });
        await sara.Flush();
        Assert.Equal("Renamed", Assert.Single(sara.Take<GroupInfoUpdate>("update_group_info")).name);
        Assert.Equal(kian.UserId, Assert.Single(sara.Take<MemberInfo>("new_user_added")).userId);
        Assert.DoesNotContain(sara.Unread, name => name is "update_unFriend" or "remove_user");
    }

    /// <summary>
    /// Pages run from the newest message to the oldest, and the offset is the id of a message, with
    /// the page starting just before it.
    /// </summary>
    [Fact]
    public async Task Pages_are_bounded_and_the_very_first_message_can_be_paged_past()
    {
        await using var server = await ServerUnderTest.Start();
        var ali = await server.NewPeer();
        var support = (await ali.Contacts())[0].id;
        for (var line = 0; line < 60; line++)
        {
            await ali.Say(ChatType.Support, support, $"{line}");
        }

        // A limit of 1000 is cut to 50, so the second page has to deliver the remaining 10.
        var newest = (await ali.Read(ChatType.Support, support, limit: 1000)).chatBoxes;
        var older = (await ali.Read(ChatType.Support, support, newest[^1].messageId, 50)).chatBoxes;
        Assert.Equal(50, newest.Count);
        Assert.Equal(Enumerable.Range(0, 60).Reverse().Select(line => $"{line}"), newest.Concat(older).Select(message => message.message));
        // Paging on from the very first message must give an empty page, not start over at the
        // newest.
        Assert.Empty((await ali.Read(ChatType.Support, support, older[^1].messageId)).chatBoxes);
        // An explicit 0 is an offset like any other and has nothing before it; it must not be read
        // as no offset.
        Assert.Empty((await ali.Read(ChatType.Support, support, offset: 0)).chatBoxes);
        // The same id read by another user must not show this user's support messages.
        Assert.Empty((await (await server.NewPeer()).Read(ChatType.Support, support)).chatBoxes);
    }

    /// <summary>
    /// Turns the rate limits on for chat messages and for game invitations.
    /// </summary>
    [Fact]
    public async Task A_flood_is_cut_off()
    {
        await using var server = await ServerUnderTest.Start(settings: settings => settings.RateLimits = true);
        var ali = await server.NewPeer();
        var general = server.Get<Conversations>().General.Id;
        var replies = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => ali.Say(ChatType.Group, general, "spam")));
        // A refused message answers without a positive id. The range is wide because the number
        // let through may depend on how long the hundred messages take.
        Assert.InRange(replies.Count(reply => reply.messageId > 0), 20, 60);

        var friend = server.NewAccount().userId;
        server.Befriend(ali.UserId, friend);
        Assert.False((await ali.Ask<Error>("joinMatchmaking", server.FriendlyMatch(0))).error);
        var invitations = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => ali.Ask<Error>("playWithFriendRequest", friend)));
        Assert.Contains(invitations, reply => reply.error);
    }

    /// <summary>
    /// When the founder leaves, the role passes to the second member, not to the third. The last
    /// member to leave is then that admin, and the group goes too.
    /// </summary>
    [Fact]
    public async Task A_group_keeps_an_admin_until_its_last_member_takes_it_along()
    {
        await using var server = await ServerUnderTest.Start();
        var (founder, second, third) = (await server.NewPeer(), await server.NewPeer(), await server.NewPeer());
        var group = server.NewGroup("Club", founder.UserId, second.UserId, third.UserId);

        await founder.Ask<Error>("leave_group", group.Id);
        Assert.Equal(ChatRole.Admin, (await second.Read(ChatType.Group, group.Id)).role);
        Assert.Equal(ChatRole.Member, (await third.Read(ChatType.Group, group.Id)).role);
        await third.Ask<Error>("leave_group", group.Id);
        await second.Ask<Error>("leave_group", group.Id);

        founder.Send("add_to_group_with_link", group.InviteCode);
        // The two contacts left are the support chat and the town square, so the link of the
        // vanished group led nowhere.
        Assert.Equal(2, (await founder.Contacts()).Count);
        Assert.Null(server.Get<Groups>().Find(group.Id));
    }

    /// <summary>
    /// Follows one invitation from the host's list and the guest's requests through a refusal, a
    /// repeat and a restart.
    /// </summary>
    [Fact]
    public async Task A_lobby_invitation_can_be_repeated_after_a_no_and_ends_with_its_lobby()
    {
        await using var server = await ServerUnderTest.Start();
        var (host, guest) = (await server.NewPeer("Host"), await server.NewPeer("Guest"));
        server.Befriend(host.UserId, guest.UserId);
        await host.Ask<Error>("playWithFriendChat", server.FriendlyMatch(guest.UserId));
        await host.Ask<Error>("playWithFriendRequest", guest.UserId);
        Assert.Contains("Host", (await guest.Expect<InAppMessage>("inAppMessage")).body);
        Assert.Equal((FriendListStatus.Invited, true), await Listed());

        await guest.Ask<Error>("rejectRequest", (await guest.Requests())[0].id);
        guest.Send("online-status", false);
        await guest.Flush();
        // The refusal frees the guest for another invitation, and being shown as offline does not
        // prevent it.
        Assert.Equal((FriendListStatus.CanInvite, false), await Listed());
        await host.Ask<Error>("playWithFriendRequest", guest.UserId);
        Assert.Equal(RequestType.InviteToGame, Assert.Single(await guest.Requests()).requestType);

        await server.Restart();
        guest = await server.Connect(guest.Session);
        // The lobby does not survive the restart, so its request must go, while the chat message
        // stays and is marked inactive.
        Assert.Empty(await guest.Requests());
        Assert.Equal("lobby inactive", Assert.Single((await guest.Read(ChatType.Private, host.UserId)).chatBoxes).message);

        async Task<(FriendListStatus, bool)> Listed()
        {
            var list = await host.Ask<UserList>("get_friends_for_add_to_lobby", new RequestLobbyFriends { gameName = "yatzy" });
            var friend = Assert.Single(list.friends);
            return (friend.status, friend.online);
        }
    }

    /// <summary>
    /// The owner first tries their own link, then eight newcomers each use it twice with an
    /// unfriending in between. Neither the owner's try nor the second uses may add to the progress
    /// or the reward.
    /// </summary>
    [Fact]
    public async Task An_invite_link_pays_once_for_each_new_friend_and_seven_times_at_most()
    {
        await using var server = await ServerUnderTest.Start();
        var owner = await server.NewPeer();
        var code = server.Get<Users>().Get(owner.UserId).InviteCode;
        var (coins, gems) = server.Get<Ledger>().BalanceOf(owner.UserId);
        owner.Send("add_friend_with_invite_link", code);
        for (var count = 0; count < 8; count++)
        {
            var friend = await server.NewPeer();
            friend.Send("add_friend_with_invite_link", code);
            await friend.Flush();
            await owner.Ask<Error>("unFriend", friend.UserId);
            friend.Send("add_friend_with_invite_link", code);
            await friend.Flush();
        }

        // Whoever was dropped can only ask to come back.
        Assert.Equal((2, 8), ((await owner.Contacts()).Count, (await owner.Requests()).Count));
        // Progress counts the eight newcomers once each, although all of them have been unfriended
        // again.
        Assert.Equal(8, (await owner.Ask<AddFriendProgressData>("get-invites-list")).progress);
        Assert.Equal((coins + 2900, gems + 65), server.Get<Ledger>().BalanceOf(owner.UserId));
    }

    [Fact]
    public async Task Search_takes_its_text_literally_and_has_status_values_of_its_own()
    {
        await using var server = await ServerUnderTest.Start();
        var (ali, sara) = (await server.NewPeer("Ali"), await server.NewPeer("sa%ra"));
        server.NewAccount("sahra");
        server.NewAccount("کیان");
        // The case is ignored, but % is an ordinary character: as a wildcard the text would also
        // match "sahra".
        Assert.Equal(["sa%ra"], (await Search("A%R")).Select(user => user.userName));
        // The query has the Arabic kaf and yeh, the stored name the Persian ones; the search must
        // treat them as the same letters.
        Assert.Single(await Search("كي"));
        Assert.Empty(await Search("' OR '1'='1"));

        await ali.Ask<Error>("addFriend", "SA%RA");
        // The two screens number the states differently: a request sent is 1 in the search and 2
        // on the card, a friendship 2 and 1.
        Assert.Equal((1, 2), await Statuses());
        // A request that meets one going the other way makes the two friends at once and leaves no
        // request waiting.
        await sara.Ask<Error>("addFriend", "Ali");
        Assert.Equal((2, 1), await Statuses());
        Assert.Equal(2, (int)(await sara.Expect<AddFriendUpdateData>("UpdateAddToFriendsList")).status);
        Assert.Empty(await sara.Requests());

        async Task<List<AddFriendData>> Search(string text) => (await ali.Ask<AddFriendList>("searchUser", text)).users;

        async Task<(int InSearch, int OnCard)> Statuses() =>
            ((int)(await Search("sa%")).Single().status, (int)(await ali.Ask<UserProfile>("profile", sara.UserId)).friendStatus);
    }
}
