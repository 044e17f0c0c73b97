/*
 * Drives matchmaking through a running test server, with connected peers as the players and a
 * clock that moves when a test advances it. Joined connects a peer and puts it into a lobby,
 * LobbyOf asks for that lobby as the peer sees it, and the tests then wait for the messages that a
 * lobby sends as it fills, starts or is cancelled. Coin balances are read from the ledger to show
 * who paid. The last test needs no server and checks the arena data files instead.
 */
using Corvane.Server.Economy;
using Corvane.Server.Matches;
using Corvane.Server.Matchmaking;
using Corvane.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Server.Tests.Matchmaking;

public sealed class LobbyTests
{
    private static readonly MakeMatch Free = new() { gameName = "yatzy", settingId = 401 };
    /// <summary>
    /// A seat in this arena costs 100 coins: the tests see a new account go from 1000 to 900 when
    /// its match starts.
    /// </summary>
    private static readonly MakeMatch Paid = Free with { settingId = 402 };

    [Fact]
    public async Task PeopleInOneArenaMeetAndALonePlayerGetsABot()
    {
        await using var server = await ServerUnderTest.Start();
        // The joins run from left to right, each one finished before the next, so Ann opens the
        // lobby and Bob fills it; the order of the players below depends on that.
        var (ann, bob, cy) = (await Joined(server, Paid), await Joined(server, Paid), await Joined(server, Free));
        Assert.Equal(bob.UserId, (await ann.Expect<LobbyPlayerInfo>("add_to_lobby")).playerId);
        var lobby = await LobbyOf(bob);
        Assert.Equal([ann.UserId, bob.UserId], lobby.players.Select(player => player.playerId));
        Assert.Equal((0, 3), (lobby.adminId, (await bob.Expect<LobbyReadyData>("lobby_is_filled")).time));

        await server.Advance(4.75);
        // The configs are compared by value, so equal ones mean that both were sent to the same
        // match.
        Assert.Equal(await ann.Expect<CorvaneGameConfig>("startGame"), await bob.Expect<CorvaneGameConfig>("startGame"));
        Assert.Equal(900, server.Get<Ledger>().BalanceOf(ann.UserId).Coins);
        // After 4.75 s Cy is still alone; by 8 s in all a bot must have joined and the 3 s
        // countdown must have run out.
        Assert.Single((await LobbyOf(cy)).players);

        await server.Advance(3.25);
        Assert.True(server.Get<Users>().Get((await cy.Expect<LobbyPlayerInfo>("add_to_lobby")).playerId).IsBot);
        Assert.Equal(401, (await cy.Expect<CorvaneGameConfig>("startGame")).settingId);
    }

    [Fact]
    public async Task LeavingReplacingAndDisconnectingAllEndTheOldLobby()
    {
        await using var server = await ServerUnderTest.Start();
        var ann = await Joined(server, Free);
        // Asking for another arena while waiting cancels the first lobby and opens a new one,
        // which the next request then leaves.
        await ann.Ask<Error>("joinMatchmaking", Paid);
        Assert.Single(ann.Take("cancel_lobby"));
        Assert.False((await ann.Ask<LeaveMatchmaking>("leaveMatchmaking")).error);

        var (bob, cy) = (await Joined(server, Paid), await Joined(server, Paid));
        await bob.DisposeAsync();
        Assert.Equal(bob.UserId, await cy.Expect<int>("remove_from_lobby"));
        // Ten seconds are enough for a lobby to get a bot and start, as Cy's does, so any lobby of
        // Ann's or Bob's that had survived would show up below as a game or a payment.
        await server.Advance(10);

        var match = server.Get<RunningMatches>().Find((await cy.Expect<CorvaneGameConfig>("startGame")).gameId)!;
        Assert.Equal([false, true], match.Table.Seats.Select(seat => seat.IsBot));
        Assert.Empty((await ann.Ask<UserGamesData>("unfinishedGames")).games);
        Assert.Equal(1000, server.Get<Ledger>().BalanceOf(bob.UserId).Coins);
    }

    [Fact]
    public async Task ALobbyAmongFriendsWaitsForItsHost()
    {
        // The server gets a friendship rule that goes by name, so the test needs no friend
        // requests beforehand.
        await using var server = await ServerUnderTest.Start(services: services => services.AddSingleton<IFriendships, FriendsByName>());
        var invitations = new List<LobbyInvitation>();
        server.Get<DomainEvents>().On<LobbyInvitation>(invitations.Add);
        var host = await Joined(server, Free with { friendly = true });
        var (friend, late) = (await server.NewPeer("Friend"), await Joined(server, Paid with { friendly = true }));
        // A minute is far longer than an ordinary lobby waits for a bot, yet both friendly lobbies
        // must still be open afterwards.
        await server.Advance(60);

        Assert.True((await host.Ask<Error>("playWithFriendRequest", late.UserId)).error);
        Assert.False((await host.Ask<Error>("playWithFriendRequest", friend.UserId)).error);
        var lobbyId = Assert.Single(invitations).LobbyId;
        Assert.Equal(Links.ToLobby(lobbyId), (await LobbyOf(host)).shareLink);
        Assert.Equal(FriendListStatus.Invited, server.Get<ILobbies>().StatusOf(host.UserId, friend.UserId));

        // The friend now waits in a lobby of their own, so that accepting the invitation has
        // something to cancel.
        await friend.Ask<Error>("joinMatchmaking", Paid);
        friend.Send("join_lobby", lobbyId);
        await friend.Flush();
        // The old lobby must be cancelled before the new one is announced; the other way round,
        // the client could take the cancellation for the lobby that it has just joined.
        Assert.Equal(["cancel_lobby", "joinMatchmaking"], friend.Unread.Where(name => name is "cancel_lobby" or "joinMatchmaking"));
        late.Send("join_lobby", lobbyId);
        await late.Expect("alert");
        // Being turned away leaves the late player's own lobby in place, and a request for player
        // 0 fills it without a friend, which is why the match below is in arena 402.
        Assert.False((await late.Ask<Error>("playWithFriendRequest", 0)).error);
        await late.Expect("lobby_is_filled");

        await server.Advance(3);
        Assert.Equal(await host.Expect<CorvaneGameConfig>("startGame"), await friend.Expect<CorvaneGameConfig>("startGame"));
        Assert.Equal(402, (await late.Expect<CorvaneGameConfig>("startGame")).settingId);
        Assert.False(server.Get<ILobbies>().IsOpen(lobbyId));
    }

