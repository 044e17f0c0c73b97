using Corvane.Server.Matches;

namespace Corvane.Server.Rewards;

/// <summary>One ranking in one period. <paramref name="Id"/> is an arena's, or <see cref="Global"/>.</summary>
public sealed record Board(int Id, LeaderBoardMode Mode, int Period)
{
    public const int Global = 0;

    public static Board Current(int id, LeaderBoardMode mode, RewardCalendar calendar) => new(id, mode, mode switch
    {
        LeaderBoardMode.Daily => calendar.Day,
        LeaderBoardMode.Weekly => calendar.Week,
        _ => 0,
    });
}

/// <summary>The points behind the boards, from people's finished matches only. Of two equal scores, the older ranks higher.</summary>
public sealed class Scores(Database database, TimeProvider time)
{
    private const string OnBoard = "mode = @Mode AND period = @Period AND board = @Id";

    public void Record(MatchFinished match)
    {
        Add(match.UserId, Board.Global, match.Reward.Xp);
        Add(match.UserId, match.Table.Arena.Id, match.Reward.Cups);
    }

    /// <summary>Moves a user's score in all three periods; it never falls below nothing.</summary>
    public void Add(int userId, int boardId, int points)
    {
        if (points == 0)
        {
            return;
        }

        var calendar = new RewardCalendar(time.GetUtcNow());
        database.Execute(
            """
            INSERT INTO scores VALUES (@Mode, @Period, @Id, @userId, max(0, @points), @now)
            ON CONFLICT DO UPDATE SET points = max(0, points + @points), reached_at = @now
            """,
            from mode in Enum.GetValues<LeaderBoardMode>()
            let board = Board.Current(boardId, mode, calendar)
            select new { board.Mode, board.Period, board.Id, userId, points, now = calendar.Now.ToUnixTimeMilliseconds() });
    }

    public List<(int UserId, int Points)> Best(Board board, int count, long skipped = 0) => database.Query<(int, int)>(
        $"""
        SELECT user_id, points FROM scores WHERE {OnBoard} AND points > 0
        ORDER BY points DESC, reached_at, user_id LIMIT @count OFFSET @skipped
        """,
        new { board.Mode, board.Period, board.Id, count, skipped });

    /// <summary>
    /// Everybody without points shares the place after the last who has some. While nobody has any, there is no place to share,
    /// and the rank is 0.
    /// </summary>
    public (int Rank, int Points) PlaceOf(Board board, int userId)
    {
        var (points, at) = database.Find<(int, long)>(
            $"SELECT points, reached_at FROM scores WHERE {OnBoard} AND user_id = @userId",
            new { board.Mode, board.Period, board.Id, userId });
        var ahead = database.Find<int>(
            $"""
            SELECT (SELECT count(*) FROM scores WHERE {OnBoard} AND points > @points)
                 + (SELECT count(*) FROM scores WHERE {OnBoard} AND points = @points AND @points > 0
                      AND (reached_at, user_id) < (@at, @userId))
            """,
            new { board.Mode, board.Period, board.Id, userId, points, at });
        return (points == 0 && ahead == 0 ? 0 : ahead + 1, points);
    }

    /// <summary>The periods before this board's that still have scores, oldest first.</summary>
    public List<int> PeriodsBefore(Board board) =>
        database.Query<int>("SELECT DISTINCT period FROM scores WHERE mode = @Mode AND period < @Period ORDER BY period", board);

    /// <summary>Forgets those periods, on every board.</summary>
    public void DropBefore(Board board) => database.Execute("DELETE FROM scores WHERE mode = @Mode AND period < @Period", board);
}
