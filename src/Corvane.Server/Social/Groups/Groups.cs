/*
 * Holds the groups, their members with their roles, and their bans, in three tables. A Group is an
 * immutable copy: a change is made with a with-expression and lasts only once Save has written it.
 * The methods here check neither rights nor limits; GroupDesk and MembershipDesk do that before
 * they call. Membership is a row in group_members, and its absence reads as NotInGroup.
 */
namespace Corvane.Server.Social;

/// <summary>A chat group as it stood when it was read.</summary>
public sealed record Group
{
    /// <summary>
    /// GroupDesk accepts only this picture group for the groups that players make.
    /// </summary>
    public const string Pictures = "groups";
    public const string SupportPicture = "support";
    public const string GeneralPicture = "general";

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string PictureGroup { get; init; } = "";
    public string PictureId { get; init; } = "";
    public ChatPrivacy Accessibility { get; init; }
    public string InviteCode { get; init; } = "";

    /// <summary>
    /// Worked out from the code at each reading, so it needs a Group that has been through Create
    /// or was read from the database.
    /// </summary>
    public string Link => Links.ToGroup(InviteCode);

    public Conversation Chat => Conversation.OfGroup(Id);

    /// <summary>Every member of a public group may invite and see the link; in a private one, only the admin.</summary>
    public bool LetsInvite(ChatRole role) => role == ChatRole.Admin || (role == ChatRole.Member && Accessibility == ChatPrivacy.PublicChat);
}

/// <summary>The groups that players have made, and their members.</summary>
public sealed class Groups(Database database, Ids ids)
{
    /// <summary>
    /// Checked on joining, by MembershipDesk; SetRole itself would go beyond it.
    /// </summary>
    public const int MostMembers = 100;
    /// <summary>
    /// Checked both on creating a group and on joining one.
    /// </summary>
    public const int MostPerUser = 50;

    public Group? Find(int id) => database.Find<Group>("SELECT * FROM chat_groups WHERE id = @id", new { id });

    public Group? FindByInviteCode(string code) =>
        database.Find<Group>("SELECT * FROM chat_groups WHERE invite_code = @code", new { code });

    public List<int> IdsOf(int userId) => database.Query<int>("SELECT group_id FROM group_members WHERE user_id = @userId", new { userId });

    /// <summary>In the order of joining.</summary>
    public List<int> MembersOf(int groupId) =>
        database.Query<int>("SELECT user_id FROM group_members WHERE group_id = @groupId ORDER BY id", new { groupId });

    /// <summary>
    /// Read as a nullable number, so that a missing row stays apart from a role whose value is 0.
    /// </summary>
    public ChatRole RoleOf(int groupId, int userId) =>
        (ChatRole?)database.Find<int?>(
            "SELECT role FROM group_members WHERE group_id = @groupId AND user_id = @userId", new { groupId, userId })
        ?? ChatRole.NotInGroup;

    public bool IsBanned(int groupId, int userId) =>
        database.Find<bool>("SELECT 1 FROM group_bans WHERE group_id = @groupId AND user_id = @userId", new { groupId, userId });

    /// <summary>
    /// Replaces whatever Id and InviteCode the draft has. The transaction keeps a group from being
    /// stored without its admin; GroupDesk calls this inside a transaction of its own, so the two
    /// nest.
    /// </summary>
    public Group Create(Group draft, int adminId) => database.Transaction(() =>
    {
        var group = draft with { Id = ids.Next(), InviteCode = Secrets.NewLinkCode() };
        database.Execute(
            "INSERT INTO chat_groups VALUES (@Id, @Name, @Description, @PictureGroup, @PictureId, @Accessibility, @InviteCode)", group);
        SetRole(group.Id, adminId, ChatRole.Admin);
        return group;
    });

    /// <summary>
    /// Leaves the invite code alone, so links given out earlier go on working after an edit.
    /// </summary>
    public void Save(Group group) => database.Execute(
        """
        UPDATE chat_groups
        SET name = @Name, description = @Description, picture_group = @PictureGroup, picture_id = @PictureId, accessibility = @Accessibility
        WHERE id = @Id
        """,
        group);

    public void Delete(int id) => database.Execute("DELETE FROM chat_groups WHERE id = @id", new { id });

    /// <summary>Makes somebody a member if they are none, which also lifts a ban.</summary>
    public void SetRole(int groupId, int userId, ChatRole role) => database.Execute(
        """
        INSERT INTO group_members (group_id, user_id, role) VALUES (@groupId, @userId, @role) ON CONFLICT DO UPDATE SET role = @role;
        DELETE FROM group_bans WHERE group_id = @groupId AND user_id = @userId
        """,
        new { groupId, userId, role });

    /// <summary>
    /// Sets no ban, so somebody who merely left can come back by the link.
    /// </summary>
    public void Remove(int groupId, int userId) =>
        database.Execute("DELETE FROM group_members WHERE group_id = @groupId AND user_id = @userId", new { groupId, userId });

    /// <summary>
    /// Does not end the membership; that takes Remove as well.
    /// </summary>
    public void Ban(int groupId, int userId) =>
        database.Execute("INSERT OR IGNORE INTO group_bans VALUES (@groupId, @userId)", new { groupId, userId });
}
