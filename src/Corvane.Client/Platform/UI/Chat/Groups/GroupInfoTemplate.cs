/*
 * Builds the group information page as one tree of scene objects and joins it to a GroupChatInfo
 * component. Build collects each control that changes later in an out variable while the tree is
 * put together, then copies those variables into the component's fields. Member does the same for
 * a single row of the member list. It is handed over as a function and not as a finished row, so
 * the component can make rows under the members column when it has people to show.
 */
namespace Corvane.Mono;

/// <summary>The group information page, and its member rows.</summary>
internal static class GroupInfoTemplate
{
    /// <summary>
    /// Arguments are evaluated before the calls that take them, so picture, members, back and the
    /// rest are all set by the time OnBack and the initializer use them. Moving a control out of
    /// the Cover call must keep that order.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Cover("GroupInfo",
            Kit.List(out _,
                Kit.Column(
                    Kit.Portrait(280, out var picture),
                    Kit.Label("Name", TextLook.Title, out var name),
                    Kit.Label("Description", TextLook.Body.Wrapped.In(Theme.Quiet), out var description))
                    .Spaced(12).Padded(new Insets(0, Theme.Gap)),
                Kit.Panel(Kit.Text("Group Link", TextLook.Strong.Start), GroupLink.Build(out var link)).Spaced(12).Keep(out var shareCard),
                Kit.Row(
                    Kit.Text("Group Members", TextLook.Heading.Start).Grow(),
                    Kit.SmallButton("Group Invite", ButtonStyle.Go, out var invite)).Keep(out var heading),
                Kit.Column().Named("Members").Spaced(16).Keep(out var members)).Fill(new Insets(0, Theme.HeaderHeight, 0, 0)),
            Kit.Header("Group Information", out var back))
        .OnBack(back.Click)
        .With(new GroupChatInfo
        {
            groupPicture = picture,
            nameText = name,
            descriptionText = description,
            groupMemberInstance = Member,
            membersParent = members,
            membersHeading = heading,
            addFriendButton = invite,
            addFriendInstanceObject = invite.Object,
            shareCard = shareCard,
            link = link,
            backButton = back,
        });

    /// <summary>
    /// GroupMemberInstance.SetData switches the direct parent of the rank label on and off. Another
    /// container put around that label alone would change what disappears for a member without a
    /// rank.
    /// </summary>
    private static GroupMemberInstance Member() =>
        Kit.ListRow(
            Kit.Portrait(120, out var portrait),
            Kit.NameAbove(out var name,
                Kit.Amount(Currencies.Experience, out var level, 54),
                Kit.Amount(Icons.Emoji("🏅"), out var rank, 54)),
            Kit.GlyphButton("Remove", "user-minus", ButtonStyle.Danger, out var remove),
            Kit.GlyphButton("Profile", "user", ButtonStyle.Secondary, out var profile))
        .Named("Member")
        .Add(new GroupMemberInstance
        {
            nameText = name,
            rankText = rank,
            levelText = level,
            avatar = portrait,
            showProfileButton = profile,
            removeButton = remove,
        });
}
