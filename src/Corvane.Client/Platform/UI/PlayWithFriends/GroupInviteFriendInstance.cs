/*
 * Unlike a row whose opener supplies the action, this one sends the request to the server on its
 * own and marks itself as sent before the answer comes.
 */
namespace Corvane.Mono;

/// <summary>A friend's row that sends the lobby invitation itself.</summary>
public sealed class GroupInviteFriendInstance : FriendInviteRow
{
    public bool isBot;

    public void set(FriendData friend, bool inviteSent)
    {
        Show(friend);
        ShowSent(inviteSent);
        // set may run again on the same row; without this, one click would then send several
        // invitations.
        view.sendRequestButton.RemoveAllListeners();
        view.sendRequestButton.Clicked += SendRequest;
    }

    public void SendRequest()
    {
        Log.Info("Sending invite request");
        ShowSent(true);
        CorvaneNetwork.SendWithCallback<int, Error>("playWithFriendRequest", isBot ? 0 : userId, answer =>
        {
            if (answer.error)
            {
                Log.Error(answer.msg);
                return;
            }

            Log.Info("Invite Successfully Sent!");
            // A bot can be added again, so its button comes back, unless the row was destroyed
            // while the answer was on its way. A friend's stays spent.
            if (isBot && !IsDestroyed)
            {
                ShowSent(false);
            }
        });
    }
}
