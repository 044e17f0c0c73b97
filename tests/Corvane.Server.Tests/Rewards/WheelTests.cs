/*
 * Plays the lucky wheel through its commands and checks what a run pays, costs and remembers. A
 * run alternates play, which deals the cards of the current pack, and selectCard, which picks one;
 * an empty card stops it until the fine is paid or the run is given up. Turn does one such pair,
 * and the expected balances rest on the packs handed to WheelOf. The last two tests need no server
 * and check the wheel data itself.
 */
using Corvane.Server.Economy;
using Corvane.Server.Rewards;
using Corvane.Server.Shop;
using static Corvane.Harness.RewardSteps;

namespace Corvane.Server.Tests.Rewards;

public sealed class WheelTests
{
    /// <summary>
    /// Walks one run through an item, an empty card and coins. The coins and the item are checked
    /// only at the end, after the last pick has finished the run without a finish command and
    /// emptied its prize list.
    /// </summary>
    [Fact]
    public async Task ARunResumesInEveryStatusAndPaysOnItsLastPack()
    {
        await using var server = await ServerUnderTest.Start(services: WheelOf(ItemPack, EmptyPack, CoinPack));
        var peer = await server.NewPeer();
        var (before, owned) = (server.Get<Ledger>().BalanceOf(peer.UserId), server.Get<Possessions>().OwnedBy(peer.UserId).Count);
        await Resumes(LuckyWheelStatus.PaidFine, step: 0, packs: 3, prizes: 0);
        await peer.Ask<LuckyWheelPlayData>("luckyWheel-play");
        await Resumes(LuckyWheelStatus.InProcess, step: 1, packs: 3, prizes: 0);
        await Turn(peer);
        await Turn(peer);
        await Resumes(LuckyWheelStatus.WaitForPayFineOrGiveUp, step: 2, packs: 1, prizes: 1);
        // While the fine is open, neither cashing in nor playing on is allowed, so the prize won
        // so far stays at stake.
        Assert.True((await peer.Ask<Error>("luckyWheel-finish")).error);
        Assert.True((await peer.Ask<LuckyWheelPlayData>("luckyWheel-play")).error);
        Assert.False((await peer.Ask<Error>("luckyWheel-payFine")).error);
        await Resumes(LuckyWheelStatus.PaidFine, step: 2, packs: 1, prizes: 1);
        await Turn(peer);
        await Resumes(LuckyWheelStatus.Finished, step: 3, packs: 0, prizes: 0);

        Assert.Equal((before.Coins + 25, before.Gems - 3), server.Get<Ledger>().BalanceOf(peer.UserId));
        Assert.Equal(owned + 1, server.Get<Possessions>().OwnedBy(peer.UserId).Count);
        // Twenty hours later the finished run gives way to a new one with its three packs.
        server.Clock.Advance(TimeSpan.FromHours(20));
        await Resumes(LuckyWheelStatus.PaidFine, step: 0, packs: 3, prizes: 0);

        async Task Resumes(LuckyWheelStatus status, int step, int packs, int prizes)
        {
            // Restarting before each look means that the answer has to come from storage, not from
            // memory.
            await server.Restart();
            var run = await peer.Ask<LuckyWheelStartData>("luckyWheel-start");
            Assert.Equal(
                (status, step, packs, prizes), (run.luckyWheelStatus, run.currentStep, run.steps.Length, run.prizesUntilNow.Length));
        }
    }

