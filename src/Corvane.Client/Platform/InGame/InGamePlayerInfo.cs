/*
 * Game initialization, or a server connection while the players are unknown, sends the request
 * with the game's id. The reply reaches GetProfiles, which stores the players, announces them and
 * then calls GameReady for the full state. CorvaneGame in turn comes back here to ask when
 * hasAvatar is still false.
 */
namespace Corvane.Mono;

/// <summary>Fetches the players of the match and hands them round. They always arrive before the game's first full state.</summary>
public sealed class InGamePlayerInfo : Component
{
    private const string PlayersEvent = "game_players_info";

    /// <summary>The players by seat, without their items. A repeated reply appends them again.</summary>
    public readonly List<PlayerInfo> avatarObjects = [];

    public event Action<PlayerInfo[]>? OnPlayerInfoReady;

    public static InGamePlayerInfo Instance { get; private set; } = null!;

    public bool hasAvatar { get; private set; }

    private CorvaneGame Game => Object.Require<CorvaneGame>();

    public void SendGameCharacterAck() => CorvaneNetwork.Send(PlayersEvent, Game.GameId);

    public void GetProfiles(GameCharacterRoot root)
    {
        // Sets hasAvatar before GameReady reads it; in the other order GameReady would request the
        // players again instead of the state.
        HandleCharacters(root.playersInfo);
        // Listeners get the full entries, items included, before the state is requested; the
        // copies in avatarObjects lack the items.
        Stage.Guard(OnPlayerInfoReady, root.playersInfo);
        Game.GameReady();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        CorvaneApp.instance.OnInitializeGame += OnInitializeGame;
        CorvaneNetwork.Receive<GameCharacterRoot>(PlayersEvent, GetProfiles);
        CorvaneNetwork.Instance.OnServerConnected += OnServerConnected;
    }

    protected override void OnDisabled()
    {
        CorvaneApp.instance?.OnInitializeGame -= OnInitializeGame;
        CorvaneNetwork.RemoveNetworkEvent(PlayersEvent);
        CorvaneNetwork.Instance?.OnServerConnected -= OnServerConnected;
    }

    private void HandleCharacters(PlayerInfo[] players)
    {
        avatarObjects.AddRange(players.Select(p => new PlayerInfo { id = p.id, name = p.name, level = p.level, character = p.character }));
        hasAvatar = true;
    }

    private void OnInitializeGame(CorvaneGame game) => SendGameCharacterAck();

    private void OnServerConnected()
    {
        // Once the players are known, CorvaneGame's own handler asks for the state.
        if (!hasAvatar)
        {
            SendGameCharacterAck();
        }
    }
}
