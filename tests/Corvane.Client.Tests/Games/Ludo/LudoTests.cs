/*
 * Drives the Ludo table of the client inside a running app and compares what it shows and sends
 * with the server's state and rules. One test plays a whole match, and a few others start a match
 * and watch how the table is laid out. The remaining ones sit down through SitAtFrozenTable and
 * then set positions with Show, ShowMove or a record of their own, or push server events by hand.
 * They read the outcome from the shared Table, from the parent slot of a piece and from its
 * animator flags. Each test signs in to its own app, which must be running before the player
 * enters.
 */
using Corvane.Games.Ludo.Client;
using Corvane.Games.Ludo.Server;
using Corvane.Harness;
using Corvane.Protocol;
using Corvane.Server.Games.Ludo;
using Corvane.Server.Shop;

using static Corvane.Driver.LudoPlayer;

namespace Corvane.Client.Tests.Games.Ludo;

public sealed class LudoTests
{
    /// <summary>
    /// Positions are written as one array per seat with three counters each, so a short name keeps
    /// them readable. Piece ids run on over the seats: 1 to 3 belong to seat 0, 4 to 6 to seat 1.
    /// </summary>
    private const int H = LudoState.Home;

    [Theory]
    [InlineData(0, 7)]
    [InlineData(2, 7)]
    public async Task AWholeMatchFromHomeToThePodiumWithAFullStateInTheMiddleOfAWalk(int arena, int seed)
    {
        await using var app = await Scenario.SignedIn("en", seed);
        app.FrameSeconds = 0.1f;
        // The frame rate is noted before the match so that the end can show it was put back to the
        // same value.
        var (player, interrupted, frameRate) = (new LudoPlayer(app), 0, Device.Screen.TargetFrameRate);

        await WholeMatch.Play(player, arena, async _ =>
        {
            // Three walks are interrupted at most, and the closing assertion wants exactly three,
            // so a seed that gives too few chances fails instead of passing unnoticed. A finished
            // match is left alone.
            if (interrupted < 3 && !player.Match.Progress.IsOver && Table.pathWalkAnimationIsPlaying)
            {
                interrupted++;
                await app.Wait(0.6f);
                // GameReady in the middle of the walk brings a full state, which has to end the
                // animation within two frames.
                Table.Object.GetInParents<Mono.CorvaneGame>()!.GameReady();
                await app.Frames(2);
                Assert.False(Table.pathWalkAnimationIsPlaying);
            }
        });

        Assert.Equal((3, frameRate), (interrupted, Device.Screen.TargetFrameRate));
        // Superset lets other sounds play too; the five listed ones must be among them.
        Assert.Superset(
            new HashSet<string> { "RollDice", "RollDice6", "RollDiceBlocked", "PieceReachDestinationInCell", "Piece Reach End" },
            app.SoundsPlayed.ToHashSet());
    }

    [Fact]
    public async Task TheTableComesOutFromBehindTheFadeOnlyLaidOut()
    {
        await using var app = await Scenario.SignedIn();
        var match = app.Server.StartMatch("ludo", 0, app.UserId, (await app.NewPeer()).UserId).Config;
        var fade = Mono.CorvaneFadeScreen.Instance!.FadeCanvas;
        var bareFrames = 0;

        await app.Push("startGame", match);
        // The condition also does the counting: at each poll it notes a table without pieces under
        // a fade that is no longer opaque. A table that does not exist yet matches neither pattern
        // and counts for nothing.
        await app.Until(() =>
        {
            var table = GameManager.Instance;
            bareFrames += table is { pieceObjects.Count: 0 } && fade.Alpha < 1 ? 1 : 0;
            return table is { pieceObjects.Count: > 0 } && fade.Alpha == 0;
        });

        Assert.Equal(0, bareFrames);
    }

