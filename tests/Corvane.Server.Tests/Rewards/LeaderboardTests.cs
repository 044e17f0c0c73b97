/*
 * Checks places, prizes and stored totals of the leaderboards against a test server whose clock
 * the tests control. Points go in through Scores or a reported win, and the results are read as a
 * player sees them, through the leaderboard request wrapped by Ask. Time matters twice: it breaks
 * ties between equal scores, and it ends the periods that pay prizes. Restarts show that what is
 * kept in memory agrees with what was stored.
 */
using Corvane.Server.Economy;
using Corvane.Server.Rewards;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Rewards;

public sealed class LeaderboardTests
{
    [Fact]
    public async Task TheOlderOfEqualScoresRanksHigherAndUnknownBoardsAreEmpty()
    {
        await using var server = await ServerUnderTest.Start();
        // Late's account is made before early's but scores after it, so ranking ties by account
        // instead of by time would fail.
        var (late, early, best, idle) = (await server.NewPeer(), await server.NewPeer(), await server.NewPeer(), await server.NewPeer());
        foreach (var (peer, points) in (List<(Peer, int)>)[(early, 50), (late, 50), (best, 90), (idle, -5)])
        {
            server.Get<Scores>().Add(peer.UserId, Board.Global, points);
            // Without this second between them, the two scores of 50 would have no older one.
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var board = await Ask(late, new());
        Assert.Equal([(best.UserId, 1), (early.UserId, 2), (late.UserId, 3)], board.users.Select(user => (user.userId, user.rank)));
        Assert.Equal((board.users[2], 3), (board.selfUser, board.awards.Count));
        // A score below zero is not listed; its owner is given the place after the last, here 4
        // after three listed players.
        Assert.Equal(4, (await Ask(idle, new())).selfUser.rank);
        // An unknown game, an undefined mode and a page far past the end must each give an empty
        // list rather than an error.
        LeaderboardReq[] unknown = [new() { gameName = "chess" }, new() { mode = (LeaderBoardMode)9 }, new() { page = int.MaxValue }];
        foreach (var request in unknown)
        {
            Assert.Empty((await Ask(late, request)).users);
        }
    }

    [Fact]
    public async Task PeriodsThatEndedWhileTheServerWasDownArePaidOnce()
    {
        await using var server = await ServerUnderTest.Start();
        var winner = await server.NewPeer();
        var gems = server.Get<Ledger>().BalanceOf(winner.UserId).Gems;
        server.ReportWin(winner.UserId, xp: 40);
        await server.Stop();
        // Nine days are longer than a day and a week together, so both boards of the win have
        // ended by the time the server is back.
        server.Clock.Advance(TimeSpan.FromDays(9));
        await server.Restart();
        // The second restart finds the same ended periods again and must not pay them twice: the
        // gems rise by 10 + 50 = 60.
        await server.Restart();

        var prizes = (await winner.Dialogues()).Select(dialogue => (dialogue.type, dialogue.results[0].amount));
        Assert.Equal([(DialogueType.LeaderBoard, 10), (DialogueType.LeaderBoard, 50)], prizes);
        Assert.Equal(gems + 60, server.Get<Ledger>().BalanceOf(winner.UserId).Gems);
        Assert.Empty((await Ask(winner, new() { mode = LeaderBoardMode.Weekly })).users);
        Assert.Equal(40, (await Ask(winner, new() { mode = LeaderBoardMode.Total })).selfUser.value);
    }

    /// <summary>
    /// The places as the board is asked for, each time after it has been read once, so that they come from what the server keeps
    /// in step with the file rather than from a fresh count.
    /// </summary>
    [Fact]
    public async Task PlacesFollowEveryChangeThroughPeriodsPrizesAndARestart()
    {
        await using var server = await ServerUnderTest.Start();
        List<Peer> peers = [await server.NewPeer(), await server.NewPeer(), await server.NewPeer(), await server.NewPeer()];
        var (first, second, third, idle) = (peers[0].UserId, peers[1].UserId, peers[2].UserId, peers[3].UserId);
        var scores = server.Get<Scores>();

        // Writes a board as one line: rank:value for each peer in the order of the list, then the
        // listed players as index@rank. In "1:90 3:0 2:90 3:0 | 0@1 2@2", peers 0 and 2 are
        // listed, and peers 1 and 3 share place 3. It reads the peers list anew on each call, so
        // connections replaced after a restart are picked up.
        async Task<string> Places(LeaderBoardMode mode)
        {
            var own = new List<string>();
            foreach (var peer in peers)
            {
                var board = await Ask(peer, new() { mode = mode });
                own.Add($"{board.selfUser.rank}:{board.selfUser.value}");
            }

            var page = (await Ask(peers[3], new() { mode = mode })).users.Select(user => $"{peers.FindIndex(peer => peer.UserId == user.userId)}@{user.rank}");
            return $"{string.Join(' ', own)} | {string.Join(' ', page)}";
        }

        // While nobody has scored, the place is 0 rather than 1, and this first reading comes
        // before any change.
        Assert.Equal("0:0 0:0 0:0 0:0 | ", await Places(LeaderBoardMode.Daily));
        void Score(int userId, int points)
        {
            scores.Add(userId, Board.Global, points);
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        Score(second, 50);
        Score(third, 50);
        Score(first, 90);
        Assert.Equal("1:90 2:50 3:50 4:0 | 0@1 1@2 2@3", await Places(LeaderBoardMode.Daily));

        // A newer equal score ranks below; a score brought to nothing shares the place after the last.
        Score(third, 40);
        // The second player has 50 - 80 = -30, which is shown as 0 and drops them from the list.
        Score(second, -80);
        Assert.Equal("1:90 3:0 2:90 3:0 | 0@1 2@2", await Places(LeaderBoardMode.Daily));

        // What a failed transaction did is forgotten in memory as in the file.
        Assert.Throws<IOException>(() => server.Get<Database>().Transaction(() =>
        {
            // The points are added before the exception, so memory has something to undo along
            // with the file.
            scores.Add(idle, Board.Global, 500);
            throw new IOException();
        }));
        Assert.Equal("1:90 3:0 2:90 3:0 | 0@1 2@2", await Places(LeaderBoardMode.Daily));
        Assert.Equal("1:90 3:0 2:90 3:0 | 0@1 2@2", await Places(LeaderBoardMode.Total));

        // The next day pays the day's podium from the board in memory, and starts an empty one; the rest carries on.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // The day is closed by hand because moving the clock here involves no restart to do it.
        server.Get<Leaderboards>().CloseEndedPeriods(new RewardCalendar(server.Clock.GetUtcNow()));
        Assert.Equal([10], (await peers[0].Dialogues()).Select(dialogue => dialogue.results[0].amount));
        // Peer 2 came second by reaching 90 later than peer 0, so it gets the prize for that
        // place.
        Assert.Equal([500], (await peers[2].Dialogues()).Select(dialogue => dialogue.results[0].amount));
        Assert.Equal("0:0 0:0 0:0 0:0 | ", await Places(LeaderBoardMode.Daily));
        Score(idle, 5);
        Assert.Equal("2:0 2:0 2:0 1:5 | 3@1", await Places(LeaderBoardMode.Daily));
        Assert.Equal("1:90 4:0 2:90 3:5 | 0@1 2@2 3@3", await Places(LeaderBoardMode.Total));

        await server.Restart();
        for (var i = 0; i < peers.Count; i++)
        {
            // The sessions outlive the restart but the connections do not, so each peer is
            // replaced in the list that Places reads.
            peers[i] = await server.Connect(peers[i].Session);
        }

        // The same lines as before the restart must now come from what was stored.
        Assert.Equal("1:90 4:0 2:90 3:5 | 0@1 2@2 3@3", await Places(LeaderBoardMode.Total));
        Assert.Equal("2:0 2:0 2:0 1:5 | 3@1", await Places(LeaderBoardMode.Daily));
    }

    private static Task<LeaderBoardData> Ask(Peer peer, LeaderboardReq request) => peer.Ask<LeaderBoardData>("leaderboard", request);
}
