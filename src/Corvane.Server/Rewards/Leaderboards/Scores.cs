using System.Collections.Concurrent;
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

/// <summary>
/// The points behind the boards, from people's finished matches only. Of two equal scores, the older ranks higher. A board that
/// somebody has asked for is also kept in memory as a <see cref="Ranking"/>, read from the file the first time and then moved
/// with each stored change, since counting places in the file takes as long as the board is.
/// </summary>
public sealed class Scores(Database database, TimeProvider time)
{
    private const string OnBoard = "mode = @Mode AND period = @Period AND board = @Id";

    private static readonly Statement ScoreOf = new(
        $"SELECT points, reached_at FROM scores WHERE {OnBoard} AND user_id = @UserId");

    // Loaded, and changed, only in the writers' turn: a change that finds no ranking here cannot be missing from one loaded later.
    private readonly ConcurrentDictionary<Board, Ranking> _rankings = [];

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
        var now = calendar.Now.ToUnixTimeMilliseconds();
        database.Transaction(() =>
        {
            foreach (var mode in Enum.GetValues<LeaderBoardMode>())
            {
                var board = Board.Current(boardId, mode, calendar);
                if (_rankings.TryGetValue(board, out var ranking))
                {
                    var (before, at) = ScoreIn(board, userId);
                    var (from, to) = (new Place(before, at, userId), new Place(Math.Max(0, before + points), now, userId));
                    database.OnCommit(() => Move(ranking, from, to));
                }

                database.Execute(
                    """
                    INSERT INTO scores VALUES (@Mode, @Period, @Id, @userId, max(0, @points), @now)
                    ON CONFLICT DO UPDATE SET points = max(0, points + @points), reached_at = @now
                    """,
                    new { board.Mode, board.Period, board.Id, userId, points, now });
            }
        });
    }

    public List<(int UserId, int Points)> Best(Board board, int count, long skipped = 0) =>
        RankingOf(board).Page(skipped, count).ConvertAll(place => (place.UserId, place.Points));

    /// <summary>
    /// Everybody without points shares the place after the last who has some. While nobody has any, there is no place to share,
    /// and the rank is 0.
    /// </summary>
    public (int Rank, int Points) PlaceOf(Board board, int userId)
    {
        var (points, at) = ScoreIn(board, userId);
        var ranking = RankingOf(board);
        var ahead = points > 0 ? ranking.Ahead(new Place(points, at, userId)) : ranking.Count;
        return (points == 0 && ahead == 0 ? 0 : ahead + 1, points);
    }

    /// <summary>The periods before this board's that still have scores, oldest first.</summary>
    public List<int> PeriodsBefore(Board board) =>
        database.Query<int>("SELECT DISTINCT period FROM scores WHERE mode = @Mode AND period < @Period ORDER BY period", board);

    /// <summary>Forgets those periods, on every board.</summary>
    public void DropBefore(Board board) => database.Transaction(() =>
    {
        database.Execute("DELETE FROM scores WHERE mode = @Mode AND period < @Period", board);
        database.OnCommit(() =>
        {
            foreach (var old in _rankings.Keys.Where(old => old.Mode == board.Mode && old.Period < board.Period))
            {
                _rankings.TryRemove(old, out _);
            }
        });
    });

    private static void Move(Ranking ranking, Place from, Place to)
    {
        if (from.Points > 0)
        {
            ranking.Remove(from);
        }

        if (to.Points > 0)
        {
            ranking.Add(to);
        }
    }

    private (int Points, long At) ScoreIn(Board board, int userId) =>
        database.Find<(int, long)>(ScoreOf, new { board.Mode, board.Period, board.Id, UserId = userId });

    private Ranking RankingOf(Board board) => _rankings.TryGetValue(board, out var ranking) ? ranking : database.Transaction(() =>
    {
        if (_rankings.TryGetValue(board, out var loaded))
        {
            return loaded;
        }

        var places = database.Query<(int Points, long At, int UserId)>(
            $"SELECT points, reached_at, user_id FROM scores WHERE {OnBoard} AND points > 0 ORDER BY points DESC, reached_at, user_id",
            board);
        loaded = Ranking.Of(places.Select(place => new Place(place.Points, place.At, place.UserId)));
        _rankings[board] = loaded;

        // Inside a transaction the file may yet lose what this has read.
        database.OnCommit(() => { }, () => _rankings.TryRemove(board, out _));
        return loaded;
    });
}
