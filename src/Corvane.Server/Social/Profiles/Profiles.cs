/*
 * Gathers a user's standing from the tables of users, friendships, results and ranks each time it
 * is asked. Of builds the profile that any caller may see; Own takes that same profile for the
 * caller and adds the balances, which Of never reads. AsMembers makes the shorter entries for
 * lists of group members.
 */
using Corvane.Server.Economy;
using Corvane.Server.Matches;

namespace Corvane.Server.Social;

/// <summary>What may be known of a user: by themselves, and by anybody else.</summary>
internal sealed class Profiles(
    Users users,
    Friendships friendships,
    Standings standings,
    Ranks ranks,
    GameCatalogue games,
    Ledger ledger,
    Presence presence,
    TimeProvider time)
{
    public ProfileData Own(Caller caller)
    {
        var profile = Of(caller, caller.UserId);
        var (coins, gems) = ledger.BalanceOf(caller.UserId);
        return new ProfileData
        {
            id = profile.id,
            name = profile.name,
            level = profile.level,
            soft_currency = coins,
            hard_currency = gems,
            wins = profile.wins,
            age = profile.age,
            friends = profile.friends,
            games = profile.games,
        };
    }

    /// <summary>
    /// An unknown user gives an alert and an empty profile, never null.
    /// </summary>
    public UserProfile Of(Caller caller, int userId)
    {
        if (users.Find(userId) is not { } user)
        {
            caller.Alert(Say.NoSuchUser);
            return new UserProfile();
        }

        var records = games.All.Select(game => (game.Name, Standing: standings.Of(userId, game.Name))).ToList();
        // The wins here are a plain total over all games, while Detail gives a percentage. The age
        // counts whole days: an account made 36 hours ago is 1 day old.
        return new UserProfile
        {
            id = userId,
            name = user.Name,
            avatar = user.Avatar,
            level = standings.LevelOf(userId).Level,
            wins = records.Sum(record => record.Standing.Wins),
            age = (time.GetUtcNow() - DateTimeOffset.FromUnixTimeMilliseconds(user.CreatedAt)).Days,
            friends = friendships.FriendsOf(userId).Count,
            friendStatus = friendships.StatusOf(caller.UserId, userId),
            games = [.. records.OrderByDescending(record => record.Standing.Played).Select(record => Detail(record.Name, record.Standing))],
        };
    }

    /// <summary>
    /// Users who hide their presence look the same as those who are offline.
    /// </summary>
    public bool ShowsAsOnline(User user) => user.ShowsOnline && presence.IsOnline(user.Id);

    /// <summary>
    /// The ranks are fetched once for the whole list. The result keeps the order of the ids, so a
    /// single id can be read back at index 0.
    /// </summary>
    public List<MemberInfo> AsMembers(List<int> userIds)
    {
        var rankOf = ranks.Overall(userIds);
        return userIds.ConvertAll(users.Get).ConvertAll(user => new MemberInfo
        {
            userId = user.Id,
            userName = user.Name,
            avatar = user.Avatar,
            level = standings.LevelOf(user.Id).Level,
            rank = rankOf(user.Id),
        });
    }

    private GamePlayedDetailData Detail(string game, Standing standing)
    {
        // A game never played is caught below before the division, as 0.0 / 0 would give NaN. 7
        // wins in 12 give 58.33, so 58; halves go to the even number, so 1 in 8, or 12.5, gives
        // 12.
        var (level, xp, maxXp) = Standings.LevelFor(standing.Xp);
        return new GamePlayedDetailData
        {
            name = game,
            level = level,
            current_xp = xp,
            max_xp = maxXp,
            played = standing.Played,

            // The app shows this one as a percentage.
            wins = standing.Played == 0 ? 0 : (int)Math.Round(100.0 * standing.Wins / standing.Played),
            rank = standing.Played == 0 ? 0 : ranks.InGame(game, standing.Cups),
        };
    }
}
