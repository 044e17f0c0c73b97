/*
 * Fills friend lists, request lists and groups directly through the server's services, then makes
 * the last steps with real commands from a few connected peers. Crowd supplies the many accounts
 * needed, which never connect. One peer takes the last free place and another is turned away, so
 * the order of their steps matters.
 */
using Corvane.Server.Accounts;
using Corvane.Server.Social;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Social;

/// <summary>Each list is filled to one below its bound; then one more is granted, and the next is refused.</summary>
public sealed class BoundsTests
{
    /// <summary>
    /// Tries accepting a request, sending one and following an invite link, since each could add a
    /// friend past the bound.
    /// </summary>
    [Fact]
    public async Task A_full_friend_list_takes_nobody_by_any_way()
    {
        await using var server = await ServerUnderTest.Start();
        var (star, last, late) = (await server.NewPeer("Star"), await server.NewPeer("Last"), await server.NewPeer("Late"));
        server.Befriend(star.UserId, Crowd(server, Friendships.MostFriends - 1));
        await late.Ask<Error>("addFriend", "Star");
        await last.Ask<Error>("addFriend", "Star");

        Assert.False((await star.AcceptRequest()).error);
        Assert.True((await star.AcceptRequest()).error);
        Assert.True((await star.Ask<Error>("addFriend", "Late")).error);
        late.Send("add_friend_with_invite_link", server.Get<Users>().Get(star.UserId).InviteCode);
        await late.Flush();
        Assert.Equal(Friendships.MostFriends, server.Get<Friendships>().FriendsOf(star.UserId).Count);
        // A link that was refused must not count as a successful invitation either.
        Assert.Equal(0, (await star.Ask<AddFriendProgressData>("get-invites-list")).progress);
    }

    /// <summary>
    /// The inbox case fills the requests sent to Star, the other case those sent by Star; Ask then
    /// adds one more in the same direction.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Waiting_requests_are_bounded_each_way(bool isInbox)
    {
        await using var server = await ServerUnderTest.Start();
        var (star, last, late) = (await server.NewPeer("Star"), await server.NewPeer("Last"), await server.NewPeer("Late"));
        foreach (var id in Crowd(server, Requests.MostWaiting - 1))
        {
            server.Get<Requests>().Add(new Request { FromId = isInbox ? id : star.UserId, ToId = isInbox ? star.UserId : id });
        }

        // Tuple parts are awaited from left to right, so Last takes the free place before Late
        // asks.
        Assert.Equal((false, true), ((await Ask(last)).error, (await Ask(late)).error));

        Task<Error> Ask(Peer other) =>
            isInbox ? other.Ask<Error>("addFriend", "Star") : star.Ask<Error>("addFriend", other.Session.username);
    }

    [Fact]
    public async Task A_group_has_so_many_members_and_a_user_so_many_groups()
    {
        await using var server = await ServerUnderTest.Start();
        var (admin, last, late) = (await server.NewPeer(), await server.NewPeer(), await server.NewPeer());
        // The admin is a member too: 1 + (MostMembers - 2) leaves one place.
        var crowded = server.NewGroup("Crowded", admin.UserId, Crowd(server, Groups.MostMembers - 2));
        Assert.Equal((true, false), (await Joins(last, crowded), await Joins(late, crowded)));

        // Creates one group fewer than allowed, so the first create-group command still fits.
        for (var count = 1; count < Groups.MostPerUser; count++)
        {
            server.NewGroup($"Club {count}", late.UserId);
        }

        var form = new CreateGroupData { name = "One more", profileDatasetGroup = "groups", profileDatasetId = "fox" };
        Assert.False((await late.Ask<Error>("create-group", form)).error);
        Assert.True((await late.Ask<Error>("create-group", form)).error);
        // This group has room, so the refusal comes from the user's own bound.
        Assert.False(await Joins(late, server.NewGroup("Roomy", admin.UserId)));

        // Following a link is sent without awaiting a reply, so success is read from the contact
        // list.
        async Task<bool> Joins(Peer peer, Group group)
        {
            peer.Send("add_to_group_with_link", group.InviteCode);
            return (await peer.Contacts()).Exists(contact => contact.id == group.Id);
        }
    }

    /// <summary>
    /// ToArray has to run inside the transaction: Select is lazy, and without it the accounts would
    /// be created only later, after the transaction had ended.
    /// </summary>
    private static int[] Crowd(ServerUnderTest server, int count) =>
        server.Get<Database>().Transaction(() => Enumerable.Range(0, count).Select(_ => server.NewAccount().userId).ToArray());
}
