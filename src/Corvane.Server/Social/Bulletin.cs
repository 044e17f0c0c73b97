using Corvane.Server.Home;

namespace Corvane.Server.Social;

/// <summary>Keeps people's open pages up to date. Everything goes out once the current transaction is stored.</summary>
internal sealed class Bulletin(Database database, Presence presence, ContactLists lists, Conversations conversations, Notifier notifier)
{
    public void ContactsChanged(params IEnumerable<int> userIds) => Refresh(userIds, "friendList", lists.ContactsOf);

    public void RequestsChanged(params IEnumerable<int> userIds) => Refresh(userIds, "friendRequestList", lists.RequestsOf);

    public void RequestsChanged(IEnumerable<Request> requests) =>
        RequestsChanged(requests.SelectMany(request => new[] { request.FromId, request.ToId }).Distinct());

    /// <summary>For the pushes that name no conversation, and so may only reach those who have this one open.</summary>
    public void ToViewers(Conversation conversation, string name, object? payload = null)
    {
        var viewers = conversations.ViewersOf(conversation);
        database.AfterCommit(() => viewers.ForEach(viewer => presence.Push(viewer, name, payload)));
    }

    private void Refresh(IEnumerable<int> userIds, string name, Func<int, object> list)
    {
        foreach (var userId in userIds.Where(presence.IsOnline))
        {
            database.AfterCommit(() => presence.Push(userId, name, list(userId)));
            notifier.PushBadges(userId);
        }
    }
}
