using System.Text.Json;
using Corvane.Harness;
using Corvane.Server.Games.Uno;
using Corvane.Server.Matches;
using CorvaneUNO;
using static Corvane.Harness.UnoPositions;
using Play = Corvane.Harness.SelfPlay<Corvane.Server.Games.Uno.UnoState, Corvane.Server.Games.Uno.UnoView>;

namespace Corvane.Server.Tests.Games.Uno;

public sealed class UnoRulesTests
{
    private const string Others = "Yellow:1 Yellow:2 Yellow:3";

    private static readonly UnoRules Rules = new();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BotsFinishEveryMatchWithAllCardsAccountedForAndNoneLeaked(int seats)
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            var match = SelfPlay.Of(Rules, seed, ArenaFor(seats));
            var (before, now) = (match.State, match.State);
            var shown = Enumerable.Range(0, seats).Select(_ => Enumerable.Repeat(7, seats).ToArray()).ToArray();
            match.Stepped += state =>
            {
                (before, now) = (now, state);
                AssertAllCardsAreThere(state);
            };
            match.Sent += sent =>
            {
                if (sent is { Name: not "cardsOfPlayers", Payload: JsonElement payload })
                {
                    Card?[] known =
                        [now.Top(), before.Top(), now.Turn == sent.Seat ? now.Drawn : null, .. now.Hands[sent.Seat].Cast<Card?>()];
                    Assert.All(CardsIn(payload), card => Assert.Contains(card, known));
                }

                if (sent.Name == "onPlayedCard")
                {
                    CountAsATableWould(shown[sent.Seat], sent.Read<PlayedCard>());
                }
            };

            match.ToTheEnd();

