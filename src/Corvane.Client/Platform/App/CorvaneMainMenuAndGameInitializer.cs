/*
 * Keeps at most one menu and one game of its own and replaces one with the other. InitializeGame
 * covers the screen, destroys the menu and creates the game; RunMainMenu destroys both and
 * launches start-up again, which makes the new menu through InitializeMainMenu. The flags here and
 * on CorvaneApp keep these routines from overlapping, and the waits between steps let destruction
 * and creation take effect.
 */
namespace Corvane.Mono;

/// <summary>Swaps the main menu and the games, behind the fade screen.</summary>
public sealed class CorvaneMainMenuAndGameInitializer : Component
{
    public required Template<CorvaneUIManager> MainMenuPrefab;
    public List<CorvaneGameList> _games = [];

    private CorvaneUIManager? Ref_CorvaneMainMenu;
    private CorvaneGame? Ref_corvaneGame;
    /// <summary>
    /// Turns away a second return and holds back InitializeGame until the old menu and game are
    /// gone.
    /// </summary>
    private bool _isReturning;

    private static CorvaneApp App => CorvaneApp.instance;

    /// <summary>
    /// A destroyed game may still be referenced, so it is reported as null.
    /// </summary>
    public CorvaneGame? GetGameReference() => Ref_corvaneGame is { IsDestroyed: false } game ? game : null;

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

        // Tested after the wait, because several requests may have queued there. The first sets
        // _GameInitilizerActive, and the next one then leaves.
        if (App._GameIsRun || App._GameInitilizerActive)
        {
            yield break;
        }

        App._GameInitilizerActive = true;
        if (CorvaneFadeScreen.Instance is { } fade)
        {
            fade.FadeIn();

            // A table shows nothing until its first full state, so it comes out only once the screen is covered.
            yield return Wait.RealSeconds(fade.Duration);
        }

        // A game already on the stage is kept, and nothing is instantiated.
        Ref_corvaneGame = Stage.Current.Root.GetInChildren<CorvaneGame>();
        yield return Wait.EndOfFrame;
        if (GetGameReference() is null)
        {
            yield return Wait.For(ReplaceMenuWithGame(config));
        }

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
        // Comes before FadeIn, so that it cannot end a tween that the fade starts.
        Tweens.KillAll();
        CorvaneFadeScreen.Instance?.FadeIn();
        yield return Wait.FixedStep;

        DestroyMenuAndGame();
        yield return Wait.FixedStep;

        Ref_corvaneGame = null;
        Ref_CorvaneMainMenu = null;
        yield return Wait.FixedStep;

        // Released just before the launch; from then on IsStartingUp holds back new games.
        _isReturning = false;
        StartRoutine(App.AppLauncher());
    }

    protected override void OnDestroyed() => DestroyMenuAndGame();

    private IEnumerator<Wait> ReplaceMenuWithGame(CorvaneGameConfig config)
    {
        DestroyMenuAndGame();
        yield return Wait.EndOfFrame;

        // The case of letters is ignored, so "CHESS" finds a row named "chess". With no match the
        // menu is already destroyed, so going back is what creates a new one.
        if (_games.Find(row => string.Equals(row.name, config.gameName, StringComparison.OrdinalIgnoreCase)) is not { } found)
        {
            Log.Warning($"There is no game named \"{config.gameName}\".");
            App.BackToMenu();
            yield break;
        }

        App._GameIsRun = true;
        var game = Ref_corvaneGame = found.game.Instantiate();
        yield return Wait.EndOfFrame;

        (game.GameId, game.GameName, game.SettingID) = (config.gameId, config.gameName, config.settingId);
        // Announced only after the identity is set, so that listeners can read the game's id, name
        // and setting.
        Stage.Guard(App.AnnounceGame, game);
        CorvaneAnalytics.instance.OnStartGame(config.gameName, config.gameId);
    }

    /// <summary>
    /// The references stay set; readers test IsDestroyed or replace them.
    /// </summary>
    private void DestroyMenuAndGame()
    {
        Ref_corvaneGame?.Object.Destroy();
        Ref_CorvaneMainMenu?.Object.Destroy();
    }
}

/// <summary>A game's template under the name that the server calls it by, in any letter case.</summary>
public sealed record CorvaneGameList(string name, Template<CorvaneGame> game);
