/*
 * Ties the card game to the match it runs in. Start deals a UnoState, and the later calls work on
 * the state they are handed, since the class keeps none itself. Apply answers requests for hands
 * and counts directly and passes moves to UnoMoves, by way of the script in UnoTutorial while
 * state.Line is set. UnoMoves changes the state and tells the tables through UnoReports. For bots,
 * View cuts the state down to what one seat knows and Plan turns that into intents.
 */
using Corvane.Server.Matches;
using CorvaneUNO;

namespace Corvane.Server.Games.Uno;

/// <summary>The card game for two to four: the first empty hand wins, or the cheapest one when the clock runs out.</summary>
public sealed class UnoRules : GameRules<UnoState, UnoView>
{
    private const double LastCardSeconds = 1.2;

    public override string Name => "uno";

    public override IReadOnlyList<string> Actions =>
    [
        Message.GetPlayerCards, Message.GetNewCard, Message.PlayCard, Message.KeepNewCard, Message.SetColor, Message.ChallengeSayUno, Message.SayUno, Message.OpponentsCardCount,
        UnoTutorial.Next,
    ];

    public override bool HasTutorial => true;

    public override int TutorialSeats => UnoTutorial.Seats;

    public override double OpeningSeconds => 3;

    public override UnoState Start(Table table, IRandom random)
    {
        var deck = UnoCards.FullDeck();
        random.Shuffle(deck);
        if (table.IsTutorial)
        {
            return UnoTutorial.Deal(deck);
        }

        // A number opens the pile, so that nobody starts with a penalty or a colour to choose.
        var opening = deck.Find(card => card.number < Card.Skip);
        deck.Remove(opening);
        // The opening card has left the deck by now, so pile and deck still make 108. Take then
        // deals from the deck's end: four hands of 7 leave 107 - 28 = 79 cards.
        var state = new UnoState { Deck = deck, Pile = [opening], Color = (CardType)opening.type, Turn = random.Next(table.Seats.Count) };
        state.Hands = [.. table.Seats.Select(_ => state.Take(UnoCards.HandSize, random))];
        return state;
    }

    public override int SeatOnTurn(UnoState state) => state.Turn;

    /// <summary>
    /// UnoMoves plays these four for state.Turn and is not told who asked, so the asker has to be
    /// checked against the turn beforehand. Calls and challenges carry their own seat.
    /// </summary>
    public override bool IsBoundToTurn(string action) => action is Message.GetNewCard or Message.PlayCard or Message.KeepNewCard or Message.SetColor;

    public override bool ShowsStateAfterRefusing(string action) => action is Message.PlayCard or Message.KeepNewCard or Message.SetColor;

    public override bool Apply(UnoState state, int seat, Intent intent, Step step)
    {
        switch (intent.Action)
        {
            case Message.GetPlayerCards:
                new UnoReports(state, step).Hands(seat);
                UnoTutorial.Remind(state, step);
                return true;
            case Message.OpponentsCardCount:
                new UnoReports(state, step).Counts(seat);
                return true;
            // Stands below the two requests, so a table can ask for them mid-lesson without
            // matching the script's next line.
            case var _ when state.Line is not null:
                return UnoTutorial.Follow(state, seat, intent, step, () => Move(state, seat, intent, step));
            default:
                return Move(state, seat, intent, step);
        }
    }

    public override void TimeOut(UnoState state, Step step) => new UnoMoves(state, step).StandIn();

    public override void Forfeit(UnoState state, int seat, Step step)
    {
        // The hand stays in place and still counts in Ranking, while After skips the seat:
        // clockwise with seat 1 gone, 0 is followed by 2.
        state.Left.Add(seat);
        state.Exposed = state.Exposed == seat ? null : state.Exposed;
        // StandIn ends the turn of whoever holds it, so without this test another player would
        // lose theirs.
        if (state.Turn == seat)
        {
            TimeOut(state, step);
        }
    }

    // A card that waits in the drawn-card dialog is held all the same, and counts against its player.
    public override void MatchClockRanOut(UnoState state, Step step)
    {
        // Comes before the last records, which name nobody on turn and carry unflagged hands once
        // the step finishes.
        step.Finish();
        new UnoMoves(state, step).KeepUndecided();
    }

    // A hand of zeros is worth as little as an empty one.
    public override IEnumerable<int> Ranking(UnoState state) =>
        Enumerable.Range(0, state.Hands.Length).OrderBy(state.Score).ThenBy(seat => state.Hands[seat].Count);

    public override void AnnounceEnd(UnoState state, IReadOnlyList<int> ranking, Step step)
    {
        step.Pause(LastCardSeconds);
        new UnoReports(state, step).End(ranking);
    }

    public override void Show(UnoState state, int seat, Step step) => new UnoReports(state, step).Game(seat);

    /// <summary>
    /// Scripted is null outside the tutorial but empty when the next line is another seat's, which
    /// makes the bot wait.
    /// </summary>
    public override UnoView View(UnoState state, int seat, Table table) => new(
        table.Seats[seat].UserId,
        state.Turn == seat,
        state.IsColorOpen(),
        state.MayCall(seat),
        state.Flagged(seat, state.Hands[seat]),
        state.Turn == seat ? state.FlaggedDrawn() : null,
        state.Hands[state.After(seat)].Count,
        state.Exposed is { } exposed && exposed != seat ? table.Seats[exposed].UserId : null,
        UnoTutorial.Wanted(state, seat));

    public override IEnumerable<BotMove> Plan(UnoView view, IRandom random) => UnoBot.Plan(view, random);

    private static bool Move(UnoState state, int seat, Intent intent, Step step)
    {
        // Made anew for each intent, because it fixes the acting seat from state.Turn when
        // constructed.
        var moves = new UnoMoves(state, step);
        return intent.Action switch
        {
            Message.GetNewCard => moves.Draw(),
            Message.KeepNewCard => moves.Keep(),
            Message.PlayCard => intent.TryRead<Card>(out var card) && moves.Play(card),
            Message.SetColor => intent.TryRead<int>(out var color) && moves.ChooseColor((CardType)color),
            Message.SayUno => moves.Call(seat),
            Message.ChallengeSayUno => intent.TryRead<int>(out var userId) && moves.Challenge(seat, step.Table.SeatOf(userId)),
            _ => false,
        };
    }
}
