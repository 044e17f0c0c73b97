/*
 * Takes the app from launch to a connected menu, one stage after another: network and server,
 * accepted version, content, menu, character assets, token and server initialization. UserMode
 * waits on flags that other methods set. One watchdog tween is shared by the network and content
 * stages; when it gives up, it stops the routines and shows a dialog whose button begins again.
 */
namespace Corvane.Mono;

// The start-up sequence. It runs again after every match and sign-out; the flags let a later pass skip what has passed before.
public sealed partial class CorvaneApp
{
    /// <summary>
    /// Covers the network and server checks together. With a period of 2, a check goes out at about
    /// 0, 2 and 4 seconds before the watchdog fires at 5.
    /// </summary>
    private const float WatchdogSeconds = 5;
    private const float CheckPeriod = 2;

    private AppAllowVersions Allowversions = new();
    private CorvaneWebRequest? webReq;
    private Tween? waitforRsponseCorvaneServer;
    private Routine? _startUp;

    /// <summary>
    /// InitializeGame waits while this is true, so that no game starts under a menu still being
    /// made.
    /// </summary>
    internal bool IsStartingUp => _startUp is { IsRunning: true };

    private UpdatePage Page => _contentMananger.updatePageUI;

    public IEnumerator<Wait> AppLauncher()
    {
        // Two passes at once would each make a menu and connect.
        _startUp?.Stop();
        yield return _startUp = StartRoutine(UserMode());
    }

    internal void OpenUpdateLink() => Device.OpenUrl(Allowversions.link);

    private IEnumerator<Wait> UserMode()
    {
        CorvaneFadeScreen.Instance?.FadeOut();
        // Looks for the token file on each pass, so that a token saved or deleted since the last
        // one is noticed.
        CheckUserToken();
        yield return Wait.EndOfFrame;

        yield return Wait.For(CheckNetworkAndServer());
        yield return Wait.For(RequireAcceptedVersion());
        // Started on CorvaneNetwork and not here, so that the StopAllRoutines of a watchdog does
        // not end it.
        CorvaneNetwork.Instance.StartRoutine(CorvaneNetwork.Instance.CheckPing());
        yield return Wait.EndOfFrame;

        yield return Wait.For(UpdateContent());
        _corvaneMainMenuAndGameInitializer.InitializeMainMenu();
        yield return Wait.EndOfFrame;

        // The two loads run side by side, and the pass goes on when the flag turns true. Later
        // passes skip them until the flag is reset.
        if (!_characterCreatorContentInitilized)
        {
            StartRoutine(_corvaneCCInitializerAndUpdate.LoadDefualtCCAssets());
            StartRoutine(_corvaneCCInitializerAndUpdate.LoadReferencesAsset());
            yield return Wait.Until(() => _characterCreatorContentInitilized);
        }

        if (!_userHasToken)
        {
            Log.Info("User HAS NOT TOKEN ");
            CorvaneUIManager.Instance?.LoadPage("panel_CCAndLogin");
            // No watchdog is running by now, so the login page can stay open as long as the user
            // needs.
            yield return Wait.Until(() => _userHasToken);
        }

        yield return Wait.For(CorvaneNetwork.Instance.ServerInitialize());
    }

    private IEnumerator<Wait> CheckNetworkAndServer()
    {
        StartWatchdog(GiveUpOnNetwork);
        if (!_deviceHasNet)
        {
            Page.Show(true);
            Page.SetContext("Checking your network. Please wait");
            InvokeRepeating(Invoke_CheckGlobalNetWork, 0, CheckPeriod);
            yield return Wait.Until(() => _deviceHasNet);
        }

        CancelInvoke(Invoke_CheckGlobalNetWork);
        if (!_corvaneServerIsOnline)
        {
            InvokeRepeating(Invoke_CheckCorvaneServer, 0, CheckPeriod);
            Page.SetContext("Checking corvane server. Please wait");
            yield return Wait.Until(() => _corvaneServerIsOnline);
        }

        // Left alive, the watchdog could fire during the wait of the version stage and stop the
        // whole pass.
        waitforRsponseCorvaneServer?.Kill();
        StopChecks();
    }

    private IEnumerator<Wait> RequireAcceptedVersion()
    {
        if (!_newAppVersionIsAvalible)
        {
            yield break;
        }

        Page.SetContext("New app version is available. Please wait");
        Page.ShowDialogNeedUpdateApp();
        yield return Wait.RealSeconds(5);
        OpenUpdateLink();
        // The polling that sets this flag has stopped, so the pass holds here until other code,
        // such as ResetCorvaneAppValue, clears it.
        yield return Wait.While(() => _newAppVersionIsAvalible);
    }

    private IEnumerator<Wait> UpdateContent()
    {
        StartWatchdog(GiveUpOnContent);
        if (!_contentCorvaneIsUpToDate)
        {
            yield return Wait.For(_contentMananger.CheckForUpdateApp());
            // After a failed check or download the flag is still false, which keeps the menu from
            // being made over missing content.
            yield return Wait.Until(() => _contentCorvaneIsUpToDate);
        }

        waitforRsponseCorvaneServer?.Kill();
        Page.Show(false);
    }

    private void StartWatchdog(Action giveUp)
    {
        waitforRsponseCorvaneServer?.Kill();
        waitforRsponseCorvaneServer = Tweens.After(WatchdogSeconds, giveUp);
    }

    private void GiveUpOnNetwork()
    {
        StopChecks();
        Page.ShowErrorNetwork(true, withClearCache: false);
        StopAllRoutines();
        Tweens.KillAll();
        Log.Info("<color=red> Kill Network Issuse Invoker </color>");
    }

    private void GiveUpOnContent()
    {
        // The watchdog fires once and is not set again. A download at 0.02 is left to finish,
        // while one at 0.005 is given up.
        if (_contentMananger.precent >= 0.01f)
        {
            return;
        }

        Page.ShowErrorNetwork(true, withClearCache: true);
        // Aborts the download before the user can retry, since the retry wipes the cache it writes
        // to.
        _contentMananger.Dispose();
        StopAllRoutines();
        Tweens.KillAll();
        Log.Info("<color=red> Kill Update some Issuse Invoker </color>");
    }
}
