/*
 * Checks how the client copes when its connection drops, slows, is displaced by newer ones or
 * brings bad data, and how invite links and music depend on signing in. Trouble is made from
 * outside the client: the scenario drops the connection or restarts the server, handlers on the
 * server's sockets abort or rewrite a home reply, and the device's ping is set by hand. HomeCount
 * stands at one after the first sign-in, so a higher count proves a new home page. Overlays take a
 * moment to go, so about a second passes before a test expects them to be gone.
 */
using Corvane.Driver;
using Corvane.Harness;
using Corvane.Engine;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Home;
using Corvane.Server.Rewards;

namespace Corvane.Client.Tests;

/// <summary>The connected app: drops, slow pings, bad payloads, links and pushes.</summary>
public class ConnectionTests
{
    [Fact]
    public async Task A_drop_blocks_input_and_queued_commands_arrive_in_order_afterwards()
    {
        await using var player = await Scenario.SignedIn();
        await player.DropConnection();
        // Drops what sign-in sent, so the comparison at the end covers the two commands queued
        // while offline and nothing else.
        player.Sent.Clear();
        CorvaneNetwork.Send("online-status", false);
        SettingData? reply = null;
        CorvaneNetwork.SendWithCallback<SettingData>("setting", settings => reply = settings);
        // Stops any animation the cover has going, so that input must be blocked without its help.
        // The same call after the reconnection checks that the cover goes away regardless.
        Tweens.KillAll();
        await player.Key(Key.Escape);
        await player.Wait(0.7f);
        Assert.Empty(player.FindAll("ExitModal"));
        Assert.True(player.Sees("Connection lost"));
        Assert.Equal("Disconnected", HitTest.At(new Vector2(50, 50))?.Name);

        await player.UntilConnected();
        // Checked at once on connecting: the cover must let taps through by now, though it may
        // exist for up to 1.1 seconds more.
        Assert.NotEqual("Disconnected", HitTest.At(new Vector2(50, 50))?.Name);
        Tweens.KillAll();
        await player.Wait(1.1f);

        Assert.Empty(player.FindAll("Disconnected"));
        Assert.Equal(["online-status False", "setting"], player.Sent);
        // The setting reply already carries the value sent just before it, which shows that the
        // server handled the two in order.
        Assert.False(reply!.online);
    }

    [Fact]
    public async Task Keys_cannot_reach_a_field_under_the_drop_and_it_has_them_again_afterwards()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenChat("Support");
        await player.Type("InputBar/Message", "Hi");
        var field = player.Find<TextInput>("InputBar/Message");
        await player.DropConnection();

        player.Stage.Input.Text("!");
        await player.Key(Key.Enter);
        // Asks for the focus outright, since a field could otherwise escape the keys merely by
        // having lost it at the drop.
        field.Focus();
        await player.Frames();
        player.Stage.Input.Text("?");
        await player.Key(Key.Enter);
        Assert.Equal("Hi", field.Text);

