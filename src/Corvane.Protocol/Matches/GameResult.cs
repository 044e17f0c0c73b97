using Corvane.Protocol;

namespace Corvane.Mono;

/// <summary>The reply of "game_result": how a match ended for everyone in it.</summary>
public struct GameResult
{
    public string arenaName;
    public int winnerId;
    public int arenaLevel;
    public PlayerGameResult[] players;
}

/// <summary>One player's place in a finished match and what it won or cost them.</summary>
public struct PlayerGameResult
{
    public int id;
    public string name;
    public CCD character;

    /// <summary>1 for the winner.</summary>
    public int rank;
    public int cup;
    public int xp;
    public int coin;
    public int level;
    public bool isFriend;

    /// <summary>Bots take no friends.</summary>
    public bool isBot;
}
