using Corvane.Server.Economy;

namespace Corvane.Server.Home;

/// <summary>The figures of the app's top bar.</summary>
public sealed class Currencies(Ledger ledger, Presence presence, Database database, IPlayerProgress? progress = null)
{
    public PlayerCurrencies Of(int userId)
    {
        var (coins, gems) = ledger.BalanceOf(userId);
        var (level, xp, maxXp) = progress?.LevelOf(userId) ?? (1, 0, 100);
        return new PlayerCurrencies { soft_currency = coins, hard_currency = gems, level = level, xp = xp, maxXp = maxXp };
    }

    /// <summary>Refreshes the user's top bar, once the current transaction (if any) is stored.</summary>
    public void Push(int userId) => database.AfterCommit(() => presence.Push(userId, "get-currencies", Of(userId)));
}
