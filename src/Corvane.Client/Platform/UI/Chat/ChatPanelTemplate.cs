/*
 * Builds the object tree of the chat page and connects its parts to the components that drive
 * them. Build makes the header, the message area and the input bar first, because the two menus
 * and the final ChatPanel need controls from them. The Kit calls hand out those controls through
 * out parameters, and the initialiser at the end passes them on. What the header buttons and kebab
 * entries do is bound later, in ChatPanel; wired here are just the back actions, the closing of
 * the kebab menu and the growth of the input bar.
 */
namespace Corvane.Mono;

/// <summary>The chat page: header, list and input bar, with the group's two pages lying over them.</summary>
public static class ChatPanelTemplate
{
    /// <summary>
    /// The bar's height with an unwrapped field. The bar and the bottom inset of the list both
    /// start from it, and must agree or a gap or an overlap appears between them.
    /// </summary>
    private const float InputHeight = 168;
    private const int GrowsToLines = 4;

    public static SceneObject Build()
    {
        var who = Kit.Row(
            Kit.Portrait(116, out var picture),
            Kit.Column(
                Kit.Label("Title", TextLook.Heading.Start, out var title).Height(64),
                Kit.Label("Status", TextLook.Tag.Start, out var status).Height(44)).Spaced(0).Grow())
            .Named("Who").Clickable(out var headerButton);
        // A press shrinks this wide row by just 2 percent.
        headerButton.PressedScale = 0.98f;
        var header = Kit.Header(who, out var back,
            Kit.SmallButton("Chat Play", ButtonStyle.Go, out var play).Named("Play"),
            Kit.Box("More", Kit.Picture(Marks.More, 60).CenteredAt(Anchor.MiddleCenter)).Size(76, Theme.Target).Clickable(out var more));

        // The user's own bubbles stay on the right in both languages.
        var list = Kit.Scroll(out var scroll, Kit.Column().Spaced(16).Padded(new Insets(Theme.Margin, Theme.Gap)).LeftToRight())
            .Refreshable(out var refresh).With(new ChatBackgroundScript());
        // The header and the input bar lie on the same page, so the top and bottom insets keep the
        // messages clear of them. The spinner starts visible and the empty note hidden; both are
        // handed to ChatLog.
        var body = Kit.Box("Messages",
            Kit.Spinner().Keep(out var waiting),
            Kit.EmptyState("👋", "Chat Empty").Hidden().Keep(out var empty),
            list.Fill())
            .With(new Image { Color = SocialArt.ChatGround })
            .With(new ChatLog { scroll = scroll, rows = ChatRowTemplates.All(), waiting = waiting, empty = empty }, out var log)
            .Fill(new Insets(0, Theme.HeaderHeight, 0, InputHeight));

        var inputBar = Kit.Row(
            Kit.Field("Message", "Chat Placeholder", out var input).Grow(),
            Kit.GlyphButton("Send", "paper-plane-right", ButtonStyle.Secondary, out var send).Size(132, 124))
            .Named("InputBar").Padded(new Insets(Theme.Margin, 0)).With(new Image { Color = Theme.Well, BlocksPointer = true })
            .AlongBottom(InputHeight).With(new ObjectPositionBaseOnVirtualKeyboard());
        (input.CharacterLimit, input.MultiLine, input.GrowsToLines) = (SentMessage.Longest, true, GrowsToLines);

        // The bar grows upward with the field and the list gives it the room, so the latest message stays in sight.
        input.Grew += grownBy => scroll.Resize(() =>
        {
            // grownBy counts from the base height, not from the last one. At 40 the bar is 208
            // high and the list ends 208 above the bottom; back at 0 both return to 168. The two
            // change inside one Resize call, so the list does not see one without the other.
            inputBar.Rect.SizeDelta = inputBar.Rect.SizeDelta with { Y = InputHeight + grownBy };
            body.Fill(new Insets(0, Theme.HeaderHeight, 0, InputHeight + grownBy));
        });

        // The kebab menu and the group's pages are listed after the header, so that they can cover
        // it. Going back acts as a click on the header's back button, which leads to
        // BackToFriendPanel.
        return Kit.Page("panel_chat",
            body,
            inputBar,
            MessageMenu(scroll, inputBar).Keep(out MessageDropdown dropdown),
            header,
            KebabMenu(out var kebab).Keep(out var menu),
            GroupInfoTemplate.Build().Hidden().Keep(out GroupChatInfo information),
            GroupFormTemplates.Settings().Hidden().Keep(out GroupSettingsManager settings))
        .OnBack(back.Click)
        .With(new ChatPanel
        {
            log = log,
            scrollRefresh = refresh,
            input = input,
            sendButton = send,
            backButton = back,
            playWithFriendButton = play,
            messageDropdown = dropdown,
            title = title,
            headerPicture = picture,
            _status = new OnlineStatus(status),
            headerButton = headerButton,
            moreInfoButton = more,
            moreInfoObject = menu,
            _kebabMenu = kebab,
            groupChatInfo = information,
            groupSettingsManager = settings,
        });
    }

    /// <summary>It lies on a clear sheet over the whole page, so that a tap anywhere else closes it.</summary>
    private static SceneObject KebabMenu(out ChatKebabMenu entries)
    {
        // All four entries are built whatever the chat type; ShowHeader calls Offer on the entries
        // object once the conversation's data is known.
        var box = Kit.Menu("Entries",
            Kit.MenuEntry("Group Settings", "gear", out var settings),
            Kit.MenuEntry("Chat Report", "flag", out var report),
            Kit.MenuEntry("Remove Friend", "user-minus", out var unfriend, Theme.Bad),
            Kit.MenuEntry("Group Leave", "sign-out", out var leave, Theme.Bad));
        entries = new()
        {
            _menuBox = box,
            _unFirendButton = unfriend,
            _reportButton = report,
            groupSettingsButton = settings,
            leaveGroupButton = leave,
        };

        // The box is listed after the outside button, so that its entries get their taps first. A
        // pressed scale of 1 keeps the full-page button from shrinking. The box is placed
        // HeaderHeight less 16 below the top, and so overlaps the header by 16.
        var sheet = Kit.Page("ChatMenu",
            Kit.Page("Outside").With(new Button { PressedScale = 1 }, out var outside),
            box.At(Anchor.UpperRight, -Theme.Gap, -Theme.HeaderHeight + 16).With(new PopIn())).Hidden();
        outside.Clicked += () => sheet.SetActive(false);
        // Going back takes the same path as a tap outside, so there is one way to close the sheet.
        return sheet.OnBack(outside.Click);
    }

    /// <summary>
    /// Needs the finished list and input bar, which MessageDropdown refers to. Going back runs the
    /// handler that ShowNewestPage also calls before it clears the rows.
    /// </summary>
    private static SceneObject MessageMenu(ScrollView list, SceneObject inputBar)
    {
        var menu = Kit.Menu(
            "MessageMenu", Kit.MenuEntry("Profile Title", "user", out var profile), Kit.MenuEntry("Chat Report", "flag", out var report))
            .At(Anchor.UpperLeft).Width(400).Floating().Hidden().OnBack(MessageSelect.OnMessageReleaseHandler);
        // Unlike the message list, which is fixed left to right, this menu turns with the
        // language.
        menu.Rect.Flow = Flow.FollowLanguage;
        return Kit.Box("MessageDropdown", menu).With(new MessageDropdown
        {
            chatContent = list.Content.Object,
            menu = menu.Rect,
            chatInputBar = inputBar,
            reportButton = report,
            profileButton = profile,
        });
    }
}