            Assert.Equal(108, UnoCards.FullDeck().Count);
            Assert.All(shown.Index(), table => Assert.Equal(
                now.Hands.Select(hand => hand.Count)
                    .Where((_, seat) => seat != table.Index), table.Item.Where((_, seat) => seat != table.Index)));
            Assert.Equal(Play.UserIdOf(match.Ranking[0]), match.Received<GameResult>(0, "gameResult").Single().Winner()!.Value.userId);
        }
    }

    [Fact]
    public void TheTutorialPlaysOutByTheRulesWhateverTheShuffle()
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            var match = SelfPlay.TutorialOf(Rules, seed);
            match.Stepped += AssertAllCardsAreThere;
            Assert.True(match.Play(0, "getPlayerCards"));
            Assert.Equal(5, match.Received<PlayersHand>(0, "getPlayerCards").Single().ownerPlayerCards.Count);

            while (!match.Referee.IsClosed)
            {
                Intent[]? wanted = null;
                match.Until(() => match.Referee.IsClosed || (wanted = Rules.View(match.State, 0, match.Referee.Table).Scripted) is [_]);
                Assert.True(match.Referee.IsClosed || match.Referee.Play(0, wanted![0]));
            }

            var steps = match.Received<UNOTutorial>(0, "tutorialStep").Select(told => told.step).ToList();
            Assert.Equal(Enumerable.Range(0, 33), steps.Distinct());
            Assert.Equal(steps.Order(), steps);
            Assert.Equal(0, match.Ranking[0]);
        }
    }

    [Theory]
    [InlineData(3, "Red:3", Actions.Draw, 1, 0)]
    [InlineData(3, "Blue:5", Actions.Draw, 1, 0)]
    [InlineData(3, "Red:10", Actions.Skip, 2, 0)]
    [InlineData(3, "Red:11", Actions.Reverse, 2, 0)]
    [InlineData(2, "Red:11", Actions.Reverse, 0, 0)]
    [InlineData(3, "Red:12", Actions.DrawTwo, 2, 2)]
    [InlineData(3, "Wild:13", Actions.AfterDrawSetColor, 1, 0)]
    [InlineData(3, "Wild:14", Actions.AfterDrawFourSetColor, 2, 4)]
    public void ACardDoesWhatItSays(int seats, string card, Actions action, int nextSeat, int penalty)
    {
        var match = Position(seats, $"{card} {Others}");

        Assert.True(match.Play(0, "playCard", Card(card)));
        Assert.Equal(Card(card).IsWild(), match.Play(0, "setColor", (int)CardType.Green));
        match.Advance(3);

        var told = match.Received<PlayedCard>(1, "onPlayedCard")[^1];
        Assert.Equal((action, Play.UserIdOf(nextSeat), penalty), (told.action, told.turnPlayerId, told.punishCards.Count));
        Assert.Equal(3 + penalty, match.State.Hands[1].Count);
        Assert.Empty(match.Received<PlayedCard>(0, "onPlayedCard")[^1].punishCards);
    }

    [Fact]
    public void ARefusedCardIsAnsweredWithTheWholeGame()
    {
        var match = Position(2, "Blue:1 Red:2 Wild:13", deck: "Green:7");

        Assert.False(match.Play(0, "playCard", Card("Blue:1")));
        Assert.False(match.Play(0, "playCard", Card("Red:9")));
        Assert.False(match.Play(1, "playCard", Card("Yellow:1")));
        Assert.True(match.Play(0, "getNewCard"));
        Assert.False(match.Play(0, "getNewCard"));
        Assert.False(match.Play(0, "playCard", Card("Red:2")));
        Assert.False(match.Play(0, "playCard", Card("Green:7")));

        Assert.Equal(1 + 4, match.Received<UNOGame>(0, "game").Count);
        Assert.True(match.Play(0, "getPlayerCards"));
        Assert.Equal(3, match.Received<PlayersHand>(0, "getPlayerCards").Single().ownerPlayerCards.Count);
        Assert.Equal(2, match.Received<GetNewCardData>(0, "getNewCard").Count);
    }

    [Theory]
    [InlineData("Red:1 Blue:2", "play", true)]
    [InlineData("Red:1 Blue:2", "call play", false)]
    [InlineData("Red:1 Blue:2", "play call", false)]
    [InlineData("Red:1 Blue:2", "play nextMove", false)]
    [InlineData("Blue:2", "draw call play", false)]
    [InlineData("Blue:2", "call draw play", true)]
    public void APlayerOnOneCardCanBeChallengedUnlessTheyCalledOrPlayMovedOn(string hand, string doings, bool isCaught)
    {
        var match = Position(3, hand, deck: "Red:1");
        foreach (var doing in doings.Split(' '))
        {
            Assert.True(doing switch
            {
                "play" => match.Play(0, "playCard", Card("Red:1")),
                "call" => match.Play(0, "sayUno", Play.UserIdOf(2)),
                "draw" => match.Play(0, "getNewCard"),
                _ => match.Play(1, "getNewCard"),
            });
        }

        Assert.False(match.Play(0, "challengeSayUno", Play.UserIdOf(0)));
        Assert.Equal(isCaught, match.Play(2, "challengeSayUno", Play.UserIdOf(0)));
        Assert.False(match.Play(1, "challengeSayUno", Play.UserIdOf(0)));
        Assert.Equal(isCaught ? 3 : 1, match.State.Hands[0].Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimeOutDrawsAndKeepsButNeverPlays(bool dialogIsOpen)
    {
        var match = Position(2, "Red:1 Red:2", deck: "Red:3");
        Assert.True(!dialogIsOpen || match.Play(0, "getNewCard"));

        match.Until(() => match.State.Turn == 1);

        Assert.Equal(Cards("Red:1 Red:2 Red:3"), match.State.Hands[0]);
        Assert.Equal(Actions.Keep, match.Received<PlayedCard>(1, "onPlayedCard").Single().action);
        Assert.Equal(dialogIsOpen ? [Actions.None] : [], match.Received<PlayedCard>(0, "onPlayedCard").Select(told => told.action));
        Assert.Equal(dialogIsOpen ? 0 : 1, match.Received<KeepAutoCardData>(0, "autoKeep").Count);
    }

    [Fact]
    public void ACardStillInTheDialogWhenTheClockRunsOutCountsAgainstItsPlayer()
    {
        var arena = ArenaFor(2) with { MatchSeconds = 10, TurnSeconds = 60 };
        var match = SelfPlay.Of(Rules, arena: arena, people: [0, 1], arrange: Of("Red:5", ["Blue:1", "Green:4"], deck: "Wild:13"));
        Assert.True(match.Play(0, "getNewCard"));

        match.Advance(15);

        var result = match.Received<GameResult>(0, "gameResult").Single();
        Assert.Equal((Play.UserIdOf(1), 51), (result.Winner()!.Value.userId, result.result.Max(each => each.score)));
        Assert.Equal(Cards("Blue:1 Wild:13"), match.Received<CardsOfPlayers>(1, "cardsOfPlayers").Single().cardsOfPlayers[0].cards);
        Assert.Equal((Actions.Keep, 0), match.Received<PlayedCard>(1, "onPlayedCard").Select(told => (told.action, told.turnPlayerId)).Single());
        Assert.Equal((Actions.None, 0), match.Received<PlayedCard>(0, "onPlayedCard").Select(told => (told.action, told.turnPlayerId)).Single());
    }

    [Fact]
    public void SomeoneWhoLeavesWithAColourOpenIsPassedByAndCannotWin()
    {
        var match = Position(3, "Wild:13 Blue:0");
        match.Play(0, "playCard", Card("Wild:13"));

        match.Referee.Forfeit(0);
        Assert.Equal((CardType.Blue, 1), (match.State.Color, match.State.After(2)));
        match.Referee.Forfeit(1);
        match.Advance(6);

        Assert.Equal(Play.UserIdOf(2), match.Received<GameResult>(2, "gameResult").Single().Winner()!.Value.userId);
    }

    [Fact]
    public void AnEmptyDeckIsRefilledFromUnderTheTopCardAndThenRunsDry()
    {
        var match = SelfPlay.Of(Rules, people: [0, 1], arrange: Of("Wild:13 Red:5", [Others, Others]) + (state => state.Deck = []));

        Assert.True(match.Play(0, "getNewCard") && match.Play(0, "keepNewCard") && match.Play(1, "getNewCard"));

        Assert.Equal(Card("Wild:13"), match.State.Hands[0][^1]);
        Assert.Equal((Card("Red:5"), 0, 3), (match.State.Top(), match.State.Turn, match.State.Hands[1].Count));
    }

    [Theory]
    [InlineData("", 4)]
    [InlineData("Blue:1", null)]
    public void TheOthersGetTheHandsAgainOnlyAfterAPenaltyThatCouldNotBeCovered(string deck, int? resentCount)
    {
        var match = SelfPlay.Of(Rules, people: [0, 1],
            arrange: Of("Red:5", [$"Red:12 {Others}", Others]) + (state => state.Deck = Cards(deck)));

        Assert.True(match.Play(0, "playCard", Card("Red:12")));
        match.Advance(3);

        Assert.Equal(resentCount, match.Received<PlayersHand>(0, "getPlayerCards")
            .Select(hands => (int?)hands.opponentsDeckData.Single().cardsCount).SingleOrDefault());
    }

    private static Arena ArenaFor(int seats) => new GameEntry(Rules).Arenas.First(arena => arena.Capacity == seats);

    private static Play Position(int seats, string hand, string deck = "") => SelfPlay.Of(Rules, arena: ArenaFor(seats),
        people: [.. Enumerable.Range(0, seats)], arrange: Of("Red:5", [hand, .. Enumerable.Repeat(Others, seats - 1)], deck));

    private static void AssertAllCardsAreThere(UnoState state)
    {
        Card[] drawn = state.Drawn is { } card ? [card] : [];
        Assert.Equal(Census(UnoCards.FullDeck()), Census([.. state.Deck, .. state.Pile, .. drawn, .. state.Hands.SelectMany(hand => hand)]));
    }

    private static string Census(List<Card> cards) => string.Join(' ', UnoCards.Sorted(cards));

    private static IEnumerable<Card> CardsIn(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object when json.TryGetProperty("number", out var number) =>
            [CorvaneUNO.Card.Of((CardType)json.GetProperty("type").GetInt32(), number.GetInt32())],
        JsonValueKind.Object => json.EnumerateObject().SelectMany(member => CardsIn(member.Value)),
        JsonValueKind.Array => json.EnumerateArray().SelectMany(CardsIn),
        _ => [],
    };

    // A table is never told how many cards to show: it adds and removes them record by record.
    private static void CountAsATableWould(int[] counts, PlayedCard told)
    {
        var (userId, change) = told.action switch
        {
            Actions.Keep => (told.previousTurnPlayerId, 1),
            Actions.UNOChallenge => (told.punishId, 2),
            Actions.AfterDrawFourSetColor => (told.punishId, 4),
            Actions.None or Actions.AfterDrawSetColor => (told.previousTurnPlayerId, 0),
            _ => (told.previousTurnPlayerId, -1),
        };
        counts[userId - Play.UserIdOf(0)] += change;
        if (told.action == Actions.DrawTwo)
        {
            counts[told.punishId - Play.UserIdOf(0)] += 2;
        }
    }
}
