/*
 * Checks how a match paces, ends and ranks its play by running a small counting game through
 * SelfPlay on a simulated clock. Table builds the match, Play and Advance drive it by moves and
 * seconds, and NamesSeenBy reads back what one seat has received so far. Names are compared in
 * order, so an event that comes early, late or to the wrong seat fails the test.
 */
namespace Corvane.Server.Tests.Matches;

public sealed class RefereeTests
{
    [Fact]
    public void LaterEventsTheClockAndTheBotsWaitForThePlayback()
    {
        var match = Table(seats: 2, people: [0]);

        match.Play(0, "add");
        match.Advance(1.9);
        // An add plays back for 2 s, so at 1.9 s the next turn is still held back, while at 3.1 s
        // it has arrived together with the bot's aim.
        Assert.Equal(["game", "added"], NamesSeenBy(0, match));
        match.Advance(1.2);
        Assert.Equal(["game", "added", "turn", "aim"], NamesSeenBy(0, match));

        // The bot adds at 4 s and that plays until 6 s, so the person's turn lasts until 16 s.
        match.Advance(12.8);
        // The clock stands at 15.9 s here and at 16.1 s after the next step, one on each side of
        // that limit.
        Assert.Equal(0, match.Referee.Progress.SeatOnTurn);
        match.Advance(0.2);
        Assert.Equal(1, match.Referee.Progress.SeatOnTurn);
    }

    [Fact]
    public void AFullStateReplacesWhatWasStillToBePlayedBackAndShowsTheClock()
    {
        var match = Table(seats: 2, people: [0, 1]);
        match.Play(0, "add");

        // Seat 1 asks for the full state while the add is still playing, which drops its pending
        // turn event; seat 0 did not ask and still gets its own.
        match.Referee.Ready(1);
        match.Advance(CountingGame.PlaybackSeconds + 3);
        match.Referee.Ready(1);

        Assert.Equal(["game", "added", "game", "game"], NamesSeenBy(1, match));
        // At the second state the 10 s turn has not begun to run; at the third, 3 s of it are
        // gone.
        Assert.Equal([10, 10, 7], match.Received<int>(1, "game"));
        Assert.Equal(["game", "added", "turn"], NamesSeenBy(0, match));
    }

    [Fact]
    public void OnlyThreeTimeOutsInARowForfeit()
    {
        var match = Table(seats: 2, people: [0]);
        // Seat 0 must be on turn again before it plays, because a move out of turn is refused.
        match.Until(() => match.Referee.Progress is { TimeOuts: [2, _], SeatOnTurn: 0 });
        match.Play(0, "add");
        match.Until(() => match.Referee.Progress.TimeOuts[0] == 2);
        Assert.Empty(match.Referee.Progress.Leavers);

        var idle = Table(seats: 2, people: [0]).ToTheEnd();

        Assert.Equal([0], idle.Referee.Progress.Leavers);
        Assert.Equal([1, 0], idle.Ranking);
        Assert.Equal(2, idle.State.Points[1]);
        Assert.Equal(["notice", "backToMenu"], NamesSeenBy(0, idle)[^2..]);
    }

    [Fact]
    public void TheOthersPlayOnAndLeaversRankLastWhateverTheirPoints()
    {
        var match = Table(seats: 4, people: [0, 1]);
        match.Play(0, "add");

        // Seat 0 leads with its one add and still ends last, behind the bots and the person who
        // leaves after it.
        match.Referee.Forfeit(0);
        Assert.False(match.Referee.Progress.IsOver);
        Assert.False(match.Play(0, "aim"));
        match.Advance(3);
        match.Referee.Forfeit(1);

        // With the last person gone, the bots do not play on among themselves.
        Assert.Equal([2, 3, 1, 0], match.Ranking);
        Assert.Equal(["game", "added"], NamesSeenBy(0, match));
    }

    [Fact]
    public void TheMatchClockEndsItAndTheEndingIsSeenBeforeTheMenu()
    {
        var match = Table(seats: 2, people: [0, 1], matchSeconds: 5);
        match.Play(0, "add");

        match.Advance(8.9);
        Assert.Equal([0], match.Received<int>(1, "winner"));
        Assert.False(match.Referee.IsClosed);
        match.Advance(0.2);
        Assert.Equal("backToMenu", NamesSeenBy(1, match)[^1]);
        Assert.DoesNotContain("notice", NamesSeenBy(1, match));
    }

    [Fact]
    public void RelaysAndRefusalsStoreNothingAndAreBounded()
    {
        var match = Table(seats: 2, people: [0, 1]);
        match.Stepped += _ => Assert.Fail("Nothing should be stored.");

        // Seat 1 is not on turn, so its add is refused and answered with a full state, the second
        // game event counted below.
        Assert.False(match.Play(1, "add"));
        for (var aim = 0; aim < 500; aim++)
        {
            match.Play(0, "aim");
        }

        Assert.Equal(2, match.Received<int>(1, "game").Count);
        // The clock stands still during the 500 aims, so this range bounds a single burst.
        Assert.InRange(match.Received<int>(1, "aim").Count, 20, 60);
        Assert.Empty(match.Received<int>(0, "aim"));
    }

    [Fact]
    public void AStepThatCannotBeStoredIsNotAnnounced()
    {
        var match = Table(seats: 2, people: [0, 1]);
        match.Stepped += _ => throw new IOException("The disk is full.");

        Assert.Throws<IOException>(() => match.Play(0, "add"));

        Assert.Equal([0, 0], match.State.Points);
        Assert.Equal(["game"], NamesSeenBy(0, match));
    }

    private static SelfPlay<CountingGame.Tally, bool> Table(int seats, int[] people, int matchSeconds = 0) =>
        SelfPlay.Of(new CountingGame(), arena: CountingGame.ArenaFor(seats, matchSeconds), people: people);

    private static List<string> NamesSeenBy(int seat, SelfPlay<CountingGame.Tally, bool> match) =>
        [.. match.Events.Where(sent => sent.Seat == seat).Select(sent => sent.Name)];
}
