/*
 * Checks the quest page in two ways: by claiming boxes that the server has really made ready, and
 * by giving the panel data that does not fill its layout. The first test prepares the account
 * before sign-in and takes a change in the server's ledger as proof of each claim. The second
 * replaces the page's content by hand once it has loaded.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Economy;

namespace Corvane.Client.Tests;

public sealed class QuestPageTests
{
    [Fact]
    public async Task EveryKindOfBoxIsClaimedByATap()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup
        {
            Prepare = (server, session) =>
            {
                // Six days with a win each, the clock moving on after every one, leave the account
                // on its seventh day. The missions are earned after that, so they belong to the
                // current day.
                for (var day = 0; day < 6; day++)
                {
                    server.ReportWin(session.userId);
                    server.Clock.Advance(TimeSpan.FromDays(1));
                }

                server.EarnEveryMission(session.userId);
            },
        });
        await player.UntilSees("5/5");
        await player.Tap("panel_games/Quests");
        string[] boxes =
        [
            "Weekly/Day[0]", "Weekly/LastDay",
            .. Enumerable.Range(0, 5).Select(i => $"Daily/Mission[{i}]"),
            "Daily/Bonus", "Chapter/Mission[0]",
        ];
        foreach (var box in boxes)
        {
            var before = player.Server.Get<Ledger>().BalanceOf(player.UserId);
            await player.Tap(box);
            // Waiting for the balance to change before the next tap ties each award to its own
            // box.
            await player.Until(() => player.Server.Get<Ledger>().BalanceOf(player.UserId) != before, what: $"the award of {box}");
        }

        Assert.NotEmpty(CorvaneUIParticle.Instance!.Object.Children);
        Assert.Empty(player.FindAll("Daily/Mission"));
        Assert.StartsWith("New missions in", player.Find<Label>("Daily/StandBy/Time").Text);
        await player.Tap("TopBar/Coins");
        await player.Until(() => player.Shows("panel_shop") && player.Shows("BottomBar"));
    }

    [Fact]
    public async Task AShortListAndAwardsThatCannotBeShownLeaveTheirPlacesEmpty()
    {
        await using var player = await Scenario.SignedIn();
        await player.Tap("panel_games/Quests");
        // The page's own content must have arrived first, or it could overwrite the data given
        // below.
        await player.UntilSees("Day 7");
        CorvaneResource[] kinds = [CorvaneResource.XP, CorvaneResource.CUP, CorvaneResource.COIN, CorvaneResource.GEM];
        var mission = new MissionCardData { awards = [.. kinds.Select(kind => new AwardData { resourceType = kind, value = 5 })] };

        player.Find<OuestPannel>("panel_quest").InitQuestPanel(new QuestData
        {
            weekly = { normalBoxes = [new()] },
            daily = { boxes = [mission], bonus = { status = StatusBox.Next } },
        });
        await player.Frames();

        Assert.Single(player.FindAll("Weekly/Day"));
        var slots = player.Find<QuestCard>("Daily/Mission").awardBoxes;
        // Three slots meet four awards: the cup cannot be shown and leaves its slot empty without
        // moving the coins up, and the gems fall beyond the last slot.
        Assert.Equal([CorvaneResource.XP, CorvaneResource.None, CorvaneResource.COIN], slots.Select(slot => slot.resource));
    }
}
