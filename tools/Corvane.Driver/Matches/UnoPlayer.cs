/*
 * Plays the card table by tapping cards, the deck, buttons and colour pickers. The base class
 * waits for AwaitsMove and passes the bot's plan to Perform, which turns it into taps.
 * DescribeTable and DescribeServer feed the same formatter, so any difference between screen and
 * stored state shows up as unequal strings. Arrange plants a chosen position by saving it and
 * restarting the server, then waits for those strings to agree.
 */
using System.Text.Json;
using Corvane.Harness;
using Corvane.Protocol;
using Corvane.Server.Games.Uno;
using Corvane.Server.Matches;
using CorvaneUNO;

namespace Corvane.Driver;

/// <summary>Plays the card table.</summary>
public sealed class UnoPlayer(Scenario app) : TablePlayer(app, "uno")
{
    public static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public static PlayerHandCard Hand => Table._ownerHandCard;

    public UnoState State => new UnoRules().Load(Match.Progress.State);

    public CorvaneTutorialManager Lesson => Table.Object.Require<CorvaneTutorialManager>();

    /// <summary>
    /// In a lesson, either the tap-anywhere prompt shows or one of the listed steps is up with the
    /// cards at rest. Otherwise the server must agree on the turn, and touch must be blocked
    /// exactly when a colour or a drawn card is still to be decided: with an open colour, true !=
    /// false lets the move go ahead.
    /// </summary>
    protected override bool AwaitsMove => Table.IsTutorial
        ? App.Shows("Anywhere") || (Table.Turn && Lesson.ShownStep is 2 or 9 or 13 or 17 or 18 or 23 or 25 or 27 or 31 && IsAtRest)
        : Table.Turn && IsAtRest && State.Turn == Seat && (State.IsColorOpen() || State.Drawn is not null) != Table.TouchIsFree;

    /// <summary>
    /// An empty hand counts as not at rest, which covers the time before any card is dealt.
    /// </summary>
    private static bool IsAtRest => !Hand.IsDealing && !Hand.Object.IsTweening() && Hand.Cards.Count > 0
        && Hand.Cards.TrueForAll(card => !card.Object.IsTweening());

    /// <summary>A point on the strip of a card that its neighbour leaves in view.</summary>
    public static Vector2 PointOn(Card face)
    {
        // Of equal cards the last in the hand is taken; a face that is not there fails here
        // instead of tapping elsewhere.
        var card = Hand.Cards.FindLast(card => card.ToCard().IsSameAs(face)) ?? throw new DriverException($"The hand shows no {face}.");
        return Camera.Main!.WorldToScreen(card._meshRenderer.Object.TransformPoint(new Vector3(-0.88f, 1, 0)));
    }

    /// <summary>Rewrites the stored match and restarts the server, after which the table shows the new position.</summary>
    public async Task Arrange(Action<UnoState> arrange)
    {
        var state = State;
        arrange(state);
        // SeatOnTurn is stored beside the serialized state, so it has to follow any change of turn
        // made by the callback.
        var progress = Match.Progress with { State = JsonSerializer.Serialize(state, Wire.Options), SeatOnTurn = state.Turn };
        // Saving comes before the restart, so that the restarted server finds the new position.
        App.Server.Get<MatchStore>().Save(Match.Id, progress);
        await App.RestartServer();
        await App.UntilConnected();
        await ExpectTableToMatchServer();
        await App.Wait(0.6f);
    }

    public Task Play(Card face) => App.TapAt(PointOn(face));

    public Task Play(string face) => Play(UnoPositions.Card(face));

    public Task Draw() => App.Tap("Table/Deck");

    public Task Call() => App.Tap("UNO Button");

    public async Task Choose(CardType color)
    {
        await App.Until(() => Table is { Turn: true, TouchIsFree: false }, what: "the colour picker");
        await App.Wait(0.4f);
        // Two pickers exist; if the wild one is not showing, the Draw Four one is taken to be
        // open.
        await App.Tap($"{(Table._wildColorPicker.isShow ? "Wild" : "Draw Four")} Picker/{color}");
    }

    public Task Challenge(int userId) => App.TapAt(Camera.Main!.WorldToScreen(
        Table._playerHandCards.Single(hand => hand.userId == userId)._character!.Object.TransformPoint(new Vector3(0, 1.35f, 0))));

    protected override async Task Perform(IReadOnlyList<Intent> plan)
    {
        // The call is tapped first, because the switch below acts on the last intent alone.
        if (plan.Any(intent => intent.Action == "sayUno"))
        {
            await Call();
        }

        // Order matters for playCard: while the drawn card's dialog is open its Play button is
        // tapped, and only otherwise the card in the hand. An unmatched intent taps nothing, which
        // MakeMove then reports as a failure.
        await (plan[^1].Action switch
        {
            "tutorialStep" => App.Tap("TutorialDialog/Next"),
            "getNewCard" => Draw(),
            "keepNewCard" => App.Tap("Drawn Card/Keep"),
            "playCard" when Table.DialogGetCardIsOpen => App.Tap("Drawn Card/Play"),
            "playCard" when plan[^1].TryRead<Card>(out var card) => Play(card),
            "setColor" when plan[^1].TryRead<int>(out var color) => Choose((CardType)color),
            _ => Task.CompletedTask,
        });
    }

    protected override string DescribeTable() => Describe(
        Table.TopCard?.Object.Name,
        Hand.Cards.Select(card => card.ToCard()),
        Match.Table.Seats.Select(seat => $"{HandOf(seat.UserId)?.Cards.Count}={ScoreOnCard(seat.UserId)}"),
        Table._corvaneUNOArrow.GetDirection(),
        App.Shows("Drawn Card"));

    protected override string DescribeServer()
    {
        var state = State;
        // A seat's score card shows its number of cards, so three cards read "3=3" here, to match
        // the pair of hand size and card text from the table.
        return Describe(
            $"{state.Top()}",
            state.Hands[Seat],
            state.Hands.Select(hand => $"{hand.Count}={hand.Count}"),
            state.Direction,
            state.Turn == Seat && state.Drawn is not null && !Match.Progress.IsOver);
    }

    private static PlayerHandCard? HandOf(int userId) => Table._playerHandCards.Append(Hand).FirstOrDefault(hand => hand.userId == userId);

    /// <summary>
    /// Sorting both hands makes the comparison ignore the order in which cards are held.
    /// </summary>
    private static string Describe(string? top, IEnumerable<Card> hand, IEnumerable<string> counts, RotateDirection direction,
        bool drawn) =>
        $"pile {top}, {direction}; hand {string.Join(' ', UnoCards.Sorted(hand))}; counts {string.Join(' ', counts)}; drawn {drawn}";
}
