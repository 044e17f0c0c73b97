/*
 * Turns an invite code into a friendship, and remembers in the referrals table who has followed
 * whose link. That table decides two things: whether a code still befriends at once or only sends
 * a request, and which reward its owner gets next. Follow does all of it in one transaction, and
 * keeps the good news back until the commit.
 */
using Corvane.Server.Economy;
using Corvane.Server.Home;

namespace Corvane.Server.Social;

/// <summary>Personal invite links. The first time that somebody follows one, it makes a friend at once and pays its owner.</summary>
internal sealed class Referrals(Database database, FriendDesk friends, Users users, Ledger ledger, Currencies currencies)
{
    /// <summary>
    /// Ordered by turn: the entry at index n pays for the friend who comes after n earlier ones.
    /// </summary>
    private readonly AddFriendRewardData[] _rewards = DataFiles.Catalogue<AddFriendRewardData[]>("Social/Friends/invite-rewards.json");

    public AddFriendProgressData ProgressOf(Caller caller) => new()
    {
        rewards = _rewards,
        progress = CountOf(caller.UserId),
        inviteLink = Links.ToFriend(users.Get(caller.UserId).InviteCode),
    };

    public void Follow(Caller caller, string code) => database.Transaction(() =>
    {
        if (users.FindByInviteCode(code) is not { } owner)
        {
            caller.Alert(Say.BadLink);
        }
        else if (HasFollowed(owner.Id, caller.UserId))
        {
            // A link never changes, and must not let somebody whom its owner has dropped force their way back.
            if (!friends.Ask(caller, owner.Name).error)
            {
                database.AfterCommit(() => caller.Alert(Say.Asked(owner.Name), AlertStatus.Successed));
            }
        }
        else if (!friends.Befriend(caller, owner).error)
        {
            // Reached only when the friendship was made. After a refusal nothing is recorded, so
            // the same link can still befriend and pay later.
            Reward(owner.Id, caller.UserId);
            database.AfterCommit(() => caller.Alert(Say.NowFriends(owner.Name), AlertStatus.Successed));
        }
    });

    private int CountOf(int userId) => database.Find<int>("SELECT count(*) FROM referrals WHERE inviter_id = @userId", new { userId });

    private bool HasFollowed(int ownerId, int friendId) =>
        database.Find<bool>("SELECT 1 FROM referrals WHERE inviter_id = @ownerId AND friend_id = @friendId", new { ownerId, friendId });

    private void Reward(int ownerId, int friendId)
    {
        // Counted before the insert, so that it is the index of the reward. With three rewards,
        // the first friend finds 0 and earns _rewards[0]; the fourth finds 3, and is recorded but
        // earns nothing.
        var earlier = CountOf(ownerId);
        database.Execute("INSERT INTO referrals VALUES (@ownerId, @friendId)", new { ownerId, friendId });
        if (earlier < _rewards.Length)
        {
            var reward = _rewards[earlier];
            ledger.Post(ownerId, reward.type == CorvaneResource.GEM ? Currency.Gems : Currency.Coins, reward.amount, $"invite:{friendId}");
            currencies.Push(ownerId);
        }
    }
}
