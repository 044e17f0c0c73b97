namespace Corvane.Mono;

/// <summary>The app's two scenes. One is loaded at a time.</summary>
public sealed class AppScenes
{
    private SceneObject? _loaded;

    public static Template Main => MainSceneTemplate.Build;

    public static Template Recovery => RecoverySceneTemplate.Build;

    /// <summary>Starts the app on the current stage, once <see cref="AppConfig.Current"/> names a server.</summary>
    public static void Launch()
    {
        CorvaneSettingData.SelectStoredLanguage();
        Stage.Current.Service<AppScenes>()._loaded = Main.Instantiate();
    }

    /// <summary>The new scene comes in the next frame, when the singletons of the old one have gone.</summary>
    public static void Load(Template scene)
    {
        var scenes = Stage.Current.Service<AppScenes>();
        if (scenes._loaded is { } old)
        {
            scenes._loaded = null;
            old.Destroy();
            Stage.Current.Post(() => scenes._loaded = scene.Instantiate());
        }
    }
}
