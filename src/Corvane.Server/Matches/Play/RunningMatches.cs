using System.Collections.Concurrent;
using Corvane.Server.Economy;

namespace Corvane.Server.Matches;

/// <summary>The live matches. A user can have several unfinished ones, but sits at one table at a time.</summary>
public sealed class RunningMatches(MatchServices services, Ledger ledger, Standings standings, Belongings belongings) : IDisposable
{
    public static readonly TimeSpan ReadyWait = TimeSpan.FromSeconds(15);

    /// <summary>After a restart the players must first reconnect, or find the match again from the home page.</summary>
    public static readonly TimeSpan ResumeWait = TimeSpan.FromSeconds(30);

    private readonly ConcurrentDictionary<int, Match> _byId = [];
    private readonly ConcurrentDictionary<int, Match> _byUser = [];

    public Match? Find(int matchId) => _byId.GetValueOrDefault(matchId);

    /// <summary>The match, if it is running and the user still plays in it.</summary>
    public Match? Find(int matchId, int userId) => Find(matchId) is { } match && match.IsPlayedBy(userId) ? match : null;

    /// <summary>The table that the user sat down at last, until it closes.</summary>
    public Match? CurrentOf(int userId) => _byUser.GetValueOrDefault(userId);

    /// <summary>Oldest first.</summary>
    public IEnumerable<Match> UnfinishedOf(int userId) =>
        _byId.Select(entry => entry.Value).Where(match => match.IsPlayedBy(userId)).OrderBy(match => match.Id);

    /// <summary>Takes the stakes and stores the match, all or nothing. Null if somebody cannot pay.</summary>
    public Match? Start(GameEntry game, Arena arena, IReadOnlyList<User> players)
    {
        var table = new Table(arena, [.. players.Select(user => SeatOf(user, game))]);
        var progress = Progress.Begin(game.Rules, table, game.Rules.Start(table, services.Random));
        var payers = players.Where(user => !user.IsBot && arena.Cost > 0).ToList();
        var stored = services.Database.Transaction(() =>
        {
            if (!payers.TrueForAll(user => CanPay(user.Id, arena)))
            {
                return null;
            }

            var added = services.Store.Add(game, table, progress);
            payers.ForEach(user => ledger.Post(user.Id, Currency.Coins, -arena.Cost, $"match:{added.Id}:stake"));
            return added;
        });
        return stored is null ? null : Open(stored, ReadyWait);
    }

    public bool CanPay(int userId, Arena arena) => ledger.BalanceOf(userId).Coins >= arena.Cost;

    public void Dispose()
    {
        foreach (var match in _byId.Values)
        {
            match.Dispose();
        }
    }

    internal void Resume()
    {
        foreach (var stored in services.Store.Running())
        {
            Open(stored, ResumeWait);
        }
    }

    internal void SitDown(int userId, Match match)
    {
        var previous = CurrentOf(userId);
        _byUser[userId] = match;
        if (previous is null || previous == match)
        {
            return;
        }

        // A tutorial has no clock that would ever end it.
        if (previous.Table.IsTutorial)
        {
            previous.Leave(userId);
        }
        else
        {
            previous.LookAway(userId);
        }
    }

    private Seat SeatOf(User user, GameEntry game) =>
        new(user.Id, user.Name, standings.LevelOf(user.Id).Level, user.Avatar, belongings.EquippedFor(user.Id, game.Name), user.IsBot);

    private Match Open(StoredMatch stored, TimeSpan readyWait)
    {
        var match = _byId[stored.Id] = new Match(stored, readyWait, services, Close);
        foreach (var seat in match.Table.Seats.Where(seat => !seat.IsBot && match.IsPlayedBy(seat.UserId)))
        {
            SitDown(seat.UserId, match);
        }

        return match;
    }

    private void Close(Match match)
    {
        _byId.TryRemove(match.Id, out _);
        foreach (var seat in match.Table.Seats)
        {
            _byUser.TryRemove(KeyValuePair.Create(seat.UserId, match));
        }
    }
}
