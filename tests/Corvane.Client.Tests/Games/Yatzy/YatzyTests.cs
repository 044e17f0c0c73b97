/*
 * Plays yatzy matches from the player's side and checks that the screen keeps in step with the
 * match server. A signed-in app comes from Scenario and a YatzyPlayer makes its moves by way of
 * that app; where a second person is needed, a peer talks to the server in bare protocol messages.
 * The tests cover a full match, reconnects and restarts, the tutorial and single rules of the
 * table. Each test builds and disposes its own app, so the tests can run in any order.
 */
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Client;
using Corvane.Games.Yatzy.Server;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Matches;

namespace Corvane.Client.Tests.Games.Yatzy;

public sealed class YatzyTests
{
    /// <summary>
    /// The payload of a roll that holds nothing; the numbers sent with rollDice are positions of
    /// held dice, not faces.
    /// </summary>
    private static readonly int[] NoDice = [];

    [Fact]
    public async Task AWholeMatchFromHomeToThePodiumAndBack()
    {
        await using var app = await Scenario.SignedIn("en", seed: 7);

        await WholeMatch.Play(new YatzyPlayer(app), arenaIndex: 1);

        // Superset passes as long as these four were played, so a new sound elsewhere in the match
        // does not break the test.
        Assert.Superset(new HashSet<string> { "ActionClick", "RollDice", "YourTurn", "NextTurn" }, app.SoundsPlayed.ToHashSet());
    }

    [Fact]
    public async Task TwoPeopleMeetAndTheOneWhoStaysWins()
    {
        await using var app = await Scenario.SignedIn();
        var (player, rival) = (new YatzyPlayer(app), await app.NewPeer("Rival"));
        await rival.Ask<Error>("joinMatchmaking",
            new MakeMatch { gameName = "yatzy", settingId = app.Server.ArenaOf("yatzy").Id, friendly = true });
        rival.Send("update_lobby");
        // Handing the lobby's share link to the device stands for the player opening an
        // invitation, which brings both people to the same match.
        Device.Links.Receive((await rival.Expect<JoinToLobby>("update_lobby")).shareLink);
        await player.UntilSeated();
        await rival.SitDown<Game>(await rival.Expect<CorvaneGameConfig>("startGame"));
        // The rival rolls next, so seat 0 has to be on turn; until then the app's player makes its
        // own moves.
        await UntilTurnOf(player, seat: 0);

        // Coming back in the other's turn: the previews stand in their column, and the held dice show their faces.
        rival.SendGame("yatzy", "rollDice", NoDice);
        await player.ExpectTableToMatchServer();
        // The next two rolls happen while the app is cut off, so it can learn of them only by
        // catching up after the reconnect. With the roll before the drop they make three, hence no
        // rolls left.
        await app.DropConnection();
        rival.SendGame("yatzy", "rollDice", NoDice);
        rival.SendGame("yatzy", "rollDice", new[] { 0, 1, 2, 3 });
        await app.UntilConnected();
        await player.ExpectTableToMatchServer();
        Assert.Equal(0, player.State.RollsLeft);

        rival.Send("leave-match");
        await app.UntilSees("You win!");
        await WholeMatch.LeavePodium(app, "Rival");
    }

    [Fact]
    public async Task SurrenderingCostsTheStakeAndShowsThePodium()
    {
        await using var app = await Scenario.SignedIn();
        await new YatzyPlayer(app).Enter(arenaIndex: 1);

        await app.Tap("OpenSettings");
        // Both buttons are called Match Surrender. The path tells the one in the menu, which leads
        // to the question, from the one in the modal, which confirms it.
        await app.Tap("SettingsMenu/Match Surrender");
        await app.Tap("SurrenderModal/Match Surrender");

        await WholeMatch.LeavePodium(app, "Arash");
        await app.UntilSees("900");
    }

