/*
 * Shows what start-up and the content download tell it to show, and makes one decision of its own.
 * ShowErrorNetwork stores which kind of trouble occurred, and Retry uses that to choose between
 * wiping the content through the recovery scene and repeating start-up in place.
 */
namespace Corvane.Mono;

/// <summary>The page on which start-up reports: a status line, the download's progress and two dialogs.</summary>
public sealed class UpdatePage : Component
{
    public required LocalizedText updateStatusLocalizeString;
    public required CorvanePrograssbar prograssbar;
    public required CanvasGroup prograssbarCanvas;
    public required CanvasGroup canvasGroup;
    public required SceneObject dialogUpdate;
    public required SceneObject dialogNetworkError;
    public required Button _retryForContentUpdate;
    public required Button _openUpdateLink;

    /// <summary>
    /// Kept from the last ShowErrorNetwork call: true for content trouble, false for network
    /// trouble.
    /// </summary>
    private bool WithClearCache;

    public void SetContext(string key) => updateStatusLocalizeString.SetReferenceByKey(key);

    /// <summary>
    /// Takes a share from 0 to 1: 0.256 fills the bar to 0.256 and reads "26 %".
    /// </summary>
    public void SetPrograssbar(float value)
    {
        prograssbar.fillPrograsbar.FillAmount = value;
        prograssbar.textvalue.Text = $"{MathF.Round(value * 100)} %";
    }

    public void ShowPrograssbar(bool show) => prograssbarCanvas.Alpha = show ? 1 : 0;

    public void Show(bool show)
    {
        canvasGroup.Alpha = show ? 1 : 0;
        Object.SetActive(show);
    }

    public void ShowDialogNeedUpdateApp() => dialogUpdate.SetActive(true);

    public void ShowErrorNetwork(bool show, bool withClearCache)
    {
        dialogNetworkError.SetActive(show);
        WithClearCache = withClearCache;
    }

    protected override void OnCreated() => _openUpdateLink.Clicked += () => CorvaneApp.instance.OpenUpdateLink();

    /// <summary>
    /// Paired with OnDisabled, so that showing the page again does not make one click retry twice.
    /// </summary>
    protected override void OnEnabled() => _retryForContentUpdate.Clicked += Retry;

    protected override void OnDisabled() => _retryForContentUpdate.Clicked -= Retry;

    private void Retry()
    {
        if (WithClearCache)
        {
            LoadSceneAgin();
        }
        else
        {
            RestartApp();
        }
    }

    private static void LoadSceneAgin()
    {
        Log.Info("RETAY For Download Content ....");
        AppScenes.Load(AppScenes.Recovery);
    }

    private void RestartApp()
    {
        CorvaneApp.instance.RestartApp();
        // This path keeps using the same page, so the dialog has to be hidden by hand.
        dialogNetworkError.SetActive(false);
    }
}
