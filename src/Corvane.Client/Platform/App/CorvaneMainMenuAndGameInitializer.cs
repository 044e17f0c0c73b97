namespace Corvane.Mono;

/// <summary>Swaps the main menu and the games, behind the fade screen.</summary>
public sealed class CorvaneMainMenuAndGameInitializer : Component
{
    public required Template<CorvaneUIManager> MainMenuPrefab;

    private CorvaneUIManager? Ref_CorvaneMainMenu;
    private bool _isReturning;

    private static CorvaneApp App => CorvaneApp.instance;

    public void InitializeMainMenu()
    {
        if (Ref_CorvaneMainMenu is { IsDestroyed: false })
        {
            Log.Error("There is another UI");
            return;
        }

        Ref_CorvaneMainMenu = MainMenuPrefab.Instantiate();
    }

    public IEnumerator<Wait> InitializeGame(CorvaneGameConfig config)
    {
        // A menu that is still on its way would otherwise appear on top of the game.
        while (_isReturning || App.IsStartingUp)
        {
            yield return Wait.NextFrame;
        }

        if (App._GameIsRun || App._GameInitilizerActive)
        {
            yield break;
        }

        CorvaneFadeScreen.Instance?.FadeIn();
        App._GameInitilizerActive = true;
        yield return Wait.EndOfFrame;

        App._GameInitilizerActive = false;
    }

    public IEnumerator<Wait> RunMainMenu()
    {
        if (_isReturning)
        {
            yield break;
        }

        _isReturning = true;
        App._GameIsRun = false;
        Tweens.KillAll();
        CorvaneFadeScreen.Instance?.FadeIn();
        yield return Wait.FixedStep;

        DestroyMenuAndGame();
        yield return Wait.FixedStep;

        Ref_CorvaneMainMenu = null;
        yield return Wait.FixedStep;

        _isReturning = false;
        StartRoutine(App.AppLauncher());
    }

    protected override void OnDestroyed() => DestroyMenuAndGame();

    private void DestroyMenuAndGame()
    {
        Ref_CorvaneMainMenu?.Object.Destroy();
    }
}
