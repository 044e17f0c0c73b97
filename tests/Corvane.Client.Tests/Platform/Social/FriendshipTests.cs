/*
 * Follows friendships, and the invitations that grow from them, through the places where the
 * player meets them: search, requests, links, podium, profile card and match table. A test acts
 * through the player's pages, lets a peer answer over its own connection, and then checks the
 * page, the peer's view or the server's store. Labels and badges change after a reply, so the
 * tests wait for the new text before the next tap; the same button adds, cancels or removes,
 * depending on its state at that moment.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Accounts;
using Corvane.Server.Matches;
using Corvane.Server.Social;
using Corvane.Server.Storage;

namespace Corvane.Client.Tests.Platform.Social;

public sealed class FriendshipTests
{
    [Fact]
    public async Task Two_strangers_find_each_other_chat_and_start_a_match()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        await player.OpenFriends();
        await player.Tap("panel_friends/Add Friend");
        await player.Type("sar");
        await player.Tap("AddFriendModal/Result/Action");
        // Three letters are typed but one search is sent, with the whole text, so the page must
        // not search at every key.
        Assert.Equal(["searchUser sar"], player.Sent.Where(line => line.StartsWith("searchUser", StringComparison.Ordinal)));
        // The result's button now offers to take the request back, which shows that the tap sent
        // it.
        await player.UntilSees("Cancel");
        await sara.AcceptRequest();
        await player.Until(() => player.VisibleTexts("AddFriendModal/Action") is ["Friends"]);
        await player.Tap("AddFriendModal/Close");

        await sara.Say(ChatType.Private, player.UserId, "Hello there");
        await player.UntilSees("Hello there");
        Assert.Equal(["1"], player.VisibleTexts("panel_friends/Unread"));
        // One unread message counts both on the contact's row and on the tab.
        Assert.Equal(["1"], player.VisibleTexts("Tab Friends/Badge"));

        await player.TapText("Sara");
        await player.UntilSees("Online");
        // Blanks alone must not be sent and remain in the field. Selecting all lets the next text
        // replace them; otherwise Sara would receive "   Shall we?".
        await player.Say("   ");
        await player.Key(Key.A, KeyModifiers.Control);
        await player.Type("Shall we?");
        await player.Tap("InputBar/Send");
        Assert.Equal("Shall we?", (await sara.Expect<ReceivedMessage>("chat")).message);

        await player.Tap("panel_chat/Play");
        await player.Tap("ChatGames/yatzy");
        await player.Tap("ChatGamesArena/Play");
        await player.Until(() => player.Shows("panel_lobby") && !player.Shows("ChatGames"));
        // The invitation reaches Sara as a chat message that carries the lobby's id, and she joins
        // with that.
        sara.Send("join_lobby", (await sara.Expect<ReceivedMessage>("chat")).lobbyId);
        await player.Until(() => player.Shows("Card1"));
        Assert.Equal("yatzy", (await sara.Expect<CorvaneGameConfig>("startGame")).gameName);
    }

    [Fact]
    public async Task Requests_are_answered_from_their_tab_and_an_invitation_leads_to_its_lobby()
    {
        await using var player = await Scenario.SignedIn();
        var (sara, kian) = (await player.Server.NewPeer("Sara"), await player.Server.NewPeer("Kian"));
        await sara.Ask<Error>("addFriend", player.Session.username);
        await kian.Ask<Error>("addFriend", player.Session.username);
        await player.UntilSees("Sara wants to be your friend.");
        await player.OpenFriends();
        await player.Tap("Friends Requests");
        // Kian asked last and his request stands first: the counts below give Sara one contact
        // more than Kian, so row 0 was his.
        await player.Tap("Request[0]/Reject");
        await player.Until(() => player.FindAll("Request").Count == 1);
        await player.Tap("Request/Accept");
        await player.UntilSees("No requests are waiting.");
        // Both peers start with the same two contacts; the accepted request makes it three for
        // Sara, and the rejected one leaves Kian at two.
        Assert.Equal((3, 2), ((await sara.Contacts()).Count, (await kian.Contacts()).Count));
        Assert.False(player.Shows("Tab Friends/Badge"));

        // Sara needs a lobby of her own before she can invite someone to it. The invitation then
        // appears as a request row, answered with the same Accept button.
        await sara.Ask<Error>("joinMatchmaking", player.Server.FriendlyMatch(0));
        await sara.Ask<Error>("playWithFriendRequest", player.UserId);
        await player.Tap("Request/Accept");
        await player.Until(() => player.Shows("panel_lobby"));
    }

    [Fact]
    public async Task The_support_chat_offers_no_match_and_the_general_group_a_quick_one()
    {
        await using var player = await Scenario.SignedIn();
        // Seen here first, so that its absence from the chat's game list further down is a real
        // difference.
        Assert.True(player.Sees("vs bot"));
        await player.OpenChat("Support");
        await player.Say("Help!");
        // Waiting for the message to appear makes sure that the chat has loaded before the missing
        // Play button is checked.
        await player.Until(() => player.VisibleTexts("Content/Bubble").Contains("Help!"));
        Assert.False(player.Shows("panel_chat/Play"));
        await player.Key(Key.Escape);

        await player.OpenChat("Town Square");
        await player.Tap("panel_chat/Play");
        await player.Until(() => player.Shows("ChatGames/yatzy"));
        Assert.False(player.Sees("vs bot"));
        await player.Tap("ChatGames/yatzy");
        await player.Tap("Chat Quick Match");
        await player.UntilSees("2 Players");
        await player.Tap("ChatGamesQuick/Play");
        await player.Until(() => player.Shows("panel_lobby") && !player.Shows("ChatGames"));
    }

    [Fact]
    public async Task The_podium_befriends_and_reports()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        CorvaneUIManager.Instance!.LoadPage("Panel_WinLose");
        var podium = WinLoseManager.Instance!;
        // The result is handed straight to the podium, so no match has to be played. It lists Sara
        // alone, which makes awards[0] her place.
        podium.GetGameResult(new GameResult { players = [new PlayerGameResult { id = sara.UserId, name = "Sara", rank = 1 }] });

        await player.Tap(podium.awards[0].addFriendButton.Object);
        Assert.Single(await sara.Requests());
        await player.Tap(podium.awards[0].reportButton.Object);
        await player.TapText("Cheating");
        await player.Tap("Report Submit");
        // The report must name the user behind the podium place, not the place itself.
        Assert.Equal(sara.UserId, player.Server.Get<Database>().Find<int>("SELECT reported_id FROM reports"));
    }

    [Fact]
    public async Task Each_kind_of_link_leads_where_it_says()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        var group = player.Server.NewGroup("Game Night", sara.UserId);
        await player.OpenFriends();

        // Receive stands for a link opened on the device. Sara fetches her own invite link, and
        // following it makes the two friends without a request.
        Device.Links.Receive((await sara.Ask<AddFriendProgressData>("get-invites-list")).inviteLink);
        await player.Until(() => player.VisibleTexts("Contact").Contains("Sara"));
        Device.Links.Receive((await sara.Read(ChatType.Group, group.Id)).link);
        await player.Until(() => player.VisibleTexts("Contact").Contains("Game Night"));

        // A lobby link exists once Sara is in a lobby, so she joins first and then asks for the
        // update that carries it.
        await sara.Ask<Error>("joinMatchmaking", player.Server.FriendlyMatch(0));
        sara.Send("update_lobby");
        Device.Links.Receive((await sara.Expect<JoinToLobby>("update_lobby")).shareLink);
        await player.Until(() => player.Shows("panel_lobby"));
    }

    [Fact]
    public async Task The_profile_page_follows_a_rename_and_its_invite_page_gives_the_bars_back()
    {
        await using var player = await Scenario.SignedIn();
        // Four wins in seven games are 57.1 percent, shown as the 57% awaited below.
        player.Server.Get<Standings>().Add(player.UserId, "yatzy", new Standing(Xp: 130, Cups: 9, Played: 7, Wins: 4));
        await player.Tap("Tab Profile");
        await player.UntilSees("57%");
        await player.Tap("Edit Name");
        await player.Type("EditModal/Name", "Arman");
        await player.Key(Key.Enter);
        await player.Until(() => player.VisibleTexts("panel_profile/Name") is ["Arman"]);
        await player.Tap("Copy Name");
        Assert.Equal("Arman", Device.Clipboard);

        await player.Tap("Profile Inventory");
        await player.Until(() => player.Shows("panel_inventory"));
        // Back to the profile page, where the invite button is.
        await player.Key(Key.Escape);
        await player.Tap("Profile Invite");
        await player.UntilSees("Seventh Person");
        await player.Tap("AddFriendProgress/Copy");
        // Copy gives the bare link, while Share puts a sentence above it.
        Assert.Equal(Links.ToFriend(player.Server.Get<Users>().Get(player.UserId).InviteCode), Device.Clipboard);
        // Kept aside because Share overwrites the clipboard.
        var link = Device.Clipboard;
        await player.Tap("AddFriendProgress/Share");
        Assert.Equal($"Come and play a round of Corvane with me!\n{link}", Device.Clipboard);
        await player.Key(Key.Escape);
        await player.Tap("Tab Games");
        // The invite page hides the bars; after leaving it, both the tab and the balance must be
        // there again.
        await player.Until(() => player.Sees("1000") && player.Shows("panel_games"));
    }

    [Fact]
    public async Task A_profile_card_that_accepts_a_request_shows_the_friendship_and_then_ends_it_only_when_asked()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        await sara.Ask<Error>("addFriend", player.Session.username);
        // Sara has to say something in the general group, so that there is a bubble to open her
        // card from.
        await sara.Say(ChatType.Group, player.Server.Get<Conversations>().General.Id, "Anyone up for Ludo?");
        await player.OpenChat("Town Square");
        await player.UntilSees("Anyone up for Ludo?");
        // The group may hold earlier messages, so the index is taken from the count: with five
        // bubbles the last is Spoken[4].
        await player.LongPress($"Spoken[{player.FindAll("Spoken").Count - 1}]");
        await player.Tap("MessageMenu/Profile Title");
        // Sara's request is waiting, yet the button still reads "Add Friend". Tapping it accepts
        // her request and makes the friendship at once.
        await player.Until(() => Friendship(player) is "Add Friend");
        Assert.Equal("0", UserProfilePanel.Instance!.friendsText.Text);

        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Remove Friend");
        Assert.Equal("1", UserProfilePanel.Instance.friendsText.Text);
        Assert.Equal(FriendStatus.IsFriend, player.Server.Get<Friendships>().StatusOf(player.UserId, sara.UserId));

        // The same button now ends the friendship. The check before this tap shows that the first
        // one did not already do so.
        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Add Friend");
        Assert.Equal(FriendStatus.NotFriend, player.Server.Get<Friendships>().StatusOf(player.UserId, sara.UserId));
    }

    [Fact]
    public async Task An_open_profile_card_follows_the_other_side_and_withdrawing_a_request_never_ends_a_friendship()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        var friendships = player.Server.Get<Friendships>();
        // Opened by id from code, so no chat or list lies behind the card and changes have to
        // reach the card itself.
        UserProfilePanel.Open(sara.UserId);
        await player.Until(() => Friendship(player) is "Add Friend");

        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Cancel Friend Request");
        // Sara answers from her side while the card is open, and the button and the friend count
        // must follow without a tap.
        await sara.AcceptRequest();
        await player.Until(() => Friendship(player) is "Remove Friend");
        Assert.Equal("1", UserProfilePanel.Instance!.friendsText.Text);

        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Add Friend");
        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Cancel Friend Request");
        // A rejection puts the button back to "Add Friend", ready for a new request.
        await sara.Ask<Error>("rejectRequest", (await sara.Requests())[0].id);
        await player.Until(() => Friendship(player) is "Add Friend");

        // A friendship that the card has not heard of: the tap takes back the request, and nothing more.
        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Cancel Friend Request");
        // Written to the server's store while the card still shows the pending request, so the
        // next tap acts on a state that has passed.
        player.Server.Befriend(player.UserId, sara.UserId);
        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Remove Friend");
        Assert.Equal(FriendStatus.IsFriend, friendships.StatusOf(player.UserId, sara.UserId));
        Assert.Empty(await sara.Requests());
        // The one unFriend is from the deliberate removal earlier; the tap on the outdated button
        // must not add a second.
        Assert.Single(player.Sent, sent => sent.StartsWith("unFriend", StringComparison.Ordinal));
    }

    [Fact]
    public async Task In_a_match_accepting_a_request_on_the_profile_card_turns_the_player_card_to_a_friend()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.SitAtBareTable();
        await sara.Ask<Error>("addFriend", player.Session.username);
        // Several player cards may sit at the table; profileID picks Sara's.
        var card = player.Stage.Root.GetAllInChildren<InGameProfileInstance>().Single(card => card.profileID == sara.UserId);
        await player.Tap(card.backgroundButton.Object);
        await player.Tap(card.profileButton.Object);
        await player.Until(() => Friendship(player) is "Add Friend");

        await player.Tap("UserProfile/Friendship");
        await player.Until(() => Friendship(player) is "Remove Friend");
        // The switch on the table card is on for a friend. It must follow a change made on the
        // profile card.
        Assert.True(card.addFriendButton.GetActiveStatus());
        await player.Key(Key.Escape);

        // The card's switch, now on, ends the friendship, and says so by going off.
        if (!card.dropDownObject.ActiveSelf)
        {
            // The background button toggles the drop-down, so it is tapped just when the drop-down
            // is closed; a tap on an open one would hide the switch.
            await player.Tap(card.backgroundButton.Object);
        }

        await player.Tap(card.addFriendButton.button.Object);
        await player.Until(() => !card.addFriendButton.GetActiveStatus());
        Assert.Equal(FriendStatus.NotFriend, player.Server.Get<Friendships>().StatusOf(player.UserId, sara.UserId));
    }

    [Fact]
    public async Task In_a_match_the_profile_card_befriends_and_reports()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.SitAtBareTable();
        // All the cards are kept to show below that the request turns on Sara's switch and no
        // other.
        List<InGameProfileInstance> cards = [.. player.Stage.Root.GetAllInChildren<InGameProfileInstance>()];
        var card = cards.Single(card => card.profileID == sara.UserId);
        await player.Tap(card.backgroundButton.Object);
        await player.Tap(card.profileButton.Object);
        await player.Tap("UserProfile/Friendship");
        await player.UntilSees("Cancel Friend Request");
        // Here the switch is on for a request that is still unanswered, not yet for a friendship.
        Assert.Equal([card], cards.Where(one => one.addFriendButton.GetActiveStatus()));
        await player.Tap("UserProfile/Friendship");
        await player.UntilSees("Add Friend");
        // Taking the request back must remove it on the server too, so that Sara has nothing left
        // to accept.
        Assert.Empty(await sara.Requests());
        await player.Key(Key.Escape);

        await player.Tap(card.backgroundButton.Object);
        await player.Tap(card.reportButton.Object);
        var submit = player.Find<Button>("Report Submit");
        Assert.False(submit.Interactable);
        await player.TapText("Cheating");
        // A second tap on a reason clears it, which leaves none chosen and Submit disabled. The
        // third tap chooses it again, and a second reason joins it.
        await player.TapText("Cheating");
        Assert.False(submit.Interactable);
        await player.TapText("Cheating");
        await player.TapText("Insults or harassment");
        await player.Type("ReportModal/Description", "Loaded dice");
        await player.Tap("Report Submit");
        Assert.False(player.Shows("ReportModal"));
        // A player reported from the card is stored as type 0, with the two chosen reasons joined
        // as "1,3" and the typed description. Query returns all rows, so a second report would
        // fail this too.
        Assert.Equal(
            [(0, sara.UserId, "1,3", "Loaded dice")],
            player.Server.Get<Database>().Query<(int, int, string, string)>("SELECT type, reported_id, reasons, description FROM reports"));
    }

    /// <summary>
    /// Gives the button's text if exactly one is visible, otherwise null. A closed or still empty
    /// card therefore makes the Until calls wait on instead of failing: ["Add Friend"] gives "Add
    /// Friend", [] gives null.
    /// </summary>
    private static string? Friendship(Scenario player) => player.VisibleTexts("UserProfile/Friendship") is [var text] ? text : null;
}
