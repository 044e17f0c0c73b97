/*
 * Plays soccer matches under a simulated clock and checks what the rules accept, what each side
 * receives and when turns and matches end. TwoPeople sets up a match without bots in which side 0
 * shoots first, and OpenGoal prepares a position from which Upfield scores. Side 0 owns marbles 1
 * to 5 and attacks towards +y, side 1 owns 6 to 10. A shot is settled at once, while its replay,
 * totalFrame times deltaTime seconds long, holds back the next turn and the result.
 */
using System.Numerics;
using System.Text.Json;
using Corvane.Games.Soccer;
using Corvane.Server.Games.Soccer;
using Corvane.Server.Matches;
using CorvaneUNO;
using SoccerMatch = Corvane.Harness.SelfPlay<Corvane.Server.Games.Soccer.SoccerState, Corvane.Server.Games.Soccer.SoccerView>;

namespace Corvane.Server.Tests.Games.Soccer;

public sealed class SoccerRulesTests
{
    private static readonly SoccerRules Rules = new();
    private static readonly Aim Upfield = new() { marbleId = 1, dir = Vector3.UnitY, power = 0.8f };

    /// <summary>
    /// In order: the rival's marble, the ball, an id past the last piece, power above 1 and below
    /// 0, a direction with no part in the plane, one beyond the range of a float, one that is not a
    /// number, no payload, and a proper shot out of turn.
    /// </summary>
    [Theory]
    [InlineData(0, """{"marbleId":6,"dir":{"y":1},"power":0.5}""")]
    [InlineData(0, """{"marbleId":0,"dir":{"y":1},"power":0.5}""")]
    [InlineData(0, """{"marbleId":11,"dir":{"y":1},"power":0.5}""")]
    [InlineData(0, """{"marbleId":1,"dir":{"y":1},"power":1.01}""")]
    [InlineData(0, """{"marbleId":1,"dir":{"y":1},"power":-0.1}""")]
    [InlineData(0, """{"marbleId":1,"dir":{"z":1},"power":0.5}""")]
    [InlineData(0, """{"marbleId":1,"dir":{"x":1e39},"power":0.5}""")]
    [InlineData(0, """{"marbleId":1,"dir":{"x":"NaN"},"power":0.5}""")]
    [InlineData(0, "null")]
    [InlineData(1, """{"marbleId":6,"dir":{"y":1},"power":0.5}""")]
    public void ARefusedShotMovesNothingAndGetsAFreshState(int seat, string shot)
    {
        var match = TwoPeople();
        var (before, seen) = (match.State, match.Received<CorvaneSoccerData>(seat, "game").Single());

        // Goes to the referee as raw JSON, so that values a typed Aim could not carry reach the
        // rules too.
        Assert.False(match.Referee.Play(seat, new Intent("move", JsonElement.Parse(shot))));

        var fresh = match.Received<CorvaneSoccerData>(seat, "game")[1];
        // The higher step marks this state as newer than the one the client holds. Each piece has
        // a single frame, its unchanged place.
        Assert.True(fresh.gameStep > seen.gameStep);
        Assert.Equal(before.Pieces, fresh.movements.marbles.Select(way => new Vector2(way.frames.Single().p)));
        Assert.Equal((0, fresh.maxTurnTime), (fresh.turn, fresh.turnTime));
        Assert.DoesNotContain(match.Events, sent => sent.Name == "move");
    }

    /// <summary>
    /// The side that let the goal in shoots next. In the second row side 0 hits its own goal, so
    /// side 1 gets the point and side 0 the turn. Straight from a kick-off the ball in the goal is
    /// a foul by the shooter: no point, and the turn passes.
    /// </summary>
    [Theory]
    [InlineData(1, false, EventType.Goal, 0, "1:0", 1)]
    [InlineData(-1, false, EventType.Goal, 1, "0:1", 0)]
    [InlineData(1, true, EventType.Foul, 0, "0:0", 1)]
    public void ABallInAGoalIsCreditedAndTheSameReplayLinesThePiecesUp(
        int end, bool isKickOff, EventType type, int credited, string score, int next)
    {
        // OpenGoal clears IsKickOff, so the flag has to be set after it.
        var match = TwoPeople(state =>
        {
            OpenGoal(state, end);
            state.IsKickOff = isKickOff;
        });

        match.Play(0, "move", Upfield with { dir = Vector3.UnitY * end });

        var move = match.Received<CorvaneSoccerData>(1, "move").Single();
        // Relies on Goal and Foul coming after the other sounds in the enum.
        var call = Assert.Single(move.sounds, sound => sound.type >= EventType.Goal);
        Assert.IsType<byte[]>(match.Events[^1].Payload);
        Assert.Equal((type, SoccerMatch.UserIdOf(credited)), (call.type, call.userId));
        Assert.Equal((score, next), (string.Join(':', move.players.Select(player => player.score)), move.turn));
        // The replay itself ends in the kick-off position, so no further state has to be sent for
        // it.
        Assert.Equal(SoccerRules.KickOff(match.Referee.Table), move.movements.marbles.Select(way => new Vector2(way.frames[^1].p)));
        Assert.True(match.State.IsKickOff);
    }

