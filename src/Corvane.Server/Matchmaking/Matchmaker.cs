/*
 * Decides whether a player may enter a lobby or a match, and leaves the seating to Lobbies.
 * Requests from the menu and from chats are let in by Admit, which checks the arena and the coins,
 * gives up the old seat and queues the entry until after the reply. Join and Invite judge a lobby
 * inside one Alone call, so it cannot change meanwhile. PlayTutorial and ReturnTo pass the lobbies
 * by and push a match's config.
 */
using Corvane.Server.Dialogues;
using Corvane.Server.Matches;

namespace Corvane.Server.Matchmaking;

/// <summary>Judges what players ask of the lobbies: for a match, for the tutorial, to invite somebody or to follow an invitation.</summary>
internal sealed class Matchmaker(
    Lobbies lobbies,
    GameCatalogue games,
    RunningMatches matches,
    Users users,
    Bots bots,
    PendingDialogues dialogues,
    Database database,
    DomainEvents events,
    Limits limits,
    IFriendships? friendships = null) : ILobbies
{
    private const int AskForBot = 0;

    /// <summary>
    /// Reads without the lobbies' lock, and stays true through the countdown until the lobby is
    /// closed.
    /// </summary>
    public bool IsOpen(string lobbyId) => lobbies.Find(lobbyId) is not null;

    /// <summary>
    /// Presence is tested first, because entering does not take a friend out of Invited. A host in
    /// no lobby gets CanInvite.
    /// </summary>
    public FriendListStatus StatusOf(int hostId, int friendId) => lobbies.Alone(() => lobbies.Of(hostId) switch
    {
        { } lobby when lobbies.Of(friendId) == lobby => FriendListStatus.IsPresent,
        { } lobby when lobby.Invited.Contains(friendId) => FriendListStatus.Invited,
        _ => FriendListStatus.CanInvite,
    });

    public Error HostFromChat(Caller caller, MakeMatch request, Action<string> opened) => Admit(caller, request, (game, arena) =>
    {
        // The lobby must exist before the page is opened, because Describe answers a user who is
        // in none with "cancel_lobby".
        var lobby = lobbies.Host(caller, game, arena);
        caller.Push("joinMatchmaking");
        opened(lobby.Id);
    });

    public Error Request(Caller caller, MakeMatch request)
    {
        // With the flag set and nothing settled yet, the request is refused as "tutorial". Sent
        // again without the flag, it settles the offer and goes on to Admit, and later requests
        // with the flag pass too.
        if (games.Find(request.gameName) is { Rules.HasTutorial: true } wanted && !request.friendly)
        {
            // Declining the offer sends the same request again without the flag.
            if (!request.tutorial)
            {
                StopOfferingTutorial(caller.UserId, wanted);
            }
            else if (OffersTutorial(caller.UserId, wanted))
            {
                return Error.Refused("tutorial");
            }
        }

        return Admit(caller, request, (game, arena) =>
        {
            // Only a quick arena without the friendly flag seats strangers together; otherwise the
            // caller hosts a new lobby.
            if (request.friendly || arena.Type != Arena.Quick)
            {
                lobbies.Host(caller, game, arena);
            }
            else
            {
                lobbies.JoinQuick(caller, game, arena);
            }
        });
    }

    public void Join(Caller caller, string lobbyId) => lobbies.Alone(() =>
    {
        // StartsAt is set when the last seat is filled, so null means that Enter has room. During
        // the countdown only members get through, to be shown the page again.
        if (lobbies.Find(lobbyId) is not { } lobby || (lobby.StartsAt is not null && lobbies.Of(caller.UserId) != lobby))
        {
            return caller.RefuseAloud(Refusals.LobbyGone);
        }

        // Enter would first take a seated member out, which cancels the lobby if they are its last
        // person or the host of a waiting one.
        if (lobbies.Of(caller.UserId) != lobby)
        {
            if (!matches.CanPay(caller.UserId, lobby.Arena))
            {
                return caller.RefuseAloud(Refusals.TooFewCoins);
            }

            lobbies.Enter(lobby, caller);
        }

        caller.Push("joinMatchmaking");
        return Error.Ok();
    });

    public Error Invite(Caller caller, int friendId) => lobbies.Alone(() =>
    {
        if (lobbies.Of(caller.UserId) is not { StartsAt: null } lobby)
        {
            return caller.RefuseAloud(Refusals.LobbyGone);
        }

        if (lobby.AdminId != caller.UserId)
        {
            return caller.RefuseAloud(Refusals.NotTheHost);
        }

        if (friendId == AskForBot)
        {
            // By then the lobby may have filled or closed, so AddBot checks both again.
            caller.AfterReply(() => lobbies.AddBot(lobby));
        }
        else if (friendships?.StatusOf(caller.UserId, friendId) != FriendStatus.IsFriend)
        {
            // Without a friendship service the status is null, which also ends here.
            return caller.RefuseAloud(Refusals.NotAFriend);
        }
        else if (!limits.AllowsWriting(caller.UserId))
        {
            return caller.RefuseAloud(Limits.TooFast);
        }
        else if (lobby.Invited.Add(friendId))
        {
            // Inviting the same friend again is accepted but raises nothing, until
            // ForgetInvitation has removed them.
            events.Raise(new LobbyInvitation(lobby.Id, lobby.Game.Name, caller.UserId, friendId));
        }

        return Error.Ok();
    });

    public void ForgetInvitation(string lobbyId, int friendId) => lobbies.Alone(() => lobbies.Find(lobbyId)?.Invited.Remove(friendId));

    /// <summary>
    /// Coins are not checked here. Playing also settles the offer, so Request does not make it
    /// again.
    /// </summary>
    public void PlayTutorial(Caller caller, string gameName)
    {
        if (games.Find(gameName) is not { } game)
        {
            caller.Alert(Refusals.NoSuchArena);
            return;
        }

        lobbies.Leave(caller.UserId);
        StopOfferingTutorial(caller.UserId, game);

        // A second tap on the button must not replace the match that the first is already opening.
        var match = matches.UnfinishedOf(caller.UserId).FirstOrDefault(open => open.Table.IsTutorial && open.Game == game)
            ?? matches.Start(game, game.Tutorial, [users.Get(caller.UserId), .. bots.Pick(game.Tutorial.Capacity - 1, except: [])])!;
        caller.Push("startGame", match.Config);
    }

    public void ReturnTo(Caller caller, UserGames unfinished)
    {
        if (matches.Find(unfinished.gameId, caller.UserId) is { } match)
        {
            lobbies.Leave(caller.UserId);
            caller.Push("startGame", match.Config);
        }
        else
        {
            // It ended while the player was in the menu, so its result is still waiting to be shown.
            caller.Alert(Refusals.MatchOver, AlertStatus.Warning);
            dialogues.Push(caller.UserId);
        }
    }

    /// <summary>The old lobby is cancelled before the acknowledgement, and the new one entered after it.</summary>
    private Error Admit(Caller caller, MakeMatch request, Action<GameEntry, Arena> enter)
    {
        if (games.Find(request.gameName) is not { } game
            || game.Arenas.FirstOrDefault(arena => arena.Id == request.settingId) is not { } arena)
        {
            return caller.RefuseAloud(Refusals.NoSuchArena);
        }

        if (!matches.CanPay(caller.UserId, arena))
        {
            return caller.RefuseAloud(Refusals.TooFewCoins);
        }

        // Both checks come first, so a refused request leaves the player's present lobby alone.
        lobbies.Leave(caller.UserId);
        caller.AfterReply(() => enter(game, arena));
        return Error.Ok();
    }

    private bool OffersTutorial(int userId, GameEntry game) =>
        !database.Find<bool>("SELECT 1 FROM settled_tutorials WHERE user_id = @userId AND game = @Name", new { userId, game.Name });

    /// <summary>
    /// Runs again for the same pair when a player declines or plays more than once, hence OR
    /// IGNORE.
    /// </summary>
    private void StopOfferingTutorial(int userId, GameEntry game) =>
        database.Execute("INSERT OR IGNORE INTO settled_tutorials VALUES (@userId, @Name)", new { userId, game.Name });
}
