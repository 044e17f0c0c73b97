/*
 * Looks a request up by its id, checks that the caller has a part in it, and hands it on by its
 * type: to the friends, to the group memberships, or to the lobby. Accept and Reject each run in
 * one transaction, and calls into the lobbies are put off until the reply or the commit. Drop is
 * the shared way to remove a single request here.
 */
using Corvane.Server.Home;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Answers the requests of the friends page. The lobbies are called only outside a transaction, as they demand.</summary>
internal sealed class RequestDesk(
    Database database,
    Requests requests,
    FriendDesk friends,
    MembershipDesk members,
    Users users,
    Bulletin bulletin,
    Notifier notifier,
    ILobbies lobbies)
{
    public Error Accept(Caller caller, int requestId) => database.Transaction(() =>
    {
        // Only the recipient may accept. A request meant for somebody else gets the same answer as
        // one that does not exist.
        if (requests.Find(requestId) is not { } request || request.ToId != caller.UserId)
        {
            return caller.RefuseAloud(Say.NoSuchRequest);
        }

        switch (request.Type)
        {
            case RequestType.AddFriend:
                return friends.Befriend(caller, users.Get(request.FromId));
            case RequestType.AddToGroup:
                return members.Accept(caller, request);
            // Whatever is neither a friend request nor a group invitation is taken for a lobby
            // invitation.
            default:
                Drop(request);
                caller.AfterReply(() => lobbies.Join(caller, request.LobbyId));
                return Error.Ok();
        }
    });

    /// <summary>Either side may do away with a request.</summary>
    public Error Reject(Caller caller, int requestId) => database.Transaction(() =>
    {
        if (requests.Find(requestId) is not { } request || (request.ToId != caller.UserId && request.FromId != caller.UserId))
        {
            return caller.RefuseAloud(Say.NoSuchRequest);
        }

        Drop(request);
        if (request.Type == RequestType.AddFriend)
        {
            // While the request waited, its sender saw the other as pending; that has just ended.
            friends.UpdateSearch(request.FromId, request.ToId);
        }

        return Error.Ok();
    });

    public void InviteToLobby(LobbyInvitation invitation)
    {
        var (lobbyId, _, fromId, toId) = invitation;
        requests.Add(new Request { Type = RequestType.InviteToGame, FromId = fromId, ToId = toId, LobbyId = lobbyId });
        bulletin.RequestsChanged(fromId, toId);
        notifier.Notify(toId, Say.GameInvitationTitle, Say.InvitesToPlay(users.Get(fromId).Name));
    }

    /// <summary>
    /// Removes the requests directly and not through Drop, so the lobby is not called back about
    /// each one.
    /// </summary>
    public void DropInvitationsTo(string lobbyId) => bulletin.RequestsChanged(requests.Remove(requests.ToLobby(lobbyId)));

    private void Drop(Request request)
    {
        bulletin.RequestsChanged(requests.Remove(request));
        if (request.Type == RequestType.InviteToGame)
        {
            database.AfterCommit(() => lobbies.ForgetInvitation(request.LobbyId, request.ToId));
        }
    }
}