    [Theory]
    [InlineData(0, "en", "First Player to Reach the End Wins!")]
    [InlineData(0, "fa-IR", "اولین بازیکنی که به آخر برسد برنده است!")]
    [InlineData(1, "en", "First Player to Bring All Three Home Wins!")]
    [InlineData(1, "fa-IR", "اولین بازیکنی که هر سه مهره را به آخر برساند برنده است!")]
    public async Task TheStartBannerStatesTheArenasRule(int arena, string language, string rule)
    {
        await using var app = await Scenario.SignedIn(language);
        var match = app.Server.StartMatch("ludo", arena, app.UserId, (await app.NewPeer()).UserId).Config;

        // The match needs no seated player here, because the banner has to appear from the start
        // event and the arena in its config.
        await app.Push("startGame", match);

        await app.UntilSees(rule);
    }

    [Fact]
    public async Task APlayersListThatLacksASeatStillLaysOutTheWholeBoard()
    {
        await using var app = await Scenario.SignedIn();
        var match = app.Server.StartMatch("ludo", 0, app.UserId, (await app.NewPeer()).UserId).Config;
        // Cuts the players' list down to its first entry on its way to the client and passes other
        // events through unchanged. The match itself still has two seats, so pieces of both types
        // 0 and 1 must appear.
        app.Server.Running.Sockets.Rewrite = (_, name, args) =>
            name == "game_players_info" && args is [GameCharacterRoot root] ? [new GameCharacterRoot { playersInfo = root.playersInfo[..1] }] : args;

        await app.Push("startGame", match);
        await app.Until(() => GameManager.Instance is { pieceObjects.Count: > 0 } && Mono.CorvaneFadeScreen.Instance!.FadeCanvas.Alpha == 0);

        Assert.Equal([0, 1], Table.pieceObjects.Select(figure => figure.piece.type).Distinct().Order());
    }

    [Fact]
    public async Task TheTableOffersExactlyTheMovesThatTheServerAllows()
    {
        await using var app = await Scenario.SignedIn();
        await SitAtFrozenTable(app);
        var rules = new LudoRules();

        for (var seed = 0; seed < 6; seed++)
        {
            var match = SelfPlay.Of(rules, seed, new Server.Matches.GameEntry(rules).Arenas[2]);
            // The handler has to be attached before ToTheEnd runs the match. At each step it tries
            // the six rolls on the same position and hands the client a copy as a record, so both
            // sides judge the same state. Ids are sorted since the order of the two lists does not
            // matter.
            match.Stepped += state =>
            {
                for (state.Dice = 1; state.Dice <= 6; state.Dice++)
                {
                    Table.player.game = state.ToRecord();
                    Assert.Equal(
                        state.MovablePieces().Select(piece => piece.Id).Order(),
                        Functions.GetMovablePieces(state.Turn).Select(piece => piece.id).Order());
                }
            };
            match.ToTheEnd();
        }
    }

