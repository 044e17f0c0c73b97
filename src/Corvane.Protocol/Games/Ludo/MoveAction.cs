using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>The payload of "move": what one move brought about, in order.</summary>
public sealed class GetMoveActions
{
    public MoveAction[] moveActions = [];
}

/// <summary>One piece changing its slot.</summary>
public sealed class MoveAction
{
    /// <summary>From a ring cell, or the start slot, to a ring cell.</summary>
    public const string CellMove = "cellmove";

    /// <summary>Back to a home slot. It follows the attacker's <see cref="CellMove"/>.</summary>
    public const string Hit = "hit";

    /// <summary>From home to the start slot.</summary>
    public const string HomeMove = "homemove";

    /// <summary>To a final slot, from another (0 to 2) or from a ring cell (3 and above).</summary>
    public const string FinalMove = "finalmove";

    public string type = "";

    /// <summary>As it is after the move.</summary>
    public Piece piece = new();
    public int from;
    public int to;
}
