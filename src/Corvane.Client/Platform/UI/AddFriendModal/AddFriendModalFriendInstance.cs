/*
 * SetData fills a new row from one search result; SetStatus then redraws the button whenever the
 * friendship changes, through a server message that AddFriendModal passes on or through the reply
 * to the row's own request. The stored status decides what a tap sends.
 */
namespace Corvane.Mono;

/// <summary>Somebody whom the search found, with the button that asks for their friendship or takes that back.</summary>
public sealed class AddFriendModalFriendInstance : Component
{
    private const int LongestName = 12;

    public required AvatarPortrait avatar;
    public required Label nameText;
    public required Label levelText;
    public required Label buttonText;
    public required Button actionButton;
    public int userId;

    private FriendStatus _friendStatus;

    public void SetData(AddFriendData user)
    {
        userId = user.userId;
        CorvaneUiText.UpdateText(nameText, user.userName, LongestName);
        levelText.Text = $"{user.level}";
        avatar.Show(user.avatar);
        // Call SetData once per row: each call adds another handler, and two handlers would send
        // two requests for one tap.
        actionButton.Clicked += () => Act(user.userName);
        SetStatus(user.status);
    }

    /// <param name="status">One of <see cref="SearchStatus"/>.</param>
    public void SetStatus(FriendStatus status)
    {
        _friendStatus = status;
        // A reply can come after a new search has destroyed the row, whose parts must then be left
        // alone. An undefined status keeps the button's present look.
        if (!Enum.IsDefined(status) || IsDestroyed)
        {
            return;
        }

        var (key, style) = status switch
        {
            SearchStatus.Stranger => ("Send", ButtonStyle.Go),
            SearchStatus.Pending => ("Cancel", ButtonStyle.Danger),
            _ => ("Friended", ButtonStyle.Secondary),
        };
        buttonText.SetReferenceByKey(key);
        buttonText.Outline = style.Lip;
        actionButton.Object.Require<Image>().Sprite = Surfaces.Glossy(style);
        actionButton.Interactable = status != SearchStatus.Friends;
    }

    /// <summary>
    /// The status changes in the callback, not on the tap. A stranger is asked by name, a pending
    /// request is taken back by id, and any other status sends nothing.
    /// </summary>
    private void Act(string userName)
    {
        if (_friendStatus == SearchStatus.Stranger)
        {
            CorvaneNetwork.Request("addFriend", userName, () => Reach(SearchStatus.Pending, "Add Friend"));
        }
        else if (_friendStatus == SearchStatus.Pending)
        {
            CorvaneNetwork.Request("unFriend", userId, () => Reach(SearchStatus.Stranger, "Remove Friend"));
        }
    }

    private void Reach(FriendStatus status, string logLine)
    {
        SetStatus(status);
        Log.Info(logLine);
    }
}
