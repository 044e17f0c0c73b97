namespace Corvane.Engine;

/// <summary>What the app may ask of the machine that it runs on. Frame loop only.</summary>
public static class Device
{
    public static event Action? Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static event Action<bool>? FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    /// <summary>Raised once shared content is on the clipboard.</summary>
    public static event Action<ShareContent>? Shared
    {
        add => State.Shared += value;
        remove => State.Shared -= value;
    }

    public static IDeviceHost Host
    {
        get => State.Host;
        set => State.Host = value;
    }

    public static string DataFolder => Host.DataFolder;

    public static string Name => Host.Name;

    public static string Model => Host.Model;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static bool HasFocus
    {
        get => State.HasFocus;
        set
        {
            if (State.HasFocus != value)
            {
                State.HasFocus = value;
                State.FocusChanged?.Invoke(value);
            }
        }
    }

    public static bool IsQuitting => State.IsQuitting;

    public static ScreenSettings Screen => Stage.Current.Service<ScreenSettings>();

    public static Gyroscope Gyroscope => Stage.Current.Service<Gyroscope>();

    public static Vibration Vibration => Stage.Current.Service<Vibration>();

    public static SoftKeyboard Keyboard => Stage.Current.Service<SoftKeyboard>();

    public static Permissions Permissions => Stage.Current.Service<Permissions>();

    public static Notifications Notifications => Stage.Current.Service<Notifications>();

    public static PushMessaging Push => Stage.Current.Service<PushMessaging>();

    public static DeepLinks Links => Stage.Current.Service<DeepLinks>();

    private static DeviceState State => Stage.Current.Service<DeviceState>();

    /// <summary>Opens a web address. Addresses come from the server, so any other kind is refused: it could start a program.</summary>
    public static bool OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return Host.Open(address);
        }

        Log.Warning("Refused to open an address that is not http or https.");
        return false;
    }

    /// <summary>A desktop has no share sheet, so the text and the link go to the clipboard.</summary>
    public static void Share(ShareContent content)
    {
        Clipboard = $"{content.Text}\n{content.Url}".Trim();
        State.Shared?.Invoke(content);
    }

    public static void Vibrate() => Vibration.Pop();

    /// <inheritdoc cref="IDeviceHost.PingAsync"/>
    public static Task<int> PingAsync(string host) => Host.PingAsync(host);

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit()
    {
        if (!State.IsQuitting)
        {
            State.IsQuitting = true;
            State.Quitting?.Invoke();
        }
    }

    private sealed class DeviceState
    {
        public IDeviceHost Host = new SimulatedDevice();
        public bool HasFocus = true;
        public bool IsQuitting;
        public Action? Quitting;
        public Action<bool>? FocusChanged;
        public Action<ShareContent>? Shared;
    }
}
