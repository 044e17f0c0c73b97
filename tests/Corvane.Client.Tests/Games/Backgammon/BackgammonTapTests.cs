/*
 * Compares what a player can do by tapping with what the rules allow, and checks that a recorded
 * die comes to rest. For a set of positions, TappedOutcomes plays each lit move on a copy of the
 * board, follows it to the end of the turn, and collects the final positions. TappedRequests finds
 * those moves by tapping the real table, whose state is overwritten at each step. The result must
 * equal the set that Plays.Outcomes computes from the rules.
 */
using Corvane.Games.Backgammon;
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;
using Corvane.Harness;
using Corvane.Server.Games.Backgammon;

namespace Corvane.Client.Tests.Games.Backgammon;

public sealed class BackgammonTapTests
{
    private static GameManager Table => GameManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task EveryLegalPlayCanBeTappedAndEveryTargetIsWhereItIsSeen(int seat)
    {
        await using var app = await BackgammonPlayer.AppWith(state => state.Turn = seat);
        var player = new BackgammonPlayer(app);
        await player.EnterAs(seat);

        // Even the top of a stack of fifteen lies over its own point.
        foreach (var slot in Enumerable.Range(0, Position.PiecesPerSide))
        {
            // Turns each point into a place in the world, then into a screen position, then back
            // into the index under it. Getting 0 to 23 in order means that no stack height shifts
            // a tap onto a neighbouring point.
            Assert.Equal(Enumerable.Range(0, 24), Enumerable.Range(0, 24)
                .Select(point => IndexUnder(Functions.PointToWorldPosition3D(point, slot, Table.boardPointsEffectParent))));
            Assert.Equal(player.IndexOf(Position.Off), IndexUnder(Functions.OutsideToWorldPosition(seat, slot)));
        }

        // The moves are judged here instead of being sent.
        NetworkManager.Instance.Enabled = false;
        // The first fixed case has dice 3 and 2 and a piece on 5. Rival pieces on its own 23 and
        // 22 stand on this side's 2 and 3, since the two counts add up to 25. Both halfway points,
        // 5 - 3 and 5 - 2, are thus blocked, and bearing off by 5 must not be offered.
        foreach (var one in BlockedOnTheWayOut.Concat(BackgammonCase.Seeded(60)))
        {
            Table.playerObject.GetDice().values = [one.First, one.Second];
            // Board.Of takes the pieces of seat 0 first, so the two sides swap when seat 1 is to
            // move.
            var board = seat == 0 ? Board.Of(one.Own, one.Other) : Board.Of(one.Other, one.Own);
            var (tapped, legal) = (TappedOutcomes(board, one.Dice, seat), Plays.Outcomes(one.Position, one.Dice).Keys);
            Assert.True(tapped.SetEquals(legal), $"{one}: tapped {string.Join(" | ", tapped)}, legal {string.Join(" | ", legal)}");
        }
    }

    [Fact]
    public async Task ARecordedThrowEndsWithTheDieFlatOnTheFloor()
    {
        var recorder = new DiceRollRecorder { record = new DiceRecord() };
        await using var app = new AppDriver(stage => stage.Root.Add(new SceneObject("Die").Placed(0, 3, 0).With(recorder)));

        recorder.Throw();
        await app.Until(() => !recorder.IsRecording, seconds: 10);

        Assert.InRange(recorder.record.moves.Count, 30, 600);
        // A die leaning on an edge or a corner would have its centre higher than one lying flat.
        Assert.Equal(0.5, recorder.record.moves[^1].position.Y, tolerance: 0.01);
    }

    /// <summary>Bearing off by the sum of both dice, when neither die has an open point on the way.</summary>
    private static IEnumerable<BackgammonCase> BlockedOnTheWayOut =>
    [
        new([6, 5, 4, .. Enumerable.Repeat(1, 12)], [23, 23, 22, 22, .. Enumerable.Repeat(1, 11)], 3, 2),
        new([5, 3, 3, .. Enumerable.Repeat(Position.Off, 12)], [24, 24, 21, 21, .. Enumerable.Repeat(1, 11)], 4, 1),
    ];

    private static int IndexUnder(Vector3 place) =>
        InputTouch.GetTouchPoint(Table.cam.WorldToScreen(place + (Vector3.UnitY * PiecePlacement.LevelHeight)), Table.cam);

    /// <summary>The positions in which a turn can end when each move is a tap on a lit piece and a tap on a lit destination.</summary>
    private static HashSet<Position> TappedOutcomes(Board start, int[] startDice, int seat)
    {
        HashSet<(Position Position, int PipsLeft)> seen = [];
        Explore(start, startDice);
        // A turn that ends with an unplayable die is counted only if Plays.Left has already
        // emptied the dice for it.
        return [.. seen.Where(state => state.PipsLeft == 0).Select(state => state.Position)];

        void Explore(Board board, int[] dice)
        {
            // The state is recorded before the dice are tested, so finished turns enter the set as
            // well. A state reached by another order of moves is not explored twice.
            if (!seen.Add((board.SeenBy(seat), dice.Sum())) || dice.Length == 0)
            {
                return;
            }

            (Table.playerObject.match.game.state, Table.playerObject.GetDice().movesLeft) = (board.ToRecord(), dice);
            // The requests are complete before the first recursive call, which is needed because
            // that call puts another board on the shared table.
            foreach (var (id, pips) in TappedRequests())
            {
                var (after, left) = (board.Copy(), dice);
                var (from, position) = (board.PlaceOfTop(seat, id), board.SeenBy(seat));
                // One tap can stand for several dice: a total of 5 with dice 3 and 2 has to be
                // split into single moves, and null means that the rules refuse it.
                var moves = Plays.Split(position, dice, from, pips);
                Assert.True(moves != null, $"{pips} pips from {from} were lit but are refused, {string.Join('-', dice)} for {position}");
                foreach (var move in moves)
                {
                    after.Play(seat, move);
                    left = Plays.Left(after.SeenBy(seat), left, move);
                }

                Explore(after, left);
            }
        }
    }

    /// <summary>
    /// Listens for move events while tapping, and returns the top piece and the total pips of each
    /// request. The handler is removed even if a tap throws, so later calls do not record twice.
    /// </summary>
    private static List<(int Id, int Pips)> TappedRequests()
    {
        List<(int, int)> requests = [];
        EventManager.OnMovePiece += Record;
        try
        {
            // With a piece on the bar, that piece must move first, so no choice of piece is made
            // and the first tap is passed as Ignored.
            foreach (var first in Functions.HasPiecesOnBar() ? [PointColliderScript.Ignored] : Functions.CalculateMovablePieces())
            {
                Begin(first);
                foreach (var destination in BackgammonPlayer.LitDestinations)
                {
                    // Starts over for each destination, because the tap on the previous one may
                    // have changed the selection.
                    Begin(first);
                    InputManager.Select(destination);
                }
            }
        }
        finally
        {
            EventManager.OnMovePiece -= Record;
        }

        return requests;

        // Reads the selected piece while the event is being raised, so the selection must not be
        // cleared before that.
        void Record(int pips) => requests.Add((Table.selectedPiece!.id, pips));

        static void Begin(int firstTap)
        {
            Table.ClearSelection();
            Functions.ShowMovablePieces();
            InputManager.Select(firstTap);
        }
    }
}
