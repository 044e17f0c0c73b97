using Corvane.Games.Backgammon.Client;

namespace Corvane.Games.Backgammon.Server;

/// <summary>Sends the player's intents, rebuilds the table from a full state, and starts each turn.</summary>
public sealed class NetworkManager() : GameLink(Channel, HeardElsewhere)
{
    public const string Channel = "backgammon";

    private static readonly string[] HeardElsewhere =
    [
        Message.EVENT_GAME_OVER, Message.EVENT_PIECE_MOVE, Message.MOVE_PIECE, Message.UNDO_MOVES, Message.EVENT_UNDO_MOVES,
        Message.ROLL_DICE, Message.EVENT_DICE_ROLL, Message.CONFIRM_MOVES, Message.REFUSED,
    ];

    public required BoardSetup boardSetup;

    /// <summary>They wear the skins of the player on turn.</summary>
    public required InGameMaterialItem[] inGameStaticItems;

    public static NetworkManager Instance { get; private set; } = null!;

    private static GameManager Table => GameManager.Instance;

    private static bool IsMyTurn => Table.playerObject.IsCurrentPlayerTurn();

    public static void Receive<T>(string name, Action<T> handler) => CorvaneNetwork.ReceiveGameData(Channel, name, handler);

    /// <summary>Asks for the selected piece to move. The board changes only when the server's result arrives.</summary>
    public void OnMovePiece(int steps)
    {
        var sequence = Table.playerObject.match.game.moveSequence;
        var request = new SendMovePiece { piece = Table.selectedPiece, steps = steps, moveSequence = sequence };
        JsonLog.Info(request);
        CorvaneSend(Message.MOVE_PIECE, request);
        Functions.ShowMovablePieces();
    }

    public void OnUndoMoves()
    {
        CorvaneSend(Message.UNDO_MOVES);
        Table.Handler_OnTurnOffEffects();
    }

    public void RollButtonHandlerInReconnect(int[] values) => Table.hud.diceRoll.ButtonSetActive(IsMyTurn && values is [0, 0]);

    public void MovablePiecesHandlerInReconnect(int[] values)
    {
        if (IsMyTurn && IsRolled(values))
        {
            Functions.ShowMovablePieces();
        }
    }

    public void ConfirmButtonHandlerInReconnect(int[] values, int[] movesLeft) =>
        Table.hud.confirmTurn.ButtonSetActive(IsMyTurn && movesLeft.Length == 0 && IsRolled(values));

    public void UndoButtonHandlerInReconnect(int[] movesPlayed) => Table.hud.undoMove.ButtonSetActive(IsMyTurn && movesPlayed.Length > 0);

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        Log.Info("On Enable");
        EventManager.OnMovePiece += OnMovePiece;
        Listen<Match>(Message.EVENT_TURN_START, OnTurnStart);
        Listen<Match>(Message.GAME, OnSnapshot);
        EventManager.PlayRandom(new Rule("RuleBgCasual"));
        CorvaneNetwork.Instance.OnServerConnected += OnReconnected;
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.Instance?.OnServerConnected -= OnReconnected;
        EventManager.OnMovePiece -= OnMovePiece;
        StopListening();
    }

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
        RollButtonHandlerInReconnect(dice.values);
        MovablePiecesHandlerInReconnect(dice.values);
        ConfirmButtonHandlerInReconnect(dice.values, dice.movesLeft);
        UndoButtonHandlerInReconnect(dice.movesPlayed);
        Table.dice.PlayDice(dice.values);
        Table.dice.ShowPlayableDice(dice.values, dice.movesLeft);
        CorvaneFadeScreen.Instance?.FadeOut();
    }

    private void OnTurnStart(Match match)
    {
        Table.playerObject.SetMatch(match);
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
        Table.ClearSelection();
        Table.Handler_OnTurnOffEffects();
        Table.timerSlider.ResetTimer();
        Table.timerSlider.StartTimer(match.game.fullTime);
        AudioManager.Instance?.PlayOneShot("Turn Start");
    }

    private void OnReconnected()
    {
        Log.Info("xxxRECONNECTEDxxx");
        LayOut();
    }

    private void LayOut()
    {
        boardSetup.ClearBoard();
        boardSetup.SetUpPoints();
    }

    private void ShowTurn(Game game)
    {
        Array.ForEach(inGameStaticItems, item => item.ChangeItem(game.turnPlayer.id));
        InGameProfileManager.Instance.ChangeTurn(game.turnPlayer.id);
        InGameProfileManager.Instance.SetTimer(game.turnPlayer.id, game.maxTurnTime, game.turnTime);
    }
}
