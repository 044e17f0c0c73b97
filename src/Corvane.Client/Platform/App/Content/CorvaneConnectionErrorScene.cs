namespace Corvane.Mono;

/// <summary>The recovery scene: wipes the downloaded content, then starts the app afresh.</summary>
public sealed class CorvaneConnectionErrorScene : Component
{
    protected override void OnStarted()
    {
        // Set first, so that the app comes back even if the disk refuses the wipe.
        Tweens.After(2, () =>
        {
            ContentCache.Current.Reinitialize();
            AppScenes.Load(AppScenes.Main);
        });
        ContentCache.Current.Clear(CorvaneContentManager.Label);
        ContentCache.Current.ClearAll();
    }
}
