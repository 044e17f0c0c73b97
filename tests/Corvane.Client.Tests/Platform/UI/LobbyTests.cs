/*
 * Drives the lobby from both ends: some tests push server messages at the client to fix exactly
 * who sits where, others tap through matchmaking and let the server fill the seats. They cover
 * slot order, who may invite, leaving before and during the countdown, filling a seat with a bot
 * or a friend, and the friend list. The helpers at the end open a lobby and reduce it to
 * comparable slots. Messages sent are recorded for the whole scenario, so tests that repeat a
 * visit compare counts.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Matches;

namespace Corvane.Client.Tests;

public sealed class LobbyTests
{
    [Fact]
    public async Task PlayersTakeTheLowestFreeSlotAndOnlyTheAdministratorCanRefillIt()
    {
        await using var player = await InLobby();
        var lobby = player.Find<LobbyManager>("panel_lobby");
        var startZ = lobby.cameraTransform.Position.Z;
        // The player is listed second but holds slot 0; 901 and 902 take the next slots in list
        // order. That leaves slot 3 as the one open to an invitation.
        await player.Push("update_lobby", State(admin: player.UserId, 901, player.UserId, 902));
        Assert.Equal([(player.UserId, 0), (901, 1), (902, 2)], Slots(lobby));
        Assert.Equal([3], Invites(player));

        await player.Push("remove_from_lobby", 901);
        Assert.Equal([1, 3], Invites(player));
        // After 901 has left, slots 1 and 3 are free. 903 takes slot 1, its repeat is ignored, 904
        // takes slot 3, and 905 finds the lobby full.
        foreach (var id in new[] { 903, 903, 904, 905 })
        {
            await player.Push("add_to_lobby", Guest(id));
        }

        // The camera needs time to glide to its new place, so its position is read only after this
        // wait.
        await player.Wait(1.2f);
        Assert.Equal([(player.UserId, 0), (903, 1), (902, 2), (904, 3)], Slots(lobby));
        Assert.Equal(startZ - 1.4f, lobby.cameraTransform.Position.Z, 0.001f);
        // Four live avatars show that neither the repeated 903 nor the surplus 905 left one
        // behind, and that the one of 901 is gone.
        Assert.Equal(4, player.Stage.Live<LobbyAvatar>().Count);

        // No ids means an empty player list; what matters here is that 902 becomes administrator.
        // The slot that 903 then frees offers the player no invitation.
        await player.Push("update_lobby", State(admin: 902));
        await player.Push("remove_from_lobby", 903);
        Assert.Empty(Invites(player));
        Assert.False(player.Shows("panel_lobby/Share"));
    }

    [Fact]
    public async Task AFullLobbyCountsDownWithNoWayOutAndTheNextVisitWaitsAgain()
    {
        await using var player = await InLobby();
        await player.Push("lobby_is_filled", new LobbyReadyData { time = 5 });
        await player.UntilSees("The match starts in");
        Assert.DoesNotContain(["Back", "Cancel", "Share", "Waiting"], name => player.Shows($"panel_lobby/{name}"));

        // Enter starts from the games page, so the cancelled lobby must have led back there. The
        // second visit then proves that the countdown's hidden buttons do not stay hidden.
        await player.Push("cancel_lobby");
        await Enter(player);
        Assert.All(["Back", "Cancel", "Share", "Waiting"], name => Assert.True(player.Shows($"panel_lobby/{name}"), name));

        await player.Tap("panel_lobby/Share");
        Assert.Contains("lobby", player.Host.Device.Clipboard);
        Assert.StartsWith("Come and play a round of Corvane with me!\n", player.Host.Device.Clipboard);
        await player.Tap("panel_lobby/Cancel");
        await player.Until(() => player.Shows("panel_games"));
        // Leaving must also clear the avatars, which are looked up on the stage and not under the
        // page.
        Assert.Empty(player.Stage.Live<LobbyAvatar>());
    }

    [Fact]
    public async Task GoingBackFromAQuickLobbyLeavesItAsCancelDoes()
    {
        await using var player = await Scenario.SignedIn();
        foreach (var leave in new Func<Task>[] { () => player.Tap("panel_lobby/Back"), () => player.Key(Key.Escape) })
        {
            await player.Tap("panel_games/ludo");
            await player.Tap("panel_matchmaking/Play");
            await player.Until(() => player.Stage.Live<LobbyAvatar>().Count == 1);
            await leave();
            await player.Until(() => player.Shows("panel_games"));

            // Long enough for bots to fill the lobby and for its countdown to run out.
            await player.Wait(10);
            Assert.True(player.Shows("panel_games"));
            // A player whose departure the server had missed would by now be seated in a match.
            Assert.Empty(player.Server.Get<RunningMatches>().UnfinishedOf(player.UserId));
        }

        // Each of the two ways out sends the message once, so a missing or doubled one changes the
        // total.
        Assert.Equal(2, player.Sent.Count(sent => sent.StartsWith("leaveMatchmaking", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task TheBackKeyDoesNothingDuringTheCountdownOfAnyLobby()
    {
        await using var player = await Scenario.SignedIn();
        // The first lobby is a quick one that the server fills; the second is a private one that a
        // bot completes. Both must ignore Escape once their countdown is showing.
        var lobbies = new Func<Task>[]
        {
            async () =>
            {
                await player.Tap("panel_games/ludo");
                await player.Tap("panel_matchmaking/Play");
            },
            async () =>
            {
                await Enter(player);
                await player.Tap("panel_lobby/Invite 1");
                await player.Tap("FriendsList/Bot/Send");
            },
        };
        foreach (var open in lobbies)
        {
            await open();
            await player.Until(() => player.Shows("panel_lobby/Countdown"));
            await player.Key(Key.Escape);
            // Reaching the table proves the key press neither left the lobby nor stopped the match
            // from starting.
            await player.Until(() => player.Stage.Live<CorvaneGame>().Count == 1, what: "the table");
            Assert.DoesNotContain(player.Sent, sent => sent.StartsWith("leaveMatchmaking", StringComparison.Ordinal));

            // The match is left through its menu so that the next lobby can be opened from the
            // games page.
            await player.Tap("OpenSettings");
            await player.Tap("SettingsMenu/Match Back To Menu");
            await player.Tap("BackToMenuModal/Match Back To Menu");
            await player.UntilHome();
        }
    }

    [Fact]
    public async Task BackLeavesAQuickLobbyAtAnyMomentBeforeItsCountdown()
    {
        await using var player = await Scenario.SignedIn();
        // The waits are spread over the time before the countdown, so that going back meets the
        // lobby at different stages of filling.
        foreach (var seconds in new[] { 0f, 0.5f, 1, 1.5f, 2, 2.5f, 3, 4 })
        {
            await player.Tap("panel_games/ludo");
            await player.Tap("panel_matchmaking/Play");
            await player.Until(() => player.Shows("panel_lobby/Back"));
            await player.Wait(seconds);
            // Earlier rounds have already sent this message, so the count is taken afresh and must
            // grow by exactly one.
            var before = player.Sent.Count(sent => sent.StartsWith("leaveMatchmaking", StringComparison.Ordinal));
            await player.Tap("panel_lobby/Back");
            await player.Until(() => player.Shows("panel_games"), seconds: 3, $"the games page after going back at {seconds} s");
            Assert.Equal(before + 1, player.Sent.Count(sent => sent.StartsWith("leaveMatchmaking", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public async Task AnAdministratorWhoWentBackIsNotSeatedWhenAFriendAcceptsLater()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        player.Server.Befriend(player.UserId, sara.UserId);
        await Enter(player);
        await player.Tap("panel_lobby/Invite 1");
        await player.Tap("FriendsList/Friend/Send");
        await sara.Expect("inAppMessage");
        // The invitation's id is needed later, because Sara accepts it only after the
        // administrator has gone.
        var invitation = Assert.Single(await sara.Requests()).id;
        await player.Tap("FriendsList/Close");
        await player.Tap("panel_lobby/Back");
        await player.Until(() => player.Shows("panel_games"));

        // The server must answer with an error. The wait that follows gives a match started by
        // mistake the time to show itself.
        Assert.True((await sara.Ask<Error>("acceptRequest", invitation)).error);
        await player.Wait(6);
        Assert.True(player.Shows("panel_games"));
        Assert.Empty(player.Server.Get<RunningMatches>().UnfinishedOf(player.UserId));
    }

    [Fact]
    public async Task TheAdministratorCanFillTheLobbyWithABot()
    {
        await using var player = await InLobby();
        // This lobby offers just slot 1, so it has two seats and a single bot fills it.
        Assert.Equal([1], Invites(player));

        await player.Tap("panel_lobby/Invite 1");
        await player.Tap("FriendsList/Bot/Send");

        await player.Until(() => player.Stage.Live<LobbyAvatar>().Count == 2);
        await player.Until(() => player.Shows("panel_lobby/Countdown"));
        Assert.False(player.Shows("FriendsList"));

        // The server starts the match when its count is up, and the table takes a moment more to appear.
        List<string> counted = [];
        var sawStarting = false;
        // The frame limit ends the loop if the table never appears. The countdown is sampled on
        // each pass, so a number repeats many times, as in 3, 3, 2, 2, 1, and Distinct reduces
        // that to 3, 2, 1 in the order first seen.
        for (var frame = 0; frame < 600 && !player.Shows("Card1"); frame++)
        {
            counted.AddRange(player.VisibleTexts("panel_lobby/Countdown").Where(text => text.All(char.IsAsciiDigit)));
            // The starting notice is gone by the end, so having seen it once is remembered.
            sawStarting |= player.Shows("panel_lobby/Starting") && player.Sees("Here we go!");
            await player.Frames();
        }

        Assert.Equal(["3", "2", "1"], counted.Distinct());
        Assert.True(sawStarting && player.Shows("Card1"));
    }

    [Fact]
    public async Task TheFriendListOrdersByStatusAndLeavesNothingBehind()
    {
        await using var player = await Scenario.SignedIn();
        var cameras = player.Stage.Live<Camera>().Count;
        CorvaneUIManager.Instance!.LoadFloatPage("FriendsList");
        List<int> invited = [];
        // The friends get ids 1 to 4 with statuses 2, 0, 1, 0 and ranks -1, 0, 1, 2. Sorting by
        // status, with ties in list order, gives 2, 4, 3, 1, and only friend 1, with the negative
        // rank, shows none.
        FriendData[] friends = [.. new[] { 2, 0, 1, 0 }.Select((status, i) =>
            new FriendData { id = i + 1, name = $"Friend {i + 1}", rank = i - 1, status = (FriendListStatus)status })];
        CorvanePlayWithFriends.Instance.InstantiateFriendListElement(new UserList { friends = [.. friends] }, invited.Add, _ => { });
        await player.Wait(0.5f);

        // The rows are copied to a list now, because the second list replaces them and the last
        // assertion checks that these very rows were destroyed.
        var rows = player.Stage.Live<CorvanePlayWithFriendElement>().ToList();
        Assert.Equal([2, 4, 3, 1], rows.Select(row => row.userId));
        Assert.Equal([true, true, true, false], rows.Select(row => row.Object.Find("Rank")!.ActiveSelf));
        Assert.Equal((2, 1), (player.FindAll("Friend/Send").Count, player.FindAll("Friend/Cancel").Count));
        await player.Tap("FriendsList/Friend/Send");
        // Clicking the button object again skips the lookup by name, and the invitation still must
        // not go out twice.
        rows[0].view.sendRequestButton.Click();
        Assert.Equal([2], invited);

        // A lobby's invitation cannot be taken back.
        CorvanePlayWithFriends.Instance.InstantiateFriendListElement(new UserList { friends = [friends[2]] }, invited.Add, null);
        await player.Frames();
        Assert.True(player.Sees("Sent"));
        Assert.Single(player.FindAll("Friend/Cancel"));

        await player.Tap("FriendsList/Close");
        // Closing takes effect over a couple of frames; only then can the cameras be compared with
        // the count taken before the page was loaded.
        await player.Frames(2);
        Assert.Equal(cameras, player.Stage.Live<Camera>().Count);
        Assert.All(rows, row => Assert.True(row.IsDestroyed));
    }

    /// <summary>
    /// The caller owns the returned scenario and has to dispose of it.
    /// </summary>
    private static async Task<Scenario> InLobby()
    {
        var player = await Scenario.SignedIn();
        await Enter(player);
        return player;
    }

    /// <summary>
    /// Has to be called while the games page is showing. It returns once exactly one avatar, the
    /// player's own, is on the stage.
    /// </summary>
    private static async Task Enter(Scenario player)
    {
        await player.Tap("panel_games/yatzy");
        await player.Tap("panel_matchmaking/With Friends");
        await player.Until(() => player.Stage.Live<LobbyAvatar>().Count == 1);
    }

    private static LobbyPlayerInfo Guest(int id) => new() { playerId = id, playerName = $"Guest {id}" };

    /// <summary>
    /// The capacity is four whatever game the lobby was opened for, and the order of the ids is the
    /// order of the player list.
    /// </summary>
    private static JoinToLobby State(int admin, params int[] ids) =>
        new() { gameName = "ludo", capacity = 4, adminId = admin, players = [.. ids.Select(Guest)] };

    /// <summary>
    /// Sorting by slot makes the comparison independent of the order in which avatars were added.
    /// </summary>
    private static IEnumerable<(int, int)> Slots(LobbyManager lobby) =>
        lobby.lobbyAvatarsList.OrderBy(avatar => avatar.positionIndex).Select(avatar => (avatar.playerId, avatar.positionIndex));

    private static IEnumerable<int> Invites(Scenario player) => Enumerable.Range(0, 4).Where(slot => player.Shows($"panel_lobby/Invite {slot}"));
}
