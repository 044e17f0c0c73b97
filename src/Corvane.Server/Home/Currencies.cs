using Corvane.Server.Economy;

namespace Corvane.Server.Home;

/// <summary>The figures of the app's top bar.</summary>
public sealed class Currencies(Ledger ledger, Presence presence, Database database, IPlayerProgress? progress = null)
{
    /// <summary>Where a user starts, and where everybody stays on a server without matches.</summary>
    public static readonly (int Level, int Xp, int MaxXp) FirstLevel = (1, 0, 100);

    public PlayerCurrencies Of(int userId) => Of(userId, progress?.LevelOf(userId) ?? FirstLevel);

    /// <summary>With the level already known.</summary>
    public PlayerCurrencies Of(int userId, (int Level, int Xp, int MaxXp) level)
    {
        var (coins, gems) = ledger.BalanceOf(userId);
        return new PlayerCurrencies { soft_currency = coins, hard_currency = gems, level = level.Level, xp = level.Xp, maxXp = level.MaxXp };
    }

    /// <summary>Refreshes the user's top bar, once the current transaction (if any) is stored.</summary>
    public void Push(int userId) => database.AfterCommit(() => presence.Push(userId, "get-currencies", Of(userId)));
}
