namespace Corvane.Games.Soccer;

/// <summary>The table's state ("game"), or the replay of one shot and the state after it ("move").</summary>
public sealed class CorvaneSoccerData
{
    /// <summary>A table drops a record whose step it has just seen.</summary>
    public int gameStep;
    public Movement movements = new();

    /// <summary>Seconds for each frame of the replay.</summary>
    public float deltaTime;
    public int totalFrame;
    public List<EventFrame> sounds = [];

    /// <summary>By side.</summary>
    public List<Player> players = [];

    /// <summary>The side whose turn comes after the replay.</summary>
    public int turn;
    public int turnTime;
    public int maxTurnTime;

    /// <summary>Seconds left on the match clock.</summary>
    public int totalTime;
}

/// <summary>One side of the match.</summary>
public sealed class Player
{
    public int id;
    public string username = "";
    public string avatar = "";
    public string flag = "";
    public int score;

    /// <summary>The length of this player's aim line, for each level of the gauge.</summary>
    public float aim;

    /// <summary>Handed to the gauge's material.</summary>
    public float power;
}

/// <summary>The payload of "result".</summary>
public sealed class ResultData
{
    /// <summary>Whether the player who receives it has won.</summary>
    public bool winner;
}
