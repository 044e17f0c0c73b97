/*
 * Lays out the friends page and binds its parts to a FriendPanel. Build makes the support row at
 * once and places it in the scrolling column, then passes Contact and Request as templates, from
 * which the panel adds further rows to that column. The row builders collect their labels and
 * buttons through out variables and end by adding the element that fills them, so a change to a
 * row's parts has to be matched in its element.
 */
namespace Corvane.Mono;

/// <summary>The friends page, and its two kinds of row.</summary>
public static class FriendPanelTemplate
{
    private const float PortraitSide = 120;

    public static SceneObject Build()
    {
        // Made by the same method as the other conversations, but placed here, so it is on the
        // page before any list has come.
        var support = Contact();
        support.Object.Named("Support");
        support.nameText.SetReferenceByKey("ChatSupport");
        // There is no message yet. ShowLastLine brings the line back when the list supplies one.
        support.lastLineObject.Hidden();

        // The order of the tabs matters: FriendPanel takes index 0 for the conversations and 1 for
        // the requests.
        var controls = Kit.Column(
            Kit.Tabs(out var tabs, [Tab("Friends Chats", "chats"), Tab("Friends Requests", "requests")]),
            Kit.Choices(
                Action("Add Friend", "user-plus", ButtonStyle.Go, out var addFriend),
                Action("Group Create Title", "users-three", ButtonStyle.Secondary, out var createGroup)))
            .Padded(new Insets(Theme.Margin, 0));
        // The spinner and the two empty states share the box with the list, and FriendPanel
        // switches them on and off. The hint about friends is placed low because the support row
        // stays in the list on that tab.
        var rows = Kit.Box("Rows",
            Kit.Spinner().Keep(out var waiting),
            Kit.EmptyState("🤝", "Friends None").At(Anchor.LowerCenter, 0, 220).Hidden().Keep(out var noFriends),
            Kit.EmptyState("📭", "Friends No Requests").Hidden().Keep(out var noRequests),
            Kit.Scroll(out var list, Kit.Column(support.Object).Spaced(16).Padded(new Insets(Theme.Margin, 0, Theme.Margin, 54))).Fill());

        return Kit.Page("panel_friends", Kit.Column(controls, rows.Grow()).Padded(new Insets(0, 12, 0, 0)).Fill(Kit.BetweenBars))
            .With(new FriendPanel
            {
                tabView = tabs,
                _supportContact = support,
                contactTemplate = Contact,
                requestTemplate = Request,
                list = list,
                addFriendButton = addFriend,
                createGroupButton = createGroup,
                waiting = waiting,
                noFriends = noFriends,
                noRequests = noRequests,
            });
    }

    /// <summary>
    /// The key serves twice, as the key of the tab's text and as the name of its object.
    /// </summary>
    private static SceneObject Tab(string key, string badge) =>
        Kit.Row(Kit.Text(key, TextLook.Strong), NotificationBadgeTemplate.Build(badge).At(Anchor.MiddleRight, 78)).Named(key);

    private static SceneObject Action(string key, string glyph, ButtonStyle style, out Button button) =>
        Kit.Button(key, style, out button, Kit.Glyph(glyph, 54), Kit.Text(key, TextLook.Strong.On(style))).Height(Theme.Target + 6);

    /// <summary>
    /// The badge starts hidden and appears when ShowUnread gets a count above zero. The last line
    /// is three labels behind the sender, so that the game's name in the middle can have its own
    /// colour.
    /// </summary>
    private static FriendContactElement Contact()
    {
        var row = Kit.ListRow(
            Kit.Portrait(PortraitSide, out var portrait),
            Kit.NameAbove(out var name,
                Kit.Label("Sender", SocialArt.Sender, out var sender),
                Kit.Label("Line", TextLook.Quiet, out var before),
                Kit.Label("Game", TextLook.Quiet.In(Theme.Good), out var game),
                Kit.Label("Rest", TextLook.Quiet, out var after)),
            Kit.Row(Kit.Label("Count", TextLook.Tag, out var count)).Named("Unread").LeftToRight().Padded(new Insets(21, 0))
                .With(new Image(Surfaces.Flat(ButtonStyle.Danger.Bottom, Surfaces.Round))).Height(62).Hidden().Keep(out var badge))
            .Named("Contact").Clickable(out var button);
        button.PressedScale = 0.98f;
        // The line is shown and hidden through the parent of the sender label, which therefore has
        // to be placed in the row before this point.
        return row.Add(new FriendContactElement
        {
            avatar = portrait,
            nameText = name,
            unreadBadge = badge,
            unreadText = count,
            lastLineObject = sender.Object.Parent!,
            lastSenderText = sender,
            lastLine = (before, game, after),
            button = button,
        });
    }

    /// <summary>
    /// Unlike a conversation, the row itself is not clickable. Its two buttons go to the
    /// FriendRequestElement, and no handler is attached to them here.
    /// </summary>
    private static FriendRequestElement Request() =>
        Kit.ListRow(
            Kit.Portrait(PortraitSide, out var portrait),
            Kit.NameAbove(out var name,
                Kit.Amount(Currencies.Experience, out var level, 54),
                Kit.Label("Topic", TextLook.Small.Start, out var topic).Grow()),
            Kit.IconButton("Reject", Kit.Picture(Marks.Cross, 46), ButtonStyle.Danger, out var reject),
            Kit.IconButton("Accept", Kit.Picture(Marks.Tick, 54), ButtonStyle.Go, out var accept))
        .Named("Request")
        .Add(new FriendRequestElement
        {
            avatar = portrait,
            nameText = name,
            levelText = level,
            topicText = topic,
            acceptButton = accept,
            rejectButton = reject,
        });
}
