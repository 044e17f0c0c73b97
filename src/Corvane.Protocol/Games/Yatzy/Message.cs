namespace Corvane.Games.Yatzy.Server;

/// <summary>The channel's names. Each intent is answered to both players under its own name.</summary>
public static class Message
{
    public const string RollDice = "rollDice";
    public const string PlayAction = "playAction";
    public const string Tutorial = "tutorial";
    public const string Game = "game";
    public const string TurnChange = "turnChange";
    public const string GameOver = "gameOver";
}
