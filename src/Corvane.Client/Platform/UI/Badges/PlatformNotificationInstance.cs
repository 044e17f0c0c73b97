/*
 * Redraws the badge from the entry that CorvanePlatformNotifications holds under its name, once on
 * being enabled and again after each new list until it is disabled.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>A badge that shows the server's entry of its name: a number, an exclamation mark, or nothing.</summary>
public sealed class PlatformNotificationInstance : Component
{
    public required string name;
    public required SceneObject notificationParent;
    public required Label notificationCountText;
    public required SceneObject notificationImage;

    public void OnGetPlatformNotifications()
    {
        // Without a manager the badge is treated like one without an entry: error is set, and the
        // whole badge is hidden.
        var entry = CorvanePlatformNotifications.Instance?.GetNotificationsData(name) ?? new PlatformNotifications { error = true };
        notificationParent.SetActive(!entry.error);
        notificationCountText.Object.SetActive(!entry.excMark);
        notificationImage.SetActive(entry.excMark);
        notificationCountText.Text = entry.count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        // Shows the list already held, rather than waiting for the next one to arrive.
        OnGetPlatformNotifications();
        CorvanePlatformNotifications.Instance?.OnReceiveNotifications += OnGetPlatformNotifications;
    }

    protected override void OnDisabled() => CorvanePlatformNotifications.Instance?.OnReceiveNotifications -= OnGetPlatformNotifications;
}
