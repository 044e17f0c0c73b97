namespace Corvane.Mono;

/// <summary>Another user's profile, with buttons to befriend and to report them. The menu has one, and so has every match.</summary>
public sealed class UserProfilePanel : Component
{
    private const int Nobody = -1;
    private const int LongestName = 13;

    /// <summary>Tells a user that what they are to another has changed; it names the other.</summary>
    private const string FriendshipChanged = "UpdateAddToFriendsList";

    public required Label nameText;
    public required Label levelText;
    public required Label winsText;
    public required Label ageText;
    public required Label friendsText;
    public required Template<ProfileGameDetailObject> gameTemplate;
    public required ScrollView games;
    public required Button addFriendButton;
    public required Label addFriendText;
    public required SceneObject addFriendLoading;
    public required SceneObject addFriendIcon;
    public required Button reportButton;
    public required Button closeButton;
    public required SceneObject waiting;
    public required GameImage[] gameImages;
    public required Sprite defaultSprite;
    public required CorvaneProfileAvatar profileAvatar;

    private string _username = "";
    private FriendStatus _friendStatus;
    private bool _navBarIsEnabled;
    private SceneObject? _avatarParent;
    private int _awaitedUserId = Nobody;
    private Action _stopFollowing = () => { };

    public static event Action? OnUserAddFriend;

    public static event Action? OnUserUnfriend;

    public static UserProfilePanel? Instance { get; private set; }

    /// <summary>The user on show, whom the two events are about; -1 while there is none.</summary>
    public int _userId { get; private set; } = Nobody;

    /// <summary>Null for the card of a match, which must leave the bars of the next menu alone.</summary>
    private CorvaneUIManager? Menu => Object.GetInParents<CorvaneUIManager>();

    /// <summary>Opens the menu's card for a user.</summary>
    public static void Open(int userId)
    {
        CorvaneUIManager.Instance?.LoadFloatPage("UserProfile");
        Instance?.Initialize(userId);
    }

    public void Initialize(int userId)
    {
        Log.Info($"Initialized, User ID: {userId}");
        _awaitedUserId = userId;
        CorvaneNetwork.SendWithCallback<int, UserProfile>("profile", userId, profile =>
        {
            if (IsLive && _awaitedUserId == userId)
            {
                Show(profile);
            }
        });
    }

    protected override void OnCreated()
    {
        reportButton.Clicked += () => Report.Open(_userId, ReportType.User);
        addFriendButton.Clicked += ChangeFriendship;
        closeButton.Clicked += () => Object.SetActive(false);
        Empty();
    }

    protected override void OnEnabled()
    {
        Instance = this;
        _avatarParent = Stage.Current.Root.Add(new SceneObject("Avatar Parent"));
        _navBarIsEnabled = Menu?.NavigationBarIsActive() ?? false;
        Menu?.EnableNavigationBar(false);
        CorvaneNetwork.Instance.OnServerConnected += AskAgain;

        // The other side may accept, refuse or end the friendship while the card is open, and the button must say what it will do.
        _stopFollowing = CorvaneNetwork.Listen<AddFriendUpdateData>(FriendshipChanged, update =>
        {
            if (update.userId == _userId)
            {
                ShowTruth(_userId);
            }
        });
    }

    protected override void OnDisabled()
    {
        _avatarParent?.Destroy();
        Empty();
        Menu?.EnableNavigationBar(_navBarIsEnabled);
        CorvaneNetwork.Instance?.OnServerConnected -= AskAgain;
        _stopFollowing();
    }

    /// <summary>A reply that was lost with the connection would leave the card, or its button, waiting for good.</summary>
    private void AskAgain()
    {
        if (_awaitedUserId != Nobody)
        {
            Initialize(_awaitedUserId);
        }
    }

    private void Empty()
    {
        (_userId, _awaitedUserId, _username) = (Nobody, Nobody, "");
        nameText.Text = levelText.Text = winsText.Text = ageText.Text = friendsText.Text = addFriendText.Text = "";
        games.Content.Object.DestroyChildren();
        games.Offset = 0;
        profileAvatar.avatarImage.Object.SetActive(false);
        addFriendLoading.SetActive(false);
        addFriendButton.Interactable = reportButton.Interactable = false;
        waiting.SetActive(true);
    }

