namespace Corvane.Protocol;

/// <summary>The reply of "profile" with a user id.</summary>
public sealed class UserProfile
{
    public string name = "";
    public int level;
    public int wins;

    /// <summary>Days since the account was made.</summary>
    public int age;
    public int friends;
    public int id;
    public List<GamePlayedDetailData> games = [];
    public FriendStatus friendStatus;
    public CCD avatar = new();
}

/// <summary>The payload of "report".</summary>
public sealed class SubmitReport
{
    public const int LongestDescription = 300;

    /// <summary>The id of a user, a group or a message.</summary>
    public int reportedId;
    public ReportType reportedType;
    public int[] reportOptions = [];
    public string description = "";
}

/// <summary>What a report is about.</summary>
public enum ReportType
{
    User = 0,
    Group = 1,
    Message = 2,
}
