using Corvane.Server.Matches;

namespace Corvane.Server.Matchmaking;

/// <summary>The players gathered for one match so far. Only touched under the lock of <see cref="Lobbies"/>.</summary>
internal sealed class Lobby(GameEntry game, Arena arena, int adminId)
{
    public const int NoAdmin = 0;

    /// <summary>Unguessable, because knowing it is enough to join.</summary>
    public string Id { get; } = Secrets.NewLinkCode();

    public GameEntry Game => game;

    public Arena Arena => arena;

    /// <summary>Who fills a lobby among friends; a quick lobby has nobody.</summary>
    public int AdminId => adminId;

    public List<LobbyMember> Members { get; } = [];

    public HashSet<int> Invited { get; } = [];

    /// <summary>Set once the lobby is full.</summary>
    public DateTimeOffset? StartsAt { get; set; }

    /// <summary>Brings the bots while the lobby waits, and starts the match once it is full.</summary>
    public ITimer? Timer { get; set; }

    public IEnumerable<LobbyMember> People => Members.Where(member => member.Caller is not null);

    public JoinToLobby Describe(Caller viewer) => new()
    {
        players = [.. Members.Select(member => member.Info)],
        arenaLevel = arena.Level,
        arenaName = arena.Name.In(viewer.Language),
        gameName = game.Name,
        adminId = adminId,
        shareLink = viewer.UserId == adminId ? Links.ToLobby(Id) : "",
        capacity = arena.Capacity,
    };

    public void Push(string name, object? payload = null)
    {
        foreach (var member in Members)
        {
            member.Caller?.Push(name, payload);
        }
    }
}

/// <summary>Someone in a lobby, with the connection that they came on; a bot has none.</summary>
internal sealed record LobbyMember(User User, int Level, Caller? Caller)
{
    public LobbyPlayerInfo Info => new() { character = User.Avatar, playerName = User.Name, playerLevel = Level, playerId = User.Id };
}

/// <summary>A lobby's administrator has invited a friend.</summary>
public sealed record LobbyInvitation(string LobbyId, string Game, int FromUserId, int ToUserId);

/// <summary>A lobby can no longer be joined: its match began, or it was given up.</summary>
public sealed record LobbyClosed(string LobbyId);