    [Fact]
    public void EachSideStandsInItsOwnFormationAndAnUnknownOneIsTheClassic()
    {
        var table = TwoPeople().Referee.Table;
        // Side 0 has a name that no formation bears and must get the first in the list.
        string[] equipped = ["formation_of_tomorrow", "formation_wall"];
        var seats = table.Seats.Select((seat, side) =>
            seat with { Items = [new() { type = InGameItemType.Formation, datasetId = equipped[side] }] });

        var pieces = SoccerRules.KickOff(table with { Seats = [.. seats] });

        Assert.Equal(Formation.All[0].Places, pieces[1..6]);
        // Places are written from side 0's view; side 1 gets them turned half round, with both
        // signs flipped.
        Assert.Equal(Formation.Find("formation_wall").Places, pieces[6..].Select(place => -place));
    }

    [Fact]
    public void AnAimReachesOnlyTheOtherPlayerAtABoundedRateAndNotAfterItsShot()
    {
        // An own goal gives the turn back to side 0. The last refusal below therefore cannot come
        // from the turn and must come from the shot just played.
        var match = TwoPeople(state => OpenGoal(state, end: -1));
        var ownGoal = Upfield with { dir = -Vector3.UnitY };
        // The clock stands still during these calls, so only the limit on the rate decides how
        // many get through.
        for (var i = 0; i < 100; i++)
        {
            match.Play(0, "aim", ownGoal);
        }

        Assert.False(match.Play(1, "aim", ownGoal with { marbleId = 6 }));
        Assert.InRange(match.Received<Aim>(1, "aim").Count, 1, 30);
        Assert.Empty(match.Received<Aim>(0, "aim"));

        match.Play(0, "move", ownGoal);
        Assert.Equal(0, match.State.Turn);
        Assert.False(match.Play(0, "aim", ownGoal));
    }

    [Fact]
    public void NobodyShootsDuringAReplayAndAFullStateHoldsTheTurnBackUntilItsEnd()
    {
        var match = TwoPeople();
        var answer = Upfield with { marbleId = 6 };
        Assert.True(match.Play(0, "move", Upfield));
        var shot = match.Received<CorvaneSoccerData>(1, "move").Single();
        match.Advance(0.5);

        // The refusal is what makes the server send the full state read next.
        Assert.False(match.Play(1, "move", answer));

        var fresh = match.Received<CorvaneSoccerData>(1, "game")[1];
        // Half a second of the replay has passed, so the state announces only the rest of it. The
        // pieces already stand at their final places.
        Assert.Equal(shot.totalFrame * shot.deltaTime - 0.5, fresh.totalFrame * fresh.deltaTime, 0.05);
        Assert.Equal(match.State.Pieces, fresh.movements.marbles.Select(way => new Vector2(way.frames.Single().p)));
        // Waiting out just the announced rest must be enough for the shot to be taken.
        match.Advance(fresh.totalFrame * fresh.deltaTime);
        Assert.True(match.Play(1, "move", answer));
    }

    /// <summary>
    /// Side 0 shoots after 2 s and side 1 lets its turn lapse, so the turn comes back after 2 s
    /// plus the replay plus one full turn. The lapse is sent as a move of its own, one step later,
    /// with no frames for any piece.
    /// </summary>
    [Fact]
    public void TheTurnClockWaitsForTheReplayAndRunsOutAsAMoveWithoutFrames()
    {
        var match = TwoPeople();
        match.Advance(2);
        match.Play(0, "move", Upfield);
        var shot = match.Received<CorvaneSoccerData>(0, "move").Single();

        match.Until(() => match.State.Turn == 0);

        var timeOut = match.Received<CorvaneSoccerData>(0, "move")[1];
        Assert.Equal(2 + shot.totalFrame * shot.deltaTime + shot.maxTurnTime, match.Elapsed.TotalSeconds, 0.01);
        Assert.Equal((shot.gameStep + 1, 0, 0), (timeOut.gameStep, timeOut.totalFrame, timeOut.turn));
        Assert.Equal(Enumerable.Repeat(0, Field.PieceCount), timeOut.movements.marbles.Select(way => way.frames.Count));
    }

    /// <summary>
    /// The first row ends with side 0's second goal. In the second the 3 s of match time run out
    /// during the replay of a shot played at 2 s, and the result still waits for the replay's end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 240)]
    [InlineData(0, 0, 3)]
    public void TheResultWaitsForTheReplayThatDecidesIt(int goals, int rivalGoals, int matchSeconds)
    {
        var match = TwoPeople(state => OpenGoal(state, end: 1).Goals = [goals, rivalGoals], matchSeconds);
        match.Advance(2);
        match.Play(0, "move", Upfield);
        var shot = match.Received<CorvaneSoccerData>(0, "move").Single();

        match.Until(() => match.Events.Exists(sent => sent.Name == "result"));

        Assert.Equal(2 + shot.totalFrame * shot.deltaTime, match.Elapsed.TotalSeconds, 0.01);
        Assert.Equal([true, false], Enumerable.Range(0, 2).Select(seat => match.Received<ResultData>(seat, "result").Single().winner));
    }

