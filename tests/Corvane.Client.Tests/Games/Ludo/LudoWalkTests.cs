/*
 * Checks the figures' walks over a large set of positions against the path on the board and the
 * time that the server allows for them. The test builds the positions with Arrange, keeps those in
 * which the first piece can move, and lets Walk play them one after another on a single table.
 * Walk steps the stage by hand, compares the figure with the places from PlaceOf by means of
 * Distance, and returns the time left over. The tests share one table, so the player must have
 * entered and been frozen before the first walk.
 */
using Corvane.Games.Ludo;
using Corvane.Games.Ludo.Client;
using Corvane.Server.Games.Ludo;
using static Corvane.Driver.LudoPlayer;

namespace Corvane.Client.Tests.Games.Ludo;

public sealed class LudoWalkTests
{
    private const int Home = LudoState.Home;

    /// <summary>From every slot with every roll: on an empty board, and with opponents at random on the way and at its end.</summary>
    [Fact]
    public async Task EveryWalkKeepsToThePathAndEndsOnItsSlotWithinTheTimeThatTheServerAllows()
    {
        await using var app = await Scenario.SignedIn();
        var player = new LudoPlayer(app);
        await player.Enter(arenaIndex: 2);
        player.Freeze();

        // Nothing but the walks is looked at, so the figures need not move their limbs.
        Table.Object.GetAllInChildren<Animator>().ToList().ForEach(animator => animator.Enabled = false);
        var walks =
            from seat in Enumerable.Range(0, Track.Seats)
            from counter in Enumerable.Range(Home, Track.LastFinal + 1)
            from dice in Enumerable.Range(1, Track.Six)
            from crowd in (int[])[0, 2, 4]
            select Arrange(seat, counter, dice, crowd);

        var spare = new List<double>();
        // Walk moves the first piece of the seat, so a state where piece number 0 has no move is
        // left out.
        foreach (var state in walks.Where(state => state.MovablePieces().Exists(piece => piece.Number == 0)))
        {
            spare.Add(Walk(app.Stage, state));
        }

        // The count guards against a filter that drops too much. The smallest spare must be about
        // zero, meaning that the tightest walk uses up its allowance, and the average shows that
        // the rest are not given far too much.
        Assert.InRange(spare.Count, 2400, int.MaxValue);
        Assert.InRange(spare.Min(), -0.01, 0.01);
        Assert.InRange(spare.Average(), 0, 0.5);
    }

    private static LudoState Arrange(int seat, int counter, int dice, int crowd)
    {
        var state = Position([.. Enumerable.Range(0, Track.Seats).Select(_ => new[] { Home, Home, Home })]);
        (state.Turn, state.Dice, state.Counters[seat][0]) = (seat, dice, counter);
        for (var i = 0; i < crowd && counter != Home; i++)
        {
            // Picks a place on the way or at its end. With counter 10 and a roll of 4, for
            // example, the places in question lie just after 10 and up to 14.
            var ahead = counter + Chance.Range(1, dice + 1);
            // Rivals take turns in pairs: i = 0 and 1 place two pieces of the next seat, 2 and 3
            // two pieces of the seat after it.
            var rival = (seat + 1 + (i / 2)) % Track.Seats;
            if (ahead <= Track.RingCells && state.On(Track.CellOf(seat, ahead)) is null)
            {
                // Seats count the ring from different cells, so the rival's counter is found by
                // searching for the one that falls on the same cell.
                state.Counters[rival][i % 2] = Enumerable.Range(1, Track.RingCells)
                    .First(own => Track.CellOf(rival, own) == Track.CellOf(seat, ahead));
            }
            else if (ahead > Track.RingCells && ahead < Math.Min(counter + dice, Track.LastFinal) && !state.Counters[seat].Contains(ahead))
            {
                // Past the ring the place is filled with one of the seat's own other pieces. It
                // must lie short of the target, or it would block the very move under test.
                state.Counters[seat][1 + (i % 2)] = ahead;
            }
        }

        return state;
    }

    /// <returns>The seconds by which the server's allowance exceeds the walk.</returns>
    private static double Walk(Stage stage, LudoState state)
    {
        var piece = state.PiecesOf(state.Turn).First();
        // Both ends belong to the path, hence the + 1: from counter 5 to 8 there are four places
        // and three stretches.
        var path = Enumerable.Range(piece.Counter, state.TargetOf(piece) - piece.Counter + 1)
            .Select(at => PlaceOf(piece.Seat, at)).ToList();
        var what = $"{piece} with a {state.Dice} among {string.Join(' ', state.Pieces().Select(other => other.Cell))}";
        var figure = Functions.GetPieceScript(piece.Id);
        (figure.Object.Position, Table.player.game) = (path[0], state.ToRecord());

        Table.Object.Require<BoardUpdate>().UpdateBoard(state.ActionsOf(piece).moveActions);
        while (Table.pathWalkAnimationIsPlaying)
        {
            stage.Step(0.17f);
            // The distance to the nearest stretch counts. The figure's height is replaced by that
            // of the stretch, so lifting off the board is not taken for straying.
            var stray = path.Zip(path.Skip(1), (from, to) => Distance(figure.Object.Position with { Y = from.Y }, from, to)).Min();
            Assert.True(stray < 0.01f, $"{what} strays to {figure.Object.Position}.");
        }

        Assert.True(Vector3.Distance(figure.Object.Position, path[^1]) < 0.01f, $"{what} ends at {figure.Object.Position}.");
        Assert.False(figure.Animator.GetBool("Walk") || figure.Animator.GetBool("SideWalk"), $"{what} goes on walking.");
        // The same figures serve the following walks, and a tween left running would pull the
        // figure away from its next start.
        figure.Object.KillTweens();
        return WalkTime.Of(state, piece) - Table.walkPath.PathSequence!.Duration;
    }

    /// <summary>
    /// Home uses slot 0 because the walking piece is number 0. Final slots count from zero, so the
    /// counter FirstFinal becomes slot 0.
    /// </summary>
    private static Vector3 PlaceOf(int seat, int counter) => counter switch
    {
        Home => Functions.HomeCellToWorldPosition(seat, 0),
        0 => Functions.StartCellToWorldPosition(seat),
        < Track.FirstFinal => Functions.CellToWorldPosition(Track.CellOf(seat, counter)),
        _ => Functions.FinalCellToWorldPosition(seat, counter - Track.FirstFinal),
    };

    /// <summary>
    /// Projects the point onto the line and clamps the share to the stretch, so beyond an end the
    /// distance to that end counts. From 0 to 2 on one axis, a point at 3 gives 6 / 4 = 1.5,
    /// clamped to 1, and a distance of 1. The two ends must differ, or the division is by zero.
    /// </summary>
    private static float Distance(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared())));
}
