/*
 * Stores a friendship as two mirrored rows, one for each direction, so that a lookup for either
 * user reads only user_id. Add and Remove touch both rows in a single statement, which keeps the
 * two directions in step. StatusOf reads the friendships first and the waiting requests only when
 * there is none, and SearchStatusOf translates its answer.
 */
using Corvane.Server.Matches;

namespace Corvane.Server.Social;

/// <summary>Who is whose friend.</summary>
public sealed class Friendships(Database database, Requests requests) : IFriendships
{
    /// <summary>
    /// Add does not check this limit, so whoever calls it must have done so.
    /// </summary>
    public const int MostFriends = 300;

    public bool Exists(int userId, int otherId) =>
        database.Find<bool>("SELECT 1 FROM friendships WHERE user_id = @userId AND friend_id = @otherId", new { userId, otherId });

    /// <summary>A request counts only for the one who sent it; the other may still ask in turn, which accepts it.</summary>
    public FriendStatus StatusOf(int userId, int otherId) =>
        Exists(userId, otherId) ? FriendStatus.IsFriend
        : requests.Between(userId, otherId).Exists(request => request.Type == RequestType.AddFriend && request.FromId == userId)
            ? FriendStatus.RequestFriend
            : FriendStatus.NotFriend;

    public FriendStatus SearchStatusOf(int userId, int otherId) => StatusOf(userId, otherId) switch
    {
        FriendStatus.IsFriend => SearchStatus.Friends,
        FriendStatus.RequestFriend => SearchStatus.Pending,
        _ => SearchStatus.Stranger,
    };

    public List<int> FriendsOf(int userId) =>
        database.Query<int>("SELECT friend_id FROM friendships WHERE user_id = @userId", new { userId });

    /// <summary>
    /// OR IGNORE makes a repeated call harmless: rows that exist already stay as they are.
    /// </summary>
    public void Add(int userId, int otherId) =>
        database.Execute("INSERT OR IGNORE INTO friendships VALUES (@userId, @otherId), (@otherId, @userId)", new { userId, otherId });

    public void Remove(int userId, int otherId) => database.Execute(
        "DELETE FROM friendships WHERE (user_id, friend_id) IN (VALUES (@userId, @otherId), (@otherId, @userId))", new { userId, otherId });
}
