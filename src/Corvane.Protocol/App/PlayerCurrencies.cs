namespace Corvane.Protocol;

/// <summary>The user's balances and level.</summary>
public record struct PlayerCurrencies
{
    /// <summary>Coins.</summary>
    public int soft_currency;

    /// <summary>Gems.</summary>
    public int hard_currency;

    public int level;
    public int xp;
    public int maxXp;
}
