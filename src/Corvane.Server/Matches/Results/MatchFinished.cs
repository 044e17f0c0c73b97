namespace Corvane.Server.Matches;

/// <summary>
/// A person's match is over for them: raised once for each, never for a bot or a tutorial, inside the transaction that pays them.
/// <paramref name="Counters"/> holds the feats that the game counted for them, such as "yatzies".
/// </summary>
public sealed record MatchFinished(
    int MatchId,
    int UserId,
    string Game,
    Table Table,
    int Rank,
    bool Forfeited,
    Reward Reward,
    IReadOnlyDictionary<string, int> Counters)
{
    public bool Won => Rank == 1;
}

/// <summary>What a match brought a player. A lost stake and lost cups are negative.</summary>
public readonly record struct Reward(int Coins, int Cups, int Xp);
