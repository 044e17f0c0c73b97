namespace Corvane.Protocol;

/// <summary>The period that a board covers.</summary>
public enum LeaderBoardMode
{
    Daily = 0,
    Weekly = 1,
    Total = 2,
}

/// <summary>What a board counts, numbered as in <see cref="CorvaneResource"/>.</summary>
public enum LeaderBoardResource
{
    CUP = 2,
    XP = 3,
}

/// <summary>The payload of "leaderboard". The global board has no game name.</summary>
public record struct LeaderboardReq()
{
    public string gameName = "";
    public int groundId;
    public int page;
    public LeaderBoardResource resource;
    public LeaderBoardMode mode;
}

/// <summary>One page of a board, best first, and the asking player's own place.</summary>
public sealed class LeaderBoardData
{
    /// <summary>One for each place on the podium.</summary>
    public List<TopPlayerAward> awards = [];
    public LeaderBoardResource resource;
    public string endTime = "";
    public int page;
    public string gameName = "";
    public UserInfo selfUser = new();
    public List<UserInfo> users = [];
}

/// <summary>A player's place on a board.</summary>
public record struct UserInfo()
{
    public int userId;
    public string name = "";
    public int value;
    public int rank;
    public CCD ccd = new();
}

/// <summary>What a place on the podium wins when the period ends.</summary>
public record struct TopPlayerAward()
{
    public CorvaneResource resourceType;
    public int value;
    public string datasetId = "";
    public string datasetGroup = "";
}
