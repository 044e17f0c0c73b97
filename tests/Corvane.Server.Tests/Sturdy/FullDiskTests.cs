/*
 * Fills the database up to its page limit by way of real shop purchases, then gives it room again.
 * A refused purchase must leave coins and gems as they were and report the reason to both the
 * buyer and the server's fault list. A restart at the end shows that the balance was stored and
 * not only held in memory.
 */
using Corvane.Server.Economy;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Sturdy;

public sealed class FullDiskTests
{
    [Fact]
    public async Task A_disk_that_fills_up_refuses_whole_purchases_with_the_reason_and_all_goes_on_when_there_is_room()
    {
        await using var server = await ServerUnderTest.Start();
        var buyer = await server.NewPeer();
        var (database, ledger) = (server.Get<Database>(), server.Get<Ledger>());
        ledger.Post(buyer.UserId, Currency.Coins, 1_000_000, "gift");
        var (coins, gems) = ledger.BalanceOf(buyer.UserId);
        Task<ReceiveStuffBuyDetail> Buy() => buyer.Ask<ReceiveStuffBuyDetail>("shop_buyStuff_bazaar", new BuyStuff { stuffId = 101 });

        // The limit cannot go below the present size, so this forbids the file to grow.
        database.Execute("PRAGMA max_page_count = 1");
        var (bought, reply) = (0, await Buy());
        for (; !reply.error; reply = await Buy())
        {
            bought++;
        }

        Assert.Contains("disk is full", reply.msg);
        // Each success takes 600 coins and gives 5 gems, so a refused purchase that was half
        // booked would upset one of the sums.
        Assert.Equal((coins - (600 * bought), gems + (5 * bought)), ledger.BalanceOf(buyer.UserId));
        Assert.Contains("disk is full", Assert.Single(server.Faults));
        server.Faults.Clear();

        database.Execute("PRAGMA max_page_count = 1000000");
        Assert.False((await Buy()).error);
        await server.Restart();
        // The extra one is the purchase made after the limit was raised.
        Assert.Equal(gems + (5 * (bought + 1)), server.Get<Ledger>().BalanceOf(buyer.UserId).Gems);
        Assert.Empty(server.Get<Ledger>().Audit());
    }
}