    [Fact]
    public async Task EventsWaitForAWalkInTheirOrderAndAFullStateDropsThem()
    {
        await using var app = await Scenario.SignedIn();
        var player = await SitAtFrozenTable(app);
        // The position after the first move, 5 + 3 = 8, with seat 1 about to walk from 3 to 5. Its
        // actions are worked out from this state because the queued move is sent before the client
        // has got there.
        var second = Position([8, H, H], [3, H, H]);
        (second.Turn, second.Dice) = (1, 2);

        async Task QueueTwoMoves()
        {
            await player.ShowMove(Position([5, H, H], [3, H, H]), number: 0, dice: 3);
            await app.Push("ludo_turnChange", 1);
            await app.Push("ludo_rollDice", new Dice { value = 2, turn = 1 });
            await app.Push("ludo_move", second.ActionsOf(second.PiecesOf(1).First()));
            await app.Push("ludo_gameOver", 1);
            // The events have arrived but wait for the walk, so the table still holds turn 0 and
            // the first roll of 3.
            Assert.Equal((0, 3), (Table.player.game.turn, Table.player.game.dice));
        }

        await QueueTwoMoves();
        // A full state replaces the walk and whatever waits behind it. Five seconds later nothing
        // from the queue may have surfaced: piece 1 stands on counter 20, which is Cell 19, and
        // there is no game over.
        await player.Show(Position([20, H, H], [3, H, H]));
        Assert.False(Table.pathWalkAnimationIsPlaying || Table.diceAnimationIsPlaying);
        await app.Wait(5);
        Assert.Equal(("Cell 19", "Cell 11", 0, false), (SlotOf(1), SlotOf(4), Table.player.game.turn, app.Shows("Game Over")));

        await QueueTwoMoves();
        // A die of 2 marks the moment when the first walk, the turn change and the roll are
        // through but the second move is not. Piece 4 therefore still stands on Cell 11, its
        // counter 3, and reaches Cell 13 by the time the loss is shown.
        await app.Until(() => Table.player.game.dice == 2);
        Assert.Equal(("Cell 7", "Cell 11", 1, false), (SlotOf(1), SlotOf(4), Table.player.game.turn, app.Shows("Game Over")));
        await app.UntilSees("You lose!");
        Assert.Equal("Cell 13", SlotOf(4));
        Assert.Equal([4, 5, 6], PiecesWith("Win"));
    }

    [Theory]
    [InlineData(5, 1, "Punch")]
    [InlineData(5, 2, "GunFire")]
    [InlineData(8, 2, "Punch")]
    public async Task AHitPieceVanishesAndComesHomeAfterTheWholeWalk(int counter, int dice, string sound)
    {
        await using var app = await Scenario.SignedIn();
        var player = await SitAtFrozenTable(app);

        // Seat 1 stands on the two cells in front.
        await player.ShowMove(Position([counter, H, H], [OfSeat1(counter + 1), OfSeat1(counter + 2), H]), number: 0, dice);
        // Seat 1's pieces 4 and 5 stand one and two cells ahead, so a roll of 1 hits piece 4 and a
        // roll of 2 passes it and hits piece 5.
        var defender = Functions.GetPieceObjectById(3 + dice);
        // The piece must first vanish and then return. Waiting for both in this order keeps the
        // test from taking the piece before the hit for the one that came home.
        await app.Until(() => !defender.ActiveSelf);
        Assert.Equal(sound, app.SoundsPlayed[^1]);
        await app.Until(() => defender.ActiveSelf);

        Assert.False(Table.pathWalkAnimationIsPlaying);
        Assert.Equal((Table.boardPoints.Home(1, dice - 1), $"Cell {counter + dice - 1}"), (defender.Parent, SlotOf(1)));
        Assert.False(defender.Require<PieceScript>().playerColorEffect.Object.ActiveSelf);

        // Turns a cell counted by seat 0 into seat 1's counter for the same cell on the ring of
        // 36. It wraps round: 9 gives (35 % 36) + 1 = 36, and 10 gives 0 + 1 = 1.
        static int OfSeat1(int counter) => ((counter + 26) % 36) + 1;
    }

