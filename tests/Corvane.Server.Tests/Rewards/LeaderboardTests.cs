using Corvane.Server.Economy;
using Corvane.Server.Rewards;

namespace Corvane.Server.Tests.Rewards;

public sealed class LeaderboardTests
{
    [Fact]
    public async Task TheOlderOfEqualScoresRanksHigherAndUnknownBoardsAreEmpty()
    {
        await using var server = await ServerUnderTest.Start();
        var (late, early, best, idle) = (await server.NewPeer(), await server.NewPeer(), await server.NewPeer(), await server.NewPeer());
        foreach (var (peer, points) in (List<(Peer, int)>)[(early, 50), (late, 50), (best, 90), (idle, -5)])
        {
            server.Get<Scores>().Add(peer.UserId, Board.Global, points);
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var board = await Ask(late, new());
        Assert.Equal([(best.UserId, 1), (early.UserId, 2), (late.UserId, 3)], board.users.Select(user => (user.userId, user.rank)));
        Assert.Equal((board.users[2], 3), (board.selfUser, board.awards.Count));
        Assert.Equal(4, (await Ask(idle, new())).selfUser.rank);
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
        server.Clock.Advance(TimeSpan.FromDays(9));
        await server.Restart();
        await server.Restart();

        var prizes = (await winner.Dialogues()).Select(dialogue => (dialogue.type, dialogue.results[0].amount));
        Assert.Equal([(DialogueType.LeaderBoard, 10), (DialogueType.LeaderBoard, 50)], prizes);
        Assert.Equal(gems + 60, server.Get<Ledger>().BalanceOf(winner.UserId).Gems);
        Assert.Empty((await Ask(winner, new() { mode = LeaderBoardMode.Weekly })).users);
        Assert.Equal(40, (await Ask(winner, new() { mode = LeaderBoardMode.Total })).selfUser.value);
    }

    private static Task<LeaderBoardData> Ask(Peer peer, LeaderboardReq request) => peer.Ask<LeaderBoardData>("leaderboard", request);
}
