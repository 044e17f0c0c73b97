namespace Corvane.Server.Matches;

/// <summary>What matches and lobbies need to know of the social graph.</summary>
public interface IFriendships
{
    FriendStatus StatusOf(int userId, int otherId);
}
