namespace Corvane.Mono;

/// <summary>The user's personal invite link, and what the first friends who follow it pay.</summary>
public sealed class AddFriendProgressPanel : Component
{
    public required AddFriendProgressReward[] rewards;

    /// <summary>By the value of <see cref="CorvaneResource"/>.</summary>
    public required Sprite[] rewardTypeSprites;
    public required Label linkText;
    public required Button shareButton;
    public required Button copyButton;
    public required Button backButton;

    private string _playerInviteLink = "";

    protected override void OnStarted() => backButton.Clicked += () => Object.SetActive(false);

    protected override void OnEnabled()
    {
        Log.Info("Request add friend data");
        CorvaneNetwork.SendWithCallback<AddFriendProgressData>("get-invites-list", Show);
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(top: false, down: false);
    }

    protected override void OnDisabled()
    {
        // The profile page has no top bar of its own; a bar left transparent would be missing from the next page.
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(top: true, down: true);
        Unbind();
    }

    private void Show(AddFriendProgressData data)
    {
        if (!IsLive)
        {
            return;
        }

        // Whoever has the link can become the user's friend, so it stays out of the log.
        JsonLog.Info(new AddFriendProgressData { rewards = data.rewards, progress = data.progress });
        linkText.Text = _playerInviteLink = data.inviteLink;
        Unbind();
        shareButton.Clicked += () => CorvaneShare.Share("Corvane", _playerInviteLink);
        copyButton.Clicked += () => Notice.Copied(_playerInviteLink);
        foreach (var (index, (slot, reward)) in rewards.Zip(data.rewards).Index())
        {
            slot.SetData(index, reward.amount, rewardTypeSprites.ElementAtOrDefault((int)reward.type));
        }

        foreach (var slot in rewards.Take(data.progress))
        {
            slot.MarkReached();
        }
    }

    private void Unbind()
    {
        shareButton.RemoveAllListeners();
        copyButton.RemoveAllListeners();
    }
}
