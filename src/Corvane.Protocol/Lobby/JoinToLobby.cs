namespace Corvane.Protocol;

/// <summary>The payload of "update_lobby": the whole lobby.</summary>
public sealed class JoinToLobby
{
    public LobbyPlayerInfo[] players = [];
    public int arenaLevel;
    public string arenaName = "";
    public string gameName = "";
    public int adminId;
    public string shareLink = "";
    public int capacity;
}

/// <summary>One player waiting in a lobby.</summary>
public sealed class LobbyPlayerInfo
{
    public CCD character = new();
    public string playerName = "";
    public int playerLevel;
    public int playerId;
}

/// <summary>The payload of "lobby_is_filled".</summary>
public struct LobbyReadyData
{
    /// <summary>Seconds until the match starts.</summary>
    public int time;
}
