/*
 * Plays the lucky wheel through its page and compares what it shows with the server's ledger,
 * possessions and received messages. Most tests start with a wheel of a few chosen packs, so that
 * the outcome of each card is known; one plays the wheel as shipped. An empty pack leads to a fine
 * that gems can pay, and giving up ends the run without its prizes. Balances are read before the
 * run and compared afterwards, so the starting amounts do not matter.
 */
using Corvane.Mono.LuckyWheel;
using Corvane.Server.Economy;
using Corvane.Server.Rewards;
using Corvane.Server.Shop;
using static Corvane.Harness.RewardSteps;

namespace Corvane.Client.Tests;

public sealed class LuckyWheelTests
{
    [Fact]
    public async Task AFinedRunIsWonOnItsLastPackAndTheNextOpensWhenTheCountdownEnds()
    {
        await using var player = await Start(CoinPack, EmptyPack, CoinPack);
        var (coins, gems) = Balance(player);
        await player.StartWheel();
        await player.PickCard();
        await player.PickCard();
        await player.Tap("Fine Page/Pay");
        await player.PickCard();
        await player.Until(() => player.Shows("Win Page"));
        await player.Wait(2);

        // The two coin packs pay 25 each. The empty pack between them adds no prize but costs the
        // fine of 3 gems, which the balance below confirms.
        Assert.Equal(["25", "25"], player.VisibleTexts("Win Page/Prizes"));
        Assert.False(player.Shows("TopBar"));
        Assert.Equal(3, player.Sent.Count(sent => sent == "luckyWheel-play"));
        Assert.Equal((coins + 50, gems - 3), Balance(player));

        await player.Tap("Win Page/Continue");
        await player.UntilSees($"{coins + 50}");
        // Stopping fifteen seconds short of twenty hours leaves time to open the page and see the
        // countdown still running. The start button must then appear without reopening the page.
        player.Server.Clock.Advance(TimeSpan.FromHours(20) - TimeSpan.FromSeconds(15));
        await player.OpenWheel();
        await player.UntilSees("00:00:03");
        await player.Until(() => player.Shows("LuckyWheel/Start"));
        Assert.Equal(3, player.Sent.Count(sent => sent == "luckyWheel-start"));
    }

    [Fact]
    public async Task TheShippedWheelIsPlayedToItsEndAndPaysWhatItsWinPageShows()
    {
        await using var player = await Scenario.SignedIn();
        // The gems pay for further runs in the loop below, since the shipped packs may end a run
        // before the last step.
        player.Fund(coins: 0, gems: 500);
        var (coins, owned) = (Balance(player).Coins, player.Server.Get<Possessions>().OwnedBy(player.UserId));
        await player.StartWheel();
        while (!await player.PlayEveryPack())
        {
            await player.BuyAnotherRun();
        }

        await player.Until(() => player.Shows("Win Page"));
        await player.Wait(1);

        var prizes = LuckyWheelManager.Instance!.luckyWheelWin.collectedPrizesPanel.PrizeList;
        // Items owned before the run are taken out, leaving those the wheel granted.
        var won = player.Server.Get<Possessions>().OwnedBy(player.UserId).Except(owned).Select(player.Server.Get<ItemCatalogue>().Find);
        Assert.Equal(10, LuckyWheelManager.Instance.currentStep);
        // Bundles are left out of the item names; both sides are sorted because prizes and
        // possessions need not come in the same order.
        Assert.Equal(
            prizes.Where(prize => prize.prizeDatasetGroup != "bundle").Select(prize => prize.prizeDatasetId).Order(),
            won.Select(item => item!.Name).Order());
        Assert.Equal(
            prizes.Where(prize => prize.prizeDatasetId.StartsWith("coins", StringComparison.Ordinal)).Sum(prize => prize.prizeAmount),
            Balance(player).Coins - coins);
        Assert.Empty(player.Server.Get<Ledger>().Audit());
    }

    [Fact]
    public async Task TheActionButtonsComeBackAndLeavingCollectsAfterADroppedConnection()
    {
        await using var player = await Start(CoinPack, CoinPack, CoinPack, CoinPack, CoinPack);
        var (coins, gems) = Balance(player);
        await player.OpenWheel();
        // Declining and then choosing to keep playing must bring the action buttons back, or the
        // tap on Start would find nothing.
        await player.Tap("Actions/Not Now");
        await player.Tap("Leave Page/Keep Playing");
        await player.Tap("Actions/Start");
        await player.PickCard();
        await player.UntilCardsAreDealt();
        // The connection drops with one prize already won. After reconnecting, that prize must be
        // listed once, neither lost nor doubled.
        await player.DropConnection();
        await player.UntilConnected();
        await player.Wait(0.5f);
        await player.UntilCardsAreDealt();
        await player.Tap("LuckyWheel/Exit");
        await player.Wait(0.6f);

        Assert.Equal(["25"], player.VisibleTexts("Leave Page/Prizes"));
        Assert.Equal("3", player.VisibleTexts("Next Legendary")[^1]);
        await player.Tap("Leave Page/Collect");
        await player.Until(() => player.Shows("panel_games") && Balance(player) == (coins + 25, gems));
    }

