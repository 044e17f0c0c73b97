/*
 * Sends the network and server requests that start-up repeats, and turns their replies into the
 * flags it waits on. Both checks share webReq, so starting one detaches the handlers of the other.
 * The server's reply also brings the accepted app versions.
 */
namespace Corvane.Mono;

// The two repeating checks of start-up. Each request replaces the one before, whose reply then reaches nobody.
public sealed partial class CorvaneApp
{
    private void Invoke_CheckGlobalNetWork()
    {
        DisposeWebRequest();
        webReq = new CorvaneWebRequest();
        webReq.OnEchoResponse += WebReq_DeviceHasNetwork;
        // Without a configured echo address, the server's own address is asked instead.
        webReq.Echo(AppConfig.Current.EchoAddress?.AbsoluteUri ?? CorvaneNetwork.Instance.URL, HttpMethod.Get);
    }

    /// <summary>
    /// NoResponse is matched first. A 204 then counts as reachable, while 404 or 500 falls to the
    /// last arm and leaves the flag false, so that the check repeats.
    /// </summary>
    private void WebReq_DeviceHasNetwork(int status)
    {
        (_deviceHasNet, var key, var line) = status switch
        {
            CorvaneWebRequest.NoResponse => (false, "Network error. Not reachable", "<color=red> Check Device Network </color>"),
            >= 200 and <= 304 => (true, "Reachable", "<color=Green> Check Device Network Is Okey </color>"),
            _ => (false, "Network error", "<color=Yellow> Warning  Device Network Has Error </color>"),
        };
        Page.SetContext(key);
        Log.Info(line);
    }

    private void Invoke_CheckCorvaneServer()
    {
        DisposeWebRequest();
        webReq = new CorvaneWebRequest();
        webReq.OnFinishedResponse += WebReq_OnFinishedResponse;
        webReq.Send(CorvaneNetwork.Instance.URL + "auth/version", HttpMethod.Get);
    }

    private void WebReq_OnFinishedResponse(WebResponse response)
    {
        _corvaneServerIsOnline = response.StatusCode is >= 200 and <= 304;
        if (!_corvaneServerIsOnline)
        {
            Page.SetContext("Network error. Turn off your VPN");
            Log.Info("<color=Yellow> Check Corvane Server Is Warning </color>");
            return;
        }

        // When nothing can be read from the reply, the earlier version list and flag stay as they
        // were.
        if (response.Read<AppAllowVersions>() is { } allowed)
        {
            Allowversions = allowed;
            _newAppVersionIsAvalible = !CheckVersionApp();
        }

        Log.Info($"<color=Green> Check Corvane Server Is Onlile {response.Body} </color>");
    }

    /// <summary>
    /// Tests only whether the version is contained in the accepted ones; it does not compare older
    /// with newer.
    /// </summary>
    private bool CheckVersionApp() => Allowversions.versions.Contains(_appVersion);

    /// <summary>
    /// Detaching the last request as well keeps a late reply from changing the flags after the
    /// checks have ended.
    /// </summary>
    private void StopChecks()
    {
        CancelInvoke(Invoke_CheckGlobalNetWork);
        CancelInvoke(Invoke_CheckCorvaneServer);
        DisposeWebRequest();
    }

    private void DisposeWebRequest()
    {
        webReq?.OnEchoResponse -= WebReq_DeviceHasNetwork;
        webReq?.OnFinishedResponse -= WebReq_OnFinishedResponse;
        webReq = null;
    }
}