    [Fact]
    public async Task AMatchWaitsOnTheHomePageAfterTheAppAndItsServerWereClosed()
    {
        await using var before = await Scenario.SignedIn();
        var player = new YatzyPlayer(before);
        await player.Enter();
        await player.UntilMyMove();
        await player.Roll();
        var faces = player.State.Faces;
        await before.Server.Stop();
        // The clock moves between Stop and Restart, so the two days pass with no server running.
        // The match must come back with its rolled dice instead of being lost to the turn limit.
        before.Server.Clock.Advance(TimeSpan.FromDays(2));
        await before.Server.Restart();

        await using var after = await before.Relaunch();
        player = new YatzyPlayer(after);
        await after.UntilHome();
        await after.Tap(after.Find<UserGamesElement>("panel_games")._playthisgame.Object);
        await player.UntilSeated();

        await player.ExpectTableToMatchServer();
        Assert.Equal(faces, player.State.Faces);
    }

    [Fact]
    public async Task AMatchThatRanOutWhileThePlayerWasInTheMenuLeadsToItsPodium()
    {
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        await player.Enter();
        // Kept before the app leaves the table, because the wait below polls the match itself and
        // nothing on the screen.
        var match = player.Match;
        CorvaneApp.instance.BackToMenu();
        await app.UntilHome();
        await app.Until(() => match.Progress.IsOver, seconds: 240);

        await app.Tap(app.Find<UserGamesElement>("panel_games")._playthisgame.Object);

        // Nobody played the seat meanwhile, so it was put out of the match for missing its turns.
        await app.UntilSees(Referee.TimedOut.En);
        Assert.True(app.Sees(Referee.TimedOutTitle.En) && !app.Sees("Something went wrong"), "the rule reads as a fault");
        await app.Tap("ErrorDialogue/Accept");
        await WholeMatch.LeavePodium(app, "Arash");
        Assert.False(app.Shows("panel_games/Unfinished"));
    }

    [Fact]
    public async Task TheTutorialCanBePlayedToItsEndEvenThroughADroppedConnection()
    {
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        await player.EnterTutorial();

        await app.Tap("Welcome/Accept");
        await player.Roll();
        await app.UntilSees("Tap the three sixes");
        await app.DropConnection();
        await app.UntilConnected();
        // A second after the reconnect gives a restarted or skipped lesson time to show; the same
        // text and the same three hands must still be there.
        await app.Wait(1);
        Assert.True(app.Sees("Tap the three sixes"));
        Assert.Equal([0, 2, 4], HandsOnDice(app, "Hold"));
        await player.Roll(0, 2, 4);
        await app.UntilSees("last roll");
        // Dice 0, 2, 4 are the held sixes and die 1 is the one still to be held. Once it is, no
        // die needs a hand and the pointer moves on to Roll.
        Assert.Equal([1], HandsOnDice(app, "LastRoll"));
        Assert.False(app.Shows("Tutorial/LastRoll/Hand on Roll"));
        await player.Hold(0, 1, 2, 4);
        await app.Frames();
        Assert.Empty(HandsOnDice(app, "LastRoll"));
        Assert.True(app.Shows("Tutorial/LastRoll/Hand on Roll"));
        await player.Roll(0, 1, 2, 4);
        await app.UntilSees("beside Yatzy");
        Assert.False(app.Shows("Buttons/Roll"));
        // Choosing only marks the row; Play enters it. The hand therefore has to move from the row
        // to the button in between.
        await player.Choose(Scoring.YatzyCategory);
        await app.Frames();
        Assert.False(app.Shows("Tutorial/Score/Hand on Row"));
        Assert.True(app.Shows("Tutorial/Score/Hand on Play"));
        await app.Tap("Buttons/Play");
        await app.UntilSees("YATZY!");
        await app.Tap("Tutorial/Bonus/Accept");
        await app.UntilSees("Tap a row's picture");
        Assert.True(app.Shows("Tutorial/Watch/Hand on Picture"));
        await app.Tap("Category 6/Help");
        await app.Frames();
        Assert.False(app.Shows("Tutorial/Watch/Hand on Picture"));
        // The remaining turns have no scripted dice to follow here, so ordinary moves are made
        // until the Farewell lesson, or until no further move comes.
        while (player.State.Lesson != YatzyLesson.Farewell && await player.UntilMyMove())
        {
            await player.MakeMove();
        }

        await app.Tap("Farewell/Accept");
        await app.UntilSees("You win!");
        await WholeMatch.LeavePodium(app);
    }

