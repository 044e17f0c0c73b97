namespace Corvane.Protocol;

/// <summary>A message shown as a local notification.</summary>
public record struct InAppMessage()
{
    public string title = "";
    public string body = "";
}

/// <summary>The payload of "enable-notification": this installation's push token.</summary>
public record struct FCMToken()
{
    public string token = "";
    public string device = "";
}

/// <summary>The payload of "platform_notifs": every badge that is to be shown.</summary>
public record struct PlatformNotificationsRoot()
{
    public PlatformNotifications[] notifs = [];
}

/// <summary>The state of one named badge.</summary>
public record struct PlatformNotifications()
{
    public string name = "";
    public int count;

    /// <summary>Show an exclamation mark instead of the number.</summary>
    public bool excMark;

    /// <summary>Set by the app alone, when a badge has no entry.</summary>
    public bool error;
}
