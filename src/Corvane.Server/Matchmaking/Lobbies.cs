using System.Collections.Concurrent;
using Corvane.Server.Matches;

namespace Corvane.Server.Matchmaking;

/// <summary>The lobbies, from the first player to the start of the match. A user is in one at a time.</summary>
internal sealed class Lobbies(
    RunningMatches matches, Standings standings, Users users, Bots bots, TimeProvider time, DomainEvents events, ILogger<Lobbies> log)
    : IDisposable
{
    public static readonly TimeSpan BotWait = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan Countdown = TimeSpan.FromSeconds(3);

    private readonly Lock _turn = new();
    private readonly ConcurrentDictionary<string, Lobby> _byId = [];
    private readonly ConcurrentDictionary<int, Lobby> _byUser = [];

    public Lobby? Find(string id) => _byId.GetValueOrDefault(id);

    public Lobby? Of(int userId) => _byUser.GetValueOrDefault(userId);

    /// <summary>Runs <paramref name="work"/> while no lobby changes.</summary>
    public T Alone<T>(Func<T> work)
    {
        lock (_turn)
        {
            return work();
        }
    }

    public void JoinQuick(Caller caller, GameEntry game, Arena arena)
    {
        lock (_turn)
        {
            Leave(caller.UserId);
            var lobby =
                _byId.Values.FirstOrDefault(open => open is { AdminId: Lobby.NoAdmin, StartsAt: null } && open.Arena.Id == arena.Id);
            if (lobby is null)
            {
                lobby = Open(game, arena, Lobby.NoAdmin);
                After(BotWait, lobby, FillWithBots);
            }

            Enter(lobby, caller);
        }
    }

    public Lobby Host(Caller caller, GameEntry game, Arena arena)
    {
        lock (_turn)
        {
            var lobby = Open(game, arena, caller.UserId);
            Enter(lobby, caller);
            return lobby;
        }
    }

    /// <summary>Seats a person in a lobby that has room.</summary>
    public void Enter(Lobby lobby, Caller caller)
    {
        lock (_turn)
        {
            Leave(caller.UserId);
            _byUser[caller.UserId] = lobby;
            Add(lobby, users.Get(caller.UserId), caller);
        }
    }

    /// <summary>Seats a bot, if the lobby is still open and has room.</summary>
    public void AddBot(Lobby lobby)
    {
        lock (_turn)
        {
            if (_byId.ContainsKey(lobby.Id) && lobby.Members.Count < lobby.Arena.Capacity)
            {
                Add(lobby, bots.Pick(1, except: lobby.Members.Select(member => member.User.Id))[0], caller: null);
            }
        }
    }

    /// <summary>Takes a user out of their lobby, if any. Unless they asked for it themselves, their page is told to close.</summary>
    public void Leave(int userId, bool tell = true)
    {
        lock (_turn)
        {
            if (!_byUser.TryRemove(userId, out var lobby))
            {
                return;
            }

            var member = lobby.Members.First(member => member.User.Id == userId);
            lobby.Members.Remove(member);
            if (tell)
            {
                member.Caller?.Push("cancel_lobby");
            }

            if (!lobby.People.Any() || (userId == lobby.AdminId && lobby.StartsAt is null))
            {
                Cancel(lobby);
                return;
            }

            lobby.Push("remove_from_lobby", userId);

            // During the countdown the others can no longer leave, so their match must still start.
            if (lobby.StartsAt is not null)
            {
                FillWithBots(lobby);
            }
        }
    }

    /// <summary>Answers a lobby page that has just opened.</summary>
    public void Describe(Caller caller)
    {
        lock (_turn)
        {
            if (Of(caller.UserId) is not { } lobby)
            {
                caller.Push("cancel_lobby");
                return;
            }

            caller.Push("update_lobby", lobby.Describe(caller));
            if (lobby.StartsAt is { } start)
            {
                caller.Push("lobby_is_filled", SecondsUntil(start));
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            foreach (var lobby in _byId.Values)
            {
                lobby.Timer?.Dispose();
                lobby.Timer = null;
            }
        }
    }

    private Lobby Open(GameEntry game, Arena arena, int adminId)
    {
        var lobby = new Lobby(game, arena, adminId);
        return _byId[lobby.Id] = lobby;
    }

    private void Add(Lobby lobby, User user, Caller? caller)
    {
        var member = new LobbyMember(user, standings.LevelOf(user.Id).Level, caller);
        lobby.Push("add_to_lobby", member.Info);
        lobby.Members.Add(member);
        if (lobby.StartsAt is null && lobby.Members.Count == lobby.Arena.Capacity)
        {
            // The start is set before it is announced: a member who hears of it may act on the countdown at once.
            lobby.StartsAt = time.GetUtcNow() + Countdown;
            After(Countdown, lobby, Start);
            lobby.Push("lobby_is_filled", SecondsUntil(lobby.StartsAt.Value));
        }
    }

    private void FillWithBots(Lobby lobby)
    {
        for (var seat = lobby.Members.Count; seat < lobby.Arena.Capacity; seat++)
        {
            AddBot(lobby);
        }
    }

    private void Start(Lobby lobby)
    {
        // Coins can be spent while waiting; whoever can no longer pay makes way for a bot.
        foreach (var member in lobby.People.Where(member => !matches.CanPay(member.User.Id, lobby.Arena)).ToList())
        {
            Leave(member.User.Id);
            member.Caller!.Alert(Refusals.TooFewCoins);
        }

        if (!lobby.People.Any())
        {
            return;
        }

        if (matches.Start(lobby.Game, lobby.Arena, [.. lobby.Members.Select(member => member.User)]) is { } match)
        {
            lobby.Push("startGame", match.Config);
            Close(lobby);
        }
        else
        {
            Cancel(lobby);
        }
    }

    private void Cancel(Lobby lobby)
    {
        lobby.Push("cancel_lobby");
        Close(lobby);
    }

    private void Close(Lobby lobby)
    {
        lobby.Timer?.Dispose();
        lobby.Timer = null;
        foreach (var member in lobby.People)
        {
            _byUser.TryRemove(member.User.Id, out _);
        }

        if (_byId.TryRemove(lobby.Id, out _))
        {
            events.Raise(new LobbyClosed(lobby.Id));
        }
    }

    private void After(TimeSpan wait, Lobby lobby, Action<Lobby> work)
    {
        lobby.Timer?.Dispose();
        ITimer? timer = null;
        lobby.Timer = timer = time.CreateTimer(_ => Fire(), null, wait, Timeout.InfiniteTimeSpan);

        void Fire()
        {
            lock (_turn)
            {
                try
                {
                    // A timer that was replaced may already have been on its way.
                    if (lobby.Timer == timer)
                    {
                        work(lobby);
                    }
                }
                catch (Exception fault)
                {
                    log.LogError(fault, "A {Game} lobby failed and was cancelled", lobby.Game.Name);
                    Cancel(lobby);
                }
            }
        }
    }

    private LobbyReadyData SecondsUntil(DateTimeOffset start) =>
        new() { time = (int)Math.Max(0, Math.Ceiling((start - time.GetUtcNow()).TotalSeconds)) };
}
