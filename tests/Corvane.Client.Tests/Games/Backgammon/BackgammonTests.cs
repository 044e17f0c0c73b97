/*
 * Plays backgammon through the app's screens against a test server and checks that table, buttons
 * and dice follow the server's state. BackgammonPlayer taps and reads the state, while AppAt
 * starts the server from a chosen position and roll, so a rule can be tested without playing up to
 * it. Several tests drop the connection or push a full state in the middle of a turn, since the
 * table must recover from both. Places count down from 24, with 25 for the bar, from the view of
 * the side that moves.
 */
using Corvane.Games.Backgammon;
using Corvane.Games.Backgammon.Client;
using Corvane.Harness;
using Corvane.Server.Games.Backgammon;
using Corvane.Server.Shop;
using WireMatch = Corvane.Games.Backgammon.Server.Match;

namespace Corvane.Client.Tests.Games.Backgammon;

public sealed class BackgammonTests
{
    /// <summary>
    /// Longer frames mean fewer of them, 15 for each second of play, which shortens the tests that
    /// play for long.
    /// </summary>
    private const float QuickFrames = 1 / 15f;
    private const int CharcoalDice = 2001;

    private static readonly string[] Buttons = ["Roll", "Undo", "Confirm"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task AWholeMatchFromEitherSideWithAnUndoAfterAHit(int seat)
    {
        await using var app = await Scenario.SignedIn("en", seed: 7);
        app.FrameSeconds = QuickFrames;
        var player = new BackgammonPlayer(app);
        var hasUndone = false;

        // Seat 0 goes through the shared match routine and seat 1 through the loop below; both try
        // the undo after each move.
        if (seat == 0)
        {
            await WholeMatch.Play(player, afterMove: _ => UndoTheFirstHit());
        }
        else
        {
            await player.EnterAs(seat);
            while (await player.UntilMyMove())
            {
                await player.ExpectTableToMatchServer();
                await player.MakeMove();
                await UndoTheFirstHit();
            }

            // Either result is accepted, but the text must agree with the board.
            await app.UntilSees(player.State.Board.SeenBy(seat).IsWon ? "You win" : "You lose");
            await WholeMatch.LeavePodium(app, [.. player.Match.Table.Seats.Select(other => other.Name)]);
        }

        // The match has to contain a hit by this seat for the undo to happen at all, so another
        // seed or changed play can fail here.
        Assert.True(hasUndone);
        Assert.Equal(seat, player.Seat);
        // Other sounds may be heard too; these three must be among them.
        Assert.Superset(new HashSet<string> { "Turn Start", "Dice Roll", "WoodKnock" }, app.SoundsPlayed.ToHashSet());

        async Task UndoTheFirstHit()
        {
            var state = player.State;
            // A hit shows as more rival pieces on the bar than when the dice were rolled, for
            // example 1 against 0. Without a position at the roll the comparison is with null,
            // which is false, so nothing is undone.
            if (!hasUndone && state.Turn == seat && state.Board.Count(1 - seat, Position.Bar) > state.AtRoll?.Count(1 - seat, Position.Bar))
            {
                // Reconnecting before the undo makes sure that the turn's starting position
                // survives a lost connection.
                await app.DropConnection();
                await app.UntilConnected();
                await app.Tap("Buttons/Undo");
                await player.ExpectTableToMatchServer();
                Assert.Equal(state.AtRoll.Stacks, player.State.Board.Stacks);
                hasUndone = true;
            }
        }
    }

    [Fact]
    public async Task TheTutorialRefusesDetoursAndEndsInAWin()
    {
        await using var app = await Scenario.SignedIn();
        app.FrameSeconds = QuickFrames;
        var player = new BackgammonPlayer(app);
        await player.EnterTutorial();

        await player.FollowTutorial(until: BackgammonLesson.Move);
        await player.Move(24, 18);
        // The lesson wants another move, so this one must not reach the server's list of played
        // moves, and a hint appears instead.
        Assert.Empty(player.State.Dice.movesPlayed);
        await app.UntilSees("Follow the hand for now");
        // Lets the mask settle, since its position is kept for the comparisons that follow.
        await app.Wait(1);
        var atPiece = app.Find("Tutorial/Mask").Position;
        await player.TapPlace(13);
        Assert.NotEqual(atPiece, app.Find("Tutorial/Mask").Position);
        await app.DropConnection();
        await app.UntilConnected();
        await app.Wait(1);
        // The tap on 13 moved the mask on to the next step. Reconnecting drops the selection, so
        // the hand must point at the piece again.
        Assert.Equal(atPiece, app.Find("Tutorial/Mask").Position);
        await player.FollowTutorial();

        await app.UntilSees("You win");
        await app.Wait(1);
        Assert.Empty(app.VisibleTexts("Tutorial"));
        Assert.Empty(ButtonsShown(app));
        await WholeMatch.LeavePodium(app);
    }

    [Fact]
    public async Task ASelectionOutlivesNeitherAnUndoNorAFullStateNorItsTurn()
    {
        await using var app = await AppAt([25, 13, 13, 8], [6, 6], 1, 1);
        var player = await Seated(app);

        // The piece is back on the bar after the undo, and must enter with one tap.
        await player.Move(25, 24);
        // Leaves 13 selected while the undo puts a piece back on the bar. If that selection
        // survived, the next tap would count as its destination.
        await Select(player, 13);
        await app.Tap("Buttons/Undo");
        await player.Move(25, 24);
        Assert.Equal([1], player.State.Dice.movesPlayed);

        await Select(player, 13);
        await app.DropConnection();
        await app.UntilConnected();
        // A full state has just replaced the old one. With 13 still selected, the tap on 8 would
        // not start a new move.
        await player.Move(8, 7);
        Assert.Equal([1, 1], player.State.Dice.movesPlayed);

        // This time the turn itself ends with a piece selected, and by the player's next roll no
        // selection may be left.
        await Select(player, 13);
        app.FrameSeconds = QuickFrames;
        await app.Until(() => app.Shows("Buttons/Roll"), seconds: 90);
        await player.ExpectTableToMatchServer();
        Assert.Equal(GameManager.NoPoint, GameManager.Instance.selectedPoint);
        Assert.Equal(["Roll"], ButtonsShown(app));
    }

    [Fact]
    public async Task MovesAndUndosThatOvertakeAJumpLeaveEveryPieceInItsPlace()
    {
        await using var app = await AppAt([24, 24], [13, 13, 13], 2, 2, turn: 1);
        var (player, rival) = (new BackgammonPlayer(app), await app.NewPeer());
        await player.Enter(0, app.UserId, rival.UserId);
        await rival.SitDown<WireMatch>(player.Match.Config);

        // A double 2 gives four moves of 2, so each request for 4 plays two of them. RivalMoves
        // waits just two frames, which lets the second request and the undo arrive while pieces
        // are still on their way.
        await RivalMoves(13, 4);
        await RivalMoves(13, 4);
        await player.ExpectTableToMatchServer();
        rival.SendGame("backgammon", "undoMoves");
        await player.ExpectTableToMatchServer();
        await app.Wait(1);

        // Eight pips use all four 2s in one request, so the undo overtakes a longer list of moves.
        await RivalMoves(13, 8);
        rival.SendGame("backgammon", "undoMoves");
        await app.Wait(2);
        await player.ExpectTableToMatchServer();

        // A full state in the middle of a move list must not leave the gate shut.
        await RivalMoves(13, 8);
        await app.Push("backgammon_game", GameManager.Instance.playerObject.match);
        rival.SendGame("backgammon", "confirmMoves");
        await app.Tap("Buttons/Roll");
        // The roll goes through only if the messages after the full state were still handled, the
        // rival's confirmation among them.
        Assert.True(player.State.HasRolled());

        async Task RivalMoves(int from, int pips)
        {
            rival.SendGame("backgammon", "movePiece", player.State.RequestFor(from, pips).Payload);
            await app.Frames(2);
        }
    }

    [Fact]
    public async Task AutomaticRollingAndARollWithNoMove()
    {
        // Dice 6 and 5 would enter from the bar on 19 and 20, which are the rival's own 6 and 5
        // and hold two pieces each. No move exists, so Confirm is offered at once.
        await using var app = await AppAt([25, 13], [6, 6, 5, 5, 4, 4, 3, 3, 2, 2, 1, 1, 24], 6, 5);
        var player = await Seated(app);
        Assert.Equal(["Confirm"], ButtonsShown(app));

        await app.Tap("Auto Roll");
        await app.Tap("Buttons/Confirm");
        await app.UntilSees("No Move!");

        // Confirm without Roll shows that the dice were thrown without a tap. Having no move also
        // dims both dice and leaves no piece lit.
        Assert.Equal(["Confirm"], ButtonsShown(app));
        Assert.Empty(BackgammonPlayer.LitPieces);
        Assert.Equal([0.5f, 0.5f], DiceOpacity());
        await player.ExpectTableToMatchServer();
    }

    [Fact]
    public async Task ADoubleGreysItsSecondDieFirstAndATapOnAPanelMovesNothing()
    {
        await using var app = await AppAt([24, 8], [6, 6], 1, 1);
        var player = await Seated(app);

        await player.Move(24, 22);
        // Two of the four 1s are used. The first die stays at full strength, and the second is
        // dimmed to stand for the spent pair.
        Assert.Equal([1, 0.5f], DiceOpacity());

        await Select(player, 8);
        // Point 6 is two steps of 1 from the selected 8, so the tap would be a legal move if the
        // panel let it through. The place is worked out before the panel opens.
        var destination = GameManager.Instance.cam.WorldToScreen(app.Find("Point Anchors/Point 6").Position);
        await app.Key(Key.Escape);
        await app.TapAt(destination);
        Assert.Equal([1, 1], player.State.Dice.movesPlayed);
    }

    [Fact]
    public async Task AStepThatWouldWasteADieIsNotLitAndTheRightOneStillPlays()
    {
        // The only 6 is the back piece's, and it is blocked once that piece has played the 1.
        await using var app = await AppAt([24, 5], [8, 8], 6, 1);
        var player = await Seated(app);

        await player.TapPlace(24);
        // From 24 the 1 leads to 23, and the 6 from there to 17, which is the rival's 8 and
        // blocked. The piece on 5 cannot use the 6 either while another is outside the home board.
        // Playing the 6 first leaves a 1 for the 5, so 18 is the one place lit.
        Assert.Equal([player.IndexOf(18)], BackgammonPlayer.LitDestinations);
        await player.TapPlace(23);
        await app.Wait(1);
        Assert.Empty(player.State.Dice.movesPlayed);

        await player.Move(24, 18);
        Assert.Equal([6], player.State.Dice.movesPlayed);
    }

    [Fact]
    public async Task TheOpeningSlidesInOnceAndTheScreenIsHandedBackAsItWas()
    {
        await using var app = await BackgammonPlayer.AppWith(state => state.Turn = 0);
        // Differs from the 60 that the game sets, so the last assertion can tell a restored rate
        // from one left behind.
        Device.Screen.TargetFrameRate = 30;
        var player = await Seated(app);
        Assert.True(Tweens.IsRunning(PieceJumps.TweenId));
        Assert.Equal((60, true), (Device.Screen.TargetFrameRate, Device.Screen.KeepAwake));
        // The slide is still running here, so the helper has to cope with pieces that have not yet
        // arrived.
        await player.ExpectTableToMatchServer();

        await app.Push("backgammon_game", GameManager.Instance.playerObject.match);
        // A full state during the match must place the pieces directly and not start the opening
        // again.
        Assert.False(Tweens.IsRunning(PieceJumps.TweenId));

        await app.Push("backToMenu", player.Match.Id);
        await app.UntilHome();
        Assert.Equal((30, false), (Device.Screen.TargetFrameRate, Device.Screen.KeepAwake));
    }

    [Fact]
    public async Task TheDiceWearTheSkinOfThePlayerOnTurn()
    {
        // The bar piece is blocked on 19 and 20, so the turn can be confirmed without a move and
        // passes straight to the rival.
        await using var app = await AppAt([25, 13], [6, 6, 5, 5], 6, 5);
        var skin = app.Server.Get<ItemCatalogue>().Find(CharcoalDice)!;
        app.Server.Get<Possessions>().Grant(app.UserId, skin);
        // The skin is granted before it is equipped, and both happen before the player sits down,
        // so the first table shown already has it.
        app.Server.Get<Possessions>().Equip(app.UserId, skin.Id);
        await Seated(app);
        var dice = GameManager.Instance.dice.dice3D;
        Assert.All(dice, die => Assert.NotSame(DieModel.Classic, die.GetDiceMaterial().Texture));

        await app.Tap("Buttons/Confirm");

        // The turn is now the rival's, who has no skin equipped, so the same dice objects must go
        // back to the classic texture.
        Assert.All(dice, die => Assert.Same(DieModel.Classic, die.GetDiceMaterial().Texture));
    }

    /// <summary>
    /// The first list holds the places of seat 0 and the second those of seat 1, each counted from
    /// its own side; the roll is already made when the app opens.
    /// </summary>
    private static Task<Scenario> AppAt(int[] first, int[] second, int firstDie, int secondDie, int turn = 0) =>
        BackgammonPlayer.AppWith(state =>
        {
            (state.Board, state.Turn, state.MoveSequence) = (Board.Of(first, second), turn, 20);
            state.SetRoll(firstDie, secondDie);
        });

    private static async Task<BackgammonPlayer> Seated(Scenario app)
    {
        var player = new BackgammonPlayer(app);
        await player.Enter();
        return player;
    }

    private static async Task Select(BackgammonPlayer player, int place)
    {
        await player.UntilMyMove();
        await player.TapPlace(place);
        // Makes sure that the piece really is selected; otherwise the tests about stale selections
        // would pass without testing anything.
        Assert.Equal(player.IndexOf(place), GameManager.Instance.selectedPoint);
    }

    private static IEnumerable<string> ButtonsShown(Scenario app) => Buttons.Where(name => app.Shows($"Buttons/{name}"));

    /// <summary>
    /// Gives 1 for a die at full strength and 0.5 for a dimmed one, in the order of the table's
    /// dice.
    /// </summary>
    private static IEnumerable<float> DiceOpacity() =>
        GameManager.Instance.dice.dice3D.Select(die => die.GetDiceMaterial().GetFloat(Material.Transparency));
}