    [Fact]
    public async Task NobodyPlaysForCoinsThatTheyDoNotHave()
    {
        await using var server = await ServerUnderTest.Start();
        var (spender, other) = (await Joined(server, Paid), await Joined(server, Paid));
        // This leaves 50 coins of 1000, less than the price of 100, after the seat was granted but
        // before the match starts and takes payment.
        server.Get<Ledger>().Post(spender.UserId, Currency.Coins, -950, "spree");

        await server.Advance(3);
        await other.Expect("startGame");
        await spender.Expect("cancel_lobby");

        Assert.True((await spender.Ask<Error>("joinMatchmaking", Paid)).error);
        Assert.True((await spender.Ask<Error>("joinMatchmaking", Free with { settingId = 101 })).error);
        Assert.True((await spender.Ask<Error>("joinMatchmaking", new { })).error);
        Assert.False((await spender.Ask<Error>("joinMatchmaking", Free)).error);
        Assert.Contains("coins", spender.Take<Alert>("alert")[1].message);
        // Neither the cancelled lobby nor the refused requests may have taken anything.
        Assert.Equal(50, server.Get<Ledger>().BalanceOf(spender.UserId).Coins);
    }

    [Fact]
    public async Task TheTutorialIsOfferedUntilItIsPlayedOrDeclined()
    {
        await using var server = await ServerUnderTest.Start();
        var (learner, expert) = (await server.NewPeer(), await server.NewPeer());
        var offerable = Free with { tutorial = true };
        // The refusal is repeated because being offered the tutorial does not count as having
        // declined it.
        Assert.Equal(Error.Refused("tutorial"), await learner.Ask<Error>("joinMatchmaking", offerable));
        Assert.Equal(Error.Refused("tutorial"), await learner.Ask<Error>("joinMatchmaking", offerable));

        learner.Send("playTutorial", "yatzy");
        // A second request must lead back to the tutorial already running, so both answers carry
        // the same config.
        learner.Send("playTutorial", "yatzy");
        var config = await learner.Expect<CorvaneGameConfig>("startGame");
        Assert.Equal((0, config), (config.settingId, await learner.Expect<CorvaneGameConfig>("startGame")));
        learner.Send("leave-match");
        Assert.Empty(await learner.Dialogues());
        // Joining without the tutorial flag counts as declining, so the expert is not refused when
        // the flag is set later.
        await expert.Ask<Error>("joinMatchmaking", Free);

        Assert.False((await learner.Ask<Error>("joinMatchmaking", offerable)).error);
        Assert.False((await expert.Ask<Error>("joinMatchmaking", offerable)).error);
    }

    [Fact]
    public void EveryGameHasAFreeArenaOfEachTypeAndNoIdIsUsedTwice()
    {
        var files = DataFiles.In("Games/Arenas/").Select(name => DataFiles.Catalogue<ArenasFile>($"Games/Arenas/{name}").Arenas).ToList();

        Assert.Distinct(files.SelectMany(arenas => arenas).Select(arena => arena.Id));
        Assert.All(files, arenas =>
        {
            Assert.True(arenas.Count(arena => arena.Type == "quick") >= 3);
            // DistinctBy keeps the first arena of each type, so this demands exactly two types,
            // quick before friendly, with a free arena listed first in each.
            Assert.Equal([("quick", 0), ("friendly", 0)], arenas.DistinctBy(arena => arena.Type).Select(arena => (arena.Type, arena.Cost)));
        });
    }

    private static async Task<Peer> Joined(ServerUnderTest server, MakeMatch request)
    {
        var peer = await server.NewPeer();
        Assert.False((await peer.Ask<Error>("joinMatchmaking", request)).error);
        // Flushing before returning lets a test rely on the join being complete when the next peer
        // connects.
        await peer.Flush();
        return peer;
    }

    private static Task<JoinToLobby> LobbyOf(Peer peer)
    {
        peer.Send("update_lobby");
        return peer.Expect<JoinToLobby>("update_lobby");
    }

    private sealed record ArenasFile(List<Arena> Arenas);

    /// <summary>
    /// Looks at the name of the other player and ignores who is asking, so friendship here runs one
    /// way; an unknown id, such as 0, is no friend.
    /// </summary>
    private sealed class FriendsByName(Users users) : IFriendships
    {
        public FriendStatus StatusOf(int userId, int otherId) =>
            users.Find(otherId)?.Name == "Friend" ? FriendStatus.IsFriend : FriendStatus.NotFriend;
    }
}
