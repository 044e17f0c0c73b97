/*
 * Plans a content download against the server's address and runs it when there is something to
 * fetch. CheckForUpdateApp waits for the plan, then hands a download to GetUpdate or marks the
 * content as up to date. Background callbacks report through local variables that the routines
 * poll. The outcome reaches start-up through CorvaneApp's _contentCorvaneIsUpToDate, and
 * GiveUpOnContent reads precent to tell whether a download is moving.
 */
namespace Corvane.Mono;

/// <summary>Brings the downloadable content up to date during start-up, reporting on the update page.</summary>
public sealed class CorvaneContentManager : Component
{
    public const string Label = "CC";

    public required UpdatePage updatePageUI;

    /// <summary>The share of the present download that has arrived, from 0 to 1.</summary>
    public float precent;

    /// <summary>
    /// Set while GetUpdate runs and cleared at its end or by Dispose, so that only a download in
    /// progress is aborted.
    /// </summary>
    private ContentDownload? downloadHandler;

    public static CorvaneContentManager instance { get; private set; } = null!;

    /// <summary>A failed query changes nothing: the start-up watchdog reports it.</summary>
    public IEnumerator<Wait> CheckForUpdateApp()
    {
        // GiveUpOnContent would take a share left by an earlier run for a download that is moving.
        precent = 0;
        var (cache, url) = (ContentCache.Current, CorvaneNetwork.Instance.URL);
        ContentDownload? download = null;
        var answered = false;
        // Both callbacks set answered; without that in the error path, the wait below would never
        // end.
        BackgroundWork.Current.Run(() => cache.PlanAsync(url, Label), plan => (download, answered) = (plan, true), error =>
        {
            Log.Warning($"The content could not be checked: {error.Message}");
            answered = true;
        });
        yield return Wait.Until(() => answered);

        cache.Reinitialize();
        // A size above 0 is downloaded, and a plan of size 0 means nothing is missing. After a
        // failed query download is still null and the flag stays false.
        if (download is { Size: > 0 })
        {
            yield return StartRoutine(GetUpdate(download));
        }
        else if (download is not null)
        {
            CorvaneApp.instance._contentCorvaneIsUpToDate = true;
        }
    }

    /// <summary>Aborts the download, which then reports nothing.</summary>
    public void Dispose()
    {
        // GetUpdate has to stop before the abort, or it could take the abort for a failure and
        // show the error dialog.
        StopAllRoutines();
        downloadHandler?.Abort();
        downloadHandler = null;
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnDestroyed() => Dispose();

    private IEnumerator<Wait> GetUpdate(ContentDownload download)
    {
        updatePageUI.Show(true);
        updatePageUI.ShowPrograssbar(true);
        updatePageUI.SetContext("Content Available");
        Log.Info("*************** New Content Is Available ****************");

        // Null while the download runs, then true or false; the loop below polls it once a frame.
        bool? succeeded = null;
        downloadHandler = download;
        BackgroundWork.Current.Run(download.RunAsync, _ => succeeded = true, error =>
        {
            Log.Warning($"The content could not be downloaded: {error.Message}");
            succeeded = false;
        });

        // The last pass comes after the end, so that even a download of one frame fills the bar and asks for the permissions.
        var askedForPermissions = false;
        updatePageUI.SetPrograssbar(0);
        while (succeeded is null)
        {
            yield return Wait.NextFrame;
            precent = download.Percent;
            updatePageUI.SetPrograssbar(precent);
            // At exactly 0.5 nothing is asked yet, and the flag keeps later frames from asking
            // again.
            if (precent > 0.5f && !askedForPermissions)
            {
                askedForPermissions = true;
                CorvaneApp.instance.CheckPermissions();
            }
        }

        if (succeeded == true)
        {
            updatePageUI.SetContext("Update Complete");
            yield return Wait.RealSeconds(1);
            updatePageUI.SetContext("Thank you");
            updatePageUI.Show(false);
            Log.Info("***************  Update Is Compeleted ****************");
        }
        else
        {
            updatePageUI.SetContext("Update not Compelete");
            // With withClearCache true, the dialog's button leads to the recovery scene instead of
            // a plain restart.
            updatePageUI.ShowErrorNetwork(true, withClearCache: true);
            Tweens.KillAll();
            Log.Info("***************  Update Is Not Compeleted ****************");
        }

        CorvaneApp.instance._contentCorvaneIsUpToDate = succeeded == true;
        downloadHandler = null;
        updatePageUI.ShowPrograssbar(false);
    }
}
