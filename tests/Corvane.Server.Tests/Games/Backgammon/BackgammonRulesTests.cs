/*
 * Checks the backgammon rules at three levels: the legal plays against an independent plain
 * search, the referee's handling of moves, undo, refusals and time-outs, and whole matches played
 * by bots. Most referee tests lay out a position with Table, send intents as seat 0 and read back
 * the messages that SelfPlay recorded for each seat. Points are counted from each side's own end,
 * so the other side's point p is 25 - p here, and 25 itself is the bar.
 */
using System.Text.Json;
using Corvane.Games.Backgammon.Server;
using Corvane.Server.Games.Backgammon;
using Corvane.Server.Matches;
using WireMatch = Corvane.Games.Backgammon.Server.Match;

namespace Corvane.Server.Tests.Games.Backgammon;

public sealed class BackgammonRulesTests
{
    private static readonly BackgammonRules Rules = new();

    [Fact]
    public void TheLegalPlaysAreThoseOfAPlainSearch()
    {
        var cases = BackgammonCase.Seeded(500).ToList();

        foreach (var one in cases)
        {
            var expected = PlainSearch.Outcomes(one.Own, one.Other, one.First, one.Second);
            var ours = Plays.Outcomes(one.Position, one.Dice);
            Assert.True(expected.SetEquals(ours.Keys), $"{one}: {ours.Count} plays here, {expected.Count} by the plain search");
        }

        // Guards the test data: the seeded cases must include every possible number of playable
        // dice, from a forfeited roll to a full double.
        Assert.Equal([0, 1, 2, 3, 4], cases.Select(one => one.Dice.Length).Distinct().Order());
    }

    /// <summary>
    /// In the row "24" against "12 12", a 5 or a 6 can be played alone, but 24 - 11 = 13 is held by
    /// the other side. Only one die can be used, so the larger, 6, is what remains.
    /// </summary>
    [Theory]
    [InlineData("24 13", "6 6", 2, 5, "5 2")]
    [InlineData("25 13", "6 6 5 5", 6, 5, "")]
    [InlineData("25 25 13", "6 6", 6, 5, "5")]
    [InlineData("24", "12 12", 5, 6, "6")]
    [InlineData("24", "10 10", 3, 3, "3 3")]
    [InlineData("2 1", "6 6", 6, 6, "6 6")]
    public void ARollLeavesOnlyWhatCanBePlayed(string own, string other, int first, int second, string left) =>
        Assert.Equal(Numbers(left), Table(own, other, first, second).State.Dice.movesLeft);

    // Actions are written with the index that they lead to, for type 0.
    [Theory]
    [InlineData("13 6", "6", 3, 5, 13, 8, "move 7, move 4", "")]
    [InlineData("13 6", "17 17", 3, 5, 13, 8, "move 9, move 4", "")]
    [InlineData("13 6", "15 20", 3, 5, 13, 8, "hit 9, move 9, hit 4, move 4", "")]
    [InlineData("25 6", "2", 2, 2, 25, 6, "hit 22, recover 22, move 20, move 18", "2")]
    [InlineData("7 1", "6", 3, 4, 7, 7, "move 2, bear -1", "")]
    [InlineData("3 1", "6", 2, 5, 3, 5, "bear -1", "2")]
    [InlineData("3", "6", 1, 6, 3, 6, "bear -1", "")]
    [InlineData("3", "23", 1, 6, 3, 6, "hit 1, move 1, bear -1", "")]
    public void AMoveIsSplitIntoSingleSteps(
        string own, string other, int first, int second, int from, int pips, string actions, string left)
    {
        var match = Table(own, other, first, second);

        Assert.True(match.Referee.Play(0, match.State.RequestFor(from, pips)));

        var result = match.Received<GetMovePiece>(0, "movePiece").Single();
        // With 13 moving 8 pips on a 3 and a 5, the piece goes by 8 to 5, which are indexes 7 and
        // 4. When the other side holds 8, its own 17, the 3 is played first and the path is 10
        // then 5, indexes 9 and 4.
        Assert.Equal(actions, string.Join(", ", result.moveActionList.Select(action => $"{action.type} {action.position}")));
        Assert.Equal(Numbers(left), result.match.game.turnDice.movesLeft);
        Assert.Single(match.Received<GetMovePiece>(1, "movePieceEvent"));
        // Only the rows with a lone piece on 3 bear off the last piece, and so end the match.
        Assert.Equal(own == "3", match.Referee.Progress.IsOver);
    }

    // Pieces 1 and 2 stand on 24 and piece 3 on 8. The only 6 is 8/2, so 8/3 would forfeit it; piece 16 is the other side's.
    [Theory]
    [InlineData("movePiece", """{"piece":{"id":3},"steps":5}""", MoveRefusal.WastesDie)]
    [InlineData("movePiece", """{"piece":{"id":2},"steps":6}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":{"id":1},"steps":5}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":{"id":16},"steps":5}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":{"id":3},"steps":6,"moveSequence":1}""")]
    [InlineData("movePiece", """{"piece":{"id":3},"steps":4}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":{"id":3},"steps":0}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":{"id":3},"steps":-6}""", MoveRefusal.Blocked)]
    [InlineData("movePiece", """{"piece":null,"steps":6}""")]
    [InlineData("movePiece", "[]")]
    [InlineData("rollDice", "null")]
    [InlineData("undoMoves", "null")]
    [InlineData("confirmMoves", "null")]
    [InlineData("tutorial", "null")]
    public void AnIllegalIntentChangesNothing(string action, string payload, MoveRefusal? reason = null)
    {
        var match = Table("24 24 8", "7 7 12 12", 6, 5);
        var before = match.Referee.Progress;

        Assert.False(match.Referee.Play(0, new Intent(action, JsonElement.Parse(payload))));

        // Same reference, not just equal content: a refused intent must not replace the progress
        // at all.
        Assert.Same(before, match.Referee.Progress);
        // Rows without a reason expect the intent to be turned down with no "refused" message.
        Assert.Equal(reason is { } told ? [told] : [], match.Received<MoveRefusal>(0, "refused"));
        Assert.Empty(match.Received<MoveRefusal>(1, "refused"));
        // The one legal 6, from 8 to 2, must still be accepted, which shows that the refusal did
        // not spoil the turn.
        Assert.True(match.Referee.Play(0, match.State.RequestFor(8, 6)));
    }

