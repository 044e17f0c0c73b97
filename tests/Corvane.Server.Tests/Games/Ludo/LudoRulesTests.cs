/*
 * Checks the Ludo rules at several levels: single states written as text, a timed-out turn with
 * prepared rolls, the bot's choice, whole matches in self-play, and a match on a running server.
 * Position builds the states and Describe turns sent events back into short text, so most cases
 * fit on one line. In that text a counter of 0 is the start, 1 and up are cells of the ring, and
 * 37 to 39 are the final places.
 */
using Corvane.Games.Ludo.Client;
using Corvane.Games.Ludo.Server;
using Corvane.Server.Games.Ludo;
using Corvane.Server.Hosting;
using Corvane.Server.Matches;

namespace Corvane.Server.Tests.Games.Ludo;

/// <summary>Positions are written as each seat's counters, "H" for a piece at home; seat 0 is on turn.</summary>
public sealed class LudoRulesTests
{
    private static readonly LudoRules Rules = new();
    /// <summary>
    /// Tests pick arenas by index, so their order matters: the one at index 1 has to seat three.
    /// </summary>
    private static readonly IReadOnlyList<Arena> Arenas = new GameEntry(Rules).Arenas;

    /// <summary>
    /// A piece cannot land on its own side's piece: "0 3 5" with a 3 leaves out piece 1, as 0 + 3
    /// is taken. A six brings out a home piece only if the start is free, and of several at home
    /// just the first is listed, hence "1 2" for "9 H H". Moves past 39 are out, and an own piece
    /// on 1 keeps 34 from entering 37, while a rival on 28 does not.
    /// </summary>
    [Theory]
    [InlineData("H H H", 5, "")]
    [InlineData("9 H H", 6, "1 2")]
    [InlineData("0 H H", 6, "1")]
    [InlineData("0 3 5", 3, "2 3")]
    [InlineData("3 5 H / 33 H H", 2, "2")]
    [InlineData("3 H H / 33 H H", 3, "1")]
    [InlineData("34 H H", 3, "1")]
    [InlineData("34 1 H", 3, "2")]
    [InlineData("34 H H / 28 H H", 3, "1")]
    [InlineData("34 37 39", 3, "")]
    [InlineData("34 0 H", 6, "2")]
    [InlineData("37 38 H", 2, "1")]
    [InlineData("37 38 H", 1, "2")]
    public void KnowsWhichPiecesARollMoves(string position, int dice, string ids) =>
        Assert.Equal(ids, string.Join(' ', Position(position, dice).MovablePieces().Select(piece => piece.Id)));

    /// <summary>
    /// With every piece at home there are up to three rolls to get a six, and a six that is played
    /// keeps the turn. "39 H H" gets one roll only. "39 38 35" with a 6 has no move, as 35 + 6 is
    /// past 39, so even a six passes the turn on. In the last row 35 + 2 = 37 fills the final
    /// places, and the match ends without a turn change.
    /// </summary>
    [Theory]
    [InlineData("H H H / H H H", "1 2 3", "rollDice rollDice rollDice moveLock turnChange:1")]
    [InlineData("H H H / H H H", "1 2 6 4", "rollDice rollDice rollDice homemove:0>0 turnChange:0 rollDice cellmove:0>3 turnChange:1")]
    [InlineData("39 H H / H H H", "2", "rollDice moveLock turnChange:1")]
    [InlineData("39 38 35 / H H H", "6", "rollDice moveLock turnChange:1")]
    [InlineData("7 H H / H 2 H", "4", "rollDice cellmove:6>10 hit:10>1 turnChange:1")]
    [InlineData("37 H H / H H H", "2", "rollDice finalmove:0>2 turnChange:1")]
    [InlineData("39 38 35 / H H H", "2", "rollDice finalmove:34>0")]
    public void ATurnThatRunsOutIsPlayedForItsOwner(string position, string rolls, string events)
    {
        var table = SelfPlay.Of(Rules).Referee.Table;
        var step = new Step(table, new LoadedDie(rolls), 0, 0);

        Rules.TimeOut(Position(position), step);

        // Events are recorded per recipient; looking at one seat counts each just once.
        Assert.Equal(events, string.Join(' ', step.Events.Where(sent => sent.Seat == 1).Select(Describe)));
        Assert.Equal(!events.Contains("turnChange", StringComparison.Ordinal), step.Finishes);
    }

    /// <summary>
    /// The rows follow the order of the name. Seat 1's counter plus 9 is the same cell in seat 0's
    /// count: 7 + 4 = 11 hits the rival on 2. In the second row the rival on 3 stands at 12, three
    /// behind the piece on 15, which runs. In the third, 8 + 3 = 11 would land just ahead of a
    /// rival about to enter, so the piece on 4 moves.
    /// </summary>
    [Theory]
    [InlineData("7 20 H / H 2 H", 4, 1)]
    [InlineData("15 25 H / 3 H H", 5, 1)]
    [InlineData("4 8 H / 0 H H", 3, 1)]
    [InlineData("5 35 H / H H H", 3, 2)]
    [InlineData("5 H H / H H H", 6, 2)]
    public void TheBotHitsFleesKeepsOutOfReachFinishesAndComesOut(string position, int dice, int id) =>
        Assert.Equal(id, LudoBot.Choose(Position(position, dice)).Id);

