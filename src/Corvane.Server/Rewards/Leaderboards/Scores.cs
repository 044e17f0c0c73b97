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

    // Both are changed only in the writers' turn, so that a change finds its board in one or the other, or in neither and
    // then in the file when the board is read.
    private readonly ConcurrentDictionary<Board, Ranking> _rankings = [];
    private readonly Dictionary<Board, List<(Place From, Place To)>> _storedWhileReading = [];

    private readonly ConcurrentDictionary<Board, Lazy<Ranking>> _reading = [];
    private readonly ConcurrentDictionary<LeaderBoardMode, int> _firstPeriodKept = [];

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
                if (_rankings.ContainsKey(board) || _storedWhileReading.ContainsKey(board))
                {
                    var (before, at) = ScoreIn(board, userId);
                    var move = (new Place(before, at, userId), new Place(Math.Max(0, before + points), now, userId));
                    database.OnCommit(() => Follow(board, move));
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
            _firstPeriodKept[board.Mode] = board.Period;
            foreach (var old in _rankings.Keys.Where(IsDropped))
            {
                _rankings.TryRemove(old, out _);
            }
        });
    });

    private (int Points, long At) ScoreIn(Board board, int userId) =>
        database.Find<(int, long)>(ScoreOf, new { board.Mode, board.Period, board.Id, UserId = userId });

    private bool IsDropped(Board board) => board.Period < _firstPeriodKept.GetValueOrDefault(board.Mode, int.MinValue);

    private void Follow(Board board, (Place From, Place To) move)
    {
        if (_rankings.TryGetValue(board, out var ranking))
        {
            Move(ranking, move.From, move.To);
        }
        else
        {
            _storedWhileReading.GetValueOrDefault(board)?.Add(move);
        }
    }

    /// <summary>
    /// Played over a ranking that may already hold it, or a later move of the same player, a move leaves the ranking as it
    /// would have been: of a player's chain of moves, only the last one's place stays.
    /// </summary>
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

    private Ranking RankingOf(Board board)
    {
        if (_rankings.TryGetValue(board, out var ranking))
        {
            return ranking;
        }

        // Another thread's read ends in the writers' turn, which a transaction holds until it ends: read here instead. Nobody
        // can store anything meanwhile, but what this read sees may yet be rolled back.
        if (database.IsInTransaction)
        {
            var read = Keep(board, ReadFile(board));
            database.OnCommit(() => { }, () => _rankings.TryRemove(board, out _));
            return read;
        }

        return _reading.GetOrAdd(board, _ => new Lazy<Ranking>(() => Read(board))).Value;
    }

    /// <summary>
    /// Reads a board from the file without holding up the writers, which may take a second on a board of a million: what they
    /// store meanwhile is noted, and played over what was read, which shows the file as it stood at some moment since.
    /// </summary>
    private Ranking Read(Board board)
    {
        List<(Place From, Place To)> stored = [];
        database.Transaction(() => _storedWhileReading[board] = stored);
        try
        {
            var ranking = ReadFile(board);
            return database.Transaction(() =>
            {
                _storedWhileReading.Remove(board);
                foreach (var (from, to) in stored)
                {
                    Move(ranking, from, to);
                }

                return Keep(board, ranking);
            });
        }
        catch
        {
            database.Transaction(() => _storedWhileReading.Remove(board));
            throw;
        }
        finally
        {
            _reading.TryRemove(board, out _);
        }
    }

    private Ranking ReadFile(Board board)
    {
        var places = new List<Place>();
        database.ForEach(
            $"SELECT points, reached_at, user_id FROM scores WHERE {OnBoard} AND points > 0 ORDER BY points DESC, reached_at, user_id",
            board,
            row => places.Add(new Place(row.GetInt32(0), row.GetInt64(1), row.GetInt32(2))));
        return Ranking.Of(places);
    }

    /// <summary>In the writers' turn: keeps a ranking that has been read, unless one was kept first or its period has ended.</summary>
    private Ranking Keep(Board board, Ranking ranking) => IsDropped(board) ? ranking : _rankings.GetOrAdd(board, ranking);
}
