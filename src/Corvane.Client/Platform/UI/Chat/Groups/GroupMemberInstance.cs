/*
 * Fills one row of a group's member list and answers its two buttons. SetData stores the user and
 * group ids, and the handlers hooked up in OnCreated read them at the moment of a click, so a
 * refilled row acts on its latest member. Removal only sends a request and leaves the row as it
 * is.
 */
namespace Corvane.Mono;

/// <summary>A member of a group, whom the admin can remove.</summary>
public sealed class GroupMemberInstance : Component
{
    public required Label nameText;
    public required Label rankText;
    public required Label levelText;
    public required AvatarPortrait avatar;
    public required Button showProfileButton;
    public required Button removeButton;
    public int userId;

    private int _groupId;

    /// <param name="role">That of whoever is looking at the list.</param>
    public void SetData(int groupId, ChatRole role, MemberInfoRefrence member)
    {
        (_groupId, userId) = (groupId, member.userId);
        (nameText.Text, rankText.Text, levelText.Text) = (member.userName, $"{member.rank}", $"{member.level}");
        // A negative rank hides the label's parent, not just the number; rank 0 is still shown.
        rankText.Object.Parent!.SetActive(member.rank >= 0);
        avatar.Show(member.refAvatar);
        // An admin with id 7 gets the button on the row of user 8, but not on row 7, their own.
        removeButton.Object.SetActive(role == ChatRole.Admin && userId != CorvaneNetwork.Instance._userId);
    }

    protected override void OnCreated()
    {
        showProfileButton.Clicked += () => UserProfilePanel.Open(userId);
        removeButton.Clicked += () =>
        {
            Log.Info($"{userId}");
            CorvaneNetwork.Request("remove_user_from_group", new RemoveMember { userId = userId, groupId = _groupId });
        };
    }
}
