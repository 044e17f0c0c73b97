/*
 * Moves people through membership, from invitation to joining to leaving. An accepted invitation
 * and a followed link meet in Admit, which checks the limits and adds the member; leaving and
 * being removed meet in Dismiss, which undoes it. Both tell the open chats, post an announcement
 * and refresh the contacts. Neither opens a transaction, so their callers must hold one:
 * RequestDesk.Accept does so for Accept, and the other ways in and out open their own.
 */
using Corvane.Server.Home;
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>The ways into a group and out of it.</summary>
internal sealed class MembershipDesk(
    Database database,
    Groups groups,
    Requests requests,
    Friendships friendships,
    Conversations conversations,
    Messages messages,
    Postman postman,
    Profiles profiles,
    Users users,
    Bulletin bulletin,
    Notifier notifier,
    Limits limits)
{
    public Error Invite(Caller caller, SendGroupInvite invite) => database.Transaction(() =>
    {
        var role = groups.RoleOf(invite.groupId, caller.UserId);
        var group = groups.Find(invite.groupId);
        // The first arm that fits wins, so the order matters. The arms after the first rely on it
        // having ruled out a null group. A banned player can be invited by the admin alone, since
        // joining lifts the ban.
        var refusal = group switch
        {
            _ when group is null || role == ChatRole.NotInGroup => Say.NotYourChat,
            _ when !group.LetsInvite(role) => Say.NotAdmin,
            _ when !friendships.Exists(caller.UserId, invite.userId) => Say.NotFriends,
            _ when groups.RoleOf(group.Id, invite.userId) != ChatRole.NotInGroup => Say.AlreadyMember,
            _ when role != ChatRole.Admin && groups.IsBanned(group.Id, invite.userId) => Say.NotAdmin,
            _ when !requests.HaveRoom(caller.UserId, invite.userId) => Say.TooManyRequests,
            _ => limits.AllowsWriting(caller.UserId) ? null : Limits.TooFast,
        };
        if (refusal is not null)
        {
            return caller.RefuseAloud(refusal);
        }

        var request = new Request { Type = RequestType.AddToGroup, FromId = caller.UserId, ToId = invite.userId, GroupId = invite.groupId };
        // False when the same invitation is waiting already; the caller still gets an Ok, but
        // nobody is notified twice.
        if (requests.Add(request))
        {
            bulletin.RequestsChanged(caller.UserId, invite.userId);
            notifier.Notify(invite.userId, Say.GroupInvitationTitle, Say.InvitesToGroup(users.Get(caller.UserId).Name, group!.Name));
        }

        return Error.Ok();
    });

    /// <summary>
    /// Only the caller's own invitations match, so one member cannot withdraw another's.
    /// </summary>
    public Error Withdraw(Caller caller, SendGroupInvite invite) => database.Transaction(() =>
        DropInvitations(invite.groupId, request => request.FromId == caller.UserId && request.ToId == invite.userId)
            ? Error.Ok()
            : caller.RefuseAloud(Say.NoSuchRequest));

    /// <summary>
    /// Names the inviter as the one who added the caller, where FollowLink names the caller twice.
    /// </summary>
    public Error Accept(Caller caller, Request invitation) =>
        Admit(caller, groups.Find(invitation.GroupId)!, GroupAnnouncementType.AnnouncementAddByUser, invitation.FromId);

    public void FollowLink(Caller caller, string code) => database.Transaction(() =>
    {
        if (groups.FindByInviteCode(code) is not { } group)
        {
            caller.Alert(Say.BadLink);
        }
        else if (groups.IsBanned(group.Id, caller.UserId))
        {
            caller.Alert(Say.Removed);
        }
        else
        {
            Admit(caller, group, GroupAnnouncementType.AnnouncementAddByLink, caller.UserId);
        }
    });

    public Error Remove(Caller caller, RemoveMember member) => database.Transaction(() =>
    {
        if (groups.RoleOf(member.groupId, caller.UserId) != ChatRole.Admin)
        {
            return caller.RefuseAloud(Say.NotAdmin);
        }

        // Asks for a plain member, which also keeps admins from removing themselves; they go by
        // Leave, which finds a successor.
        if (groups.RoleOf(member.groupId, member.userId) != ChatRole.Member)
        {
            return caller.RefuseAloud(Say.NotAMember);
        }

        // Without the ban, the group's link would let the player straight back in.
        groups.Ban(member.groupId, member.userId);
        Dismiss(member.groupId, member.userId, GroupAnnouncementType.AnnouncementRemove, caller.UserId);
        return Error.Ok();
    });

    /// <summary>An admin hands over to the member who has been there longest; the last to leave takes the group along.</summary>
    public Error Leave(Caller caller, int groupId) => database.Transaction(() =>
    {
        // Read before Dismiss deletes the row, since the handover below depends on the old role.
        var role = groups.RoleOf(groupId, caller.UserId);
        if (role == ChatRole.NotInGroup)
        {
            return caller.RefuseAloud(Say.NotYourChat);
        }

        Dismiss(groupId, caller.UserId, GroupAnnouncementType.AnnouncementLeave, caller.UserId);
        // The leaver is gone from this list already. If 7, 12 and 9 joined in that order and admin
        // 7 leaves, the list is 12, 9 and 12 takes over. If 12 leaves instead, 7 simply stays
        // admin. An empty list ends the group and its messages.
        if (groups.MembersOf(groupId) is not [var eldest, ..])
        {
            messages.Erase(Conversation.OfGroup(groupId));
            groups.Delete(groupId);
        }
        else if (role == ChatRole.Admin)
        {
            groups.SetRole(groupId, eldest, ChatRole.Admin);
        }

        return Error.Ok();
    });

    private Error Admit(Caller caller, Group group, GroupAnnouncementType how, int byId)
    {
        var members = groups.MembersOf(group.Id);
        // Judged at the moment of joining, because Invite does not look at the group's size and an
        // invitation may have waited while the group filled up. With 99 members there is room for
        // one more; with 100 there is none.
        var refusal = members switch
        {
            _ when members.Contains(caller.UserId) => Say.AlreadyJoined,
            { Count: >= Groups.MostMembers } => Say.GroupFull,
            _ when groups.IdsOf(caller.UserId).Count >= Groups.MostPerUser => Say.TooManyGroups,
            _ => limits.AllowsWriting(caller.UserId) ? null : Limits.TooFast,
        };
        if (refusal is not null)
        {
            return caller.RefuseAloud(refusal);
        }

        groups.SetRole(group.Id, caller.UserId, ChatRole.Member);
        // Comes before the announcement, so it covers only what was in the chat before the join.
        conversations.MarkAllRead(caller.UserId, group.Chat);
        // Accept does not look at bans, so an invitation left over from somebody else could be
        // used to return after a later removal.
        DropInvitations(group.Id, request => request.ToId == caller.UserId);
        bulletin.ToViewers(group.Chat, "new_user_added", profiles.AsMembers([caller.UserId])[0]);
        postman.Announce(group.Chat, how, users.Get(caller.UserId), users.Get(byId));
        bulletin.ContactsChanged(caller.UserId);
        database.AfterCommit(() => caller.Alert(Say.Joined(group.Name), AlertStatus.Successed));
        return Error.Ok();
    }

    private void Dismiss(int groupId, int userId, GroupAnnouncementType how, int byId)
    {
        var chat = Conversation.OfGroup(groupId);
        groups.Remove(groupId, userId);
        // Invitations that they sent lose their ground once they are no longer in the group.
        DropInvitations(groupId, request => request.FromId == userId);
        bulletin.ToViewers(chat, "remove_user", userId);
        conversations.Close(userId, chat);
        postman.Announce(chat, how, users.Get(userId), users.Get(byId));
        bulletin.ContactsChanged(userId);
    }

    /// <summary>
    /// Tells both sides of each dropped request, and returns whether there was any, which Withdraw
    /// needs for its answer.
    /// </summary>
    private bool DropInvitations(int groupId, Predicate<Request> which)
    {
        var dropped = requests.Remove(requests.ToGroup(groupId).FindAll(which));
        bulletin.RequestsChanged(dropped);
        return dropped.Count > 0;
    }
}
