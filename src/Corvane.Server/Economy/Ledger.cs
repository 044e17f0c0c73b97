namespace Corvane.Server.Economy;

/// <summary>The two things that a player can hold.</summary>
public enum Currency
{
    Coins = 0,
    Gems = 1,
}

/// <summary>What became of a posting. Only <see cref="Posted"/> changed anything.</summary>
public enum Posting
{
    Posted,
    Repeated,
    Insufficient,
}

/// <summary>A balance moved by <paramref name="Amount"/>, which is negative for a charge.</summary>
public sealed record BalanceChanged(int UserId, Currency Currency, int Amount, string Key);

/// <summary>The only way in which a balance changes: together with a row that says why.</summary>
public sealed class Ledger(Database database, TimeProvider time, DomainEvents events)
{
    /// <summary>
    /// Pays, or with a negative amount charges. The key names the occasion ("match:17:stake"): the same key never
    /// moves the same user's currency twice.
    /// </summary>
    public Posting Post(int userId, Currency currency, int amount, string key) => database.Transaction(() =>
    {
        var row = new { userId, currency, amount, key, at = time.GetUtcNow().ToUnixTimeMilliseconds() };
        if (database.Find<bool>("SELECT 1 FROM ledger WHERE user_id = @userId AND currency = @currency AND key = @key", row))
        {
            return Posting.Repeated;
        }

        var move = currency == Currency.Coins
            ? "UPDATE users SET coins = coins + @amount WHERE id = @userId AND coins + @amount >= 0"
            : "UPDATE users SET gems = gems + @amount WHERE id = @userId AND gems + @amount >= 0";
        if (database.Execute(move, row) == 0)
        {
            return Posting.Insufficient;
        }

        database.Execute("INSERT INTO ledger (user_id, currency, key, amount, at) VALUES (@userId, @currency, @key, @amount, @at)", row);
        events.Raise(new BalanceChanged(userId, currency, amount, key));
        return Posting.Posted;
    });

    private static readonly Statement Balance = new("SELECT coins, gems FROM users WHERE id = @userId");

    public (int Coins, int Gems) BalanceOf(int userId) => database.Find<(int, int)>(Balance, new { userId });

    /// <summary>The users whose balances differ from the sums of their rows: nobody, unless something is broken.</summary>
    public List<int> Audit() => database.Query<int>("""
        SELECT id FROM users
        WHERE coins <> (SELECT total(amount) FROM ledger WHERE user_id = id AND currency = 0)
           OR gems <> (SELECT total(amount) FROM ledger WHERE user_id = id AND currency = 1)
        """);
}