    /// <summary>
    /// Four more connections of one account send the same step at once. Replies show how many got
    /// through, and the balance shows that nothing was paid or charged twice.
    /// </summary>
    [Fact]
    public async Task RacedPicksFinesAndFinishesEachTakeEffectOnce()
    {
        await using var server = await ServerUnderTest.Start(services: WheelOf(CoinPack, EmptyPack, CoinPack));
        var peer = await server.NewPeer();
        var (ledger, twins) = (server.Get<Ledger>(), await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.Connect(peer.Session))));
        var before = ledger.BalanceOf(peer.UserId);
        var cards = (await peer.Ask<LuckyWheelPlayData>("luckyWheel-play")).cards;

        // Each connection picks a different card of the same pack. A refused pick answers with no
        // cards, so one filled reply means one accepted pick.
        Assert.Single(await Task.WhenAll(twins.Zip(cards, (twin, card) => Pick(twin, card.id))), reply => reply.cards.Length > 0);
        await peer.Ask<LuckyWheelPlayData>("luckyWheel-play");
        // The second pack is dealt by now, so a card id from the first must no longer count.
        Assert.Empty((await Pick(peer, cards[0].id)).cards);
        await Turn(peer);
        Assert.Single(await Task.WhenAll(twins.Select(twin => twin.Ask<Error>("luckyWheel-payFine"))), reply => !reply.error);
        Assert.Single(await Task.WhenAll(twins.Select(twin => twin.Ask<Error>("luckyWheel-finish"))), reply => !reply.error);

        // One coin pack pays 25 and one fine costs 3 gems; the third pack was never played.
        Assert.Equal((before.Coins + 25, before.Gems - 3), ledger.BalanceOf(peer.UserId));
        Assert.Empty(ledger.Audit());
    }

    [Fact]
    public async Task WithoutGemsTheFineIsRefusedAloudAndGivingUpLosesThePrizes()
    {
        await using var server = await ServerUnderTest.Start(services: WheelOf(CoinPack, EmptyPack, CoinPack));
        var (peer, ledger) = (await server.NewPeer(), server.Get<Ledger>());
        var (coins, gems) = ledger.BalanceOf(peer.UserId);
        // Posting the negated balance leaves exactly zero gems, so the fine cannot be paid.
        ledger.Post(peer.UserId, Currency.Gems, -gems, "spent");
        await Turn(peer);
        await Turn(peer);

        Assert.True((await peer.Ask<Error>("luckyWheel-payFine")).error);
        Assert.Contains("gems", (await peer.Expect<Alert>("alert")).message);
        Assert.False((await peer.Ask<Error>("luckyWheel-giveUp")).error);
        Assert.True((await peer.Ask<Error>("luckyWheel-finish")).error);
        Assert.Equal((coins, 0), ledger.BalanceOf(peer.UserId));
    }

    [Fact]
    public void NoBoughtRunCanWinBackItsPrice()
    {
        var wheel = WheelCatalogue.FromDataFile();
        // The lowest price of a gem makes coins worth the most gems, which is the worst case for
        // the check below.
        var coinsPerGem = new ItemCatalogue().Bundles.Where(bundle => bundle.Type == StuffType.Gem)
            .Min(bundle => (double)bundle.Price.Amount / bundle.Amount);
        // Adds up the best card of each pack in gems, as if the player had perfect luck. An item
        // counts as its consolation coins; at 120 coins a gem, 240 coins would count as 2.
        var best = wheel.Packs.Sum(pack => pack.Cards.Max(card => card.Type switch
        {
            PrizeType.GemBundle => card.Amount,
            PrizeType.Item => wheel.ConsolationCoins / coinsPerGem,
            _ => card.Amount / coinsPerGem,
        }));

        Assert.InRange(best, 1, wheel.SkipRestGems);
    }

    /// <summary>After the last pack there is no fine to pay, so an empty card there would take the whole run.</summary>
    [Fact]
    public void TheShippedWheelEndsOnAPackOfPrizesOnly() =>
        Assert.DoesNotContain(WheelCatalogue.FromDataFile().Packs[^1].Cards, card => card.Type == PrizeType.Empty);

    /// <summary>
    /// Asking to play again before a pick must deal the same pack: the first test plays once before
    /// its first Turn, and two Turns still end at step 2.
    /// </summary>
    private static async Task Turn(Peer peer) => await Pick(peer, (await peer.Ask<LuckyWheelPlayData>("luckyWheel-play")).cards[0].id);

    private static Task<LuckyWheelSelectData> Pick(Peer peer, int cardId) =>
        peer.Ask<LuckyWheelSelectData>("luckyWheel-selectCard", new LuckyWheelSelectedCardSendData { cardId = cardId });
}
