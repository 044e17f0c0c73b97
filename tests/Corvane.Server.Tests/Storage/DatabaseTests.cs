/*
 * Checks that reads through a prepared statement follow each update, and that commit hooks agree
 * with what was really stored. Each test starts a server of its own and takes the Database from
 * it. Exceptions thrown inside a transaction stand for failed work, and the tests look at the rows
 * or the heard names afterwards.
 */
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Storage;

public sealed class DatabaseTests
{
    private static readonly Statement Coins = new("SELECT coins FROM users WHERE id = @userId");

    [Fact]
    public async Task A_compiled_read_sees_every_change_and_inside_a_transaction_what_it_has_written()
    {
        await using var server = await ServerUnderTest.Start();
        var (database, userId) = (server.Get<Database>(), server.NewAccount().userId);
        var start = database.Find<int>(Coins, new { userId });

        void Add(int coins) => database.Execute("UPDATE users SET coins = coins + @coins WHERE id = @userId", new { coins, userId });
        Add(5);
        Assert.Equal(start + 5, database.Find<int>(Coins, new { userId }));
        // The exception passes out of Transaction after the rollback. Inside, the read gives start
        // + 15, afterwards start + 5 again.
        Assert.Throws<IOException>(() => database.Transaction(() =>
        {
            Add(10);
            Assert.Equal([start + 15], database.Query<int>(Coins, new { userId }));
            throw new IOException();
        }));
        Assert.Equal(start + 5, database.Find<int>(Coins, new { userId }));
        // No row matches, so Find gives the default of int.
        Assert.Equal(0, database.Find<int>(Coins, new { userId = -1 }));
    }

    [Fact]
    public async Task Commit_hooks_run_once_stored_and_the_undoing_ones_for_what_was_rolled_back()
    {
        await using var server = await ServerUnderTest.Start();
        var database = server.Get<Database>();
        var heard = new List<string>();
        database.Transaction(() =>
        {
            database.OnCommit(() => heard.Add("outer"), () => heard.Add("outer undone"));
            Assert.Throws<IOException>(() => database.Transaction(() =>
            {
                database.OnCommit(() => heard.Add("inner"), () => heard.Add("inner undone"));
                throw new IOException();
            }));
            // The inner undoing hook runs before the outer transaction ends, while "outer" still
            // waits.
            Assert.Equal(["inner undone"], heard);
        });
        // With no transaction open there is nothing to wait for, so the hook runs at once.
        database.OnCommit(() => heard.Add("alone"));
        Assert.Equal(["inner undone", "outer", "alone"], heard);
    }
}
