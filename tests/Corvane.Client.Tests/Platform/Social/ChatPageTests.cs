/*
 * Plays the friends and chat pages from a signed-in player's side and checks them against a server
 * that the test reaches directly. A test signs in through Scenario.SignedIn, seeds accounts,
 * friendships, groups or messages through player.Server, then taps and types its way through the
 * pages. Peers from NewPeer act as the other people, and what they do has to reach the player's
 * pages. Replies take time, so Until and UntilSees stand between an action and the plain asserts
 * that rest on its result. Device.Clipboard is static and carries text from one step to the next.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Social;
using Corvane.Server.Storage;

namespace Corvane.Client.Tests.Platform.Social;

public sealed class ChatPageTests
{
    /// <summary>
    /// The wheel and the drag start here, and the tap that closes the message menu borrows its X.
    /// </summary>
    private static readonly Vector2 Middle = Canvas.Size / 2;

    /// <summary>
    /// One flow in which a step builds on the state left by the one before, so steps cannot be
    /// moved freely. Sara is befriended at the start and can be picked from the friends list; Kian
    /// is no friend and comes in by the link code.
    /// </summary>
    [Fact]
    public async Task A_group_is_made_joined_changed_thinned_out_and_left()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Name = "Arman" });
        var (sara, kian) = (await player.Server.NewPeer("Sara"), await player.Server.NewPeer("Kian"));
        player.Server.Befriend(player.UserId, sara.UserId);
        await player.OpenFriends();
        await player.Tap("Group Create Title");
        await player.Type("CreateGroup/Name", "Club");
        await player.Tap("CreateGroup/Group Create");
        // With a name but no picture, the first tap on Group Create brings this prompt instead of
        // a group. That is why the button is tapped again once the panda is chosen.
        await player.UntilSees("Choose a picture");
        await player.Tap("CreateGroup/panda");
        await player.Tap("CreateGroup/Group Create");
        await player.TapText("Club");

        await player.Tap("panel_chat/Who");
        await player.Tap("GroupInfo/Copy");
        // The third piece between the separators is the invite code: "a???b???c" would give "c".
        // Kian joins with it later, and the share texts and the log are checked against it.
        var code = Device.Clipboard.Split("???")[2];
        await player.Tap("GroupInfo/Share");
        // A dot does not match a line break, so the pattern asks for the greeting on the first
        // line and the code at the very end of the second.
        Assert.Matches($"^Come and play.*\n.*{code}$", Device.Clipboard);
        await player.Tap("Group Invite");
        // Sent and then cancelled, the invitation must leave Sara no request. The second Send
        // below is the one she accepts.
        await player.Tap("FriendsList/Send");
        await player.Tap("FriendsList/Cancel");
        Assert.Empty(await sara.Requests());
        await player.Tap("FriendsList/Send");
        await player.Tap("FriendsList/Close");
        await sara.AcceptRequest();
        // Send gives nothing to await, so the wait for three member rows (Arman, Sara and Kian) is
        // what shows that the join went through.
        kian.Send("add_to_group_with_link", code);
        await player.Until(() => player.FindAll("GroupInfo/Member").Count == 3);
        // Three members but two Remove buttons: one row goes without.
        Assert.Equal(2, player.FindAll("GroupInfo/Remove").Count);
        await player.Tap("Member[2]/Profile");
        await player.Until(() => player.VisibleTexts("UserProfile").Contains("Kian"));
        await player.Key(Key.Escape);
        await player.Tap("Member[2]/Remove");
        await player.Until(() => player.FindAll("GroupInfo/Member").Count == 2);
        await player.Key(Key.Escape);
        // The comparison is exact and ordered, so a missing, repeated or misplaced announcement
        // fails it.
        Assert.Equal(["Arman added Sara", "Kian joined with the link", "Arman removed Kian"], player.VisibleTexts("Announcement"));
        Assert.True(player.Sees("Members: 2"));

        await player.Tap("panel_chat/More");
        await player.Tap("ChatMenu/Group Settings");
        // Cleared first, because the text shared earlier also ends with the code and would let the
        // check below pass without a new share.
        Device.Clipboard = "";
        await player.Tap("GroupSettings/Share");
        Assert.EndsWith(code, Device.Clipboard);
        // Typing adds to the name already in the field: "Club" and " 2" make the "Club 2" awaited
        // below.
        await player.Type("GroupSettings/Name", " 2");
        await player.Tap("Group Private");
        await player.Tap("Group Save");
        await player.Until(() => player.VisibleTexts("Who/Title") is ["Club 2"] && !player.Shows("GroupSettings"));
        // The group was made through the pages, so the test has no id for it. The open chat's
        // shared config holds it in anotherPersonId, and Sara's read then shows what the server
        // stored.
        var seen = await sara.Read(ChatType.Group, ChatPanelConfig.Shared.config.anotherPersonId);
        Assert.Equal((ChatPrivacy.PrivateChat, "panda"), (seen.accessibility, seen.datasetId));

        await player.Tap("panel_chat/More");
        await player.Tap("Group Leave");
        // Waiting for a contact row as well keeps a list that is still empty from passing as one
        // without the club.
        await player.Until(() => player.Shows("panel_friends/Contact") && !player.Sees("Club"));
        // The invite code lets its holder join, so no logged line of the whole run may contain it.
        Assert.DoesNotContain(player.Logged, line => $"{line}".Contains(code, StringComparison.Ordinal));
    }

    /// <summary>
    /// The 27 messages arrive in three pages, newest first. Older pages must go in above the place
    /// being read, without moving it and without a second heading for a day that a page boundary
    /// cuts in two.
    /// </summary>
    [Fact]
    public async Task Paging_keeps_the_place_and_gives_each_day_one_separator()
    {
        await using var player = await Scenario.SignedIn();
        var sara = player.Server.NewAccount("Sara").userId;
        player.Server.Befriend(player.UserId, sara);

        // The first seam falls within a day, and the second between two.
        List<string> expected = [];
        foreach (var (day, count) in new[] { (8, 3), (9, 4), (10, 8), (11, 12) })
        {
            expected.Add($"March {day}");
            for (var line = 0; line < count; line++)
            {
                expected.Add($"{day}/{line}: long enough to wrap, so that a page fills the list");
                // Messages of one day share one time, so their expected order is the order of
                // writing. Day 11 is 0 days and 2:55 ago, day 8 is 3 days and 2:55 ago; the 9:05
                // expected below is 2:55 before noon.
                player.Server.Write(sara, player.UserId, expected[^1], ago: new TimeSpan(11 - day, 2, 55, 0));
            }
        }

        await player.OpenChat("Sara");
        Assert.Contains("9:05", player.VisibleTexts("panel_chat"));
        var list = player.Find<ScrollView>("panel_chat/Messages");
        // Progress 0 is the end with the oldest loaded messages, where the next page is asked for.
        list.Progress = 0;
        // The object itself is kept, not its index, since older messages will be placed before it.
        var top = player.Find("Content/Message");
        var place = top.Rect.WorldRect.Y;
        // The smallest of turns: enough to ask for the older page, too little to move the list
        // beyond the tolerance of 2 below.
        await player.Wheel(Middle, 0.001f);
        await player.Wait(0.5f);
        // Twenty messages are exactly the 12 of day 11 and the 8 of day 10, so the next page
        // begins with day 9.
        Assert.Equal(20, player.FindAll("Content/Message").Count);
        Assert.Equal(place, top.Rect.WorldRect.Y, tolerance: 2);

        // Seven of the 27 messages are left for the first pull. The second finds nothing older,
        // and must neither repeat a message nor leave the refresh sign showing.
        for (var pull = 0; pull < 2; pull++)
        {
            list.Progress = 0;
            await player.Drag(Middle, Middle - new Vector2(0, 600));
            await player.Wait(1);
        }

        // Separators and messages are compared together, 31 texts in order, so a day headed twice
        // would show up here.
        Assert.Equal(expected, player.FindAll("panel_chat/Content/Text").Select(text => text.Require<Label>().Text));
        Assert.False(player.Shows("Refreshing"));
    }

    [Fact]
    public async Task A_chat_shows_only_its_own_messages_and_those_as_plain_text()
    {
        // Markup, a placeholder in braces and an SQL quote in one text. UntilSees looks for the
        // same characters, so a layer that interprets or strips some of them fails the test.
        const string Hostile = "<color=red>{user}</color>'); DROP TABLE messages; --";
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Configure = config => config.DeveloperCode = "open sesame" });
        var sara = await player.Server.NewPeer("<b>{by}</b>';--");
        player.Server.Befriend(player.UserId, sara.UserId);
        var group = player.Server.NewGroup("Club", sara.UserId, player.UserId);
        await player.OpenChat("<b>{by}</b>';--");

        // Sent before the private message, so that once the private one shows, the absence of this
        // one means something.
        await sara.Say(ChatType.Group, group.Id, "for the group");
        await sara.Say(ChatType.Private, player.UserId, Hostile);
        await player.UntilSees(Hostile);
        await player.Say("open sesame");
        // The developer code is taken by the client: it stays in the input, turns the debug view
        // on and does not become a message.
        Assert.Equal("open sesame", player.Find<TextInput>("InputBar").Text);
        Assert.True(CorvaneApp.instance._debug.IsLive);
        // The single message is the hostile one. A second would be the group's text or the
        // developer code.
        Assert.Single(player.FindAll("Content/Message"));

        // Error is the type of the reply even when the request succeeds, as the invitation that
        // shows next proves.
        await sara.Ask<Error>("playWithFriendChat", player.Server.FriendlyMatch(player.UserId));
        await player.UntilSees("Join lobby");
        await sara.Ask<LeaveMatchmaking>("leaveMatchmaking");
        await player.UntilSees("Lobby closed");
        // Closing the lobby changes the card already in the chat; it adds no second one, and the
        // old one can no longer be pressed.
        Assert.False(Assert.Single(player.FindAll("Invitation/Card")).Require<Button>().Interactable);

        await sara.Ask<Error>("unFriend", player.UserId);
        // Ending the friendship takes the player out of the open chat to the friends page. The 1
        // is the group message from the start, still unread.
        await player.Until(() => player.VisibleTexts("panel_friends/Unread") is ["1"]);
        await player.TapText("Club");
        // The removal must find the group chat open, so the test first waits for its content.
        await player.UntilSees("Admin");
        await sara.Ask<Error>("remove_user_from_group", new RemoveMember { groupId = group.Id, userId = player.UserId });
        await player.Until(() => player.Shows("panel_friends"));
    }

    [Fact]
    public async Task The_menu_reports_a_group_and_ends_a_friendship_and_an_invitation_leads_to_its_lobby()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        player.Server.Befriend(player.UserId, sara.UserId);
        var group = player.Server.NewGroup("Club", sara.UserId, player.UserId);
        await player.OpenChat("Sara");
        await player.Tap("panel_chat/More");
        await player.Tap("ChatMenu/Remove Friend");
        await player.OpenChat("Club");
        Assert.DoesNotContain(await sara.Contacts(), contact => contact.id == player.UserId);

        await player.Tap("panel_chat/More");
        // The exact list also shows that no settings entry is offered here, unlike in the group
        // the player created in the first test.
        Assert.Equal(["Report", "Leave group"], player.VisibleTexts("ChatMenu"));
        await player.Tap("ChatMenu/Chat Report");
        await player.TapText("Offensive name");
        await player.Tap("Report Submit");
        // A reported group is stored as type 1 with the group's id; a message is type 2 and a
        // profile type 0 in the other report tests.
        Assert.Equal((1, group.Id), player.Server.Get<Database>().Find<(int, int)>("SELECT type, reported_id FROM reports"));

        await sara.Ask<Error>("playWithGroupChat", player.Server.FriendlyMatch(group.Id));
        await player.Tap("Invitation/Card");
        await player.Until(() => player.Shows("panel_lobby"));
    }

    /// <summary>
    /// Three drops: with the friends page open, with the member list over a half-written message,
    /// and during a removal from the open group. Nothing is reloaded by hand, so reconnecting has
    /// to bring the pages up to date.
    /// </summary>
    [Fact]
    public async Task What_happened_while_the_connection_was_down_shows_when_it_is_back()
    {
        await using var player = await Scenario.SignedIn();
        var (sara, kian) = (await player.Server.NewPeer("Sara"), await player.Server.NewPeer("Kian"));
        var group = player.Server.NewGroup("Club", sara.UserId, player.UserId);
        await player.OpenFriends();
        await Offline(() => sara.Say(ChatType.Group, group.Id, "first"));
        await player.Until(() => player.VisibleTexts("panel_friends/Unread") is ["1"]);

        await player.TapText("Club");
        // The draft is left unsent to show that refreshing the chat after a drop keeps the input.
        await player.Type("InputBar/Message", "draft");
        await player.Tap("panel_chat/Who");
        await Offline(() =>
        {
            // The join has to go out before the message, since Kian is no member until then.
            kian.Send("add_to_group_with_link", group.InviteCode);
            return kian.Say(ChatType.Group, group.Id, "second");
        });
        await player.Until(() => player.FindAll("GroupInfo/Member").Count == 3);
        await player.Tap("GroupInfo/Back");
        // Both messages stand once and in order: "first" was loaded on opening, "second" came with
        // the reconnect.
        Assert.Equal(["first", "second"], player.VisibleTexts("Bubble/Text"));
        Assert.Equal("draft", player.Find<TextInput>("InputBar").Text);

        await Offline(() => sara.Ask<Error>("remove_user_from_group", new RemoveMember { groupId = group.Id, userId = player.UserId }));
        await player.Until(() => player.Shows("panel_friends/Contact") && !player.Sees("Club"));

        // The action is awaited between the drop and the reconnect, so its news cannot reach the
        // player live.
        async Task Offline(Func<Task> meanwhile)
        {
            await player.DropConnection();
            await meanwhile();
            await player.UntilConnected();
        }
    }

    [Fact]
    public async Task A_refused_message_returns_to_the_input()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await ChatWithSara(player);
        // The friendship ends in the server's store while the chat page stays open, so the page
        // still offers to send and the refusal has to come from the server.
        player.Server.Get<Friendships>().Remove(player.UserId, sara);

        await player.Say("Still there?");
        await player.UntilSees("You are not in this conversation.");
        Assert.Equal("Still there?", player.Find<TextInput>("InputBar").Text);
    }

    [Fact]
    public async Task Shift_and_Enter_starts_a_new_line_and_Enter_sends_both()
    {
        await using var player = await Scenario.SignedIn();
        await ChatWithSara(player);

        await player.Type("InputBar/Message", "Hello");
        await player.Key(Key.Enter, KeyModifiers.Shift);
        await player.Type("InputBar/Message", "there");
        var field = player.Find<TextInput>("InputBar");
        Assert.Equal("Hello\nthere", field.Text);

        // Both lines show as they are typed, and the bar grows into the list rather than over its latest message.
        var (bar, list) = (player.Find("InputBar").Rect.WorldRect, player.Find("panel_chat/Messages").Rect.WorldRect);
        // The label's box must be at least as high as the text laid out in it, or the second line
        // would be cut off.
        Assert.True(field.Label.Rect.Height >= field.Label.Layout.Height, $"{field.Label.Rect.Height} < {field.Label.Layout.Height}");
        // Either order on the Y axis will do, as long as the two do not overlap by more than half
        // a unit.
        Assert.True(list.Y >= bar.Max.Y - 0.5f || bar.Y >= list.Max.Y - 0.5f, $"{list} overlaps {bar}");
        await player.Key(Key.Enter);

        await player.Until(() => player.FindAll("panel_chat/Content/Text").Any(text => text.Require<Label>().Text == "Hello\nthere"));
        Assert.Equal("", field.Text);
        // After sending, the field has to shrink again: less than two line heights means one line.
        Assert.True(field.Label.Rect.Height < 2 * field.Label.Layout.LineHeight);
    }

    [Fact]
    public async Task A_late_page_of_a_closed_conversation_is_dropped()
    {
        await using var player = await Scenario.SignedIn();
        var sara = player.Server.NewAccount("Sara").userId;
        player.Server.Befriend(player.UserId, sara);
        player.Server.Write(sara, player.UserId, "private");

        // Both are opened within one frame, before either reply can arrive.
        foreach (var (type, id) in new[] { (ChatType.Private, sara), (ChatType.Group, player.Server.Get<Conversations>().General.Id) })
        {
            // Leaving for the games page in between makes both loads of the chat page real
            // openings. Nothing is awaited in the loop, which keeps them within one frame.
            CorvaneUIManager.Instance!.LoadPage("panel_games");
            // Set comes before LoadPage so that the page opens on this conversation and not on the
            // previous one.
            ChatPanelConfig.Shared.Set(type, id, 0, 10);
            CorvaneUIManager.Instance.LoadPage("panel_chat");
        }

        await player.UntilSees("Town Square");
        // Either the text or the More button would betray that the reply for Sara's chat was
        // applied to the general group.
        Assert.False(player.Sees("private") || player.Shows("panel_chat/More"));
    }

    [Fact]
    public async Task A_long_press_offers_to_report_only_the_messages_of_others()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        player.Server.Befriend(player.UserId, sara.UserId);
        player.Server.Write(player.UserId, sara.UserId, "mine");
        var rude = player.Server.Write(sara.UserId, player.UserId, "rude");
        await player.OpenChat("Sara");

        // Neither a long press on the player's own message nor a short tap on Sara's may open the
        // menu; the wait gives a late one time to appear.
        await player.LongPress("Spoken[0]");
        await player.Tap("Spoken[1]");
        await player.Wait(1);
        Assert.False(player.Shows("MessageMenu"));

        await player.LongPress("Spoken[1]");
        Assert.True(player.Shows("MessageMenu") && !player.Shows("InputBar"));
        // A tap beside the menu closes it. Vector2 is a struct, so "with" changes a copy and
        // leaves Middle as it is.
        await player.TapAt(Middle with { Y = 400 });
        await player.Wait(0.5f);
        Assert.True(!player.Shows("MessageMenu") && player.Shows("InputBar"));
        // The menu may have altered the bubbles' scale and opacity, and closing it must bring both
        // back to 1.
        Assert.All(player.FindAll("Spoken"), bubble => Assert.Equal((1, 1), (bubble.LocalScale.X, bubble.Require<CanvasGroup>().Alpha)));

        await player.LongPress("Spoken[1]");
        await player.Tap("MessageMenu/Chat Report");
        await player.TapText("Scam or fraud");
        await player.Tap("Report Submit");
        await player.UntilSees("Your report was sent.");
        Assert.Equal((2, rude.Id), player.Server.Get<Database>().Find<(int, int)>("SELECT type, reported_id FROM reports"));

        await player.LongPress("Spoken[1]");
        await player.Tap("MessageMenu/Profile Title");
        await player.Tap("UserProfile/Friendship");
        // Ending the friendship from the card also closes the chat it was opened from, so the
        // friends page and the tab bar must return.
        await player.Until(() => player.Shows("panel_friends") && player.Shows("Tab Games") && !player.Shows("UserProfile"));
    }

    /// <summary>
    /// Sara gets an account but no connected peer, which is enough for tests where she does nothing
    /// herself. The friendship has to exist before OpenChat, which finds her by name; her id is
    /// returned for changes on the server.
    /// </summary>
    private static async Task<int> ChatWithSara(Scenario player)
    {
        var sara = player.Server.NewAccount("Sara").userId;
        player.Server.Befriend(player.UserId, sara);
        await player.OpenChat("Sara");
        return sara;
    }
}
