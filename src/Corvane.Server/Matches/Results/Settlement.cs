/*
 * Records what a match brought the seats whose part in it is over. The reward is worked out first
 * and then feeds the result row, the standing, the ledger and the event. Bots get a result row and
 * a standing as well, while the dialogue, the prize and the event are for people; a tutorial stops
 * before standings and payment.
 */
using System.Globalization;
using Corvane.Server.Dialogues;
using Corvane.Server.Economy;

namespace Corvane.Server.Matches;

/// <summary>Pays for the end of a match, inside the transaction that stores that step.</summary>
public sealed class Settlement(Database database, Ledger ledger, Standings standings, PendingDialogues dialogues, DomainEvents events)
{
    private const int WinnerXp = 40;
    private const int FinisherXp = 15;

    internal void Settle(StoredMatch match, Ending ending)
    {
        // Places are numbered before the filter, so a rank counts all seats: with ranking 2, 0, 1
        // and only seat 1 settling, its rank is 3.
        foreach (var (place, seat) in ending.Ranking.Index().Where(entry => ending.Seats.Contains(entry.Item)))
        {
            Settle(match, seat, rank: place + 1);
        }
    }

    private void Settle(StoredMatch match, int seat, int rank)
    {
        var (id, game, table, progress) = match;
        var (userId, isPerson) = (table.Seats[seat].UserId, !table.Seats[seat].IsBot);
        var forfeited = progress.Leavers.Contains(seat);
        var reward = table.IsTutorial ? default : RewardFor(table.Arena, rank, forfeited, standings.Of(userId, game.Name).Cups);
        database.Execute(
            """
            INSERT INTO match_results (match_id, user_id, rank, coins, cups, xp, forfeited)
            VALUES (@id, @userId, @rank, @Coins, @Cups, @Xp, @forfeited)
            """,
            new { id, userId, rank, reward.Coins, reward.Cups, reward.Xp, forfeited });
        if (isPerson && !(table.IsTutorial && forfeited))
        {
            dialogues.Add(userId, DialogueType.GameResult, id.ToString(CultureInfo.InvariantCulture));
        }

        if (table.IsTutorial)
        {
            return;
        }

        standings.Add(userId, game.Name, new Standing(reward.Xp, reward.Cups, Played: 1, Wins: rank == 1 ? 1 : 0));
        if (isPerson)
        {
            // A loser's stake was taken at the start.
            if (reward.Coins > 0)
            {
                ledger.Post(userId, Currency.Coins, reward.Coins, $"match:{id}:prize");
            }

            events.Raise(new MatchFinished(id, userId, game.Name, table, rank, forfeited, reward, progress.Counters[seat]));
        }
    }

    /// <summary>
    /// Cups lost are capped by those held: with a LoserCup of 10 and 4 held, the loss is 4. A
    /// loser's negative coins are recorded but not posted to the ledger.
    /// </summary>
    private static Reward RewardFor(Arena arena, int rank, bool forfeited, int cupsHeld) => rank == 1
        ? new Reward(arena.WinnerCoin, arena.WinnerCup, WinnerXp)
        : new Reward(-arena.Cost, -Math.Min(arena.LoserCup, cupsHeld), forfeited ? 0 : FinisherXp);
}
