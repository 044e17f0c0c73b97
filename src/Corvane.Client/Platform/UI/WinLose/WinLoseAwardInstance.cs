/*
 * Shows one player's result in a reusable row and binds its two buttons to that player, until the
 * next SetData or until the row is disabled.
 */
namespace Corvane.Mono;

/// <summary>What one player won or lost, with buttons to befriend or report them.</summary>
public sealed class WinLoseAwardInstance : Component
{
    public required Label _nameText;
    public required SceneObject _ownMark;
    public required Label cupCountText;
    public required Label coinCountText;
    public required Label xpCountText;
    public required Button addFriendButton;
    public required Button reportButton;
    public int userId;

    public void SetData(int id, int cupCount, int coinCount, int xpCount, bool isFriend, string userName)
    {
        userId = id;
        (_nameText.Text, cupCountText.Text, coinCountText.Text, xpCountText.Text) = (userName, $"{cupCount}", $"{coinCount}", $"{xpCount}");
        var isOwn = id == CorvaneNetwork.Instance._userId;
        _ownMark.SetActive(isOwn);
        // The caller decides who counts as a friend here; WinLoseManager also passes true for bots
        // and for the local player.
        addFriendButton.Object.SetActive(!isFriend);
        reportButton.Object.SetActive(!isOwn);
        // The row is filled again for later results, and a handler left over would also send a
        // request for the earlier player.
        Unbind();
        addFriendButton.Clicked += () => AddFriend(userName);
        reportButton.Clicked += Report;
    }

    public void Report() => Mono.Report.Open(userId, ReportType.User);

    public void AddFriend(string userName)
    {
        // The row may show someone else when the answer arrives, so the id is kept and compared
        // before the button is hidden.
        var asked = userId;
        CorvaneNetwork.SendWithCallback<string, Error>("addFriend", userName, answer =>
        {
            if (!answer.error && userId == asked)
            {
                addFriendButton.Object.SetActive(false);
            }
        });
    }

    protected override void OnDisabled() => Unbind();

    private void Unbind()
    {
        addFriendButton.RemoveAllListeners();
        reportButton.RemoveAllListeners();
    }
}