    [Fact]
    public async Task AnEmptyLastCardLeavesOnlyGivingUpAndGemsBuyTheNextRun()
    {
        await using var player = await Start(CoinPack, EmptyPack);
        player.Server.Get<Ledger>().Post(player.UserId, Currency.Gems, 30, "gift");
        var (coins, gems) = Balance(player);
        await player.StartWheel();
        await player.PickCard();
        await player.PickCard();
        await player.Tap("Fine Page/Give Up");
        await player.Wait(0.6f);

        // With no pack left after the empty one there is nothing to pay for, so neither a payment
        // nor a next legendary is offered.
        Assert.False(player.Shows("Pay") || player.Shows("Give Up Page/Next Legendary"));
        Assert.DoesNotContain("luckyWheel-getFine", player.Sent);
        await player.Tap("Give Up Page/Give Up");
        await player.OpenWheel();
        await player.Tap("Wheel Timer/Pay");
        await player.Until(() => player.Shows("LuckyWheel/Start"));
        // The first card's coins are lost by giving up, and the 30 gems posted above are exactly
        // the price of the next run.
        Assert.Equal((coins, gems - 30), Balance(player));
    }

    [Fact]
    public async Task StepsPendingWhenThePageIsLeftSendAndTouchNothing()
    {
        await using var player = await Start(CoinPack, EmptyPack, CoinPack);
        await player.StartWheel();
        await player.PickCard();
        // One second after the pick, steps of the animation are still waiting. Leaving now must
        // stop them from acting on the page when it is opened again.
        await player.Wait(1);
        LuckyWheelManager.GoHome();
        await player.OpenWheel();
        await player.Wait(5);

        Assert.Single(player.Sent, sent => sent == "luckyWheel-play");
        // One of three packs was opened, so the reopened page has one prize and two packs;
        // leftovers from the first visit would raise these counts.
        Assert.Equal((1, 2), (player.Stage.Live<LuckyWheelCollectedPrize>().Count, player.Stage.Live<LuckyWheelPack>().Count));

        await player.Tap("Actions/Start");
        await player.PickCard();
        await player.Wait(0.5f);
        LuckyWheelManager.GoHome();
        await player.OpenWheel();
        await player.Tap("Fine Page/Pay");
        await player.Wait(0.2f);
        // The page is left just after paying. If a pending step still ran, it could hide the bars
        // of the home page, which are checked next.
        LuckyWheelManager.GoHome();
        await player.Wait(2);
        Assert.True(player.Shows("TopBar") && player.Shows("BottomBar"));
    }

    [Fact]
    public async Task AFineBeyondTheGemsSaysWhyAndLeadsToTheShop()
    {
        await using var player = await Start(CoinPack, EmptyPack, CoinPack);
        var (_, gems) = Balance(player);
        // Fund adds to the balance, so a negative amount takes gems away: from 10, adding -8
        // leaves 2, one short of the fine.
        player.Fund(coins: 0, gems: 2 - gems);
        await player.StartWheel();
        await player.PickCard();
        await player.PickCard();
        await player.Until(() => player.Shows("Fine Page/Pay/Amount"));
        await player.Tap("Fine Page/Pay");

        await player.UntilSees("This costs 3 gems, and you have 2. You can get more in the shop.");
        // Coins are set to zero on the copy so that the comparison concerns the gems alone.
        Assert.Equal((0, 2), Balance(player) with { Coins = 0 });
        await player.Tap("TooFewGems/Shop");
        await player.Until(() => player.Shows("panel_shop") && !player.Shows("TooFewGems"));
    }

    [Fact]
    public async Task LeavingBeforeAnyPrizeGoesStraightHomeAndTheRunWaits()
    {
        await using var player = await Start(CoinPack, EmptyPack, CoinPack);
        await player.StartWheel();
        await player.UntilCardsAreDealt();
        await player.Key(Key.Escape);
        await player.Until(() => player.Shows("panel_games"));
        Assert.False(player.Shows("Leave Page"));

        await player.OpenWheel();
        // The run goes on with no new call to StartWheel. Once it holds a prize, the exit asks
        // first, and nothing is finished until the player decides.
        await player.PickCard();
        await player.Wait(2);
        await player.Tap("LuckyWheel/Exit");
        await player.Until(() => player.Shows("Leave Page"));
        Assert.DoesNotContain("luckyWheel-finish", player.Sent);
    }

    /// <summary>
    /// Reads the server's ledger, not the amounts on screen, which may still be catching up.
    /// </summary>
    private static (int Coins, int Gems) Balance(Scenario player) => player.Server.Get<Ledger>().BalanceOf(player.UserId);

    /// <summary>
    /// The packs come in the order given, replacing the server's own wheel for this scenario.
    /// </summary>
    private static Task<Scenario> Start(params WheelPack[] packs) => Scenario.SignedIn(new ScenarioSetup { Services = WheelOf(packs) });
}