        await player.UntilConnected();
        // Type is given no path here, so the text lands in the field only if the focus has come
        // back to it.
        await player.Type(" there");
        Assert.Equal("Hi there", field.Text);
        await player.Wait(1);
        // Enter was pressed twice during the drop, and neither press may have queued a chat
        // message to go out on reconnecting.
        Assert.DoesNotContain(player.Sent, command => command.StartsWith("chat", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_connection_sent_away_for_a_newer_one_says_so_and_can_connect_here_again(bool atTable)
    {
        await using var player = await Scenario.SignedIn();
        if (atTable)
        {
            await TablePlayer.Of(player, "yatzy").EnterAs(0);
        }

        var others = new List<Peer>();
        // Sixteen newer connections of the same session make seventeen with the client's own, and
        // the oldest is sent away. The first of the others is still connected at that point, and
        // goes when the client connects again and makes it seventeen once more.
        while (others.Count < 16)
        {
            others.Add(await player.Server.Connect(player.Session));
        }

        await player.UntilSees("Your account is in use elsewhere");
        // Three seconds in which the client must neither reconnect by itself nor show the notice
        // for an ordinary drop.
        await player.Wait(3);
        Assert.False(player.Sees("Connection lost"));
        Assert.Equal("Elsewhere", HitTest.At(new Vector2(50, 50))?.Name);
        Assert.True(others[0].Socket.IsConnected);

        // Taken before the tap, so that the wait below sees a new home page and not an earlier
        // one.
        var homes = player.HomeCount;
        await player.Tap("Elsewhere/ConnectHere");
        await player.Until(() => player.HomeCount > homes);
        await ServerUnderTest.Until(() => !others[0].Socket.IsConnected);
        await player.Wait(1.1f);
        Assert.Empty(player.FindAll("Elsewhere"));
        Assert.True(CorvaneNetwork.Instance.GetNetworkConnectionStatus());
        // Connecting again leads to the home page even for the case that was at a table, so no
        // game counts as running.
        Assert.False(CorvaneApp.instance._GameIsRun);
    }

    [Fact]
    public async Task The_back_key_on_a_connection_sent_away_quits()
    {
        // Signing in with fa-IR makes the notice appear in Persian, so its translation is checked
        // along the way.
        await using var player = await Scenario.SignedIn("fa-IR");
        for (var count = 0; count < 16; count++)
        {
            await player.Server.Connect(player.Session);
        }

        await player.UntilSees("حسابت جای دیگری باز است");
        await player.Key(Key.Escape);

        Assert.True(Device.IsQuitting);
        // Elsewhere the back key may ask before leaving; here it quits without the question.
        Assert.Empty(player.FindAll("ExitModal"));
    }

    [Fact]
    public async Task The_session_outlives_a_restart_of_the_server()
    {
        await using var player = await Scenario.SignedIn();
        await player.RestartServer();

        // The client asks for home again without signing in, so the restarted server has to accept
        // the session it already holds.
        CorvaneNetwork.Instance.CallHome();

        await player.UntilHome();
    }

    [Fact]
    public async Task A_home_reply_that_is_lost_with_the_connection_is_asked_for_again()
    {
        await using var player = await Scenario.SignedIn();
        var calls = 0;
        player.Server.Running.Sockets.Received += (socket, received) =>
        {
            // The counter goes up for home commands alone, because the conditions before it are
            // tested first. The first one is cut off before its reply, and the second goes
            // through.
            if (received.Args is [var command, ..] && $"{command}" == "home" && ++calls == 1)
            {
                socket.Abort();
            }
        };

        CorvaneApp.instance.BackToMenu();
        await player.UntilHome();

        await player.Reach("panel_games/yatzy");
        // Two calls, one lost and one repeated, bring a single new page, which with the one from
        // sign-in makes a HomeCount of two.
        Assert.Equal((2, 2), (calls, player.HomeCount));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"error": true, "msg": "Something went wrong. Try again."}""")]
    public async Task A_home_reply_that_cannot_be_read_or_is_a_refusal_is_asked_for_again(string reply)
    {
        await using var player = await Scenario.SignedIn();
        var spoilt = 0;
        // A home reply is recognised by having no event name and a HomeReply as its one argument.
        // The increment comes last in the condition, so spoilt counts home replies, of which the
        // first is replaced and later ones pass unchanged.
        player.Server.Running.Sockets.Rewrite = (_, name, args) =>
            name is null && args is [HomeReply] && spoilt++ == 0 ? [new RawJson(reply)] : args;

        CorvaneApp.instance.BackToMenu();
        await player.UntilHome();

        await player.Reach("panel_games/yatzy");
        // One spoilt reply and one good one; a third would mean that the client asked again
        // without need.
        Assert.Equal(2, spoilt);
    }

    /// <summary>
    /// The limit itself counts as slow, one millisecond less does not, and neither does a negative
    /// reading.
    /// </summary>
    [Theory]
    [InlineData(3000, true)]
    [InlineData(2999, false)]
    [InlineData(-1, false)]
    public async Task A_ping_of_three_seconds_is_a_slow_connection(int milliseconds, bool slow)
    {
        await using var player = await Scenario.SignedIn();
        player.Host.Device.PingMilliseconds = milliseconds;

        // Long enough for the monitor to ping at the new value: it pings two to four times in
        // twelve seconds.
        await player.Wait(9);

        Assert.Equal(slow, player.Sees("Slow connection"));
    }

    [Fact]
    public async Task The_slow_connection_pill_covers_no_words_and_no_control_on_any_page()
    {
        await using (var newcomer = await Scenario.SignedOut())
        {
            newcomer.Host.Device.PingMilliseconds = 3000;
            await newcomer.UntilSees("Slow connection", seconds: 12);
            Assert.Empty(await UnderThePill(newcomer));
        }

        await using var player = await Scenario.SignedIn();
        var scores = player.Server.Get<Scores>();
        for (var rank = 1; rank <= 14; rank++)
        {
            // Scores fall from 99 at rank 1 to 86 at rank 14, which puts the player twelfth with
            // 88 and gives the leaderboard an own-rank row to check against the pill.
            scores.Add(rank == 12 ? player.UserId : player.Server.NewAccount($"Rival{rank}").userId, Board.Global, 100 - rank);
        }

        player.Host.Device.PingMilliseconds = 3000;
        await player.UntilSees("Slow connection", seconds: 12);
        await player.Tap("panel_games/Quests");
        Assert.Empty(await UnderThePill(player));
        await player.Key(Key.Escape);
        await player.Tap("BottomBar/Tab Leaderboard");
        // Waits for the leaderboard's content, since a page that is still empty would have no
        // words to cover.
        await player.UntilSees("x500");
        Assert.Empty(await UnderThePill(player, "OwnRank"));
        await player.OpenSettings();
        Assert.Empty(await UnderThePill(player, "Linked Google/Link"));
    }

    // The words that the pill lies over, of those that nothing hides and no list can scroll away, and the controls named.
    private static async Task<List<string>> UnderThePill(Scenario player, params string[] controls)
    {
        // Lets the page come to rest, because the rectangles are compared as they stand at this
        // moment.
        await player.Wait(1.5f);
        var (overlays, pill) = (player.Find("ConnectionOverlays"), player.Find("SlowConnection").Rect.WorldRect);
        // The pill's own words lie within the overlays and are left out. A hit test at a label's
        // centre tells whether it can be seen: it counts if nothing is hit or if the object hit
        // contains it, and is dropped if something else lies on top. Controls are compared by
        // rectangle alone.
        return
        [
            .. player.Stage.Live<Label>().Where(label => label.Text.Length > 0 && label.Object.ActiveInHierarchy && !label.Object.IsWithin(overlays)
                    && label.Object.GetInParents<ScrollView>() is null && label.Object.Rect.WorldRect.Overlaps(pill)
                    && HitTest.At(label.Object.Rect.WorldRect.Center) is var top && (top is null || label.Object.IsWithin(top)))
                .Select(label => label.Text),
            .. controls.Where(control => player.Find(control).Rect.WorldRect.Overlaps(pill)),
        ];
    }

    [Fact]
    public async Task Every_return_to_the_menu_leaves_the_one_ping_monitor_at_its_pace()
    {
        await using var player = await Scenario.SignedIn();
        var device = player.Host.Device;
        var before = device.Pings;
        await player.Wait(12);
        var alone = device.Pings - before;

        for (var pass = 0; pass < 3; pass++)
        {
            CorvaneApp.instance.BackToMenu();
            await player.UntilHome();
        }

        before = device.Pings;
        await player.Wait(12);
        // Were each return to start another monitor, three returns would leave four running, and
        // about 3 pings would become about 12, far outside the margin of one.
        Assert.InRange(alone, 2, 4);
        Assert.InRange(device.Pings - before, alone - 1, alone + 1);
    }

    [Fact]
    public async Task Malformed_pushes_are_dropped_and_sound_ones_still_work()
    {
        await using var player = await Scenario.SignedIn();
        var coins = CorvaneApp.instance.currentPlayerCurrencies.soft_currency;
        // Each event is pushed with no argument, a null, a text, a number too large for an integer
        // and an object whose fields have the wrong types. The null is wrapped in a collection so
        // that it arrives as an argument instead of replacing the argument list.
        foreach (var name in "backToMenu authentication startGame alert get-currencies play_emote character_inventory inAppMessage".Split(' '))
        {
            await player.Push(name);
            await player.Push(name, [null]);
            await player.Push(name, "text");
            await player.Push(name, 1e40);
            await player.Push(name, new { gameId = "x", message = 1, soft_currency = "x", userId = true, title = 1 });
        }

        // A pushed event with this name must not pass for a real drop of the connection.
        await player.Push("disconnect");
        await player.Push("alert", new { message = "Of an unknown kind", alertstatus = 9 });
        await player.Wait(0.5f);
        Assert.False(player.Sees("Of an unknown kind") || player.Sees("Connection lost"));
        await player.Wait(2);
        // A HomeCount still at one shows that no bad backToMenu was acted on, and the unchanged
        // coins show the same for get-currencies.
        Assert.Equal((1, coins), (player.HomeCount, CorvaneApp.instance.currentPlayerCurrencies.soft_currency));

        // Sound messages of two of these kinds must still be shown, so the handlers have to
        // outlive the bad ones.
        await player.Push("alert", new Alert { message = "Mind the gap", alertstatus = AlertStatus.Warning });
        await player.UntilSees("Mind the gap");
        await player.Push("inAppMessage", new InAppMessage { title = "Hello", body = "From the server" });
        await player.UntilSees("From the server");
    }

    [Fact]
    public async Task Invite_links_wait_for_the_home_page()
    {
        await using var player = await Scenario.Start();
        // Three of the five links lead to a command. Text after the code A is ignored, the capital
        // in invite_Lobby makes B unknown, and the bare invite_lobby has no code.
        foreach (var link in "invite_lobby???A???more invite_Lobby???B invite_lobby invite_inviteCode???C inviteGroup_inviteCode???D".Split(' '))
        {
            Device.Links.Receive("corvane://invite???" + link);
        }

        await player.Until(() => player.HomeCount == 1);
        // The links came before the sign-in, yet reaching the home page does not send them in the
        // same instant. Clearing Sent here means that the three commands below were sent after
        // that page, in the order received.
        Assert.DoesNotContain("join_lobby A", player.Sent);
        player.Sent.Clear();
        await player.Wait(1);

        Assert.Equal(
            ["join_lobby A", "add_friend_with_invite_link C", "add_to_group_with_link D"],
            player.Sent.Where(command => command.StartsWith("join") || command.StartsWith("add")));
    }

    [Fact]
    public async Task After_a_sign_out_a_link_waits_for_the_next_home_page()
    {
        await using var player = await Scenario.SignedIn();
        await player.LogOut();
        Device.Links.Receive("corvane://invite???invite_lobby???A");
        await player.OpenSignUp();
        await player.Tap("Play As Guest");

        // The count is two because the first sign-in brought one home page and the guest's brings
        // the next. The link must still be waiting at that moment and go out afterwards.
        await player.Until(() => player.HomeCount == 2);
        Assert.DoesNotContain("join_lobby A", player.Sent);
        await player.Until(() => player.Sent.Contains("join_lobby A"));
    }

    [Fact]
    public async Task Music_plays_after_the_first_sign_in_and_follows_the_switch_after_a_second()
    {
        await using var player = await Scenario.SignedIn();
        // Takes a looping source that is playing for the music, so short sounds do not count.
        static bool MusicPlays() => AudioManager.Instance!.Object.GetAllInChildren<AudioSource>().Any(source => source.Loop && source.IsPlaying);
        Assert.True(MusicPlays());

        // Shutting the service down makes the return to the menu go through a second sign-in,
        // after which the switch must still reach the music.
        CorvaneNetwork.Instance.ShutDownService();
        CorvaneApp.instance.BackToMenu();
        await player.UntilHome();
        CorvaneSettingData.instance.ChangeGameBackgroundSound(false);

        Assert.False(MusicPlays());
    }
}
