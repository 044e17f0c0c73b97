/*
 * Fills the bar above the messages and turns its buttons into actions on the open conversation.
 * BindHeader wires the buttons when the panel starts, and the handlers read the shared Config when
 * they are clicked, so one wiring serves whichever conversation is open. ClearHeader blanks the
 * bar on showing, and ShowHeader fills it once the newest page has come. Replies from the server
 * and loaded pictures pass through WhileOpen, so one that arrives after the page was hidden
 * changes nothing.
 */
namespace Corvane.Mono;

// The picture, title and status line of the open conversation, and its menu.
public sealed partial class ChatPanel
{
    public required Label title;
    public required AvatarPortrait headerPicture;
    public required OnlineStatus _status;
    public required Button headerButton;
    public required Button moreInfoButton;
    public required SceneObject moreInfoObject;
    public required ChatKebabMenu _kebabMenu;
    public required GroupChatInfo groupChatInfo;
    public required GroupSettingsManager groupSettingsManager;

    /// <summary>
    /// Passed to the picture loads of the header and released as a whole in OnDisabled.
    /// </summary>
    private readonly List<AssetReference> loadedReference = [];
    private Sprite? _profileTexture;

    private void BindHeader()
    {
        headerButton.Clicked += OpenInformation;
        moreInfoButton.Clicked += () => moreInfoObject.SetActive(!moreInfoObject.ActiveSelf);
        BindEntry(_kebabMenu._reportButton, id => Report.Open(id, Config.chatType == ChatType.Group ? ReportType.Group : ReportType.User));
        BindEntry(_kebabMenu._unFirendButton, id => Leave("unFriend", id));
        BindEntry(_kebabMenu.leaveGroupButton, id => Leave("leave_group", id));
        BindEntry(_kebabMenu.groupSettingsButton, OpenGroupSettings);
    }

    /// <summary>
    /// The menu closes before the action runs. The id is read at the click, not at binding, because
    /// Config is refilled for another conversation; in a group it is the group's id.
    /// </summary>
    private void BindEntry(Button entry, Action<int> action) => entry.Clicked += () =>
    {
        moreInfoObject.SetActive(false);
        action(Config.anotherPersonId);
    };

    private void ClearHeader()
    {
        title.Text = "";
        headerPicture.ShowPicture(_profileTexture = null);
        _status.HideStatus();
        moreInfoButton.Object.SetActive(false);
        playWithFriendButton.Object.SetActive(Config.chatType != ChatType.Support);
    }

    /// <summary>
    /// TakePage has to run first, since a private portrait is looked up among the remembered
    /// members. If the receiver is not among them, the portrait keeps what it showed.
    /// </summary>
    private void ShowHeader(ChatData data)
    {
        title.Text = Config.chatType == ChatType.Support ? CorvaneLocalization.GetLocalizedStringByKey("ChatSupport") : data.userName;
        if (Config.chatType != ChatType.Private)
        {
            LoadPicture(data.datasetGroup, data.datasetId);
        }
        else if (AvatarOf(data.receiverId) is { } avatar)
        {
            headerPicture.Show(avatar);
        }

        ShowStatus(data);
        moreInfoButton.Object.SetActive(_kebabMenu.Offer(Config.chatType, data));
    }

    /// <summary>
    /// Also called when a member joins or leaves, so a group's count follows the pushes. A count of
    /// 0 hides the line instead of showing a zero.
    /// </summary>
    private void ShowStatus(ChatData data)
    {
        if (Config.chatType != ChatType.Group)
        {
            _status.Set(CorvaneLocalization.GetLocalizedStringByKey(data.status ? "Chat Online" : "Chat Offline"), data.status ? SocialArt.Online : SocialArt.Offline);
            _status.ShowStatus();
        }
        else if (data.memberCount > 0)
        {
            _status.Set(CorvaneLocalization.GetLocalizedStringByKey("Group Members"), $"{data.memberCount}", SocialArt.Online);
            _status.ShowStatus();
        }
        else
        {
            _status.HideStatus();
        }
    }

    /// <summary>
    /// The ids go into Config only once the sprite has loaded, so the settings form is given the
    /// picture that is on show. The information page gets the sprite too, as it may already be
    /// open.
    /// </summary>
    private void LoadPicture(string datasetGroup, string datasetId) =>
        AddressableLoadReference.Instance?.LoadReference<Sprite>(datasetGroup, datasetId, loadedReference, GroupPictures.TypeName)
            .Then(this, WhileOpen<Sprite>(picture =>
            {
                Config.profileImageData = new GroupProfileImageData { datasetGroup = datasetGroup, datasetId = datasetId };
                headerPicture.ShowPicture(_profileTexture = picture);
                groupChatInfo.UpdateProfileImage(picture);
            }));

    /// <summary>
    /// Support chats have no information to open. A group needs _chatData, so a tap before its page
    /// has come just closes the menu.
    /// </summary>
    private void OpenInformation()
    {
        moreInfoObject.SetActive(false);
        if (Config.chatType == ChatType.Private)
        {
            UserProfilePanel.Open(Config.anotherPersonId);
        }
        else if (Config.chatType == ChatType.Group && _chatData is { } data)
        {
            groupChatInfo.Initialize(
                Config.anotherPersonId, data.role, _profileTexture, data.userName, data.description, memberInfoRefrences, data.link);
        }
    }

    private void Leave(string eventName, int id)
    {
        // Wrapped before the request is sent, to capture the showing of the tap. Wrapped inside
        // the callback, it would match whatever conversation is open by then and close that one.
        var leave = WhileOpen<int>(_ => BackToFriendPanel());
        CorvaneNetwork.Request(eventName, id, () => leave(id));
    }

    private void OpenGroupSettings(int groupId) =>
        CorvaneNetwork.SendWithCallback("get_group_settings", groupId, WhileOpen<GroupSettingsData>(settings =>
        {
            groupSettingsManager.Object.SetActive(true);
            groupSettingsManager.SetData(groupId, settings, Config.profileImageData);
        }));
}