    private void Show(UserProfile profile)
    {
        JsonLog.Info(profile);
        waiting.SetActive(false);
        (_userId, _username) = (profile.id, profile.name);
        CorvaneUiText.UpdateText(nameText, profile.name, LongestName);
        CorvaneUiText.UpdateText(levelText, $"{profile.level}", LongestName);
        (winsText.Text, ageText.Text, friendsText.Text) = ($"{profile.wins}", $"{profile.age}", $"{profile.friends}");
        profileAvatar.SetProfilePicture(profile.avatar, 0, 0.25f, _avatarParent!, CharacterCameraViewMode.UpperBody);

        games.Content.Object.DestroyChildren();
        foreach (var game in profile.games)
        {
            var picture = Array.FindLast(gameImages, row => row.gameName == game.name)?.image ?? defaultSprite;
            gameTemplate.Instantiate(games.Content.Object).Set(picture, game);
        }

        var isOwn = _userId == CorvaneNetwork.Instance._userId;
        addFriendButton.Object.SetActive(!isOwn);
        reportButton.Object.SetActive(!isOwn);
        reportButton.Interactable = true;
        ShowStatus(profile.friendStatus);
    }

    private void ShowStatus(FriendStatus status)
    {
        _friendStatus = status;
        addFriendButton.Interactable = true;
        addFriendLoading.SetActive(false);
        addFriendIcon.SetActive(status == FriendStatus.NotFriend);
        if (Enum.IsDefined(status))
        {
            addFriendText.SetReferenceByKey(status switch
            {
                FriendStatus.NotFriend => "Add Friend",
                FriendStatus.IsFriend => "Remove Friend",
                _ => "Cancel Friend Request",
            });
            addFriendText.GetLocalizeStringEvent().RefreshText();
            addFriendButton.Object.Require<Image>().Sprite = status == FriendStatus.NotFriend ? SocialArt.Befriending : SocialArt.Parting;
        }
    }

    private void ChangeFriendship()
    {
        addFriendLoading.SetActive(true);
        addFriendButton.Interactable = false;
        var (asked, name) = (_userId, _username);
        switch (_friendStatus)
        {
            case FriendStatus.IsFriend:
                CorvaneNetwork.SendWithCallback<int, Error>("unFriend", asked, reply => Settle(reply, OnUserUnfriend));
                break;
            case FriendStatus.RequestFriend:
                Withdraw();
                break;
            default:
                CorvaneNetwork.SendWithCallback<string, Error>("addFriend", name, reply => Settle(reply, OnUserAddFriend));
                break;
        }

        // "unFriend" would also end a friendship that the other has just accepted, so the request is withdrawn by its own id.
        // One that is gone was answered meanwhile, and the card only shows what came of it.
        void Withdraw() => CorvaneNetwork.SendWithCallback<FriendNotificationPanelRoot>("friendRequestList", list =>
        {
            if (list.data.Find(IsTheRequest) is { } request)
            {
                CorvaneNetwork.SendWithCallback<int, Error>("rejectRequest", request.id, reply => Settle(reply, OnUserUnfriend));
            }
            else if (_userId == asked)
            {
                ShowTruth(asked);
            }
        });

        bool IsTheRequest(FriendNotificationPanelData request) =>
            request is { type: SendStatus.Sent, requestType: RequestType.AddFriend } && request.name == name;

        void Settle(Error reply, Action? announce)
        {
            if (reply.error)
            {
                Log.Info(reply.msg);
            }

            if (_userId == asked)
            {
                Stage.Guard(reply.error ? null : announce);
                ShowTruth(asked);
            }
        }
    }

    /// <summary>
    /// A reply does not say what it led to: asking somebody who has asked first makes friends at once, and a refusal may
    /// mean that the card was out of date. So the button waits for the profile again, friend count and all.
    /// </summary>
    private void ShowTruth(int userId) => CorvaneNetwork.SendWithCallback<int, UserProfile>("profile", userId, profile =>
    {
        if (IsLive && _userId == userId)
        {
            _username = profile.name;
            friendsText.Text = $"{profile.friends}";
            ShowStatus(profile.friendStatus);
        }
    });
}
