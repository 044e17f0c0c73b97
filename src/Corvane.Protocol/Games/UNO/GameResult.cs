namespace CorvaneUNO;

/// <summary>The payload of "gameResult": the points left in each hand.</summary>
public sealed class GameResult
{
    public List<Result> result = [];

    public Result? Winner() => result.Count == 0 ? null : result.MinBy(entry => entry.score);

    public List<Result> Leaderboard() => [.. result.OrderByDescending(entry => entry.score)];
}

/// <summary>One player's points.</summary>
public struct Result
{
    public string username;
    public int userId;
    public int score;
}
