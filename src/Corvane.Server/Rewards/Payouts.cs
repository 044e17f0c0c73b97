using Corvane.Server.Economy;
using Corvane.Server.Home;
using Corvane.Server.Matches;

namespace Corvane.Server.Rewards;

/// <summary>An amount of gems, coins or experience.</summary>
public sealed record Award(CorvaneResource Resource, int Amount);

/// <summary>Hands out awards, as a part of the transaction that records what they are for.</summary>
public sealed class Payouts(Ledger ledger, Standings standings, Currencies currencies)
{
    /// <param name="key">Names the occasion in the ledger.</param>
    public void Pay(int userId, IEnumerable<Award> awards, string key)
    {
        foreach (var (resource, amount) in awards.AggregateBy(award => award.Resource, 0, (sum, award) => sum + award.Amount))
        {
            if (resource == CorvaneResource.XP)
            {
                standings.AddXp(userId, amount);
            }
            else
            {
                ledger.Post(userId, resource == CorvaneResource.GEM ? Currency.Gems : Currency.Coins, amount, key);
            }
        }

        currencies.Push(userId);
    }
}