    [Fact]
    public async Task ATurnIsAnnouncedOnlyOnceTheLessonOnScreenHasBeenRead()
    {
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        // Counts frames in which an announcement shows together with a lesson. Read adds to it, so
        // it has to stay zero over both lessons.
        var coveredFrames = 0;

        await player.EnterTutorial();
        await Read("Welcome");
        Assert.Equal(0, coveredFrames);
        await app.UntilSees("Your Turn!");
        await player.Roll();
        await player.Roll(0, 2, 4);
        await player.Roll(0, 1, 2, 4);
        await player.Score(Scoring.YatzyCategory);
        await Read("Bonus");
        // Whose turn it is has been left out of the text, so an announcement for either side will
        // do.
        await app.UntilSees(" Turn!");

        Assert.Equal(0, coveredFrames);

        // Watches 60 frames before accepting, since an announcement that came early would show
        // only for a while and a single look could miss it.
        async Task Read(string lesson)
        {
            await app.Until(() => app.Shows($"Tutorial/{lesson}/Accept"));
            foreach (var _ in Enumerable.Range(0, 60))
            {
                await app.Frames();
                coveredFrames += app.Shows("Announcement/Text") ? 1 : 0;
            }

            await app.Tap($"Tutorial/{lesson}/Accept");

            // Nor while the lesson fades out.
            while (app.Shows($"Tutorial/{lesson}"))
            {
                coveredFrames += app.Shows("Announcement/Text") ? 1 : 0;
                await app.Frames();
            }
        }
    }

    [Fact]
    public async Task AChoiceMovesSurvivesARollAndEndsWithItsTurn()
    {
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        await player.Enter();
        await player.UntilMyMove();
        // Before the first roll there is nothing to enter. The tap goes to a position because Tap
        // fails the run on a target that cannot be tapped, while here the tap should simply have
        // no effect.
        await app.TapAt(Centre(app.Find("Category 3/Own")));
        Assert.False(app.Shows("Buttons/Play"));

        await player.Roll();
        await player.Choose(3);
        await player.Choose(7);
        await player.Roll(0);
        await app.Wait(1);
        var table = GameManager.Instance;
        // The highlight and the fully visible preview are checked apart: row 3 must have lost both
        // when the choice moved, and row 7 must have kept both through the roll.
        Assert.Equal([7],
            table.actionScripts.Where(row => row.playerBackgroundImage.Sprite == table.backgroundSelect).Select(row => row.actionIndex));
        Assert.Equal([7], table.actionScripts.Where(row => row.playerScoreTextCanvasGroup.Alpha == 1).Select(row => row.actionIndex));

        // The turn runs out while the connection is down.
        await app.DropConnection();
        // The server's time passes the whole turn while the app hears nothing, so the choice has
        // to be cleared by the state received on reconnecting.
        await app.Server.Advance(player.Match.Table.Arena.TurnSeconds);
        await app.UntilConnected();
        await player.ExpectTableToMatchServer();
        Assert.False(app.Shows("Buttons/Play"));
    }

