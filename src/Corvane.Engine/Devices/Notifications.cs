namespace Corvane.Engine;

/// <summary>Local notifications, which a desktop shows as banners in the window.</summary>
public sealed class Notifications : IFrameService
{
    private readonly Dictionary<string, NotificationGroup> _groups = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly PriorityQueue<LocalNotification, (double Due, int Order)> _scheduled = new();
    private int _count;

    public event Action<Banner>? BannerShown;

    public IReadOnlyDictionary<string, NotificationGroup> Groups => _groups;

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    public void RegisterGroup(NotificationGroup group) => _groups.TryAdd(group.Id, group);

    public void RegisterChannel(NotificationChannel channel) => _channels.TryAdd(channel.Id, channel);

    /// <summary>The notification shows when it is due, provided that the user allows notifications by then.</summary>
    public void Schedule(LocalNotification notification, string channelId)
    {
        if (!_channels.TryGetValue(channelId, out var channel))
        {
            Log.Warning($"The notification channel '{channelId}' is not registered.");
        }
        else if (channel.Importance > 0)
        {
            _scheduled.Enqueue(notification, (Time.UnscaledElapsed + notification.Delay, _count++));
        }
    }

    /// <summary>Shows a message of the device's own, such as an arriving text message; it needs no permission.</summary>
    public void ShowBanner(string title, string text, bool sticky = false) => BannerShown?.Invoke(new Banner(title, text, sticky));

    void IFrameService.Step()
    {
        while (_scheduled.TryPeek(out var notification, out var when) && when.Due <= Time.UnscaledElapsed)
        {
            _scheduled.Dequeue();
            if (Device.Permissions.IsGranted(Permission.Notifications))
            {
                ShowBanner(notification.Title, notification.Text);
            }
        }
    }
}
