namespace Corvane.Server.Home;

/// <summary>A feature that has badges to show on the app's menu buttons. Register any number of them.</summary>
public interface IBadgeSource
{
    /// <summary>Only the badges that are to be seen: the app hides one by its absence, not by a count of 0.</summary>
    IEnumerable<PlatformNotifications> BadgesOf(int userId);
}

/// <summary>Tells a user that something waits for them. Each call takes effect once the current transaction (if any) is stored.</summary>
public sealed class Notifier(Presence presence, Users users, Database database, IServiceProvider services)
{
    public void PushBadges(int userId) => database.AfterCommit(() =>
    {
        if (presence.IsOnline(userId))
        {
            // Looked up here, because the sources themselves need a notifier.
            var badges = services.GetServices<IBadgeSource>().SelectMany(source => source.BadgesOf(userId));
            presence.Push(userId, "platform_notifs", new PlatformNotificationsRoot { notifs = [.. badges] });
        }
    });

    /// <summary>Raises a notification, unless the user has switched them off.</summary>
    public void Notify(int userId, Bilingual title, Bilingual body) => database.AfterCommit(() =>
    {
        if (presence.IsOnline(userId) && users.Find(userId) is { Notifications: true, Language: var language })
        {
            presence.Push(userId, "inAppMessage", new InAppMessage { title = title.In(language), body = body.In(language) });
        }
    });
}
