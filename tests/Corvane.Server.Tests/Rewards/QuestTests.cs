/*
 * Checks that missions and their boxes follow what players do, pay a single time and turn over
 * with the calendar. Most tests report wins directly to a test server, read the quest page through
 * Page and collect boxes through Claim; one plays a real match between two peers. The last test
 * plays whole matches by SelfPlay and compares the feats they count with those that the quest
 * catalogue asks for. A box reads Next until it is earned, Active while it can be claimed and
 * Deactive once it has been.
 */
using Corvane.Server.Economy;
using Corvane.Server.Games.Backgammon;
using Corvane.Server.Games.Ludo;
using Corvane.Server.Games.Soccer;
using Corvane.Server.Games.Uno;
using Corvane.Server.Games.Yatzy;
using Corvane.Server.Matches;
using Corvane.Server.Rewards;

namespace Corvane.Server.Tests.Rewards;

public sealed class QuestTests
{
    [Fact]
    public async Task ClaimsRacedFromSeveralConnectionsPayOnceAndUnearnedOnesNever()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        // Six more connections share the player's session, so their claims compete for the same
        // account.
        var (ledger, twins) = (server.Get<Ledger>(), await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => server.Connect(peer.Session))));
        var before = ledger.BalanceOf(peer.UserId);
        server.ReportWin(peer.UserId);
        server.ReportWin(peer.UserId);
        server.ReportWin(peer.UserId);
        var page = await Page(peer);
        var play = page.daily.boxes[0];
        Assert.Equal(("Play 3 matches", 3, StatusBox.Active), (play.title, play.passed, play.statusBox));

        (int, int)[] claims = [(play.id, play.type), (page.daily.bonus.id, play.type), (7, page.weekly.sevenBox.type), (-1, 99)];
        // Six connections with four claims each make 24 requests in flight together, and just one
        // of them may pay.
        await Task.WhenAll(from twin in twins from claim in claims select Claim(twin, claim.Item1, claim.Item2));

        // The 60 coins are the reward of one box; a second payment would show here as a larger
        // sum.
        Assert.Equal((before.Coins + 60, before.Gems), ledger.BalanceOf(peer.UserId));
        Assert.Equal(10, server.Get<Standings>().LevelOf(peer.UserId).Xp);
        Assert.Equal(StatusBox.Deactive, (await Page(peer)).daily.boxes[0].statusBox);
        Assert.Empty(ledger.Audit());
    }

    [Fact]
    public async Task DaysAndChaptersTurnOverAcrossDowntime()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        server.EarnEveryMission(peer.UserId);
        var page = await Page(peer);
        // The array keeps the sections of the first page, so replacing page inside the loop does
        // not disturb it, and the last answer shows both bonuses collected.
        foreach (var section in (MissionSectionData[])[page.daily, page.chapter])
        {
            // The bonus stays out of reach while the missions are merely earned; the boxes have to
            // be collected first, and so all their claims are awaited before it is asked for.
            Assert.Equal(StatusBox.Next, section.bonus.status);
            await Task.WhenAll(section.boxes.Select(box => Claim(peer, box.id, box.type)));
            page = await Claim(peer, section.bonus.id, section.bonus.type);
        }

        Assert.Equal((StatusBox.Deactive, StatusBox.Deactive), (page.daily.bonus.status, page.chapter.bonus.status));
        Assert.Equal("Chapter 2 opens in 12h", page.chapter.refreshTime);

        await server.Stop();
        // Exactly the 12 hours announced above pass while the server is down, so it has to notice
        // the new day and chapter when it starts.
        server.Clock.Advance(TimeSpan.FromHours(12));
        await server.Restart();
        // Opening the home page in Persian switches the player's language, which the texts below
        // must follow.
        await peer.Ask<CorvaneData>("home", "fa-IR");
        page = await Page(peer);

        Assert.Equal(("فصل 2", "3 دست بازی کن"), (page.chapter.refreshTime, page.daily.boxes[0].title));
        Assert.All(page.daily.boxes.Concat(page.chapter.boxes), box => Assert.Equal((0, StatusBox.Next), (box.passed, box.statusBox)));
    }

    [Fact]
    public async Task EachDayOfPlayEarnsOneWeeklyBoxUntilThePlayersWeekEnds()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        for (var day = 1; day <= 7; day++)
        {
            server.ReportWin(peer.UserId);
            // Two wins on one day must still earn a single weekly box.
            server.ReportWin(peer.UserId);
            var week = (await Page(peer)).weekly;
            var boxes = week.normalBoxes.Select(box => (box.statusBox, box.lootTime))
                .Append((week.sevenBox.statusBox, week.sevenBox.lootTime));
            // On day 3, for example, boxes 1 to 3 are Active, box 4 is Next with 43200 s to wait,
            // and boxes 5 to 7 are Next with no countdown. The wait is 12 hours on each day
            // because the clock moves by whole days.
            var expected = Enumerable.Range(1, 7)
                .Select(box => (box <= day ? StatusBox.Active : StatusBox.Next, box == day + 1 ? 12 * 3600 : 0));
            Assert.Equal(expected, boxes);
            var board = await peer.Ask<LeaderBoardData>("leaderboard", new LeaderboardReq { mode = LeaderBoardMode.Weekly, page = 1 });
            // The player's own week counts down from 6d 12h on day 1 to 12h on day 7, while the
            // weekly board has an end of its own and words it differently.
            Assert.Equal((day < 7 ? $"Your week ends in {7 - day}d 12h" : "Your week ends in 12h", true),
                (week.refreshTime, board.endTime.StartsWith("Ends in ", StringComparison.Ordinal)));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        // The clock is now on the eighth day, so a new week has begun with nothing earned.
        Assert.All((await Page(peer)).weekly.normalBoxes, box => Assert.Equal(StatusBox.Next, box.statusBox));
    }

    [Fact]
    public async Task ARealMatchCountsForItsWinnerButNotForWhoWalksOut()
    {
        await using var server = await ServerUnderTest.Start();
        var (stayer, leaver) = (await server.NewPeer(), await server.NewPeer());
        var match = server.StartMatch("yatzy", 0, stayer.UserId, leaver.UserId);
        // Both sit down before one leaves, so the leaver walks out of a match that they had really
        // joined.
        await stayer.SitDown<object>(match.Config);
        await leaver.SitDown<object>(match.Config);
        leaver.Send("leave-match");
        await leaver.Flush();
        await server.Advance(10);

        Assert.Equal((1, 0), ((await Page(stayer)).daily.boxes[0].passed, (await Page(leaver)).daily.boxes[0].passed));
        var board = await leaver.Ask<LeaderBoardData>("leaderboard", new LeaderboardReq { gameName = "yatzy", groundId = 401, page = 1 });
        // The winner's 10 points are the whole board; the leaver is not listed at all.
        Assert.Equal([(stayer.UserId, 10)], board.users.Select(user => (user.userId, user.value)));
    }

    [Theory]
    [InlineData("uno")]
    [InlineData("ludo")]
    [InlineData("backgammon")]
    [InlineData("yatzy")]
    [InlineData("soccer")]
    public async Task TheFeatsOfPlayedMatchesAreExactlyThoseThatTheMissionsAskFor(string game)
    {
        const int mostMatches = 60;
        await using var server = await ServerUnderTest.Start();
        var (userId, today) = (server.NewAccount().userId, new RewardCalendar(server.Clock.GetUtcNow()).Day);
        // Feats are tallied under the game's name, as in uno:won; the three added here are wanted
        // for each game besides those its missions name.
        var wanted = server.Get<QuestCatalogue>().FeatsOf(game).Concat(["played", "won", "cups"]).Select(feat => $"{game}:{feat}").ToList();

        // Some feats are rare, so matches with new seeds are played until each wanted one has
        // turned up, or 60 have been played. The seeds are fixed, so the order of matches is the
        // same on each run.
        for (var seed = 1; seed <= mostMatches && wanted.Except(Advanced()).Any(); seed++)
        {
            // The counters of all seats are credited to one account, since it matters which feats
            // occur and not who achieved them.
            Array.ForEach(FeatsOfAMatch(game, seed), feats => server.ReportWin(userId, game, feats));
        }

        // This fails both ways: for a mission whose feat did not occur, and for a counted feat
        // that no mission asks for.
        Assert.Equal(wanted.Order(), Advanced().Order());

        // Tallies without a colon belong to no single game and are left out; the clock does not
        // move, so the day stays the same.
        IEnumerable<string> Advanced() =>
            server.Get<QuestLog>().Read(userId, QuestTrack.Daily, today).Tallies.Keys.Where(tally => tally.Contains(':'));
    }

    /// <summary>
    /// Each game has its own state and move types, so the arms meet at the referee, whose progress
    /// has the same shape for all. Any name not listed plays soccer, so a new game needs an arm
    /// here as well as its line of test data.
    /// </summary>
    private static Dictionary<string, int>[] FeatsOfAMatch(string game, int seed) => (game switch
    {
        "uno" => SelfPlay.Of(new UnoRules(), seed).ToTheEnd().Referee,
        "ludo" => SelfPlay.Of(new LudoRules(), seed).ToTheEnd().Referee,
        "backgammon" => SelfPlay.Of(new BackgammonRules(), seed).ToTheEnd().Referee,
        "yatzy" => SelfPlay.Of(new YatzyRules(), seed).ToTheEnd().Referee,
        _ => SelfPlay.Of(new SoccerRules(), seed).ToTheEnd().Referee,
    }).Progress.Counters;

    private static Task<QuestData> Page(Peer peer) => peer.Ask<QuestData>("dailyQuests");

    /// <summary>
    /// The answer is the quest page after the claim, so a caller can go on with it instead of
    /// asking again.
    /// </summary>
    private static Task<QuestData> Claim(Peer peer, int id, int type) =>
        peer.Ask<QuestData>("collectQuests", new CollectRequest { id = id, type = type });
}