    [Fact]
    public void ADoubleClickMovesOnceAndUndoTakesAHitBack()
    {
        var match = Table("13 6", "14", 2, 2);
        // The request is built once from the starting state and sent three times. It is accepted
        // first, refused as a repeat, and refused again after the undo although the board then
        // looks the same.
        var (start, click) = (match.State, match.State.RequestFor(13, 2));

        Assert.True(match.Referee.Play(0, click));
        Assert.False(match.Referee.Play(0, click));
        Assert.True(match.Play(0, "undoMoves"));

        Assert.Equal(start.Board.Stacks, match.State.Board.Stacks);
        Assert.Equal([2, 2, 2, 2], match.Received<WireMatch>(1, "undoMovesEvent").Single().game.turnDice.movesLeft);
        Assert.False(match.Referee.Play(0, click));

        match.Referee.Play(0, match.State.RequestFor(13, 8));
        Assert.True(match.Play(0, "confirmMoves"));
        // The other side's 14 is point 11 here, so both the undone move and the later one hit it.
        // One hit, not two, shows that the undone one was not counted.
        Assert.Equal(1, match.Referee.Progress.Counters[0]["hits"]);
    }

    [Fact]
    public void ATimeOutPlaysOneRecordForEachPieceAndTheNextTurnWaitsForTheJumps()
    {
        var match = Table("25 3", "20 20 20", 6, 6);

        // Nobody acts, so the turn passes by time-out. The piece on the bar runs 25, 19, 13, 7, 1,
        // which is four sixes and one record of 24 steps.
        match.Until(() => match.State.Turn == 1);
        match.Advance(1.3);

        Assert.Equal([24], match.Received<GetMovePiece>(0, "movePiece").Select(record => record.steps));
        Assert.DoesNotContain(match.Events, sent => sent.Name == "eventTurnStart");
        // At 1.3 the jumps still hold the next turn back; by 2.3 in all it has been announced.
        match.Advance(1);
        Assert.Equal(2, match.Events.Count(sent => sent.Name == "eventTurnStart"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void BotsFinishAMatchAndNoPieceIsEverLost(int seed)
    {
        var match = SelfPlay.Of(Rules, seed);
        match.Stepped += state =>
        {
            var board = state.Board.ToRecord();
            // The sorted ids must be exactly 1 to 30, which catches a duplicated piece as well as
            // a lost one.
            Assert.Equal(Enumerable.Range(1, 30), state.Board.Stacks.SelectMany(side => side.SelectMany(stack => stack)).Order());
            Assert.All(board.points, point => Assert.InRange(point.pieces.DistinctBy(piece => piece.type).Count(), 0, 1));
        };

        match.ToTheEnd();

        var end = match.Received<GameOver>(0, "eventGameOver").Single();
        Assert.Equal(match.Ranking[0], end.winner.currentPieceType);
        Assert.Equal(15, end.match.game.state.outside[match.Ranking[0]].pieces.Length);
    }

    [Fact]
    public void TheBotClearlyBeatsRandomPlay()
    {
        // The fixed seed makes the dice and the random plays repeat from run to run.
        var random = new SeededRandom(3);

        // The bot begins the even-numbered games, 30 of 60, so the first move favours neither
        // side.
        var wins = Enumerable.Range(0, 60).Count(game => BotWins(botBegins: game % 2 == 0));

        Assert.InRange(wins, 54, 60);

        bool BotWins(bool botBegins)
        {
            var position = Board.Opening().SeenBy(0);
            // The position is held from the mover's side and reversed for each turn, so the win
            // check must come before the reversal.
            for (var isBot = botBegins; ; (position, isBot) = (position.Reversed, !isBot))
            {
                var dice = Plays.Playable(position, random.Next(1, 7), random.Next(1, 7));
                var play = isBot ? BackgammonBot.BestPlay(position, dice) : random.Pick([.. Plays.Outcomes(position, dice).Values]);
                position = play.Aggregate(position, (now, move) => now.After(move));
                if (position.IsWon)
                {
                    return isBot;
                }
            }
        }
    }

    /// <summary>
    /// Dropping empty entries lets "" stand for no numbers; int.Parse would throw on it otherwise.
    /// </summary>
    private static int[] Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>Two people, with seat 0 to play this roll. Pieces that are not listed are borne off.</summary>
    private static SelfPlay<BackgammonState, BackgammonView> Table(string own, string other, int first, int second) =>
        SelfPlay.Of(Rules, people: [0, 1], arrange: state =>
        {
            (state.Board, state.Turn) = (Board.Of(Numbers(own), Numbers(other)), 0);
            // Comes after the board and turn are set, because the moves left depend on what that
            // side can play.
            state.SetRoll(first, second);
        });
}
