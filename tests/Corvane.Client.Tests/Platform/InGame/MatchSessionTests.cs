/*
 * Plays matches from the client's side and checks what the server is told and what the player sees
 * on entering, playing and leaving. Each test signs in a Scenario, seats it with SitAtBareTable or
 * a BackgammonPlayer, then acts by taps, keys, a rival's commands or pushed messages. Waits stand
 * between an action and its assertion, since the client goes on working over the following frames.
 * Assertions read player.Sent, which keeps commands in the order sent, or look objects up by path;
 * at these tables Card0 is the rival's card and Card1 the player's own.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class MatchSessionTests
{
    [Fact]
    public async Task ThePlayersComeBeforeReadyAndAReconnectionRepeatsOnlyReady()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable();
        Assert.Equal(["game_players_info", "yatzy"], Handshake());
        await player.DropConnection();
        await player.UntilConnected();
        await player.Wait(0.2f);
        // Sent is not cleared at the drop, so the first two entries come from the first connection
        // and the last yatzy alone from the second.
        Assert.Equal(["game_players_info", "yatzy", "yatzy"], Handshake());

        // Keeps the first word of each command, so a yatzy command counts whatever arguments
        // follow it.
        IEnumerable<string> Handshake() => player.Sent.Select(sent => sent.Split(' ')[0]).Where(word => word is "game_players_info" or "yatzy");
    }

    /// <summary>
    /// The number leaves is how many leave-match commands are expected: 1 for surrendering or
    /// quitting the tutorial, 0 for going back to the menu, which leaves the match running.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "OpenSettings", "SettingsMenu/Match Surrender", "SurrenderModal/Match Surrender")]
    [InlineData(false, 0, "OpenSettings", "SettingsMenu/Match Back To Menu", "BackToMenuModal/Match Back To Menu")]
    [InlineData(true, 1, "Match Exit Tutorial")]
    public async Task OnlyGivingUpTellsTheServer(bool tutorial, int leaves, params string[] taps)
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable(tutorial: tutorial);
        // A tutorial table shows neither chat nor settings, so its case leaves by a button of its
        // own instead of the settings menu.
        Assert.Equal((!tutorial, !tutorial), (player.Shows("OpenChat"), player.Shows("OpenSettings")));
        foreach (var tap in taps)
        {
            await player.Tap(tap);
        }

        await player.UntilHome();
        Assert.Equal((leaves, false), (player.Sent.Count(sent => sent == "leave-match"), player.Shows("InGameUI")));
    }

    [Fact]
    public async Task AMatchLeftRunningTellsTheNextTableOfTheSameGameNothing()
    {
        await using var app = await Scenario.SignedIn();
        var rival = await app.NewPeer("Sara");
        var table = new BackgammonPlayer(app);
        await table.EnterAs(0, rival.UserId);
        // Must be read before the second EnterAs, after which table.Match is another match.
        var old = table.Match;
        await rival.SitDown<JsonElement>(old.Config);
        await app.Tap("OpenSettings");
        await app.Tap("SettingsMenu/Match Back To Menu");
        await app.Tap("BackToMenuModal/Match Back To Menu");
        await app.UntilHome();

        await table.EnterAs(0);
        var current = table.Match;
        // A concurrent queue lets the handler add lines from whatever thread raises Received.
        // Subscribing after the second table is entered keeps the messages of that entry out.
        ConcurrentQueue<string> heard = [];
        CorvaneNetwork.socket!.Received += received => heard.Enqueue($"{received.Name} {string.Join(' ', received.Args)}");
        // The rival sat down at the old table, so this ends the old match; Flush and the eight
        // seconds give its closing messages time to arrive.
        rival.Send("leave-match");
        await rival.Flush();
        await app.Wait(8);

        // Shows that the old match did end, without which the silence checked below would prove
        // nothing.
        Assert.True(old.Progress.IsOver);
        Assert.False(current.Progress.IsOver);
        Assert.DoesNotContain(heard, line => line.StartsWith("backgammon_gameOver", StringComparison.Ordinal) || line == $"backToMenu {old.Id}");
        Assert.Equal(current.Id, CorvaneApp.instance.GetGameReference()!.GameId);
        Assert.True(CorvaneApp.instance._GameIsRun);
    }

    /// <summary>
    /// A lesson uses the surrender modal with other words, and leaving through it still sends
    /// leave-match once.
    /// </summary>
    [Fact]
    public async Task InALessonTheBackKeyOffersToLeaveItRatherThanToLose()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable(tutorial: true);
        await player.Key(Key.Escape);

        await player.UntilSees("Leave the lesson?");
        Assert.False(player.Sees("Surrender?"));
        await player.Tap("SurrenderModal/Match Surrender");
        await player.UntilHome();
        Assert.Equal(1, player.Sent.Count(sent => sent == "leave-match"));
    }

    [Fact]
    public async Task PanelsExcludeEachOtherAndATapOrTheBackKeyClosesThem()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable();
        // The order here is the order in the expected strings. Settings together with a card's
        // drop-down reads "SettingsMenu DropDown", and nothing open reads as an empty string.
        string[] watched = ["ChatPanel", "EmotePanel", "SettingsMenu", "DropDown", "ExitGameModal"];
        (Func<Task> Step, string Open)[] script =
        [
            (() => player.Tap("OpenChat"), "ChatPanel"),
            (() => player.Tap("ChatPanel/Lines"), "ChatPanel"),
            (() => player.Tap("OpenEmotes"), "EmotePanel"),
            (() => player.Tap("OpenSettings"), "SettingsMenu"),
            (() => player.TapAt(player.Find("Card1/Face").Position.XY()), "SettingsMenu"),
            (() => player.Tap("Card0/Face"), "SettingsMenu DropDown"),
            (() => player.TapAt(new Vector2(100, 1200)), ""),
            (() => player.Tap("OpenChat"), "ChatPanel"),
            (() => player.Key(Key.Escape), ""),
            (() => player.Key(Key.Escape), "ExitGameModal"),
            (() => player.Key(Key.Escape), ""),
        ];
        // The steps run on from one another, so each expectation depends on what the step before
        // left open. Near the end, the first Escape closes the chat, the second finds nothing open
        // and brings up ExitGameModal, and the third closes that.
        foreach (var (step, open) in script)
        {
            await step();
            await player.Wait(0.3f);
            Assert.Equal(open, string.Join(' ', watched.Where(player.Shows)));
        }
    }

    [Fact]
    public async Task ChatLinesBubbleWhileClosedAndAreListedOldestFirst()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        // The rival's line goes through the server, while the private one is pushed straight to
        // the client and must appear in neither bubble nor list. The tags have to show as
        // characters rather than act as markup.
        rival.Send("chat", new ClientMessage { message = "<b>hi</b>", chatType = 2 });
        await player.Push("chat", new ServerMessage { senderId = rival.UserId, message = "a private chat", enumChatType = 0 });
        await player.Wait(0.5f);
        Assert.Equal(["<b>hi</b>"], player.VisibleTexts("Card0/Bubble"));
        // With the half second before, three seconds have passed and the bubble is gone.
        await player.Wait(2.5f);
        Assert.False(player.Sees("hi"));

        await player.Tap("OpenChat");
        // Blanks alone are not sent and stay in the field, so typing yo after them makes one line
        // with two leading spaces.
        await player.Type("ChatPanel/Message", "  ");
        await player.Tap("Match Chat Send");
        await player.Type("ChatPanel/Message", "yo");
        await player.Key(Key.Enter);
        await player.Tap("OpenChat");
        await player.Tap("OpenChat");
        await player.Wait(0.5f);
        Assert.Equal(["<b>hi</b>", "  yo"], player.VisibleTexts("ChatPanel/Lines"));
    }

    [Fact]
    public async Task AnEmoteIsSentOnceShownOnTheCardAndClosesItsPanel()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable();
        List<PlayEmote> heard = [];
        CorvaneNetwork.Instance.OnGetEmote += heard.Add;
        await player.Tap("OpenEmotes");
        await player.Tap("EmotePanel/clap");
        await player.Wait(0.5f);
        // Single fails on two as well as on none, so one tap must bring back exactly one emote.
        var played = Assert.Single(heard);
        Assert.Equal((player.UserId, 3), (played.userId, EmoteCatalog.Setting.GetValueEmote(played.emote.datasetId)));
        Assert.Equal((false, false, true), (player.Shows("EmotePanel"), player.Shows("Card0/Emote"), player.Shows("Card1/Emote")));
    }

    [Fact]
    public async Task ASkinAskedForEarlyAppearsOnceLoadedAndIsReleasedWithTheMatch()
    {
        await using var player = await Scenario.SignedIn();
        var blank = DieModel.Skin(Color.Black, Color.Black);
        await player.SitAtBareTable(props: () => DieModel.Build(blank).With(new InGameMaterialItem()));
        var (die, material) = (player.Find<InGameMaterialItem>("Die"), player.Find<MeshRenderer>("Die").Material);
        // Nobody at the table has id 900 yet, so the die keeps its blank texture until Reseat
        // brings that player in. The dataset id of the new item is unknown, and the classic skin
        // takes its place.
        die.ChangeItem(900);
        Assert.Same(blank, material.Texture);
        await player.Reseat(new PlayerInfo { id = 900, items = [new() { datasetGroup = "dice", datasetId = "not in this version" }] });
        await player.Frames(2);
        Assert.Same(DieModel.Classic, material.Texture);

        CorvaneApp.instance.BackToMenu();
        await player.UntilHome();
        Assert.False(InGameItems.DataSet.defaultReference.HasLoad);
    }

    [Fact]
    public async Task PropsShowForOnePlayerAtATimeAndABatchLoadsEachPlayersItem()
    {
        await using var player = await Scenario.SignedIn();
        var props = new InGameStaticItem { inGameItemType = InGameItemType.UnoEffect };
        var rival = await player.SitAtBareTable(props: () => new SceneObject("Props").With(props));
        // There is one child for each player, the rival's first, and none is active until
        // ChangeItem names a player.
        Assert.Equal([false, false], props.Object.Children.Select(prop => prop.ActiveSelf));
        props.ChangeItem(rival.UserId);
        props.ChangeItem(player.UserId);
        Assert.Equal([false, true], props.Object.Children.Select(prop => prop.ActiveSelf));

        var dice = InGameItemManager.Instance.LoadReference<Texture>(
            [new(rival.UserId, InGameItemType.DiceSkin), new(player.UserId, InGameItemType.DiceSkin)]);
        await player.Frames(2);
        // Both requests are for the same item type, yet the batch keeps an entry for each player,
        // in the order asked.
        Assert.Equal([rival.UserId, player.UserId], dice.items.Select(item => item.playerId));
    }
}
