/*
 * Registers the notification channel on creation and, from start, schedules a local notification
 * from the title and body of each in-app message.
 */
namespace Corvane.Mono;

/// <summary>Turns the server's in-app messages into local notifications.</summary>
public sealed class InAppNotification : Component
{
    private const string ChannelId = "channel_id";

    /// <summary>
    /// CorvaneAppFireBaseCheck calls this too, so registration can run more than once.
    /// </summary>
    internal static void RegisterChannel()
    {
        // The channel names Main as its group, so the group goes first.
        Device.Notifications.RegisterGroup(new NotificationGroup("Main", "Main notifications"));
        Device.Notifications.RegisterChannel(new NotificationChannel(ChannelId, "Default Channel", 4, "Generic notifications", "Main"));
    }

    protected override void OnCreated() => RegisterChannel();

    protected override void OnStarted() => CorvaneNetwork.Instance.OnInAppMessageReceived += message =>
        Device.Notifications.Schedule(new LocalNotification(message.title, message.body, Delay: 1, "icon_small", "icon_large"), ChannelId);
}