    [Fact]
    public void RefusesWhatThePlayerMayNotDo()
    {
        // Seat 0 has rolled a 2 and owes a move, so rolling again is refused.
        var match = SelfPlay.Of(Rules, people: [0, 1], arrange: state =>
            (state.Counters, state.Turn, state.Dice, state.MustMove) = (Position("5 7 H / 3 H H").Counters, 0, 2, true));

        Assert.False(match.Play(0, "rollDice"));
        Assert.False(match.Play(1, "move", new Piece { id = 4, type = 1 }));
        // Besides malformed payloads: piece 1 would land on its own side's 7, piece 3 is at home
        // without a six, and piece 4 is the rival's.
        Assert.All((object?[])[null, "2", new Piece(), new Piece { id = 1 }, new Piece { id = 3 }, new Piece { id = 4 }],
            payload => Assert.False(match.Play(0, "move", payload)));

        // The counter sent along is ignored: the piece goes from 7 to 9, not to or from 35.
        Assert.True(match.Play(0, "move", new Piece { id = 2, type = 1, counter = 35 }));
        Assert.Equal([5, 9, LudoState.Home], match.State.Counters[0]);
        Assert.False(match.Play(1, "move", new Piece { id = 4, type = 1 }));
    }

    [Fact]
    public void ASeatThatLeavesTakesItsPiecesAndIsSkipped()
    {
        // Seat 1 has one piece on the start, one on the ring and one in a final place, so each
        // kind of slot has to be emptied.
        var match = SelfPlay.Of(Rules, arena: Arenas[1], people: [0, 1], arrange: state =>
            (state.Counters, state.Turn) = (Position("H H H / 0 9 37 / H H H").Counters, 1));

        match.Referee.Forfeit(1);

        var game = match.Received<Game>(0, "game")[^1];
        Assert.Equal(2, game.turn);
        Assert.All([.. game.cells, .. game.startCells, .. game.finalCells[1].pieces], slot => Assert.Equal(0, slot.id));
        match.ToTheEnd();
        Assert.DoesNotContain(1, match.Received<int>(0, "turnChange"));
    }

    /// <summary>
    /// The second number is how many pieces the winner must have brought in when the match ends in
    /// that arena.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    public void BotsPlayEveryMatchToItsEndAndNoTwoPiecesShareASlot(int arena, int finishers)
    {
        for (var seed = 0; seed < 12; seed++)
        {
            var match = SelfPlay.Of(Rules, seed, Arenas[arena]);
            match.Stepped += state =>
            {
                var game = state.ToRecord();
                var groups = game.finalCells.Concat(game.homeCells);
                Piece[] slots = [.. game.cells, .. game.startCells, .. groups.SelectMany(group => group.pieces)];
                // Each id must turn up exactly once. Two pieces in one slot would leave one id
                // missing, since a slot holds a single id.
                Assert.Equal(Enumerable.Range(1, 3 * Arenas[arena].Capacity), slots.Select(slot => slot.id).Where(id => id != 0).Order());
            };

            match.ToTheEnd();

            Assert.Equal(match.Ranking[0], Assert.Single(match.Received<int>(0, "gameOver")));
            Assert.Equal(finishers, match.State.Finishers(match.Ranking[0]));
        }
    }

    [Fact]
    public async Task NoTutorialIsOfferedAndAskingForOneStartsAFreeMatchAgainstABot()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        var offerable = new MakeMatch { gameName = "ludo", settingId = Arenas[0].Id, tutorial = true };
        Assert.False((await peer.Ask<Error>("joinMatchmaking", offerable)).error);

        peer.Send("playTutorial", "ludo");
        var game = await peer.SitDown<Game>(await peer.Expect<CorvaneGameConfig>("startGame"));

        // The bot flag and the cost are read from the server's own table.
        var table = server.Get<RunningMatches>().CurrentOf(peer.UserId)!.Table;
        Assert.Equal((peer.UserId, true, 0), (game.players[0].id, table.Seats[1].IsBot, table.Arena.Cost));
    }

    /// <summary>
    /// Turn keeps its default, which puts seat 0 on turn.
    /// </summary>
    private static LudoState Position(string seats, int dice = 0) => new()
    {
        Counters = [.. seats.Split(" / ").Select(seat => seat.Split(' ').Select(Counter).ToArray())],
        Dice = dice,
        PiecesToWin = 3,
    };

    private static int Counter(string word) => word == "H" ? LudoState.Home : int.Parse(word);

    /// <summary>
    /// One move event can hold several actions, so a move that hits gives two words, such as
    /// "cellmove:6&gt;10 hit:10&gt;1".
    /// </summary>
    private static string Describe(TableEvent sent) => sent.Name switch
    {
        "move" => string.Join(' ', sent.Read<GetMoveActions>().moveActions.Select(action => $"{action.type}:{action.from}>{action.to}")),
        "turnChange" => $"turnChange:{sent.Read<int>()}",
        _ => sent.Name,
    };

    /// <summary>
    /// Returns the listed rolls in order, less one because the rules count from 0. A roll more than
    /// listed throws on the empty queue, so a test also fails when the rules roll too often.
    /// </summary>
    private sealed class LoadedDie(string rolls) : IRandom
    {
        private readonly Queue<int> _rolls = new(rolls.Split(' ').Select(int.Parse));

        public int Next(int bound) => _rolls.Dequeue() - 1;
    }
}
