namespace Corvane.Games.Backgammon.Server;

/// <summary>The full state of a Backgammon match.</summary>
public sealed class Match
{
    public Game game = new();
}

/// <summary>The board, the turn and its clocks.</summary>
public sealed class Game
{
    public State state = new();
    public Player turnPlayer;
    public Dice turnDice = new();

    /// <summary>Counts moves and undos; 0 is the opening position. A move request echoes it.</summary>
    public int moveSequence;

    /// <summary>The seconds that the board's turn bar runs for.</summary>
    public int fullTime;
    public Player[] players = [];
    public int turnTime;
    public int maxTurnTime;
}

/// <summary>One of the two players, and the type of the pieces that they own.</summary>
public struct Player
{
    public int id;
    public string name;
    public int currentPieceType;
}

/// <summary>The roll of the present turn.</summary>
public sealed class Dice
{
    /// <summary>The values that can still be played; up to four after a double.</summary>
    public int[] movesLeft = [];
    public int[] movesPlayed = [];

    /// <summary>0 and 0 before the roll.</summary>
    public int[] values = [0, 0];
}

/// <summary>The payload of "eventGameOver".</summary>
public sealed class GameOver
{
    public Match match = new();
    public Player winner;
    public bool resigned;
}
