/*
 * An opener shows the list, then asks for friends with one of the two Request methods, passing the
 * actions that the row buttons will run. The reply becomes one row per friend, kept in _elements
 * so that later status changes and removals can find it by user id. Hiding the list destroys the
 * rows and moves _showing on, so each showing starts empty and ignores replies meant for an
 * earlier one.
 */
using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Lists the player's friends for inviting. What an invitation is, into a lobby or a group, is up to whoever opens it.</summary>
public sealed class CorvanePlayWithFriends : Component
{
    public required Template<CorvanePlayWithFriendElement> _rowTemplate;
    public required SceneObject _content;
    public required Button _close_Button;
    public required SceneObject _waiting;
    public required SceneObject _empty;

    private readonly List<CorvanePlayWithFriendElement> _elements = [];

    // Tells a late reply to an earlier showing from the awaited one.
    private int _showing;

    /// <summary>The list that was shown last.</summary>
    public static CorvanePlayWithFriends Instance { get; private set; } = null!;

    /// <summary>
    /// A lobby invitation has no cancel action here, so friends already invited are shown with a
    /// disabled send button.
    /// </summary>
    public void RequestFriendsForLobby(Action<int> friendButtonAction, string gameName, int groundId) =>
        Request("get_friends_for_add_to_lobby", new RequestLobbyFriends { groundId = groundId, gameName = gameName }, friendButtonAction,
            null);

    public void RequestFriendsForGroups(Action<int> sendRequestCallback, Action<int> cancelRequestCallback, int groupId) =>
        Request("get_friends_for_add_to_group", new RequestGroupsFriends { groupId = groupId }, sendRequestCallback, cancelRequestCallback);

    public void InstantiateFriendListElement(UserList data, Action<int> sendRequestAction, Action<int>? cancelRequestAction)
    {
        Log.Info(JsonSerializer.Serialize(data, Wire.FieldsOnly));
        _waiting.SetActive(false);
        _empty.SetActive(data.friends.Count == 0);
        // Rows follow the numeric order of the status values; friends of equal status keep the
        // order of the reply, as OrderBy is stable.
        foreach (var friend in data.friends.OrderBy(friend => friend.status))
        {
            var row = _rowTemplate.Instantiate(_content);
            row.set(friend);
            row.SetSendRequestButtonCallback(sendRequestAction);
            // set has already put up the cancel button for an invited friend. With no action to
            // bind to it, ShowAsSent swaps it for the spent send button.
            if (cancelRequestAction is not null)
            {
                row.SetCancelRequestCallback(cancelRequestAction);
            }
            else if (friend.status == FriendListStatus.Invited)
            {
                row.ShowAsSent();
            }

            _elements.Add(row);
        }
    }

    /// <summary>
    /// The row is not passed through set, so it keeps the id and texts its template gave it. It
    /// joins _elements and is cleared with the others when the list is hidden.
    /// </summary>
    public void AddDefaultElementAtTop(Template<CorvanePlayWithFriendElement> defaultElement, Action<int> friendButtonAction)
    {
        Log.Info("Added bot");
        var row = defaultElement.Instantiate(_content);
        row.Object.SiblingIndex = 0;
        row.SetSendRequestButtonCallback(friendButtonAction);
        _elements.Add(row);
    }

    /// <summary>
    /// A user without a row is ignored, so updates about people outside the list do no harm.
    /// </summary>
    public void ChangeUserStatus(int userId, FriendListStatus status) => _elements.Find(row => row.userId == userId)?.ChangeStatus(status);

    public void RemoveUser(int userId)
    {
        if (_elements.Find(row => row.userId == userId) is { } row)
        {
            _elements.Remove(row);
            row.RemoveFromList();
        }
    }

    public void Show() => Object.SetActive(true);

    /// <summary>Closes the list; it sends nothing.</summary>
    public void SendListFriendToServer() => Object.SetActive(false);

    /// <summary>
    /// Resets the spinner and the empty notice, so the list must be shown before a request is made;
    /// the other way round, this would hide the spinner of a request still running.
    /// </summary>
    protected override void OnEnabled()
    {
        Instance = this;
        _close_Button.Clicked += SendListFriendToServer;
        _waiting.SetActive(false);
        _empty.SetActive(true);
    }

    protected override void OnDisabled()
    {
        ClearElementList();
        // OnEnabled adds the close handler at each showing, so it has to go here or the handlers
        // would pile up.
        _close_Button.RemoveAllListeners();
        _showing++;
    }

    private void Request<T>(string eventName, T request, Action<int> send, Action<int>? cancel)
    {
        _waiting.SetActive(true);
        _empty.SetActive(false);
        // Remembers the showing that asked. If it is 3 and the list is closed before the reply
        // comes, _showing is 4 by then and the reply is dropped, even when the list is open again.
        var askedIn = _showing;
        CorvaneNetwork.SendWithCallback<T, UserList>(eventName, request, reply =>
        {
            if (IsLive && askedIn == _showing)
            {
                InstantiateFriendListElement(reply, send, cancel);
            }
        });
    }

    private void ClearElementList()
    {
        // RemoveFromList destroys the row but leaves _elements alone; changing the list inside
        // ForEach would throw.
        _elements.ForEach(row => row.RemoveFromList());
        _elements.Clear();
    }
}
