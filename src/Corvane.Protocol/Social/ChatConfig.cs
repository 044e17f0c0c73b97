namespace Corvane.Protocol;

/// <summary>A conversation, and the page of its history that is asked for.</summary>
public sealed class ChatConfig
{
    /// <summary>The <see cref="offset"/> of the newest page. Message ids start above it.</summary>
    public const int NewestPage = 1;

    public ChatType chatType;

    /// <summary>The id of the friend, the group or the support chat.</summary>
    public int anotherPersonId;

    /// <summary>The page holds the messages before the one with this id.</summary>
    public int offset;
    public int limit;
    public GroupProfileImageData profileImageData = new();
}

/// <summary>The key of a group's picture.</summary>
public sealed record GroupProfileImageData
{
    public string datasetGroup = "";
    public string datasetId = "";
}

/// <summary>The text of a game invitation, which is also its key in the string table.</summary>
public static class InvitationStatus
{
    public const string Active = "lobby active";
    public const string Inactive = "lobby inactive";
}
