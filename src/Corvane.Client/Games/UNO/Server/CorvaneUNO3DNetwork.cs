/*
 * Sends the player's moves on the "uno" channel and passes incoming messages straight to the
 * table, its dialogs and the tutorial. Requests reach the table through the static Instance, while
 * handlers use the table field, which must be filled before Subscribe runs. Handlers for the game
 * record and for played cards update gamedata first, since later messages draw on it. After a
 * reconnect the table is cleared and the user id is read again.
 */
namespace CorvaneUNO;

/// <summary>The card game's link to the server: it sends the player's intents and hands everything that arrives to the table.</summary>
public sealed class CorvaneUNO3DNetwork() : GameLink(Channel)
{
    public const string Channel = "uno";

    /// <summary>Handed in by the template, which builds the table after its link.</summary>
    public CorvaneUNO3D table = null!;
    /// <summary>
    /// Read only when a tutorial step arrives, so it may be set later than table.
    /// </summary>
    public CorvaneTutorialManager tutorial = null!;

    public static CorvaneUNO3DNetwork instance { get; private set; } = null!;

    public int userId { get; private set; }

    /// <summary>
    /// Replaced whole by each game message; between those, only groundCard is changed here, by
    /// played cards.
    /// </summary>
    public UNOGame gamedata { get; private set; } = new();

    private static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public void RequestForGetHandCards() => CorvaneSend(Message.GetPlayerCards);

    public void RequestGetNewCard()
    {
        Log.Info("Request Get New Card");
        CorvaneSend(Message.GetNewCard);
    }

    public void RequestPlayCard(Card card)
    {
        CorvaneSend(Message.PlayCard, card);
        // The turn ends locally at once, without waiting for the server to confirm the move.
        Table.Turn = false;
        Table.SetRotationAndColorArrow(card);
    }

    public void RequestKeepCard()
    {
        Table.Turn = false;
        CorvaneSend(Message.KeepNewCard);
    }

    public void RequestChangeColor(int color)
    {
        Table.Turn = false;
        CorvaneSend(Message.SetColor, color);
    }

    public void RequestchallengeUnoForOpponnet(int opponentId) => CorvaneSend(Message.ChallengeSayUno, opponentId);

    public void RequestUserSayUno(int callerId) => CorvaneSend(Message.SayUno, callerId);

    public void RequestDeckOpponnetsUpdate() => CorvaneSend(Message.OpponentsCardCount);

    protected override void OnCreated()
    {
        instance = this;
        CorvaneNetwork.Instance.OnServerConnected += OnServerConnected;
        RequestGameReadyToServer();
        Log.Info("UNO GAME RUN...............");
    }

    protected override void Subscribe()
    {
        // A lambda looks up table when its message arrives, whereas the method references further
        // down are bound while Subscribe runs.
        On<UNOGame>(Message.Game, game =>
        {
            gamedata = game;
            table.OnGameReady(game);
        });
        On<PlayedCard>(Message.OnPlayedCard, played =>
        {
            // A move can fall between the game record and the hands, which are dealt onto this card.
            gamedata.groundCard = played.groundCard;
            table.OnPlayedCard(played);
        });
        // The hands come without the pile's card, so the last one noted in gamedata is passed
        // along.
        On<PlayersHand>(Message.GetPlayerCards, hands => table.OnGetPlayerCards(hands, gamedata.groundCard));
        // Bound right here to the dialog that the table holds now: with no table or dialog yet,
        // this line would fail, and a dialog swapped in later would not be called.
        On<GetNewCardData>(Message.GetNewCard, table._dialogGetNewCard.Set);
        On<KeepAutoCardData>(Message.AutoKeep, table.OnAutoKeepCard);
        // The pickers are bound in the same way and must exist by now.
        On(Message.WildShowColor, table._wildColorPicker.Show);
        On(Message.WildDrawFourShowColor, table._drawFourColorPicker.Show);
        On<UpdateDeckOpponnet>(Message.OpponentsCardCount, table.OnUpdateDeckOpponnet);
        On<UNOSiad>(Message.SayUno, table.OnSaidUNO);
        On<GameResult>(Message.GameResult, table.OnGameResult);
        On<CardsOfPlayers>(Message.CardsOfPlayers, table.OnCardsOfPlayers);
        On<UNOTutorial>(Message.TutorialStep, step => tutorial._corvaneUNO3DNetwork_OnTutorial(TutorialStep.Of(step)));
    }

    protected override void OnDisabled()
    {
        // Unsubscribes first, so that a reconnect no longer reaches this link; the base class then
        // does its own part.
        CorvaneNetwork.Instance?.OnServerConnected -= OnServerConnected;
        base.OnDisabled();
    }

    private void OnServerConnected()
    {
        // Without a table there is nothing to clear, but the user id is still refreshed after the
        // delay.
        Table?.ClearSceneDataOnReconnect();
        Tweens.After(0.1f, RequestGameReadyToServer).For(Object);
    }

    // The match layer is what sends "gameReady"; the link only has to know who is playing.
    private void RequestGameReadyToServer() => userId = CorvaneNetwork.Instance._userId;
}
