using System.Text.Json;
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Client;
using Corvane.Server.Games.Yatzy;
using Corvane.Server.Matches;

namespace Corvane.Server.Tests.Games.Yatzy;

public sealed class YatzyRulesTests
{
    private static readonly YatzyRules Rules = new();

    [Theory]
    [InlineData("22255", "0 6 0 0 10 0 6 0 0 25 0 0 16")]
    [InlineData("66661", "1 0 0 0 0 24 18 24 0 0 0 0 25")]
    [InlineData("44444", "0 0 0 20 0 0 12 16 50 25 0 0 20")]
    [InlineData("61543", "1 0 3 4 5 6 0 0 0 0 30 0 19")]
    [InlineData("12344", "1 2 3 8 0 0 0 0 0 0 30 0 14")]
    [InlineData("35264", "0 2 3 4 5 6 0 0 0 0 30 40 20")]
    [InlineData("12256", "1 4 0 0 5 6 0 0 0 0 0 0 16")]
    [InlineData("22553", "0 4 3 0 10 0 0 0 0 0 0 0 17")]
    public void ScoresEveryCategory(string dice, string sheet) =>
        Assert.Equal(sheet, string.Join(' ', Enumerable.Range(0, 13).Select(category => Scoring.Score(category, Faces(dice)))));

    [Theory]
    [InlineData(3, "rollDice", "[0]")]
    [InlineData(3, "playAction", "12")]
    [InlineData(0, "rollDice", "[]")]
    [InlineData(2, "rollDice", "[5]")]
    [InlineData(2, "rollDice", "[-1]")]
    [InlineData(2, "rollDice", "[1,1]")]
    [InlineData(2, "rollDice", "\"all\"")]
    [InlineData(2, "rollDice", "null")]
    [InlineData(2, "playAction", "0")]
    [InlineData(2, "playAction", "13")]
    [InlineData(2, "playAction", "-1")]
    [InlineData(2, "playAction", "1.5")]
    [InlineData(2, "tutorial", "null")]
    public void AnIllegalIntentChangesNothing(int rollsLeft, string action, string payload)
    {
        var match = TwoPeople(state => (state.RollsLeft, state.Sheets[0][0]) = (rollsLeft, 3));
        var (before, events) = (match.Referee.Progress, match.Events.Count);

        Assert.False(match.Referee.Play(0, new Intent(action, JsonElement.Parse(payload))));

        Assert.Same(before, match.Referee.Progress);
        Assert.Equal(events, match.Events.Count);
    }

    [Fact]
    public void HeldDiceKeepTheirFaces()
    {
        var match = TwoPeople(state => (state.Faces, state.RollsLeft) = (Faces("61626"), 2));

        match.Play(0, "rollDice", new[] { 0, 2, 4 });

        var dice = Assert.Single(match.Received<Dice[]>(1, "rollDice"));
        Assert.Equal([true, false, true, false, true], dice.Select(die => die.locked));
        Assert.All(dice.Where(die => die.locked), die => Assert.Equal(6, die.value));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void TheBonusDecidesAndATieGoesToTheSecondPlayer(int threesOfSeat0, int opener)
    {
        var match = TwoPeople(state =>
        {
            // Seat 0's last entry brings its upper sum to 63 or to 60; seat 1 stands at 60.
            state.Sheets = [[3, 6, -1, 12, 15, 15, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 30, 0, 30]];
            (state.Faces, state.RollsLeft, state.Opener) = (Faces(threesOfSeat0 == 4 ? "33331" : "33311"), 0, opener);
        });

        match.Play(0, "playAction", 2);
        match.ToTheEnd();

        var winner = threesOfSeat0 == 4 ? 0 : 1 - opener;
        Assert.Equal(threesOfSeat0 == 4 ? 113 : 60, match.State.Total(0));
        Assert.Equal([match.Referee.Table.Seats[winner].UserId], match.Received<int>(1, "gameOver"));
    }

    [Theory]
    [InlineData("66261", 2, "rollDice", "[0,1,3]")]
    [InlineData("23456", 2, "playAction", "11")]
    [InlineData("33333", 1, "playAction", "8")]
    [InlineData("23452", 1, "rollDice", "[1,2,3,4]")]
    [InlineData("11246", 0, "playAction", "0")]
    public void TheBotPlaysTheObviousMove(string dice, int rollsLeft, string action, string payload)
    {
        var intent = YatzyBot.Decide(new YatzyView(true, Faces(dice), rollsLeft, new YatzyState().Sheets[0]));

        Assert.Equal((action, payload), (intent.Action, intent.Payload.GetRawText()));
    }

    [Fact]
    public void BotsFillTheirSheetsAndScoreFarAboveChance()
    {
        var totals = new List<int>();
        foreach (var seed in Enumerable.Range(1, 40))
        {
            var match = SelfPlay.Of(Rules, seed).ToTheEnd();
            var state = match.State;
            Assert.Equal(26, match.Received<ActionPlay>(0, "playAction").Count);
            Assert.True(state.Total(match.Ranking[0]) >= state.Total(match.Ranking[1]));
            Assert.Equal(state.Total(0), match.Referee.Progress.Counters[0]["points"]);
            totals.AddRange([state.Total(0), state.Total(1)]);
        }

        // Entering one roll into a random category averages about 45.
        Assert.InRange(totals.Average(), 190, 280);
    }

    [Fact]
    public void TheTutorialLeadsToAYatzyAndWaitsForItsReader()
    {
        var match = SelfPlay.TutorialOf(Rules);
        Assert.False(match.Play(0, "rollDice", Array.Empty<int>()));
        match.Play(0, "tutorial");
        match.Play(0, "rollDice", Array.Empty<int>());
        match.Play(0, "rollDice", new[] { 0, 2, 4 });
        match.Play(0, "rollDice", new[] { 0, 1, 2, 4 });
        match.Play(0, "playAction", Scoring.YatzyCategory);
        match.Advance(2 * 3600);
        Assert.Equal((50, YatzyLesson.Bonus, false), (match.State.Total(0), match.State.Lesson!.Value, match.State.HasRolled));

        match.Play(0, "tutorial");
        match.Until(() => match.State.Lesson == YatzyLesson.OnYourOwn);
        match.Play(0, "rollDice", Array.Empty<int>());
        match.Play(0, "playAction", 12);
        match.Play(0, "tutorial");

        Assert.Equal([0, 1], match.ToTheEnd().Ranking);
        Assert.Equal(Enum.GetValues<YatzyLesson>(), match.Received<YatzyLesson>(0, "tutorial"));
    }

    private static int[] Faces(string dice) => [.. dice.Select(face => face - '0')];

    private static SelfPlay<YatzyState, YatzyView> TwoPeople(Action<YatzyState> arrange) =>
        SelfPlay.Of(Rules, people: [0, 1], arrange: state =>
        {
            state.Turn = 0;
            arrange(state);
        });
}
