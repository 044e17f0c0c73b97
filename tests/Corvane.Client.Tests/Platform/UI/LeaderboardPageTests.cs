/*
 * Checks the leaderboard page against scores written straight into the server, against hand-made
 * data given to the panel, and against an arena's own board. The first three places stand on a
 * podium, the rest fill rows below, and a separate OwnRank strip shows the player's place while no
 * visible row does. Boards load asynchronously, so the tests wait for something visible before
 * they assert.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Rewards;

namespace Corvane.Client.Tests;

public sealed class LeaderboardPageTests
{
    [Fact]
    public async Task TheOwnRankFloatsOnlyWhileItsRowIsOutOfSight()
    {
        await using var player = await Scenario.SignedIn();
        var scores = player.Server.Get<Scores>();
        for (var rank = 1; rank <= 14; rank++)
        {
            // Scores fall as ranks rise, from 99 for rank 1 to 86 for rank 14, so the player's 88
            // lands on rank 12, below the rows first in sight.
            scores.Add(rank == 12 ? player.UserId : player.Server.NewAccount($"Rival{rank}").userId, Board.Global, 100 - rank);
        }

        await player.Tap("BottomBar/Tab Leaderboard");
        await player.UntilSees("x500");
        Assert.Equal("12", player.VisibleTexts("OwnRank")[0]);
        await player.Wheel(new Vector2(540, 700), -30);
        await player.Until(() => !player.Shows("OwnRank"));

        // Both replies arrive after the second change of tab.
        var tabs = player.Find<TabView2>("panel_leaderboard");
        tabs.ChangeTab(1);
        tabs.ChangeTab(2);
        await player.Wait(0.5f);
        // Fourteen scorers less three on the podium make eleven rows. Drawing both replies one
        // after the other without clearing would give more.
        Assert.Equal(11, player.FindAll("Board/Content/Player").Count);
        Assert.True(player.Shows("OwnRank"));
        Assert.False(player.Shows("Podium/Prize") || player.Shows("EndTime"));

        await player.Tap("Podium/Place2");
        await player.Until(() => player.VisibleTexts("UserProfile").Contains("Rival2"));
    }

    [Fact]
    public async Task NobodyIsRankedOnABoardWhereNobodyHasScored()
    {
        await using var player = await Scenario.SignedIn();
        await player.Tap("BottomBar/Tab Leaderboard");
        await player.UntilSees("Nobody has scored yet.");
        await player.Until(() => player.Shows("OwnRank"));
        Assert.Equal(["–", player.Session.username, "0"], player.VisibleTexts("OwnRank"));

        player.Server.Get<Scores>().Add(player.Server.NewAccount("Rival").userId, Board.Global, 40);
        await player.Tap("Tabs/Leaderboard Weekly");
        await player.Until(() => player.Shows("Podium/Place1"));
        // The score was added to the global board, yet the weekly tab shows it too. With one
        // scorer ahead, a player without points comes second instead of getting the dash of an
        // empty board.
        Assert.Equal(["2", player.Session.username, "0"], player.VisibleTexts("OwnRank"));
    }

    [Fact]
    public async Task APodiumOfTwoWithOnePrizeLeavesTheOtherPlacesBare()
    {
        await using var player = await Scenario.SignedIn();
        await player.Tap("BottomBar/Tab Leaderboard");
        await player.Until(() => player.Shows("OwnRank"));
        UserInfo Ranked(int rank) => new() { userId = 900 + rank, name = $"Rival{rank}", rank = rank, value = 50 - rank };

        // The panel is filled by hand once the page's own reply has been shown, so that a late
        // reply cannot replace this data.
        player.Find<LeaderboardPanel>("panel_leaderboard").Initialize(new LeaderBoardData
        {
            resource = LeaderBoardResource.XP,
            users = [Ranked(1), Ranked(2)],
            awards = [new TopPlayerAward { resourceType = CorvaneResource.GEM, value = 7 }],
            selfUser = Ranked(3),
        });
        await player.Frames();

        Assert.Equal((true, true, false), (player.Shows("Podium/Place1"), player.Shows("Podium/Place2"), player.Shows("Podium/Place3")));
        // Awards are matched to places by position: one award dresses the first place and leaves
        // the second without a prize.
        Assert.Equal(["x7"], player.VisibleTexts("Podium/Place1/Prize"));
        Assert.False(player.Shows("Podium/Place2/Prize"));
        Assert.Empty(player.FindAll("Board/Content/Player"));
        Assert.Equal("3", player.VisibleTexts("OwnRank")[0]);
    }

    [Fact]
    public async Task AnArenasBoardCountsCupsAndTheDaysWinnerGetsAPrizeAtMidnight()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Name = "Ada" });
        player.Server.ReportWin(player.UserId, xp: 40);
        await player.Tap("panel_games/yatzy");
        await player.Tap("panel_matchmaking/Leaderboard");
        await player.Until(() => player.Shows("Podium/Place1"));

        // The value is 10 although the win brought 40 XP, so this board does not count XP.
        Assert.Equal(["1", "Ada", "10"], player.VisibleTexts("Podium"));
        Assert.False(player.Shows("TopBar"));
        await player.Key(Key.Escape);
        await player.Until(() => player.Shows("TopBar") && !player.Shows("Board"));

        // Moving the server's clock is enough to bring up the prize; the player taps nothing in
        // between.
        player.Server.Clock.Advance(TimeSpan.FromHours(12.1));
        await player.UntilSees("Leaderboard prize");
        await player.Until(() => player.VisibleTexts("PrizePanel").Contains("10"));
        await player.Tap("PrizePanel/Continue");
        await player.Until(() => !player.Shows("PrizePanel"));
    }
}
