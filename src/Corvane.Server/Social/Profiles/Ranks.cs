namespace Corvane.Server.Social;

/// <summary>Where people stand: in one game by their cups, and over all by their experience. Equals share a rank.</summary>
internal sealed class Ranks(Database database)
{
    private const int Unranked = -1;

    public int InGame(string game, int cups) => 1 + database.Find<int>(
        "SELECT count(*) FROM standings JOIN users ON id = user_id WHERE game = @game AND cups > @cups AND NOT is_bot", new { game, cups });

    /// <summary>The ranks of some users over all games, found in one pass. Whoever has no experience has none.</summary>
    public Func<int, int> Overall(List<int> userIds)
    {
        var ranks = database.Query<(int UserId, int Rank)>(
            """
            SELECT * FROM (
                SELECT user_id, rank() OVER (ORDER BY sum(xp) DESC) FROM standings JOIN users ON id = user_id
                WHERE xp > 0 AND NOT is_bot GROUP BY user_id)
            WHERE user_id IN @userIds
            """,
            new { userIds }).ToDictionary();
        return userId => ranks.GetValueOrDefault(userId, Unranked);
    }
}
