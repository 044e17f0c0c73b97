namespace Corvane.Mono;

/// <summary>Keeps the server's latest list of badges, and asks for it again at an interval.</summary>
public sealed class CorvanePlatformNotifications : Component
{
    private const string EventName = "platform_notifs";

    public float requestInterrupt = 10;
    public bool allowRequest;

    private PlatformNotifications[] _platformNotifications = [];

    public event Action? OnReceiveNotifications;

    public static CorvanePlatformNotifications? Instance { get; private set; }

    /// <summary>The first entry of this name, or one with <c>error</c> set if there is none.</summary>
    public PlatformNotifications GetNotificationsData(string name) => _platformNotifications
        .Where(entry => entry.name == name)
        .Select(entry => entry with { error = false })
        .FirstOrDefault(new PlatformNotifications { error = true });

    public void GetNotificationsData(PlatformNotificationsRoot root)
    {
        _platformNotifications = root.notifs ?? [];
        OnReceiveNotifications?.Invoke();
    }

    public void RequestForNotifications() => CorvaneNetwork.Send(EventName);

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => CorvaneNetwork.OnCallHome += OnCallHome;

    protected override void OnDisabled() => CorvaneNetwork.OnCallHome -= OnCallHome;

    private void OnCallHome()
    {
        // "home" is called many times on one socket, and each new socket starts without listeners.
        CorvaneNetwork.RemoveNetworkEvent(EventName);
        CorvaneNetwork.Receive<PlatformNotificationsRoot>(EventName, GetNotificationsData);
        CancelInvoke();
        if (allowRequest)
        {
            InvokeRepeating(RequestForNotifications, 0, requestInterrupt);
        }
    }
}
