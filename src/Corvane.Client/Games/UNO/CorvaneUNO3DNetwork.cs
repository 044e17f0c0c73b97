namespace CorvaneUNO;

/// <summary>The card game's link to the server: it sends the player's intents and raises an event for everything that arrives.</summary>
public sealed class CorvaneUNO3DNetwork : Component
{
    public const string Channel = "uno";

    private readonly List<string> _received = [];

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

    public static CorvaneUNO3DNetwork instance { get; private set; } = null!;

    public int userId { get; private set; }

    public UNOGame gamedata { get; private set; } = new();

    private static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public void RequestForGetHandCards() => Send("getPlayerCards");

    public void RequestGetNewCard()
    {
        Log.Info("Request Get New Card");
        Send("getNewCard");
    }

    public void RequestPlayCard(Card card)
    {
        Send("playCard", card);
        Table.Turn = false;
        Table.SetRotationAndColorArrow(card);
    }

    public void RequestKeepCard()
    {
        Table.Turn = false;
        Send("keepNewCard");
    }

    public void RequestChangeColor(int color)
    {
        Table.Turn = false;
        Send("setColor", color);
    }

    public void RequestchallengeUnoForOpponnet(int opponentId) => Send("challengeSayUno", opponentId);

    public void RequestUserSayUno(int callerId) => Send("sayUno", callerId);

    public void RequestDeckOpponnetsUpdate() => Send("opponentsCardCount");

    protected override void OnCreated()
    {
        instance = this;
        CorvaneNetwork.Instance.OnServerConnected += OnServerConnected;
        RequestGameReadyToServer();
        Log.Info("UNO GAME RUN...............");

        Receive<UNOGame>("game", game =>
        {
            gamedata = game;
            OnGameReady?.Invoke(game);
        });
        Receive<PlayedCard>("onPlayedCard", played =>
        {
            // A move can fall between the game record and the hands, which are dealt onto this card.
            gamedata.groundCard = played.groundCard;
            OnReceivePlayedCard?.Invoke(played);
        });
        Receive<PlayersHand>("getPlayerCards", hands => OnGetPlayerCards?.Invoke(hands, gamedata.groundCard));
        Receive<GetNewCardData>("getNewCard", drawn => OnGetNewCard?.Invoke(drawn));
        Receive<KeepAutoCardData>("autoKeep", kept => OnAutoKeepCard?.Invoke(kept));
        Receive("wildShowColor", () => OnShowWildColorPicker?.Invoke());
        Receive("wildDrawFourShowColor", () => OnShowDrawFourColorPicker?.Invoke());
        Receive<UpdateDeckOpponnet>("opponentsCardCount", counts => OnUpdateDeckOpponnet?.Invoke(counts));
        Receive<UNOSiad>("sayUno", call => OnReceiveSaidUNO?.Invoke(call));
        Receive<GameResult>("gameResult", result => OnGameResualt?.Invoke(result));
        Receive<CardsOfPlayers>("cardsOfPlayers", hands => OnCardsOfPlayer?.Invoke(hands));
        Receive<UNOTutorial>("tutorialStep", step => OnTutorial?.Invoke(step));
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.Instance?.OnServerConnected -= OnServerConnected;
        _received.ForEach(name => CorvaneNetwork.RemoveNetworkEvent(Channel, name));
    }

    private static void Send(string action) => CorvaneNetwork.SendGameData(Channel, action);

    private static void Send<T>(string action, T payload) => CorvaneNetwork.SendGameData(Channel, action, payload);

    private void Receive(string name, Action handler)
    {
        _received.Add(name);
        CorvaneNetwork.ReceiveGameData(Channel, name, handler);
    }

    private void Receive<T>(string name, Action<T> handler)
    {
        _received.Add(name);
        CorvaneNetwork.ReceiveGameData(Channel, name, handler);
    }

    private void OnServerConnected()
    {
        Table?.ClearSceneDataOnReconnect();
        Tweens.After(0.1f, RequestGameReadyToServer).For(Object);
    }

    // The match layer is what sends "gameReady"; the link only has to know who is playing.
    private void RequestGameReadyToServer() => userId = CorvaneNetwork.Instance._userId;
}
