/*
 * Makes, asks for and ends friendships, each in a transaction that also clears the requests
 * between the two. Ask turns into Befriend when the other person has asked already, and Befriend
 * can also be called directly. Refusals go back through caller.RefuseAloud before anything is
 * changed. Lists and search rows are pushed after the commit, so open pages see the stored state.
 */
using Corvane.Server.Home;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Makes and ends friendships.</summary>
internal sealed class FriendDesk(
    Database database,
    Friendships friendships,
    Requests requests,
    Conversations conversations,
    Users users,
    Bulletin bulletin,
    Presence presence,
    Notifier notifier,
    Limits limits)
{
    public Error Ask(Caller caller, string name) => database.Transaction(() =>
    {
        var other = users.FindByName(name);
        // Null means that nothing stands in the way. An unknown name is caught first, so
        // ObstacleTo never gets a null user and the code below can rely on one.
        if ((other is null ? Say.NoSuchUser : ObstacleTo(caller.UserId, other)) is { } obstacle)
        {
            return caller.RefuseAloud(obstacle);
        }

        // The ids are the other way round on purpose: this asks whether the other has a request
        // out to the caller. If so, two crossing requests become a friendship, with no need for
        // room or for the writing limit.
        if (friendships.StatusOf(other!.Id, caller.UserId) == FriendStatus.RequestFriend)
        {
            return Befriend(caller, other);
        }

        if (!requests.HaveRoom(caller.UserId, other.Id))
        {
            return caller.RefuseAloud(Say.TooManyRequests);
        }

        if (!limits.AllowsWriting(caller.UserId))
        {
            return caller.RefuseAloud(Limits.TooFast);
        }

        // When Add returns false nobody is pushed or notified, but the caller still gets Ok.
        if (requests.Add(new Request { Type = RequestType.AddFriend, FromId = caller.UserId, ToId = other.Id }))
        {
            bulletin.RequestsChanged(caller.UserId, other.Id);
            notifier.Notify(other.Id, Say.FriendRequestTitle, Say.WantsToBeFriends(users.Get(caller.UserId).Name));
        }

        return Error.Ok();
    });

    /// <summary>For when the other has consented already, by a request or by their link.</summary>
    public Error Befriend(Caller caller, User other) => database.Transaction(() =>
    {
        // Checked here as well, because a caller coming by a link has not been through Ask.
        if (ObstacleTo(caller.UserId, other) is { } obstacle)
        {
            return caller.RefuseAloud(obstacle);
        }

        friendships.Add(caller.UserId, other.Id);
        // What Remove returns tells the bulletin whose request lists to refresh.
        bulletin.RequestsChanged(requests.Remove(requests.Between(caller.UserId, other.Id)));
        bulletin.ContactsChanged(caller.UserId, other.Id);
        notifier.Notify(other.Id, Say.NewFriendTitle, Say.NowFriends(users.Get(caller.UserId).Name));
        UpdateSearch(other.Id, caller.UserId);

        // The search row turns to "pending" on the acknowledgement, so the truth has to come after that.
        caller.AfterReply(() => UpdateSearch(caller.UserId, other.Id));
        return Error.Ok();
    });

    /// <summary>Ends a friendship, or takes back the request for one, along with every invitation between the two.</summary>
    public Error End(Caller caller, int otherId) => database.Transaction(() =>
    {
        // A pending request also gets past this check. It is then removed with the others, and the
        // steps for a real friendship are skipped.
        var status = friendships.StatusOf(caller.UserId, otherId);
        if (status == FriendStatus.NotFriend)
        {
            return caller.RefuseAloud(Say.NotFriends);
        }

        bulletin.RequestsChanged(requests.Remove(requests.Between(caller.UserId, otherId)));
        if (status == FriendStatus.IsFriend)
        {
            var chat = Conversation.Between(caller.UserId, otherId);
            friendships.Remove(caller.UserId, otherId);
            // Has to come before the two Close calls: the viewers are read from the open chats at
            // once, and those rows are about to go.
            bulletin.ToViewers(chat, "update_unFriend");
            conversations.Close(caller.UserId, chat);
            conversations.Close(otherId, chat);
            bulletin.ContactsChanged(caller.UserId, otherId);
            UpdateSearch(otherId, caller.UserId);
        }

        return Error.Ok();
    });

    /// <summary>Corrects the row of <paramref name="otherId"/> in the user's search results.</summary>
    public void UpdateSearch(int userId, int otherId) => database.AfterCommit(() => presence.Push(
        userId, "UpdateAddToFriendsList",
        new AddFriendUpdateData { userId = otherId, status = friendships.SearchStatusOf(userId, otherId) }));

    /// <summary>
    /// The first match decides the reason given. Asking oneself is therefore told as such, even
    /// with a full list. Both lists are checked for room, as a friendship adds one entry to each.
    /// </summary>
    private Bilingual? ObstacleTo(int userId, User other) => other switch
    {
        _ when other.Id == userId => Say.NotYourself,
        { IsBot: true } => Say.TakesNoFriends,
        _ when friendships.Exists(userId, other.Id) => Say.AlreadyFriends,
        _ when IsFull(userId) || IsFull(other.Id) => Say.TooManyFriends,
        _ => null,
    };

    /// <summary>
    /// Having exactly the maximum already counts as full, since one more is about to be added.
    /// </summary>
    private bool IsFull(int userId) => friendships.FriendsOf(userId).Count >= Friendships.MostFriends;
}
