/*
 * Turns calls from the table into messages on the "uno" channel, and incoming messages into
 * events. OnCreated registers one listener per message; the listeners for "game" and
 * "onPlayedCard" also update gamedata before they raise their event. Requests that end the
 * player's move switch off Table.Turn at once, without waiting for an answer. After a reconnect
 * the table is cleared and the user id is read again.
 */
namespace CorvaneUNO;

/// <summary>The card game's link to the server: it sends the player's intents and raises an event for everything that arrives.</summary>
public sealed class CorvaneUNO3DNetwork() : GameLink(Channel)
{
    public const string Channel = "uno";

    public event Action<UNOGame>? OnGameReady;

    /// <summary>With the top card of the pile.</summary>
    public event Action<PlayersHand, Card>? OnGetPlayerCards;

    public event Action<PlayedCard>? OnReceivePlayedCard;

    public event Action<GetNewCardData>? OnGetNewCard;

    public event Action<KeepAutoCardData>? OnAutoKeepCard;

    public event Action? OnShowWildColorPicker;

    public event Action? OnShowDrawFourColorPicker;

    public event Action<UpdateDeckOpponnet>? OnUpdateDeckOpponnet;

    public event Action<UNOSiad>? OnReceiveSaidUNO;

    public event Action<GameResult>? OnGameResualt;

    public event Action<CardsOfPlayers>? OnCardsOfPlayer;

    public event Action<UNOTutorial>? OnTutorial;

    /// <summary>
    /// Null until OnCreated has run.
    /// </summary>
    public static CorvaneUNO3DNetwork instance { get; private set; } = null!;

    /// <summary>
    /// Read from the connection at creation, and again 0.1 seconds after each reconnect.
    /// </summary>
    public int userId { get; private set; }

    /// <summary>
    /// Starts as an empty record, so that a played card can be noted even before the first "game"
    /// message, which then replaces the whole record.
    /// </summary>
    public UNOGame gamedata { get; private set; } = new();

    private static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public void RequestForGetHandCards() => CorvaneSend("getPlayerCards");

    public void RequestGetNewCard()
    {
        Log.Info("Request Get New Card");
        CorvaneSend("getNewCard");
    }

    public void RequestPlayCard(Card card)
    {
        CorvaneSend("playCard", card);
        Table.Turn = false;
        // The arrow is set from the card just sent, ahead of the server's "onPlayedCard".
        Table.SetRotationAndColorArrow(card);
    }

    public void RequestKeepCard()
    {
        Table.Turn = false;
        CorvaneSend("keepNewCard");
    }

    public void RequestChangeColor(int color)
    {
        Table.Turn = false;
        CorvaneSend("setColor", color);
    }

    public void RequestchallengeUnoForOpponnet(int opponentId) => CorvaneSend("challengeSayUno", opponentId);

    public void RequestUserSayUno(int callerId) => CorvaneSend("sayUno", callerId);

    public void RequestDeckOpponnetsUpdate() => CorvaneSend("opponentsCardCount");

    protected override void OnCreated()
    {
        instance = this;
        CorvaneNetwork.Instance.OnServerConnected += OnServerConnected;
        RequestGameReadyToServer();
        Log.Info("UNO GAME RUN...............");

        // Events are raised with a null check, so a message that arrives while nobody has
        // subscribed is dropped, not kept for later.
        Listen<UNOGame>("game", game =>
        {
            // Stored before the event is raised, so that handlers which read gamedata see the new
            // game.
            gamedata = game;
            OnGameReady?.Invoke(game);
        });
        Listen<PlayedCard>("onPlayedCard", played =>
        {
            // A move can fall between the game record and the hands, which are dealt onto this card.
            gamedata.groundCard = played.groundCard;
            OnReceivePlayedCard?.Invoke(played);
        });
        // The message brings only the hands; the pile's card comes from gamedata. If the game
        // record named a red 1 and a blue 5 was played since, the handlers get the blue 5.
        Listen<PlayersHand>("getPlayerCards", hands => OnGetPlayerCards?.Invoke(hands, gamedata.groundCard));
        Listen<GetNewCardData>("getNewCard", drawn => OnGetNewCard?.Invoke(drawn));
        Listen<KeepAutoCardData>("autoKeep", kept => OnAutoKeepCard?.Invoke(kept));
        Listen("wildShowColor", () => OnShowWildColorPicker?.Invoke());
        Listen("wildDrawFourShowColor", () => OnShowDrawFourColorPicker?.Invoke());
        Listen<UpdateDeckOpponnet>("opponentsCardCount", counts => OnUpdateDeckOpponnet?.Invoke(counts));
        Listen<UNOSiad>("sayUno", call => OnReceiveSaidUNO?.Invoke(call));
        Listen<GameResult>("gameResult", result => OnGameResualt?.Invoke(result));
        Listen<CardsOfPlayers>("cardsOfPlayers", hands => OnCardsOfPlayer?.Invoke(hands));
        Listen<UNOTutorial>("tutorialStep", step => OnTutorial?.Invoke(step));
    }

    protected override void OnDisabled()
    {
        // The connection's event would otherwise keep calling this link after it is disabled.
        CorvaneNetwork.Instance?.OnServerConnected -= OnServerConnected;
        StopListening();
    }

    private void OnServerConnected()
    {
        // A reconnect can come while there is no table, and then only the user id is refreshed.
        Table?.ClearSceneDataOnReconnect();
        Tweens.After(0.1f, RequestGameReadyToServer).For(Object);
    }

    // The match layer is what sends "gameReady"; the link only has to know who is playing.
    private void RequestGameReadyToServer() => userId = CorvaneNetwork.Instance._userId;
}
