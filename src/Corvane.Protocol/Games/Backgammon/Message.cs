namespace Corvane.Games.Backgammon.Server;

/// <summary>The channel's names. A request is answered under its own name, and reported to the other player as an event.</summary>
public static class Message
{
    public const string ROLL_DICE = "rollDice";
    public const string MOVE_PIECE = "movePiece";
    public const string CONFIRM_MOVES = "confirmMoves";
    public const string UNDO_MOVES = "undoMoves";
    public const string EVENT_TURN_START = "eventTurnStart";
    public const string EVENT_DICE_ROLL = "rollDiceEvent";
    public const string EVENT_PIECE_MOVE = "movePieceEvent";
    public const string EVENT_GAME_OVER = "eventGameOver";
    public const string EVENT_UNDO_MOVES = "undoMovesEvent";
    public const string GAME = "game";
    public const string REFUSED = "refused";
    public const string TUTORIAL = "tutorial";
}
