/*
 * Fills a list row from a Ground and keeps its id, so that the row's button can select that ground
 * before opening the play-with-friends modal. Set may be called again on the same row.
 */
namespace Corvane.Mono;

/// <summary>One arena as a list row.</summary>
public sealed class MatchMakingGroundDetail : Element
{
    public required Slider _nextGroundSlider;
    public required Image _groundBannerRenderer;
    public required Image _groundIconRenderer;
    public required Button _withFriendPlayButton;
    public required Label _feePlay;
    public required Label _nextGroundXPValueShow;
    public required Label _groundTitle;
    public required Label _rewardCup;
    public required Label _punishmentCup;

    private int _groundId;

    public void Set(Ground grounddata)
    {
        _groundId = grounddata.id;
        // The maximum goes first, so that the value is set against this ground's range. The
        // caption reads both back from the slider: 40 of 100 cups gives "40/100".
        _nextGroundSlider.MaxValue = grounddata.maxCup;
        _nextGroundSlider.SetWithoutNotify(grounddata.currentCup);
        _nextGroundXPValueShow.Text = $"{_nextGroundSlider.Value}/{_nextGroundSlider.MaxValue}";
        _groundBannerRenderer.Sprite = _groundIconRenderer.Sprite = null;
        _groundTitle.Text = grounddata.name ?? "";
        _rewardCup.Text = $"{grounddata.winnerCup}";
        _punishmentCup.Text = $"{grounddata.loserCup}";
        _feePlay.Text = $"{grounddata.cost}";
        // Without this, a row set twice would run PlayWithFriends twice for one tap.
        _withFriendPlayButton.RemoveAllListeners();
        _withFriendPlayButton.Clicked += PlayWithFriends;
    }

    public void PlayWithFriends()
    {
        CorvaneApp.instance.SelectedGroundId = _groundId;
        CorvaneModalManager.Instance?.ShowPlayWithFriendModal();
        Log.Info($"PlayWithFriend....GameID{CorvaneApp.instance.SelectedGameID},GroundID{_groundId}");
    }
}