    [Fact]
    public async Task OnlyATapOnAMovablePieceInThePlayersTurnAsksForAMove()
    {
        await using var app = await Scenario.SignedIn();
        var player = await SitAtFrozenTable(app);
        // The opponent on the last cell hides most of the piece in the first final slot.
        await player.Show(Position([5, 7, 37], [33, 27, H]));
        await app.Wait(2);
        await app.Push("ludo_rollDice", new Dice { value = 2, turn = 0 });
        // Piece 1 would go from 5 to 7, where piece 2 of the same seat stands, so it is not
        // offered.
        Assert.Equal([2, 3], Highlighted());
        // This tap follows the roll at once and must send nothing, although piece 2 is already
        // highlighted. After the wait, pieces 1 and 4 are refused because they cannot be moved.
        await player.TapPiece(2);
        await app.Wait(1.5f);
        await player.TapPiece(1);
        await player.TapPiece(4);
        Assert.Equal(0, Sent("move"));

        await player.TapPiece(3);
        // Three ways to choose a piece count alike: a tap on the figure, on its cell (index 6 is
        // counter 7, piece 2) and on the arrow above it.
        await app.TapAt(Camera.Main!.WorldToScreen(Functions.CellToWorldPosition(6)));
        await app.TapAt(Camera.Main.WorldToScreen(Functions.GetPieceObjectById(3).Find("Arrow")!.Position));
        Assert.Equal(3, Sent("move"));

        // The menu's Surrender button lies over the die.
        await app.Tap("OpenSettings");
        await app.Wait(0.5f);
        await app.TapAt(Camera.Main.WorldToScreen(app.Find("Ludo/Dice").Position));
        await app.TapText("Keep playing");
        await app.Push("ludo_turnChange", 1);
        await app.Wait(2);
        await player.TapPiece(4);
        await player.Roll();
        // The count of moves runs over the whole test, so 3 means that nothing was added since. No
        // roll went out either, neither through the open menu nor in the opponent's turn.
        Assert.Equal((3, 0, 0), (Sent("move"), Sent("rollDice"), Highlighted().Count));

        int Sent(string action) => app.Sent.Count(line => line.StartsWith($"ludo {action}", StringComparison.Ordinal));
    }

    [Fact]
    public async Task LocksAndEmotesReachOnlyTheirOwnSeat()
    {
        await using var app = await Scenario.SignedIn();
        await SitAtFrozenTable(app);

        // The lock for seat 1 must stay unseen before the same event for seat 0 shows the sign.
        await app.Push("ludo_moveLock", 1);
        Assert.False(app.Shows("Move Lock"));
        await app.Push("ludo_moveLock", 0);
        await app.Push("play_emote", new PlayEmote { userId = app.UserId, emote = new EmoteData { datasetId = "clap" } });
        await app.Wait(1.3f);
        Assert.True(app.Shows("Move Lock"));
        Assert.Equal([1, 2, 3], PiecesWith("emotes"));

        await app.Wait(3);
        Assert.False(app.Shows("Move Lock"));
        Assert.Empty(PiecesWith("emotes"));
    }

    [Fact]
    public async Task TheDieWearsTheSkinOfThePlayerOnTurn()
    {
        await using var app = await Scenario.SignedIn();
        var skin = app.Server.Get<ItemCatalogue>().OnSale<StockGameItem>().First(item => item.Game == GameType.Ludo);
        // The skin is equipped before the table opens, and afterwards nothing but the turn
        // changes, so a change of texture can only come from the turn.
        app.Server.Get<Possessions>().Grant(app.UserId, skin);
        app.Server.Get<Possessions>().Equip(app.UserId, skin.Id);
        await SitAtFrozenTable(app);
        var die = Table.diceRoll.dice3D.dice.Require<MeshRenderer>().Material;

        await app.Push("ludo_turnChange", 0);
        Assert.NotSame(DieModel.Classic, die.Texture);
        await app.Push("ludo_turnChange", 1);
        Assert.Same(DieModel.Classic, die.Texture);
    }

    private static async Task<LudoPlayer> SitAtFrozenTable(Scenario app)
    {
        var player = new LudoPlayer(app);
        await player.Enter();
        // Freezing comes after entering, as the player needs a table to sit at; from here on the
        // tests supply the positions and events.
        player.Freeze();
        return player;
    }

    /// <summary>
    /// Slots are named from zero while counters start at one, so seat 0's counter 8 reads as Cell
    /// 7.
    /// </summary>
    private static string SlotOf(int id) => Functions.GetPieceObjectById(id).Parent!.Name;

    private static IEnumerable<int> PiecesWith(string flag) =>
        Table.pieceObjects.Where(figure => figure.Animator.GetBool(flag)).Select(figure => figure.piece.id).Order();
}
