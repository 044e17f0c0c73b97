/*
 * Each edit of the name restarts a 0.75-second timer; when it runs out, Search sends the text and
 * ShowResults turns the reply into rows under content. ShowOnly keeps one of four views active:
 * results, error, invitation or nobody found. While the window is enabled, UpdateRow also takes
 * status changes from the server and hands them to the row with that user id.
 */
namespace Corvane.Mono;

/// <summary>Searches for people by name as the user types.</summary>
public sealed class AddFriendModal : Component
{
    private const string StatusChanged = "UpdateAddToFriendsList";
    private const float TypingPause = 0.75f;

    public required TextInput nameInput;
    public required Button closeButton;
    public required Template<AddFriendModalFriendInstance> rowTemplate;
    public required SceneObject content;
    public required SceneObject resultList;
    public required Label errorText;
    public required SceneObject invitation;
    public required SceneObject nobodyFound;

    private readonly List<AddFriendModalFriendInstance> _suggestedPlayers = [];
    private string _enteredText = "";
    private Action _stopFollowing = () => { };

    public void Show() => Object.SetActive(true);

    /// <summary>Asks the user of exactly the typed name, without a search.</summary>
    public void sendrequest() => CorvaneNetwork.Request("addFriend", nameInput.Text, () => Object.SetActive(false));

    protected override void OnCreated()
    {
        closeButton.Clicked += () => Object.SetActive(false);
        nameInput.Changed += text =>
        {
            _enteredText = text;
            // Only a pause in typing leads to a search: "a" at 0 s and "ab" at 0.5 s give one
            // request, for "ab", at 1.25 s.
            CancelInvoke(Search);
            Invoke(Search, TypingPause);
        };
    }

    protected override void OnEnabled()
    {
        _stopFollowing = CorvaneNetwork.Listen<AddFriendUpdateData>(StatusChanged, UpdateRow);
        ShowOnly(invitation);
        nameInput.Focus();
    }

    protected override void OnDisabled()
    {
        _stopFollowing();
        CancelInvoke(Search);
        // Setting the text without notice keeps the Changed handler from starting a new timer on a
        // closed window. The emptied _enteredText also makes Search drop a reply that is still on
        // its way.
        nameInput.SetWithoutNotify(_enteredText = "");
        ClearRows();
    }

    private void Search()
    {
        var text = _enteredText;
        CorvaneNetwork.SendWithCallback<string, AddFriendList>("searchUser", text, reply =>
        {
            // A reply can arrive after the text has moved on: the one for "al" is ignored once the
            // field holds "ali".
            if (IsLive && text == _enteredText)
            {
                ShowResults(reply);
            }
        });
    }

    private void ShowResults(AddFriendList reply)
    {
        JsonLog.Info(reply);
        ClearRows();
        if (reply.error)
        {
            errorText.Text = reply.msg;
            ShowOnly(errorText.Object);
            Log.Error(reply.msg);
            return;
        }

        // Blank text is searched too, so an empty reply to it brings back the invitation instead
        // of claiming that nobody was found.
        ShowOnly(reply.users.Count > 0 ? resultList : string.IsNullOrWhiteSpace(_enteredText) ? invitation : nobodyFound);
        foreach (var user in reply.users)
        {
            var row = rowTemplate.Instantiate(content);
            row.SetData(user);
            _suggestedPlayers.Add(row);
        }
    }

    private void UpdateRow(AddFriendUpdateData update)
    {
        JsonLog.Info(update);
        if (_suggestedPlayers.Find(row => row.userId == update.userId) is { } row)
        {
            row.SetStatus(update.status);
        }
        else
        {
            Log.Error($"No user found with given user id: {update.userId}");
        }
    }

    private void ShowOnly(SceneObject shown) =>
        Array.ForEach([resultList, errorText.Object, invitation, nobodyFound], state => state.SetActive(state == shown));

    private void ClearRows()
    {
        content.DestroyChildren();
        _suggestedPlayers.Clear();
    }
}
