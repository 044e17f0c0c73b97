using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo.Server;

/// <summary>Sends the player's intents, rebuilds the table from the server's full state, and takes the handlers away at the end.</summary>
public sealed class NetworkManager() : GameLink(Channel)
{
    public const string Channel = "ludo";

    public required BoardUpdate boardUpdate;
    public required TurnChange turnChange;
    public required MoveLock moveLock;
    public required Client.GameOver gameOver;

    public static NetworkManager Instance { get; private set; } = null!;

    public void OnGame(Game game)
    {
        JsonLog.Info(game);
        var table = GameManager.Instance;
        table.StopPlayback();
        table.player.game = game;
        table.SetUpCells();
        table.SetPlayerPlaySide();
        table.ClearBoard();
        table.boardSetup.SetUp(game);
        table.ShowTurn(game.turnTime);

        var die = table.diceRoll.dice3D;
        if (game.dice != 0)
        {
            die.RollInstantly(game.dice);
        }

        if (table.IsMyTurn && game.diceRolled)
        {
            die.ChangeRollReadyEffectStatus(false);
            Functions.ShowMovablePieces(game.turn);
        }

        GameTable.Uncover();
        table.ShowStartBanners(game.piecesToWin);
    }

    protected override void OnCreated() => Instance = this;

    // Everything but the full state and the blocked roll is played back after the walks that came before it.
    protected override void Subscribe()
    {
        var table = GameManager.Instance;
        On<Game>(Message.Game, OnGame);
        On<GetMoveActions>(Message.Move, moves =>
        {
            JsonLog.Info(moves);
            table.AfterWalks(() => boardUpdate.UpdateBoard(moves.moveActions));
        });
        On<Dice>(Message.RollDice, dice => table.AfterWalks(() => table.diceRoll.OnRollDice(dice)));
        On<int>(Message.MoveLock, moveLock.OnMoveLock);
        On<int>(Message.TurnChange, turn => table.AfterWalks(() => turnChange.OnTurnChange(turn)));
        On<int>(Message.GameOver, winner => table.AfterWalks(() => gameOver.OnGameOver(winner)));
    }
}
