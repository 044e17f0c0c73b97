/*
 * Tests the ledger under racing postings and under failed, nested transactions, checking balances
 * and after-commit callbacks together.
 */
using Corvane.Server.Economy;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Economy;

public sealed class LedgerTests
{
    [Fact]
    public async Task Raced_postings_never_repeat_or_overdraw()
    {
        await using var server = await ServerUnderTest.Start();
        var (ledger, user) = (server.Get<Ledger>(), server.NewAccount().userId);

        // Sixty attempts share 20 keys, three to a key. The opening 1000 coins cover six postings
        // of 150, leaving 100; the two spare attempts on each of those six keys make the 12
        // repeats.
        var outcomes = await Task.WhenAll(Enumerable.Range(0, 60).Select(attempt =>
            Task.Run(() => ledger.Post(user, Currency.Coins, -150, $"purchase:{attempt / 3}"))));

        Assert.Equal(6, outcomes.Count(outcome => outcome == Posting.Posted));
        Assert.Equal(12, outcomes.Count(outcome => outcome == Posting.Repeated));
        Assert.Equal(100, ledger.BalanceOf(user).Coins);
        Assert.Empty(ledger.Audit());
    }

    [Fact]
    public async Task A_failed_transaction_stores_and_announces_nothing_of_its_own()
    {
        await using var server = await ServerUnderTest.Start();
        var (database, ledger, user) = (server.Get<Database>(), server.Get<Ledger>(), server.NewAccount().userId);
        var announced = new List<int>();
        void Pay(int coins)
        {
            ledger.Post(user, Currency.Coins, coins, $"gift:{coins}");
            database.AfterCommit(() => announced.Add(coins));
        }

        void PayAndFail(int coins) => Assert.Throws<IOException>(() => database.Transaction(() =>
        {
            Pay(coins);
            throw new IOException();
        }));

        PayAndFail(1);
        database.Transaction(() =>
        {
            Pay(10);
            PayAndFail(100);
            // The inner rollback must drop its own callback, and the outer one must wait for the
            // outer commit.
            Assert.Empty(announced);
        });

        Assert.Equal([10], announced);
        // Only the 10 is added to the opening 1000; the 1 and the 100 were rolled back.
        Assert.Equal(1010, ledger.BalanceOf(user).Coins);
    }
}
