using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo.Server;

/// <summary>Sends the player's intents, rebuilds the table from the server's full state, and takes the handlers away at the end.</summary>
public sealed class NetworkManager : Component
{
    public const string Channel = "ludo";

    private static readonly string[] Events = ["game", "move", "rollDice", "gameOver", "moveLock", "turnChange"];

    public static NetworkManager Instance { get; private set; } = null!;

    public void CorvaneSend(string eventName) => CorvaneNetwork.SendGameData(Channel, eventName);

    public void CorvaneSend<T>(string eventName, T data) => CorvaneNetwork.SendGameData(Channel, eventName, data);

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
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => CorvaneNetwork.ReceiveGameData<Game>(Channel, "game", OnGame);

    protected override void OnDisabled() => Array.ForEach(Events, name => CorvaneNetwork.RemoveNetworkEvent(Channel, name));
}
