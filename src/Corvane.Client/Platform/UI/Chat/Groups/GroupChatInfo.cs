/*
 * Shows what ChatPanel hands it about a group, and itself asks the server just for invitations.
 * Initialize rebuilds the page and makes it visible; the update, add and remove methods then patch
 * it as pushes arrive. _members mirrors the rows under membersParent, so a row has to be added to
 * or taken from both.
 */
namespace Corvane.Mono;

/// <summary>A group's information page: its picture and description, its link, and its members.</summary>
public sealed class GroupChatInfo : Component
{
    private const int ShownLinkLength = 18;

    public required AvatarPortrait groupPicture;
    public required Label nameText;
    public required Label descriptionText;
    public required Template<GroupMemberInstance> groupMemberInstance;
    public required SceneObject membersParent;
    public required SceneObject membersHeading;
    public required Button addFriendButton;
    public required SceneObject addFriendInstanceObject;
    public required SceneObject shareCard;
    public required GroupLink link;
    public required Button backButton;

    private readonly List<GroupMemberInstance> _members = [];
    private int _groupId;
    private ChatRole _role;

    public void Initialize(
        int groupId,
        ChatRole role,
        Sprite? profileTexture,
        string groupName,
        string groupDescription,
        List<MemberInfoRefrence> memberInfo,
        string groupLink)
    {
        (_groupId, _role) = (groupId, role);
        UpdateProfileImage(profileTexture);
        Describe(groupName, groupDescription);
        // The page may be filled again while it is open, so the old rows go first. Left in
        // _members, a destroyed row could be found by RemoveUser in place of the new one.
        membersParent.DestroyChildren();
        _members.Clear();
        // AddRow reads _groupId and _role, which therefore have to be set before this.
        memberInfo.ForEach(AddRow);
        // ChatPanel gathers no members where the accessibility is General, so the list may be
        // empty and the heading is then hidden.
        membersHeading.SetActive(_members.Count > 0);
        link.Show(groupLink, ShownLinkLength);
        // An empty link hides the share card and the entry for adding friends together.
        shareCard.SetActive(groupLink.Length > 0);
        addFriendInstanceObject.SetActive(groupLink.Length > 0);
        Object.SetActive(true);
    }

    public void UpdateGroupInfo(GroupInfoUpdate update)
    {
        JsonLog.Info(update);
        Describe(update.name, update.description);
    }

    public void UpdateProfileImage(Sprite? texture) => groupPicture.ShowPicture(texture);

    public void RemoveUser(int userId)
    {
        Log.Info($"Remove: {userId}");
        // An id without a row is ignored. Stopping at the first match is enough, since ChatPanel
        // remembers a member once.
        if (_members.Find(row => row.userId == userId) is { } row)
        {
            _members.Remove(row);
            row.Object.Destroy();
        }
    }

    /// <summary>
    /// Does not look for duplicates: ChatPanel calls it just for a member that Remember has newly
    /// added.
    /// </summary>
    public void AddUser(MemberInfoRefrence member)
    {
        Log.Info($"Add: {member.userId}");
        // This copy is for the log alone and leaves out the avatar.
        JsonLog.Info(new MemberInfo { userId = member.userId, userName = member.userName, rank = member.rank, level = member.level });
        AddRow(member);
    }

    protected override void OnCreated()
    {
        backButton.Clicked += () => Object.SetActive(false);
        addFriendButton.Clicked += () =>
        {
            CorvaneUIManager.Instance?.LoadFloatPage("FriendsList");
            CorvanePlayWithFriends.Instance.RequestFriendsForGroups(
                userId => ChangeInvitation("add_user_to_group", userId, FriendListStatus.Invited),
                userId => ChangeInvitation("reject_add_to_group_request", userId, FriendListStatus.CanInvite),
                _groupId);
        };
    }

    /// <summary>
    /// The friend's status changes when the request calls back, not on the tap: Invited after an
    /// invitation, CanInvite after it is withdrawn. The list may be gone by then, hence the null
    /// check.
    /// </summary>
    private void ChangeInvitation(string eventName, int userId, FriendListStatus reached) => CorvaneNetwork.Request(
        eventName,
        new SendGroupInvite { groupId = _groupId, userId = userId },
        () => CorvanePlayWithFriends.Instance?.ChangeUserStatus(userId, reached));

    private void Describe(string name, string description)
    {
        (nameText.Text, descriptionText.Text) = (name, description);
        descriptionText.Object.SetActive(description.Length > 0);
    }

    private void AddRow(MemberInfoRefrence member)
    {
        var row = groupMemberInstance.Instantiate(membersParent);
        row.SetData(_groupId, _role, member);
        _members.Add(row);
    }
}
