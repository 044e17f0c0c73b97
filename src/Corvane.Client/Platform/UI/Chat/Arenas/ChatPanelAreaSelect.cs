/*
 * Offers the "quick" grounds through ArenaPicker; a tap on the button asks to join matchmaking,
 * and the callback swaps the float pages for the lobby.
 */
namespace Corvane.Mono;

/// <summary>Picks a public arena from within a chat, for a match against whoever is waiting there.</summary>
public sealed class ChatPanelAreaSelect : ArenaPicker
{
    public required Button _quickmatch;

    protected override string GroundType => "quick";

    public void QuickMatch(bool isFriendly)
    {
        Log.Info($"QuickMatch....GameName{CorvaneApp.instance.SelectedGameName},GroundID{CorvaneApp.instance.SelectedGameID}");
        // A null request sends nothing and leaves the page open.
        if (Request(isFriendly) is { } request)
        {
            // The pages change only in the callback, so the user stays on the arena choice until
            // then.
            CorvaneNetwork.Request("joinMatchmaking", request, () =>
            {
                CorvaneUIManager.Instance?.DisableAllFloatPage();
                CorvaneUIManager.Instance?.LoadPage("panel_lobby");
            });
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _quickmatch.Clicked += () => QuickMatch(isFriendly: false);
    }

    protected override void OnEnabled()
    {
        Log.Info("---");
        base.OnEnabled();
    }

    protected override void InstantiateElementInUI()
    {
        grounds.ForEach(ground => Log.Info(ground.type));
        base.InstantiateElementInUI();
    }

    protected override void SetValues(Ground ground)
    {
        Log.Info($"{_currentArenaIndex}");
        base.SetValues(ground);
        // Written after the base call so that this text is the one that stays: a capacity of 4
        // shows "4" and the translated word.
        view.playerCountText.Text = $"{ground.capacity} {CorvaneLocalization.GetLocalizedStringByKey("Arena Players")}";
    }
}
