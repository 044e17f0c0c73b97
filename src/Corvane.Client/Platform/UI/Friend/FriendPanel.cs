/*
 * Asks the server for the list of the current tab and rebuilds the rows from the reply.
 * tabView_OnTabChanged sends the request; ShowContacts and ShowRequests serve both as its
 * callbacks and as handlers registered while the page is enabled. Both start from ClearRows and
 * check _currentTab, which decides whether a list may still be drawn. Single message updates go
 * straight to the matching contact row.
 */
namespace Corvane.Mono;

/// <summary>The friends page: the user's conversations on one tab, and the waiting requests on the other.</summary>
public sealed class FriendPanel : Component
{
    /// <summary>Asks for the current tab again.</summary>
    public const int SameTab = -1;

    private const int ContactsTab = 0;
    private const int RequestsTab = 1;
    private const string Contacts = "friendList";
    private const string Requests = "friendRequestList";
    private const string LastMessage = "updateFriendList";

    public required TabView2 tabView;
    public required FriendContactElement _supportContact;
    public required Template<FriendContactElement> contactTemplate;
    public required Template<FriendRequestElement> requestTemplate;
    public required ScrollView list;
    public required Button addFriendButton;
    public required Button createGroupButton;
    public required SceneObject waiting;
    public required SceneObject noFriends;
    public required SceneObject noRequests;

    private readonly List<FriendRequestElement> _elements = [];
    private readonly List<FriendContactElement> _friendContacts = [];
    /// <summary>
    /// Handed to each picture load of both tabs. ClearRows leaves it alone, so its references are
    /// released together when the page is disabled.
    /// </summary>
    private readonly List<AssetReference> _groupProfileReferences = [];
    private int _currentTab;

    public static FriendPanel? Instance { get; private set; }

    public void tabView_OnTabChanged(int tab)
    {
        // With SameTab the rows, the scroll position and the hidden spinner stay as they are until
        // the reply comes, so a reconnection does not blank the page.
        if (tab != SameTab)
        {
            _currentTab = tab;
            ClearRows();
            list.Offset = 0;
            waiting.SetActive(true);
        }

        if (_currentTab == ContactsTab)
        {
            CorvaneNetwork.SendWithCallback<FriendPanelRoot>(Contacts, ShowContacts);
            _supportContact.Object.SetActive(true);
        }
        else if (_currentTab == RequestsTab)
        {
            _supportContact.Object.SetActive(false);
            CorvaneNetwork.SendWithCallback<FriendNotificationPanelRoot>(Requests, ShowRequests);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        tabView.OnTabChanged += tabView_OnTabChanged;
        addFriendButton.Clicked += () => CorvaneModalManager.Instance?.ShowAddFriendModal();
        createGroupButton.Clicked += () => CorvaneUIManager.Instance?.LoadFloatPage("CreateGroup");
    }

    protected override void OnEnabled()
    {
        CorvaneNetwork.Receive<FriendPanelRoot>(Contacts, ShowContacts);
        CorvaneNetwork.Receive<FriendNotificationPanelRoot>(Requests, ShowRequests);
        // An update that matches no row is passed over, as happens on the requests tab, where the
        // contact rows have been cleared.
        CorvaneNetwork.Receive<FriendPanelUpdate>(LastMessage, update =>
            _friendContacts.Find(row => row.userId == update.friendId)?.AddUnread(update));
        CorvaneNetwork.Instance.OnServerConnected += CatchUp;
    }

    protected override void OnDisabled()
    {
        ClearRows();
        Array.ForEach([Contacts, Requests, LastMessage], CorvaneNetwork.RemoveNetworkEvent);
        CorvaneNetwork.Instance?.OnServerConnected -= CatchUp;
        _groupProfileReferences.ReleaseAll();
    }

    private void CatchUp() => tabView_OnTabChanged(SameTab);

    private void ShowContacts(FriendPanelRoot friendData)
    {
        // A reply may come after the page has gone or the tab has changed, and would then put
        // contacts among the requests.
        if (!IsLive || _currentTab != ContactsTab)
        {
            return;
        }

        ClearRows();
        // The first entry counts towards the three: with two groups beside it the hint is shown,
        // with three groups it is not. One private chat is enough to hide it.
        noFriends.SetActive(!friendData.data.Exists(contact => contact.chatType == ChatType.Private) && friendData.data.Count <= 3);
        // The first entry is taken for the support chat by its position alone. It fills the fixed
        // row, and the loop below skips it; an empty list leaves that row unchanged.
        if (friendData.data is [var support, ..])
        {
            _supportContact.set(support);
            LoadPicture(_supportContact.avatar, support.datasetGroup, support.datasetId, GroupPictures.TypeName);
        }

        foreach (var contact in friendData.data.Skip(1))
        {
            var row = contactTemplate.Instantiate(list.Content.Object);
            row.set(contact);
            _friendContacts.Add(row);
            if (contact.chatType == ChatType.Group)
            {
                LoadPicture(row.avatar, contact.datasetGroup, contact.datasetId, GroupPictures.TypeName);
            }
            else if (contact.chatType == ChatType.Private)
            {
                row.avatar.Show(contact.ccd);
            }
        }
    }

    private void ShowRequests(FriendNotificationPanelRoot friendNotificationData)
    {
        if (!IsLive || _currentTab != RequestsTab)
        {
            return;
        }

        ClearRows();
        noRequests.SetActive(friendNotificationData.data.Count == 0);
        foreach (var request in friendNotificationData.data)
        {
            var row = requestTemplate.Instantiate(list.Content.Object);
            row.set(request);
            _elements.Add(row);
            // A group invitation shows the group's picture, and any other request the portrait
            // from its own data.
            if (request.requestType == RequestType.AddToGroup)
            {
                LoadPicture(row.avatar, request.datasetGroup, request.datasetId, "Sprites");
            }
            else
            {
                row.avatar.Show(request.ccd);
            }
        }
    }

    /// <summary>
    /// Without an AddressableLoadReference the whole chain is skipped, and the portrait stays as it
    /// was.
    /// </summary>
    private void LoadPicture(AvatarPortrait portrait, string datasetGroup, string datasetId, string type) =>
        AddressableLoadReference.Instance?.LoadReference<Sprite>(datasetGroup, datasetId, _groupProfileReferences, type)
            .Then(portrait, portrait.ShowPicture);

    /// <summary>
    /// Disposes of the rows before destroying them, as Element requires. The support row is in
    /// neither list and survives. The spinner and both empty states are hidden too, so callers must
    /// switch one on after this call, not before.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in _elements.Concat<Element>(_friendContacts))
        {
            row.Dispose();
            row.Object.Destroy();
        }

        _elements.Clear();
        _friendContacts.Clear();
        Array.ForEach([waiting, noFriends, noRequests], state => state.SetActive(false));
    }
}
