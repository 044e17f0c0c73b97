namespace Corvane.Games.Ludo.Server;

/// <summary>The full state of a Ludo match. Every slot holds a record, an empty one included.</summary>
public sealed class Game
{
    /// <summary>In seat order.</summary>
    public Player[] players = [];

    /// <summary>The last roll; 0 when there is none to show.</summary>
    public int dice;
    public int turn;
    public Piece[] cells = [];
    public Piece[] startCells = [];
    public GroupCell[] finalCells = [];
    public GroupCell[] homeCells = [];

    /// <summary>The player on turn has a roll to move with.</summary>
    public bool diceRolled;
    public int turnTime;
    public int maxTurnTime;

    /// <summary>How many pieces of a seat must reach the final slots to win; a server that leaves it out means one.</summary>
    public int piecesToWin;
}

/// <summary>Who sits in a seat.</summary>
public struct Player
{
    public int id;
    public string userName;
}

/// <summary>A piece, or with id 0 an empty slot.</summary>
public sealed class Piece
{
    public int id;

    /// <summary>The owner's seat.</summary>
    public int type;

    /// <summary>Steps travelled: 0 on the start slot, 1 to 36 on the ring, 37 to 39 in the final slots.</summary>
    public int counter;
}

/// <summary>The home slots or the final slots of one seat.</summary>
public sealed class GroupCell
{
    public Piece[] pieces = [];
}

/// <summary>The payload of "rollDice".</summary>
public struct Dice
{
    public int value;

    /// <summary>The seat that rolled.</summary>
    public int turn;
}
