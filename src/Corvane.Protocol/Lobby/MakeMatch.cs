namespace Corvane.Protocol;

/// <summary>A request for a match in one arena of one game.</summary>
public struct MakeMatch
{
    public string gameName;
    public int settingId;

    /// <summary>The player fills the lobby by invitation.</summary>
    public bool friendly;

    /// <summary>The chat that the match is played from; 0 outside a chat.</summary>
    public int chatId;

    /// <summary>The server may offer the game's tutorial instead.</summary>
    public bool tutorial;
}

/// <summary>The acknowledgement of "leaveMatchmaking".</summary>
public sealed class LeaveMatchmaking
{
    public bool error;
    public string msg = "";
}
