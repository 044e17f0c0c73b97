using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo.Server;

/// <summary>Sends the player's intents, rebuilds the table from the server's full state, and takes the handlers away at the end.</summary>
public sealed class NetworkManager() : GameLink(Channel, "move", "rollDice", "gameOver", "moveLock", "turnChange")
{
    public const string Channel = "ludo";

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

        if (table.player.IsCurrentPlayerTurn() && game.diceRolled)
        {
            die.ChangeRollReadyEffectStatus(false);
            Functions.ShowMovablePieces(game.turn);
        }

        CorvaneFadeScreen.Instance?.FadeOut();
        table.ShowStartBanners(game.piecesToWin);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => Listen<Game>("game", OnGame);

    protected override void OnDisabled() => StopListening();
}
