namespace Corvane.Mono;

/// <summary>Swaps the main menu and the games, behind the fade screen.</summary>
public sealed class CorvaneMainMenuAndGameInitializer : Component
{

    private bool _isReturning;

    private static CorvaneApp App => CorvaneApp.instance;

    public void InitializeMainMenu()
    {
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
        yield return Wait.FixedStep;

        DestroyMenuAndGame();
        yield return Wait.FixedStep;

        yield return Wait.FixedStep;

        _isReturning = false;
        StartRoutine(App.AppLauncher());
    }

    protected override void OnDestroyed() => DestroyMenuAndGame();

    private void DestroyMenuAndGame()
    {
    }
}
