using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy.Server;

/// <summary>The full state of a Yatzy match.</summary>
public sealed class Game
{
    public Dice[] dices = [];

    /// <summary>Index into <see cref="players"/> of the player on turn.</summary>
    public int turn;
    public Player[] players = [];
    public int remainingDiceRoll;
    public bool diceRolled;
    public int turnTime;
    public int maxTurnTime;
}

/// <summary>One column of the score sheet.</summary>
public sealed class Player
{
    public int id;

    /// <summary>The points in each category; <see cref="Scoring.Unused"/> while it is open.</summary>
    public int[] actionPoints = [];
    public int bonus;
    public int score;
    public string username = "";
}
