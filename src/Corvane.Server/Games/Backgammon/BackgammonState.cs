using Corvane.Games.Backgammon.Server;
using Intent = Corvane.Server.Matches.Intent;
using Step = Corvane.Server.Matches.Step;
using Table = Corvane.Server.Matches.Table;

namespace Corvane.Server.Games.Backgammon;

/// <summary>A Backgammon match. A seat's number is also the type of its pieces.</summary>
public sealed class BackgammonState
{
    public Board Board { get; set; } = Board.Opening();

    /// <summary>The board as it stood at the roll, for undo; absent before the roll.</summary>
    public Board? AtRoll { get; set; }

    public int Turn { get; set; }

    public Dice Dice { get; set; } = new();

    public int MoveSequence { get; set; }

    /// <summary>How far the tutorial's script has come; absent outside the tutorial.</summary>
    public int? Beat { get; set; }

    public static Player PlayerAt(Table table, int seat) =>
        new() { id = table.Seats[seat].UserId, name = table.Seats[seat].Name, currentPieceType = seat };

    public bool HasRolled() => AtRoll is not null;

    /// <summary>The board from the chair of the player on turn.</summary>
    public Position Position() => Board.SeenBy(Turn);

    /// <summary>Begins the moves of the turn with this roll.</summary>
    public void SetRoll(int first, int second)
    {
        AtRoll = Board.Copy();
        Dice = new Dice { values = [first, second], movesLeft = Plays.Playable(Position(), first, second) };
    }

    /// <summary>The request that moves the top piece of a place of the player on turn.</summary>
    public Intent RequestFor(int from, int pips) =>
        Intent.Of(Message.MOVE_PIECE, new SendMovePiece { piece = Board.Top(Turn, from), steps = pips, moveSequence = MoveSequence });

    public Match ToRecord(Step step) => new()
    {
        game = new Game
        {
            state = Board.ToRecord(),
            turnPlayer = PlayerAt(step.Table, Turn),
            turnDice = Dice,
            moveSequence = MoveSequence,
            fullTime = step.TurnSecondsLeft,
            players = [PlayerAt(step.Table, 0), PlayerAt(step.Table, 1)],
            turnTime = step.TurnSecondsLeft,
            maxTurnTime = step.TurnSeconds,
        },
    };
}

/// <summary>Nothing is hidden in this game, so a seat sees the whole state.</summary>
public sealed record BackgammonView(BackgammonState State, int Seat);
