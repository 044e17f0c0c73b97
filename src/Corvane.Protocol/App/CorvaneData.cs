namespace Corvane.Protocol;

/// <summary>The reply of "home".</summary>
public sealed class CorvaneData
{
    public List<GameData> games = [];
    public PlayerCurrencies currencies;
}

/// <summary>One game on offer, with the user's standing in it.</summary>
public sealed class GameData
{
    public string gameName = "";
    public int gameId;
    public List<Ground> grounds = [];
    public int playerXPLevel;
    public int playerCupLevel;
    public bool playWithBot;
}

/// <summary>One arena (stake level) of a game.</summary>
public sealed class Ground
{
    public int id;
    public string name = "";
    public string description = "";
    public int currentCup;
    public int maxCup;
    public int winnerCup;
    public int winnerCoin;
    public int loserCup;
    public int loserCoin;

    /// <summary>The entry fee in coins.</summary>
    public int cost;

    public bool enable;
    public int capacity;
    public int level;

    /// <summary>"quick" for public match making, "friendly" for matches arranged from a chat.</summary>
    public string type = "";
}
