namespace Corvane.Mono;

// What the user sees of a lost or a slow connection, or of one that the server ended for another of the account's.
public sealed partial class CorvaneNetwork
{
    private const int FramesPerPing = 50;

    /// <summary>Blocks all input while shown.</summary>
    public required CanvasGroup _disconnecting_UI;
    public required CanvasGroup _ping_UI;

    /// <summary>Blocks all input while shown, and offers to connect here again or to quit.</summary>
    public required CanvasGroup _elsewhere_UI;
    public required Button _connectHereButton;
    public required Button _quitButton;

    /// <summary>A round trip of this many milliseconds is a slow connection.</summary>
    public int _sensivityPing = 3000;

    private bool _pingIsBad;
    private bool _NetIsDC;
    private bool _isElsewhere;
    private bool _pingMonitorRuns;

    /// <summary>The field that had the keyboard when an overlay came up, to have it again when the last one goes.</summary>
    private IKeyboardFocus? _focusBeforeCover;

    private bool IsCovered => _NetIsDC || _isElsewhere;

    /// <summary>Starts downloading a picture; subscribe to the result straight away.</summary>
    public static DownloadImage DownloadFromWeb(string url) => new(url);

    public void ShowDisconnect(bool show) => _NetIsDC = Cover(_disconnecting_UI, show);

    public void ShowPingSensivity(bool show) => Fade(_ping_UI, show);

    /// <summary>The server has let another connection of this account in, and sent this one away for good.</summary>
    public void ShowElsewhere(bool show) => _isElsewhere = Cover(_elsewhere_UI, show);

    /// <summary>The ping monitor. It never ends, and a second start does nothing.</summary>
    public IEnumerator<Wait> CheckPing()
    {
        if (_pingMonitorRuns)
        {
            yield break;
        }

        // The server stays the same for the whole run, and working its host out of the address on every pass would allocate on
        // pages that otherwise allocate nothing.
        _pingMonitorRuns = true;
        var host = AppConfig.Current.PingHost ?? new Uri(URL).DnsSafeHost;
        while (true)
        {
            var ping = Device.PingAsync(host);
            for (var frames = 0; frames < FramesPerPing || !ping.IsCompleted; frames++)
            {
                yield return Wait.NextFrame;
            }

            _pingIsBad = ping.IsCompletedSuccessfully && ping.GetAwaiter().GetResult() >= _sensivityPing;
            yield return Wait.RealSeconds(3);
            ShowPingSensivity(_pingIsBad);
        }
    }

    protected override void OnStarted()
    {
        _connectHereButton.Clicked += ConnectHere;
        _quitButton.Clicked += Device.Quit;
    }

    // The back key would work the pages and dialogs that an overlay covers. On the dialog of a connection that has ended for
    // good, it takes the dialog's way out, as a dialog's back key does.
    protected override void OnFrame()
    {
        var escape = IsCovered && Input.TakeKey(Key.Escape);
        if (escape && _isElsewhere)
        {
            Device.Quit();
        }
    }

    // A field under an overlay would go on taking keys, and send what was typed once the connection is back. Whatever takes the
    // keyboard while an overlay is up gives it up again before the next frame's keys arrive; the field has it back afterwards.
    protected override void OnLateFrame()
    {
        if (IsCovered && Input.Focus is { } focus)
        {
            _focusBeforeCover = focus;
            Input.Focus = null;
        }
        else if (!IsCovered && _focusBeforeCover is { } earlier)
        {
            _focusBeforeCover = null;
            if (Input.Focus is null && earlier is Component { IsLive: true, Object.ActiveInHierarchy: true })
            {
                Input.Focus = earlier;
            }
        }
    }

    private void ConnectHere()
    {
        ShutDownService();
        CorvaneApp.instance.BackToMenu();
    }

    // An overlay that blocks all input below it. Returns whether it is shown.
    private bool Cover(CanvasGroup overlay, bool show)
    {
        if (_pingIsBad)
        {
            ShowPingSensivity(false);
        }

        Fade(overlay, show);
        overlay.BlocksPointer = show;
        return show;
    }

    // The ping monitor hides its overlay after every ping, which is hidden already nearly always: that must cost nothing, and
    // the closure of the fade's callback would be made on entering the method that holds it.
    private static void Fade(CanvasGroup overlay, bool show)
    {
        if (show || overlay.Object.ActiveSelf)
        {
            StartFade(overlay, show);
        }
    }

    private static void StartFade(CanvasGroup overlay, bool show)
    {
        overlay.Object.KillTweens();
        overlay.Object.SetActive(true);
        overlay.FadeTo(show ? 1 : 0, 1).Unscaled().Persistent().Then(() => overlay.Object.SetActive(show));
    }
}
