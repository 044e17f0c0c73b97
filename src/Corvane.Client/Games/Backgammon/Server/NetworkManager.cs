/*
 * Links the table to the server: player actions go out as messages, and Subscribe routes each kind
 * of answer to the component that shows it. A full snapshot replaces the stored match, then
 * rebuilds the board, buttons and dice from it; a turn start stores the match but leaves the
 * pieces where they are. The stored match has to be set first in both, because the table's turn
 * and the layout are read from it.
 */
using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon.Server;

/// <summary>Sends the player's intents, rebuilds the table from a full state, and starts each turn.</summary>
public sealed class NetworkManager() : GameLink(Channel)
{
    public const string Channel = "backgammon";

    public required BoardSetup boardSetup;
    public required BoardUpdate boardUpdate;
    public required Client.GameOver gameOver;
    public required RefusalNotice refusalNotice;
    public required Tutorial tutorial;

    /// <summary>They wear the skins of the player on turn; the table's <see cref="GameTable.turnSkins"/>.</summary>
    public required InGameMaterialItem[] inGameStaticItems;

    public static NetworkManager Instance { get; private set; } = null!;

    private static GameManager Table => GameManager.Instance;

    private static bool IsMyTurn => Table.IsMyTurn;

    /// <summary>Asks for the selected piece to move. The board changes only when the server's result arrives.</summary>
    public void OnMovePiece(int steps)
    {
        // The request carries the move sequence of the latest stored match, along with the piece
        // and steps.
        var sequence = Table.playerObject.match.game.moveSequence;
        var request = new SendMovePiece { piece = Table.selectedPiece, steps = steps, moveSequence = sequence };
        JsonLog.Info(request);
        CorvaneSend(Message.MOVE_PIECE, request);
        Functions.ShowMovablePieces();
    }

    /// <summary>
    /// Only the highlights go out at once; the pieces go back when the server's answer reaches
    /// UndoMove.
    /// </summary>
    public void OnUndoMoves()
    {
        CorvaneSend(Message.UNDO_MOVES);
        Table.Handler_OnTurnOffEffects();
    }

    /// <summary>
    /// Two zeros mean that the dice have not been thrown this turn. The button is hidden in all
    /// other cases, not just left as it was.
    /// </summary>
    public void RollButtonHandlerInReconnect(int[] values) => Table.hud.diceRoll.ButtonSetActive(IsMyTurn && values is [0, 0]);

    public void MovablePiecesHandlerInReconnect(int[] values)
    {
        if (IsMyTurn && IsRolled(values))
        {
            Functions.ShowMovablePieces();
        }
    }

    /// <summary>
    /// An empty movesLeft is not enough, since it may also be empty before the roll: 5-2 with
    /// nothing left shows the button, 0-0 does not.
    /// </summary>
    public void ConfirmButtonHandlerInReconnect(int[] values, int[] movesLeft) =>
        Table.hud.confirmTurn.ButtonSetActive(IsMyTurn && movesLeft.Length == 0 && IsRolled(values));

    public void UndoButtonHandlerInReconnect(int[] movesPlayed) => Table.hud.undoMove.ButtonSetActive(IsMyTurn && movesPlayed.Length > 0);

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// The handlers are bound to the objects that Table holds at this moment, so the GameManager
    /// and its dice and hud must be in place before this runs.
    /// </summary>
    protected override void Subscribe()
    {
        On<Match>(Message.EVENT_TURN_START, OnTurnStart);
        On<Match>(Message.GAME, OnSnapshot);
        On<Match>(Message.ROLL_DICE, Table.dice.GetRollDice);
        On<Match>(Message.EVENT_DICE_ROLL, Table.dice.GetEventRollDice);
        On<GetMovePiece>(Message.MOVE_PIECE, boardUpdate.GetMovePiece);
        On<GetMovePiece>(Message.EVENT_PIECE_MOVE, boardUpdate.GetEventPieceMove);
        On<Match>(Message.UNDO_MOVES, Table.hud.undoMove.GetUndoMoves);
        On<Match>(Message.EVENT_UNDO_MOVES, Table.hud.undoMove.GetEventUndoMoves);
        On<MoveRefusal>(Message.REFUSED, refusalNotice.OnRefused);
        On<Server.GameOver>(Message.EVENT_GAME_OVER, gameOver.OnGameOver);
        On<int>(Message.TUTORIAL, step => tutorial.OnReceiveTutorialStep(TutorialStep.Of(step)));
    }

    protected override void OnEnabled()
    {
        EventManager.OnMovePiece += OnMovePiece;
        base.OnEnabled();
        EventManager.PlayRandom(new Rule("RuleBgCasual"));
        CorvaneNetwork.Instance.OnServerConnected += OnReconnected;
    }

    protected override void OnDisabled()
    {
        // The network object may already be gone when the table closes, and then there is nothing
        // to unsubscribe from.
        CorvaneNetwork.Instance?.OnServerConnected -= OnReconnected;
        EventManager.OnMovePiece -= OnMovePiece;
        base.OnDisabled();
    }

    /// <summary>
    /// True only for exactly two values, neither of them zero.
    /// </summary>
    private static bool IsRolled(int[] values) => values is [not 0, not 0];

    private void OnSnapshot(Match match)
    {
        JsonLog.Info(match);
        Table.playerObject.SetMatch(match);

        // First, because the borne-off pieces are laid out from anchors that have already been mirrored.
        Table.ChangePlayerBoardRotation();
        LayOut();
        ShowTurn(match.game);

        var dice = match.game.turnDice;
        // Each handler sets its button on or off from the snapshot, so one left over from an
        // earlier state cannot remain.
        RollButtonHandlerInReconnect(dice.values);
        MovablePiecesHandlerInReconnect(dice.values);
        ConfirmButtonHandlerInReconnect(dice.values, dice.movesLeft);
        UndoButtonHandlerInReconnect(dice.movesPlayed);
        // The dice are set without DiceRoll's Throw, so restoring a table does not play the roll
        // sound.
        Table.dice.PlayDice(dice.values);
        Table.dice.ShowPlayableDice(dice.values, dice.movesLeft);
        GameTable.Uncover();
    }

    private void OnTurnStart(Match match)
    {
        Table.playerObject.SetMatch(match);
        // Another player's turn hides all three buttons. On the player's own turn the roll is
        // either sent at once, without waiting for animations as the button does, or offered
        // through the button.
        if (!IsMyTurn)
        {
            Table.hud.HideButtons();
        }
        else if (Table.hud.autoRollToggle.IsOn)
        {
            Log.Info("Send dice roll");
            CorvaneSend(Message.ROLL_DICE);
        }
        else
        {
            Table.hud.diceRoll.ButtonSetActive(true);
        }

        ShowTurn(match.game);
        // A piece picked up in the previous turn must not carry over into this one.
        Table.ClearSelection();
        Table.Handler_OnTurnOffEffects();
        Table.timerSlider.ResetTimer();
        Table.timerSlider.StartTimer(match.game.fullTime);
        AudioManager.Instance?.PlayOneShot("Turn Start");
    }

    private void OnReconnected()
    {
        Log.Info("xxxRECONNECTEDxxx");
        // Rebuilds from the match already stored; buttons and dice stay as they are until a
        // snapshot arrives.
        LayOut();
    }

    private void LayOut()
    {
        // The old pieces go first, or the new ones would be added beside them.
        boardSetup.ClearBoard();
        boardSetup.SetUpPoints();
    }

    private static void ShowTurn(Game game) => Table.ShowTurn(game.maxTurnTime, game.turnTime);
}