    [Fact]
    public async Task RollIsOffFromTheEntryUntilTheNextTurn()
    {
        // Rows count from 0, so this is the last of the thirteen.
        const int ChanceRow = 12;
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        await player.Enter();
        await player.UntilMyMove();
        await player.Roll();

        await player.Score(ChanceRow);
        // Waits only for the app to lock the row. A longer wait would let the turn pass, and Roll
        // would then be off for a different reason.
        await app.Until(() => GameManager.Instance.actionScripts[ChanceRow].playerLocked);

        // The server passes the turn a moment later; till then the table still reads it as ours.
        Assert.True(Functions.IsCurrentPlayerTurn());
        Assert.False(app.Shows("Buttons/Roll"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task EitherSidesBonusIsAddedOnce(int seat)
    {
        await using var app = await Scenario.SignedIn();
        var (player, rival) = (new YatzyPlayer(app), await app.NewPeer());
        await player.Enter(0, app.UserId, rival.UserId);
        // The peer's copy of the game is edited and pushed to the app as if the server had sent
        // it, which sets up a card without playing it. The rows hold 3 + 8 + 12 + 16 + 20 = 59,
        // and -1 marks an open row.
        var game = await rival.SitDown<Game>(player.Match.Config);
        (game.turn, game.players[seat].actionPoints, game.players[seat].score) =
            (seat, [3, 8, 12, 16, 20, -1, -1, -1, -1, -1, -1, -1, -1], 59);
        await app.Push("yatzy_game", game);
        await app.UntilSees("59/63");

        await app.Push("yatzy_playAction", new ActionPlay { actionNumber = 5, score = 6 });
        // The 6 lifts the upper rows from 59 to 65, past 63, which earns 50. With the 10 in row 12
        // the card reads 59 + 6 + 50 + 10 = 125.
        await app.Push("yatzy_playAction", new ActionPlay { actionNumber = 12, score = 10 });
        await app.Wait(1);
        Assert.Equal("125", player.ScoreOnCard(game.players[seat].id));
        Assert.True(app.Shows("Bonus/Reached"));

        (game.players[seat].actionPoints[5], game.players[seat].bonus, game.players[seat].score) = (6, 50, 115);
        // This state already includes the bonus: 59 + 6 + 50 = 115. A card reading 165 would have
        // added it twice. The 10 is gone because the pushed state leaves it out and replaces the
        // app's own sum.
        await app.Push("yatzy_game", game);
        await app.Wait(1);
        Assert.Equal("115", player.ScoreOnCard(game.players[seat].id));
    }

    [Fact]
    public async Task RuleHelpMovesToAnotherRowAndClosesOnTheSame()
    {
        await using var app = await Scenario.SignedIn();
        await new YatzyPlayer(app).Enter();

        await app.Tap("Category 9/Help");
        await app.UntilSees("Three of one number");
        // With row 9's help open, one tap on another row must swap the text; only a second tap on
        // the same row closes the bubble.
        await app.Tap("Category 1/Help");
        await app.UntilSees("dice that show 2");
        Assert.Equal(3, app.FindAll("Bubble/Scores").Count);
        await app.Tap("Category 1/Help");

        Assert.False(app.Shows("Bubble"));
    }

    private static Vector2 Centre(SceneObject cell) => new(cell.Position.X, cell.Position.Y);

    /// <summary>
    /// Plays the app's turns until the state names the seat. It also returns when no further move
    /// comes, so a caller cannot take the seat for granted after a match has ended. The closing
    /// wait lets the table settle before the caller acts.
    /// </summary>
    private static async Task UntilTurnOf(YatzyPlayer player, int seat)
    {
        while (player.State.Turn != seat && await player.UntilMyMove())
        {
            await player.MakeMove();
        }

        await player.App.Wait(2);
    }

    /// <summary>
    /// Asks for the hand on each die in turn and returns the positions in rising order, so a result
    /// compares directly with a list such as 0, 2, 4.
    /// </summary>
    private static int[] HandsOnDice(AppDriver app, string lesson) =>
        [.. Enumerable.Range(0, Scoring.DiceCount).Where(die => app.Shows($"Tutorial/{lesson}/Hand on die {die}"))];
}
