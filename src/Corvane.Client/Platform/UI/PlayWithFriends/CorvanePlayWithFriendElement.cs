/*
 * The friend's status decides which of three things the row shows: a send button, a cancel button
 * or the mark for someone present. The list fills the row with set, then binds the callbacks, and
 * later changes come through ChangeStatus.
 */
namespace Corvane.Mono;

/// <summary>A row of the friend list, whose buttons do what the list's opener asked for.</summary>
public sealed class CorvanePlayWithFriendElement : FriendInviteRow
{
    /// <summary>
    /// A friend with this rank gets no rank box at all, rather than one reading -1.
    /// </summary>
    private const int NoRank = -1;

    public void set(FriendData friend)
    {
        Show(friend);
        view._rank.Object.Parent!.SetActive(friend.rank != NoRank);
        ChangeStatus(friend.status);
    }

    public void ChangeStatus(FriendListStatus status)
    {
        Log.Info($"{status}");
        // A status value outside the enum leaves the row as it was, instead of hiding both buttons
        // and the mark.
        if (Enum.IsDefined(status))
        {
            Offer(view.sendRequestButton, status == FriendListStatus.CanInvite);
            Offer(view.cancelRequestButton, status == FriendListStatus.Invited);
            view.presentMark.SetActive(status == FriendListStatus.IsPresent);
        }
    }

    public void SetSendRequestButtonCallback(Action<int> sendRequestAction) => Bind(view.sendRequestButton, sendRequestAction);

    public void SetCancelRequestCallback(Action<int> cancelRequestAction) => Bind(view.cancelRequestButton, cancelRequestAction);

    public void SendRequest()
    {
        Log.Info("Sending invite request");
        ShowSent(true);
    }

    /// <summary>For an invitation that cannot be taken back, where a cancel button would lead nowhere.</summary>
    public void ShowAsSent()
    {
        view.cancelRequestButton.Object.SetActive(false);
        view.sendRequestButton.Object.SetActive(true);
        ShowSent(true);
    }

    public void RemoveFromList()
    {
        Dispose();
        Object.Destroy();
    }

    private static void Offer(Button button, bool offered)
    {
        button.Object.SetActive(offered);
        button.Interactable = offered;
    }

    /// <summary>
    /// The button goes dead before the action runs, so a second click cannot repeat the request;
    /// ChangeStatus can revive it. Handlers add up, so bind once per row. The id is read at the
    /// click, which gives 0 for a row that was never given a friend.
    /// </summary>
    private void Bind(Button button, Action<int> action) => button.Clicked += () =>
    {
        button.Interactable = false;
        action(userId);
    };
}
