namespace Corvane.Mono;

/// <summary>A friend with a portrait, level, rank and online mark, and the buttons that invite them.</summary>
public abstract class FriendInviteRow : Element
{
    public int userId;
    public required FriendRowView view;

    protected override void OnDestroyed()
    {
        userId = 0;
        view.sendRequestButton.RemoveAllListeners();
        view.cancelRequestButton.RemoveAllListeners();
    }

    protected void Show(FriendData friend)
    {
        userId = friend.id;
        view._avatarRenderer?.Show(friend.ccd);
        (view._username.Text, view._Level.Text, view._rank.Text) = (friend.name, $"{friend.level}", $"{friend.rank}");
        view._onlineCheck?.SetWithoutNotify(friend.online);
    }

    protected void ShowSent(bool sent)
    {
        view.sendRequestButton.Interactable = !sent;
        view.sendRequestButtonText.SetReferenceByKey(sent ? "Invite Sent" : "Invite Send");
    }
}

/// <summary>The controls of a <see cref="FriendInviteRow"/>. A bot's row has no portrait and no online mark.</summary>
public sealed class FriendRowView : ICopiedWithObject
{
    public AvatarPortrait? _avatarRenderer;
    public Toggle? _onlineCheck;
    public required Label _username;
    public required Label _Level;
    public required Label _rank;
    public required Button sendRequestButton;
    public required Button cancelRequestButton;
    public required Label sendRequestButtonText;
    public required SceneObject presentMark;
}
