namespace Corvane.Mono;

// What the user sees of a lost or a slow connection.
public sealed partial class CorvaneNetwork
{
    private const int FramesPerPing = 50;

    /// <summary>Blocks all input while shown.</summary>
    public required CanvasGroup _disconnecting_UI;
    public required CanvasGroup _ping_UI;

    /// <summary>A round trip of this many milliseconds is a slow connection.</summary>
    public int _sensivityPing = 3000;

    private bool _pingIsBad;
    private bool _NetIsDC;
    private bool _pingMonitorRuns;

    /// <summary>Starts downloading a picture; subscribe to the result straight away.</summary>
    public static DownloadImage DownloadFromWeb(string url) => new(url);

    public void ShowDisconnect(bool show)
    {
        if (_pingIsBad)
        {
            ShowPingSensivity(false);
        }

        Fade(_disconnecting_UI, show);
        _disconnecting_UI.BlocksPointer = show;
        _NetIsDC = show;
    }

    public void ShowPingSensivity(bool show) => Fade(_ping_UI, show);

    /// <summary>The ping monitor. It never ends, and a second start does nothing.</summary>
    public IEnumerator<Wait> CheckPing()
    {
        if (_pingMonitorRuns)
        {
            yield break;
        }

        _pingMonitorRuns = true;
        while (true)
        {
            var ping = Device.PingAsync(AppConfig.Current.PingHost ?? new Uri(URL).DnsSafeHost);
            for (var frames = 0; frames < FramesPerPing || !ping.IsCompleted; frames++)
            {
                yield return Wait.NextFrame;
            }

            _pingIsBad = ping.IsCompletedSuccessfully && ping.GetAwaiter().GetResult() >= _sensivityPing;
            yield return Wait.RealSeconds(3);
            ShowPingSensivity(_pingIsBad);
        }
    }

    // The back key would work the pages and dialogs that the overlay covers.
    protected override void OnFrame()
    {
        if (_NetIsDC)
        {
            Input.TakeKey(Key.Escape);
        }
    }

    private static void Fade(CanvasGroup overlay, bool show)
    {
        if (!show && !overlay.Object.ActiveSelf)
        {
            return;
        }

        overlay.Object.KillTweens();
        overlay.Object.SetActive(true);
        overlay.FadeTo(show ? 1 : 0, 1).Unscaled().Persistent().Then(() => overlay.Object.SetActive(show));
    }
}
