/*
 * Assembles the permanent object tree: services such as network, audio and notifications, then the
 * fade screen and the app's root. The helpers build the two branches whose components need
 * references to screens made in the same expression. Root puts the managers and CorvaneApp on one
 * object, where CorvaneApp looks for them.
 */
namespace Corvane.Mono;

/// <summary>Everything that lives as long as the app. The menu and the games come and go beside it.</summary>
internal static class MainSceneTemplate
{
    public static SceneObject Build() => new SceneObject("App").With(
        Network(),
        VoiceChatTemplate.Build(),
        AudioManagerTemplate.Build(Music.Menu).Keep(out AudioManager audio).With(new EnabledWithSettings(audio)),
        new SceneObject("Analytics").With(new CorvaneAnalytics()),
        new SceneObject("Notifications").With(new InAppNotification()).With(new CorvaneAppFireBaseCheck()),
        new SceneObject("InviteLinks").With(new InviteLinkManager()),
        new SceneObject("Assets").With(new AddressableLoadReference()),
        new SceneObject("Badges").With(new CorvanePlatformNotifications { allowRequest = true }),
        FadeScreenTemplate.Build(),
        UIParticleTemplate.Build(),
        Root());

    /// <summary>
    /// The overlays are built first, because CorvaneNetwork takes their objects and buttons as they
    /// come out.
    /// </summary>
    private static SceneObject Network() => new SceneObject("Network")
        .With(ConnectionOverlaysTemplate.Build(out var disconnected, out var slow, out var elsewhere, out var connectHere, out var quit))
        .With(new CorvaneNetwork
        {
            _disconnecting_UI = disconnected,
            _ping_UI = slow,
            _elsewhere_UI = elsewhere,
            _connectHereButton = connectHere,
            _quitButton = quit,
        });

    /// <summary>
    /// The update page and console come first, as they hand out the page, label and buttons used
    /// below. The three managers have to stay on this object, or CorvaneApp's Require calls would
    /// not find them.
    /// </summary>
    private static SceneObject Root() => new SceneObject("CorvaneApp")
        .With(
            UpdatePageTemplate.Build(out var version).Keep(out UpdatePage updatePage),
            DeveloperConsoleTemplate.Build(out var debugButton, out var console))
        .With(new CorvaneContentManager { updatePageUI = updatePage })
        .With(new CorvaneCCInitializerAndUpdateManager())
        .With(new CorvaneMainMenuAndGameInitializer
        {
            MainMenuPrefab = MainMenuTemplate.Build,
            _games = GameList.All(),
        })
        .With(new CorvaneApp { _debug = debugButton, _debugger = console, _AppversionDebug = version });
}
