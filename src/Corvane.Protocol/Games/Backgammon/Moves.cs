namespace Corvane.Games.Backgammon.Server;

/// <summary>The payload of the request "movePiece".</summary>
public sealed class SendMovePiece
{
    public Piece? piece;

    /// <summary>The pips: one die, the sum of both, or a multiple of a double.</summary>
    public int steps;
    public int moveSequence;
}

/// <summary>The payload of "refused": why something that the table offered is not allowed.</summary>
public enum MoveRefusal
{
    /// <summary>The piece cannot get there.</summary>
    Blocked,

    /// <summary>The step is possible, but the other die could not be played after it.</summary>
    WastesDie,

    /// <summary>The tutorial asks for something else.</summary>
    OffScript,
}

/// <summary>What one piece did, and the match afterwards.</summary>
public sealed class GetMovePiece
{
    public string result = "";
    public Piece piece = new();
    public int steps;

    /// <summary>One action for each die, with a hit listed before the step that causes it.</summary>
    public MoveAction[] moveActionList = [];
    public Match match = new();
}

/// <summary>One jump of one piece.</summary>
public sealed class MoveAction
{
    public const string Move = "move";
    public const string Hit = "hit";
    public const string Recover = "recover";
    public const string Bear = "bear";

    public string type = "";
    public Piece piece = new();

    /// <summary>The point on which a <see cref="Recover"/> enters.</summary>
    public int position;
    public int from;

    /// <summary>The point on which a <see cref="Move"/> lands.</summary>
    public int to;
}
