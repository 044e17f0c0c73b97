/*
 * Lists people with their level and a status that tells what can be done with them. Search looks
 * up strangers by name. ForLobby and ForGroup both go through FriendsOf and differ in the function
 * they pass to give each friend's status. Everything here reads and nothing is stored; a refusal
 * comes back as an error inside the list.
 */
using Corvane.Server.Matches;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Lists people to choose from: strangers by name, and friends to invite.</summary>
internal sealed class FriendFinder(
    Friendships friendships,
    Requests requests,
    Groups groups,
    Users users,
    Standings standings,
    Ranks ranks,
    Profiles profiles,
    ILobbies lobbies)
{
    private const int MostResults = 20;

    public AddFriendList Search(Caller caller, string text)
    {
        var wanted = UserNames.Tidy(text);
        // Measured after tidying, so what Tidy removes does not count against the length.
        if (wanted.Length > UserNames.Longest)
        {
            return new AddFriendList { error = true, msg = Say.SearchTooLong.In(caller.Language) };
        }

        // An empty search gives an empty list without asking the database.
        var found = wanted.Length == 0 ? [] : users.Search(wanted, except: caller.UserId, MostResults);
        return new AddFriendList
        {
            users = found.ConvertAll(user => new AddFriendData
            {
                userId = user.Id,
                userName = user.Name,
                avatar = user.Avatar,
                level = standings.LevelOf(user.Id).Level,
                status = friendships.SearchStatusOf(caller.UserId, user.Id),
            }),
        };
    }

    public UserList ForLobby(Caller caller) => FriendsOf(caller.UserId, friendId => lobbies.StatusOf(caller.UserId, friendId));

    public UserList ForGroup(Caller caller, int groupId)
    {
        var members = groups.MembersOf(groupId);
        // Only a listed member may see who is in the group or has been invited.
        if (!members.Contains(caller.UserId))
        {
            return new UserList { error = true, msg = Say.NotYourChat.In(caller.Language) };
        }

        // The caller's own invitations alone: a friend whom another member invited still shows as
        // CanInvite.
        var invited = requests.ToGroup(groupId).FindAll(request => request.FromId == caller.UserId);
        // Membership is tested first, so a friend who has joined shows as present even if an
        // invitation remains.
        return FriendsOf(caller.UserId, friendId =>
            members.Contains(friendId) ? FriendListStatus.IsPresent
            : invited.Exists(request => request.ToId == friendId) ? FriendListStatus.Invited
            : FriendListStatus.CanInvite);
    }

    private UserList FriendsOf(int userId, Func<int, FriendListStatus> statusOf)
    {
        var ids = friendships.FriendsOf(userId);
        // Asked once for all the ids; the function it returns then gives each friend's rank.
        var rankOf = ranks.Overall(ids);
        var friends = ids.Select(users.Get).Select(friend => new FriendData
        {
            id = friend.Id,
            name = friend.Name,
            ccd = friend.Avatar,
            online = profiles.ShowsAsOnline(friend),
            level = standings.LevelOf(friend.Id).Level,
            rank = rankOf(friend.Id),
            status = statusOf(friend.Id),
        });
        // Friends shown as online come first, each half by name. The rows are built here, as the
        // query above is lazy.
        return new UserList { friends = [.. friends.OrderByDescending(friend => friend.online).ThenBy(friend => friend.name)] };
    }
}
