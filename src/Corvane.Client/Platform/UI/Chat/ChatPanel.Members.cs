namespace Corvane.Mono;

/// <summary>What the chat page keeps of one member, to show their face and list them.</summary>
public sealed record MemberInfoRefrence(int userId, string userName, int rank, int level, CCD refAvatar);

// The people of the open conversation. These pushes name no conversation: the server sends them only for the open one.
// Until the first page has come, one may still be meant for the conversation that was open before, and is ignored.
public sealed partial class ChatPanel
{
    private const string GroupChanged = "update_group_info";
    private const string MemberRemoved = "remove_user";
    private const string MemberAdded = "new_user_added";
    private const string FriendshipEnded = "update_unFriend";

    private readonly List<MemberInfoRefrence> memberInfoRefrences = [];

    private void ListenToMembers()
    {
        CorvaneNetwork.Receive<GroupInfoUpdate>(GroupChanged, UpdateGroupInfo);
        CorvaneNetwork.Receive<int>(MemberRemoved, RemoveMember);
        CorvaneNetwork.Receive<MemberInfo>(MemberAdded, AddMember);
        CorvaneNetwork.Receive(FriendshipEnded, EndFriendship);
    }

    private void ForgetMembers()
    {
        Array.ForEach([GroupChanged, MemberRemoved, MemberAdded, FriendshipEnded], CorvaneNetwork.RemoveNetworkEvent);
        memberInfoRefrences.Clear();
    }

    private CCD? AvatarOf(int userId) => memberInfoRefrences.Find(entry => entry.userId == userId)?.refAvatar;

    /// <summary>The new entry; null for a member who has one already.</summary>
    private MemberInfoRefrence? Remember(MemberInfo member)
    {
        if (AvatarOf(member.userId) is not null)
        {
            return null;
        }

        memberInfoRefrences.Add(new MemberInfoRefrence(member.userId, member.userName, member.rank, member.level, member.avatar));
        return memberInfoRefrences[^1];
    }

    private void UpdateGroupInfo(GroupInfoUpdate update)
    {
        if (_chatData is not null)
        {
            (_chatData.userName, _chatData.description, title.Text) = (update.name, update.description, update.name);
            groupChatInfo.UpdateGroupInfo(update);
            LoadPicture(update.datasetGroup, update.datasetId);
        }
    }

    private void EndFriendship()
    {
        if (_chatData is not null)
        {
            BackToFriendPanel();
        }
    }

    private void RemoveMember(int userId)
    {
        if (_chatData is null)
        {
            return;
        }

        if (userId == CorvaneNetwork.Instance._userId)
        {
            BackToFriendPanel();
            return;
        }

        _chatData.memberCount -= _chatData.usersInfo.data.RemoveAll(member => member.userId == userId);
        memberInfoRefrences.RemoveAll(entry => entry.userId == userId);
        groupChatInfo.RemoveUser(userId);
        ShowStatus(_chatData);
    }

    private void AddMember(MemberInfo member)
    {
        if (_chatData is not null && Remember(member) is { } entry)
        {
            _chatData.usersInfo.data.Add(member);
            _chatData.memberCount++;
            groupChatInfo.AddUser(entry);
            ShowStatus(_chatData);
        }
    }
}