    /// <summary>
    /// After 5 s at 0:0 extra time begins. A goal shot at 6 s settles the ranking at that moment,
    /// without waiting for the replay. Otherwise the match ends at 5 s plus the extra time, and
    /// side 1 wins because the ball lies in side 0's half.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ALevelMatchGoesOnToADecidingGoalWithinABound(bool scores, int winner)
    {
        // Without a goal, the ball lies in side 0's half.
        var match = TwoPeople(state => OpenGoal(state, end: scores ? 1 : -1), matchSeconds: 5);
        match.Advance(6);
        Assert.Equal(SoccerRules.ExtraTimeSeconds, match.Received<CorvaneSoccerData>(1, "game")[^1].totalTime);

        // The weak shot leads away from the ball, which stays where it is.
        match.Play(0, "move", scores ? Upfield : Upfield with { power = 0.1f });
        match.Until(() => match.Ranking.Count > 0);

        Assert.Equal(winner, match.Ranking[0]);
        Assert.Equal(scores ? 6 : 5 + SoccerRules.ExtraTimeSeconds, match.Elapsed.TotalSeconds, 0.01);
    }

    [Fact]
    public void BotsShowTheirAimScoreAndMiss()
    {
        var matches = Enumerable.Range(1, 8).Select(seed => SelfPlay.Of(Rules, seed).ToTheEnd()).ToList();

        foreach (var match in matches)
        {
            var steps = match.Events.Where(sent => sent is { Seat: 0, Name: "game" or "move" })
                .Select(sent => sent.Read<CorvaneSoccerData>());
            // No two states or moves sent to a seat may share a step number.
            Assert.Distinct(steps.Select(record => record.gameStep));
            // A bot shows its aim before its first shot.
            Assert.Equal("aim", match.Events.First(sent => sent.Name != "game").Name);
        }

        // Shots per goal, pooled over eight matches: below 4 the bots would hit too surely, above
        // 16 too seldom.
        var shots = matches.Sum(match => match.Referee.Progress.Counters.Sum(counters => counters["shots"]));
        Assert.InRange((double)shots / matches.Sum(match => match.State.Goals.Sum()), 4, 16);
    }

    [Fact]
    public void TheTutorialSetsTheGoalUpAgainUntilTheLearnerScores()
    {
        var match = SelfPlay.TutorialOf(Rules);
        var lineUp = match.State.Pieces;
        Assert.False(match.Play(0, "move", Upfield));
        // A shot is refused before the explanations are through. Four steps can be confirmed; the
        // fifth is refused because it now takes a shot.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => match.Play(0, "tutorialStep")));

        // A miss: once its replay and the wait are over, the pieces are back in the same line-up.
        match.Play(0, "move", Upfield with { dir = Vector3.UnitX, power = 0.3f });
        match.Advance(100);
        Assert.Equal(lineUp, match.State.Pieces);
        match.Play(0, "move", Upfield with { power = 0.75f });
        match.Advance(100);
        match.Play(0, "tutorialStep");

        // Distinct allows a step to be sent more than once, but the steps must first appear in
        // order from 0 to 7.
        Assert.Equal(Enumerable.Range(0, 8), match.Received<UNOTutorial>(0, "tutorialStep").Select(sent => sent.step).Distinct());
        Assert.True(match.Received<ResultData>(0, "result").Single().winner);
    }

    /// <summary>
    /// Side 0 is put on turn before arrange runs, so a test can still override it.
    /// </summary>
    private static SoccerMatch TwoPeople(Action<SoccerState>? arrange = null, int matchSeconds = 240) =>
        SelfPlay.Of(Rules, arena: new GameEntry(Rules).Arenas[0] with { MatchSeconds = matchSeconds }, people: [0, 1], arrange: state =>
        {
            state.Turn = 0;
            arrange?.Invoke(state);
        });

    /// <summary>Marble 1 behind the ball, in front of the goal at +y or -y, with both keepers out of the way.</summary>
    private static SoccerState OpenGoal(SoccerState state, int end)
    {
        (state.Pieces[Field.Ball], state.Pieces[1]) = (new(0, 5 * end), new(0, 3.5f * end));
        (state.Pieces[5], state.Pieces[10], state.IsKickOff) = (new(4, 0), new(-4, 0), false);
        // The same object, changed in place, so that a caller can go on to set Goals on it. With
        // end -1 the ball lies at y = -5 and marble 1 at -3.5, which makes a shot towards -y an
        // own goal.
        return state;
    }
}
