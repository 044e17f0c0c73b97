/*
 * Adds matchmaking to the shared arena picker. The play button sends a request with the tutorial
 * flag set, and the server may answer with the message "tutorial" instead of a match. That opens
 * the tutorial offer, and declining it sends the request again without the flag. An answer without
 * an error leads to the lobby.
 */
namespace Corvane.Mono;

/// <summary>The arena page: choose one of the game's public arenas, and ask for a match in it.</summary>
public sealed class MatchMakingPanel : ArenaPicker
{
    public required Label _gameNameText;
    public required Slider arenaProgress;
    public required Label arenaProgressText;
    public required Label arenaLevelText;
    public required Button _back;
    public required Button _leaderboard;
    public required CorvanePlayTutorialModal corvanePlayTutorialModal;
    public required Button _quickmatch;
    public required Button _friendMatch;

    protected override string GroundType => "quick";

    /// <summary>
    /// Sends nothing while no ground is loaded, because Request then returns null.
    /// </summary>
    public void QuickMatch(bool isFriendly, bool isTutorial)
    {
        Log.Info($"QuickMatch....GameName{CorvaneApp.instance.SelectedGameName},GroundID{CorvaneApp.instance.SelectedGameID}");
        if (Request(isFriendly, tutorial: isTutorial) is { } request)
        {
            CorvaneNetwork.SendWithCallback<MakeMatch, Error>("joinMatchmaking", request, OnAnswer);
        }
    }

    public void MatchWithFriends()
    {
        if (CurrentGround is { } ground)
        {
            Log.Info($"PlayWithFriend....GameID{CorvaneApp.instance.SelectedGameID},GroundID{ground.id}");
            // Stored before the page is loaded, so that the page can find the chosen ground.
            CorvaneApp.instance.SelectedGroundId = ground.id;
            CorvaneUIManager.Instance?.LoadFloatPage("panel_playwithfriend");
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _back.Clicked += () => CorvaneUIManager.Instance?.LoadPage("panel_games");
        _leaderboard.Clicked += () => CorvaneUIManager.Instance?.LoadFloatPage("panel_leaderboard");
        _quickmatch.Clicked += () => QuickMatch(isFriendly: false, isTutorial: true);
        _friendMatch.Clicked += () => QuickMatch(isFriendly: true, isTutorial: false);
    }

    protected override void OnEnabled()
    {
        // Subscribed on enabling and removed on disabling, so one refusal of the offer sends one
        // request however often the page is reopened.
        corvanePlayTutorialModal.OnClickNoButton += CorvanePlayTutorialModal_OnClickNoButton;
        _gameNameText.SetReferenceByKey(CorvaneApp.instance.SelectedGameName);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Closes both boxes, so that the page does not come back with one of them still open. An
        // open information panel would also block the arrows.
        view.matchMakingInformationPanel.Object.SetActive(false);
        corvanePlayTutorialModal.Show(false);
        corvanePlayTutorialModal.OnClickNoButton -= CorvanePlayTutorialModal_OnClickNoButton;
    }

    protected override void SetValues(Ground ground)
    {
        base.SetValues(ground);
        arenaProgress.MaxValue = ground.maxCup;
        // Moves the bar without raising the slider's change event, since this is not the user's
        // input.
        arenaProgress.SetWithoutNotify(ground.currentCup);
        CorvaneUiText.UpdateText(arenaProgressText, $"{ground.currentCup}", $"{ground.maxCup}", "/", -1);
        arenaLevelText.Text = $"{ground.level}";
    }

    private void CorvanePlayTutorialModal_OnClickNoButton() => QuickMatch(isFriendly: false, isTutorial: false);

    private void OnAnswer(Error answer)
    {
        // The page may be gone by the time the server answers, and its modal with it.
        if (IsDestroyed)
        {
            return;
        }

        if (!answer.error)
        {
            CorvaneUIManager.Instance?.LoadPage("panel_lobby");
        }
        else if (answer.msg == "tutorial")
        {
            Log.Info("Do You Want Start Tutorial ?");
            // If the page has been left meanwhile, IsLive is false and the offer stays closed.
            corvanePlayTutorialModal.Show(IsLive);
        }
        else
        {
            Log.Info("Match Making Failed!");
        }
    }
}
