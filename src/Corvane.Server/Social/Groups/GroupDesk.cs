/*
 * Checks a group's form and stores it, for a new group as for a changed one. Both ways lay the
 * form over a Group with Filled and judge the outcome with IsValid, so the same rules hold for
 * creating and editing. Administered guards the settings: it yields the group only to its admin,
 * and tells anybody else why not.
 */
using Corvane.Server.Matchmaking;

namespace Corvane.Server.Social;

/// <summary>Makes groups, and lets their admins change them.</summary>
internal sealed class GroupDesk(Database database, Groups groups, Bulletin bulletin, Limits limits)
{
    private const int LongestPictureKey = 40;

    public Error Create(Caller caller, CreateGroupData form) => database.Transaction(() =>
    {
        // The empty Group has no picture to fall back on, so a form without one ends up with an
        // empty PictureId, which IsValid refuses.
        var draft = Filled(new Group(), form.name, form.description, form.profileDatasetGroup, form.profileDatasetId);
        if (!IsValid(draft))
        {
            return caller.RefuseAloud(Say.BadGroup);
        }

        if (groups.IdsOf(caller.UserId).Count >= Groups.MostPerUser)
        {
            return caller.RefuseAloud(Say.TooManyGroups);
        }

        // Asked last, so that a form refused for another reason never reaches the limiter. Edit
        // keeps the same order.
        if (!limits.AllowsWriting(caller.UserId))
        {
            return caller.RefuseAloud(Limits.TooFast);
        }

        groups.Create(draft, caller.UserId);
        return Error.Ok();
    });

    public GroupSettingsData SettingsOf(Caller caller, int groupId) => Administered(caller, groupId) is { } group
        ? new GroupSettingsData
        {
            name = group.Name,
            description = group.Description,
            accessibility = group.Accessibility,
            link = group.Link,
        }
        : new GroupSettingsData();

    public GroupSettingsLink Edit(Caller caller, GroupSaveSettings form) => database.Transaction(() =>
    {
        // Administered has already alerted the caller here, so the empty link is all that is left
        // to return.
        if (Administered(caller, form.groupId) is not { } stored)
        {
            return new GroupSettingsLink();
        }

        // Starting from the stored group keeps what the form does not carry, the Id and the
        // InviteCode among them. The link returned below is therefore the old one.
        var group = Filled(stored, form.name, form.description, form.profileDatasetGroup, form.profileDatasetId) with
        {
            Accessibility = form.accessibility,
        };
        if ((!IsValid(group) ? Say.BadGroup : !limits.AllowsWriting(caller.UserId) ? Limits.TooFast : null) is { } refusal)
        {
            caller.Alert(refusal);
            return new GroupSettingsLink();
        }

        groups.Save(group);
        bulletin.ToViewers(group.Chat, "update_group_info", new GroupInfoUpdate
        {
            name = group.Name,
            description = group.Description,
            datasetGroup = group.PictureGroup,
            datasetId = group.PictureId,
        });
        // Viewers of the chat have just been told; this is for the members' lists of contacts,
        // which they may have open without the chat.
        bulletin.ContactsChanged(groups.MembersOf(group.Id));
        return new GroupSettingsLink { link = group.Link };
    });

    /// <summary>A form without a picture keeps the one that the group has.</summary>
    private static Group Filled(Group group, string name, string description, string pictureGroup, string pictureId) => group with
    {
        Name = UserNames.Tidy(name),
        Description = UserNames.Tidy(description),
        PictureGroup = pictureId.Length > 0 ? pictureGroup : group.PictureGroup,
        PictureId = pictureId.Length > 0 ? pictureId : group.PictureId,
    };

    /// <summary>A player's group must not be able to pass for the support chat or the general group.</summary>
    private static bool IsValid(Group group) => group is
    {
        // Measured after Filled has tidied the text, so the limits apply to what will be stored.
        Name.Length: > 0 and <= CreateGroupData.LongestName,
        Description.Length: <= CreateGroupData.LongestDescription,
        PictureGroup: Group.Pictures,
        PictureId: { Length: > 0 and <= LongestPictureKey } and not (Group.SupportPicture or Group.GeneralPicture),
        Accessibility: ChatPrivacy.PublicChat or ChatPrivacy.PrivateChat,
    };

    /// <summary>
    /// Null means that the caller is not the admin, who has then been alerted, or that no such
    /// group was found.
    /// </summary>
    private Group? Administered(Caller caller, int groupId)
    {
        if (groups.RoleOf(groupId, caller.UserId) == ChatRole.Admin)
        {
            return groups.Find(groupId);
        }

        caller.Alert(Say.NotAdmin);
        return null;
    }
}
