namespace Corvane.Games.Ludo.Server;

/// <summary>The channel's names. Each intent is answered to every seat under its own name.</summary>
public static class Message
{
    public const string RollDice = "rollDice";
    public const string Move = "move";
    public const string Game = "game";
    public const string MoveLock = "moveLock";
    public const string TurnChange = "turnChange";
    public const string GameOver = "gameOver";
}
