/*
 * Runs an arena page from a list of grounds and an index into it. Enabling the component starts a
 * routine that reads the stored data, keeps the selected game's grounds of GroundType and spawns
 * one arena for each. The arrows then move the index, and the texts, the carousel and the app's
 * SelectedGroundId follow it. Disabling clears the carousel, so that the next enabling can fill it
 * again. Subclasses supply GroundType and may extend SetValues and InstantiateElementInUI.
 */
namespace Corvane.Mono;

/// <summary>
/// What the arena page and the chat's pickers share: the selected game's grounds of one type on the carousel, their values,
/// the arrows and the information panel.
/// </summary>
public abstract class ArenaPicker : Component
{
    private const string TransitionId = "PanelTransition";
    private const float FadeSeconds = 0.15f;

    public required ArenaView view;

    private CorvaneData? primarydata;

    /// <summary>Null until the page has loaded, and for a game without grounds of this type.</summary>
    public Ground? CurrentGround => grounds.ElementAtOrDefault(_currentArenaIndex);

    /// <summary>"quick" or "friendly".</summary>
    protected abstract string GroundType { get; }

    protected List<Ground> grounds { get; private set; } = [];

    /// <summary>
    /// Stays within grounds, because Step moves it only when a neighbour exists; it is 0 while the
    /// list is empty.
    /// </summary>
    protected int _currentArenaIndex { get; private set; }

    public void NextArena() => Step(1);

    public void PreviousArena() => Step(-1);

    protected override void OnStarted()
    {
        view.rightButton.Clicked += NextArena;
        view.leftButton.Clicked += PreviousArena;
        view.matchMakingInformationButton.Clicked += ShowInformation;
    }

    protected override void OnEnabled()
    {
        view.arena3D.Object.SetActive(true);
        StartRoutine(LoadFromJson());
    }

    protected override void OnDisabled()
    {
        view.arena3D.Object.SetActive(false);
        view.arena3D.ClearArenas();
    }

    protected virtual void SetValues(Ground ground)
    {
        view.nextArenaNameText.Text = ground.name;
        view.loserCupText.Text = $"{ground.loserCup}";
        view.winnerCupText.Text = $"{ground.winnerCup}";
        view.winnerCoinText.Text = $"{ground.winnerCoin}";
        view.playerCountText.Text = $"{ground.capacity}";
        view.playFeeText.Text = $"{ground.cost}";
    }

    /// <summary>The request for the arena on show; null while there is none.</summary>
    protected MakeMatch? Request(bool friendly = false, int chatId = 0, bool tutorial = false) =>
        CurrentGround is null ? null : new MakeMatch
        {
            gameName = CorvaneApp.instance.SelectedGameName,
            settingId = CurrentGround.id,
            friendly = friendly,
            chatId = chatId,
            tutorial = tutorial,
        };

    /// <summary>
    /// Spreads the loading over several frames. Grounds are looked up by SelectedGameID but arenas
    /// are spawned by SelectedGameName, so both must name the same game.
    /// </summary>
    private IEnumerator<Wait> LoadFromJson()
    {
        // Until the new game's values are in, those of the game shown before must be neither seen nor played.
        (_currentArenaIndex, grounds) = (0, []);
        // A fade still running from the last visit would go on changing the alpha that is set to
        // zero next.
        Tweens.Kill(TransitionId);
        SetAlpha(0);
        // With no grounds and index 0, both conditions fail and both arrows are hidden.
        SetButtonActivation();
        primarydata = CorvaneRWData.LoadJson<CorvaneData>("data");
        yield return Wait.EndOfFrame;

        var game = primarydata?.games.Find(game => game.gameId == CorvaneApp.instance.SelectedGameID);
        yield return Wait.EndOfFrame;

        var found = game?.grounds.FindAll(ground => ground.type == GroundType) ?? [];
        yield return Wait.EndOfFrame;

        // Assigned only now, so CurrentGround stays null and Request gives nothing until loading
        // is done. If no ground matches, the panels stay at alpha 0.
        grounds = found;
        if (CurrentGround is { } first)
        {
            SetValues(first);
            SetButtonActivation();
            InstantiateElementInUI();
            view.arena3D.UpdateArenaMaskId(_currentArenaIndex);
            CorvaneApp.instance.SelectedGroundId = first.id;
            SetAlpha(1);
        }
    }

    /// <summary>
    /// The position in grounds is also the arena's index on the carousel, which ChangeArena later
    /// turns to.
    /// </summary>
    protected virtual void InstantiateElementInUI()
    {
        for (var i = 0; i < grounds.Count; i++)
        {
            view.arena3D.SpawnArenas(CorvaneApp.instance.SelectedGameName, i);
        }
    }

    /// <summary>
    /// Ignored while the information panel is open, since its text belongs to the arena on show.
    /// </summary>
    private void Step(int direction)
    {
        if (view.matchMakingInformationPanel.Object.ActiveSelf || CurrentGround is null)
        {
            return;
        }

        // ElementAtOrDefault gives null for -1 as well as for an index past the end, so there is
        // no wrapping. With three grounds at index 2, a step of 1 looks up index 3, finds nothing
        // and leaves the index at 2.
        if (grounds.ElementAtOrDefault(_currentArenaIndex + direction) is { } next)
        {
            _currentArenaIndex += direction;
            CorvaneApp.instance.SelectedGroundId = next.id;
            PanelTransitions();
            view.arena3D.ChangeArena(_currentArenaIndex);
        }

        SetButtonActivation();
        SetValues(CurrentGround);
    }

    private void SetButtonActivation()
    {
        view.rightButton.Object.SetActive(_currentArenaIndex + 1 < grounds.Count);
        view.leftButton.Object.SetActive(_currentArenaIndex > 0);
    }

    private void PanelTransitions()
    {
        // Both halves of the fade carry the same id, so a quick second step stops whichever one is
        // running.
        Tweens.Kill(TransitionId);
        Tweens.Value(1, 0, FadeSeconds, SetAlpha).Named(TransitionId)
            .Then(() => Tweens.Value(0, 1, FadeSeconds, SetAlpha).Named(TransitionId));
    }

    private void SetAlpha(float alpha) => view.infoCanvasGroup.Alpha = view.actionCanvasGroup.Alpha = view.headerCanvasGroup.Alpha = alpha;

    private void ShowInformation()
    {
        if (CurrentGround is { } ground)
        {
            view.matchMakingInformationPanel.SetData(ground.description);
            view.matchMakingInformationPanel.Object.SetActive(true);
        }
    }
}
