namespace Corvane.Server.Matchmaking;

/// <summary>
/// The lobbies as chats and friend lists need them; see also <see cref="LobbyInvitation"/> and <see cref="LobbyClosed"/>.
/// Only <see cref="IsOpen"/> may be called inside a transaction.
/// </summary>
public interface ILobbies
{
    /// <summary>Lobbies do not outlive the server, so after a restart this is false for every earlier one.</summary>
    bool IsOpen(string lobbyId);

    /// <summary>How a friend stands to the lobby that the host is in.</summary>
    FriendListStatus StatusOf(int hostId, int friendId);

    /// <summary>
    /// The acknowledgement of a match request from a chat. If it is granted, then after the reply the caller is taken to a new
    /// lobby and <paramref name="opened"/> gets its id, which "join_lobby" accepts.
    /// </summary>
    Error HostFromChat(Caller caller, MakeMatch request, Action<string> opened);

    /// <summary>Takes the caller to a lobby, or tells them why not.</summary>
    void Join(Caller caller, string lobbyId);

    /// <summary>An invitation was answered or taken back, so the friend can be invited again.</summary>
    void ForgetInvitation(string lobbyId, int friendId);
}
