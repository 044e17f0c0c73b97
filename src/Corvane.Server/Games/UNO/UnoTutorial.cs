using Corvane.Server.Matches;
using CorvaneUNO;
using static CorvaneUNO.CardType;

namespace Corvane.Server.Games.Uno;

/// <summary>A whole match for four, written down move by move. The real rules play it; nothing but the next line is accepted.</summary>
internal static class UnoTutorial
{
    public const int Seats = 4;
    public const string Next = Message.TutorialStep;

    private const int Learner = 0;
    private const int LastStep = 31;

    /// <summary>The penalties take this many cards off the deck before the learner draws.</summary>
    private const int PenaltyCards = 6;

    /// <summary>The table needs the hand before it can point at a card in it.</summary>
    private const double DealSeconds = 1.8;

    private static readonly Card Opening = Card.Of(Blue, 7);
    private static readonly Card LuckyDraw = Card.Of(Red, 9);

    private static readonly Line[] Script =
    [
        Read(0), Read(1), Play(2, Learner, Blue, 2),
        Play(3, 1, Red, 2), Read(4),
        Play(5, 2, Wild, Card.Wild), Choose(5, 2, Yellow), Read(6),
        Play(7, 3, Yellow, 5), Read(8), Play(9, Learner, Yellow, Card.Skip),
        Play(10, 2, Wild, Card.WildDrawFour), Choose(10, 2, Green), Read(11), Read(12),
        Play(13, Learner, Green, Card.Reverse), Read(14), Play(15, 3, Red, Card.Reverse),
        Read(16), Call(17), Play(18, Learner, Red, 4),
        Play(19, 1, Red, 8), Play(20, 2, Red, Card.DrawTwo), Read(21), Read(22),
        new(23, Learner, new Intent(Message.GetNewCard)), Read(24), Call(25), Read(26), Play(27, Learner, Red, 9),
        Play(28, 1, Red, 3), Play(29, 2, Blue, 3), Play(30, 3, Blue, 6), Play(LastStep, Learner, Blue, 5),
    ];

    public static UnoState Deal(List<Card> deck)
    {
        var hands = Enumerable.Range(0, Seats)
            .Select(seat =>
                Script.Where(line => line.Seat == seat && line.Card != LuckyDraw).Select(line => line.Card).OfType<Card>().ToList())
            .ToArray();
        hands.SelectMany(hand => hand).Append(Opening).Append(LuckyDraw).ToList().ForEach(card => deck.Remove(card));
        foreach (var hand in hands[1..])
        {
            var missing = UnoCards.HandSize - hand.Count;
            hand.AddRange(deck[..missing]);
            deck.RemoveRange(0, missing);
        }

        deck.Insert(deck.Count - PenaltyCards, LuckyDraw);
        return new UnoState { Deck = deck, Pile = [Opening], Color = Blue, Hands = hands, Turn = Learner, Line = 0 };
    }

    /// <summary>Only the card that the script plays next lights up.</summary>
    public static bool Offers(UnoState state, Card card) =>
        state.Line is not { } place || Script.Skip(place).FirstOrDefault(line => line.Card is not null)?.Card == card;

    public static Intent[]? Wanted(UnoState state, int seat) =>
        state.Line is { } place ? [.. Script.Skip(place).Take(1).Where(line => line.Seat == seat).Select(line => line.Intent)] : null;

    public static void Remind(UnoState state, Step step)
    {
        if (state.Line is not null)
        {
            step.Pause(DealSeconds);
            Announce(state, step);
        }
    }

    /// <summary>Plays an intent by <paramref name="play"/> if it is the script's next line, and moves the lesson on.</summary>
    public static bool Follow(UnoState state, int seat, Intent intent, Step step, Func<bool> play)
    {
        var line = Script[state.Line!.Value];
        if (line.Seat != seat || line.Intent.Action != intent.Action
            || (line.Card is { } wanted && !(intent.TryRead<Card>(out var card) && card.IsSameAs(wanted))))
        {
            return false;
        }

        // The learner's own card ends its step at once; any other move is watched to its end first.
        state.Line++;
        var endsAtOnce = seat == Learner && line.Card is not null;
        if (endsAtOnce)
        {
            Announce(state, step);
        }

        var played = intent.Action == Next || play();
        if (!endsAtOnce)
        {
            Announce(state, step);
        }

        return played;
    }

    private static void Announce(UnoState state, Step step) =>
        step.Send(Learner, Next, new UNOTutorial { step = Script.ElementAtOrDefault(state.Line!.Value)?.Step ?? LastStep + 1 });

    private static Line Read(int step) => new(step, Learner, new Intent(Next));

    private static Line Call(int step) => new(step, Learner, new Intent(Message.SayUno));

    private static Line Choose(int step, int seat, CardType color) => new(step, seat, Intent.Of(Message.SetColor, (int)color));

    private static Line Play(int step, int seat, CardType color, int number) =>
        new(step, seat, Intent.Of(Message.PlayCard, Card.Of(color, number)), Card.Of(color, number));

    /// <summary>What one seat has to do while the table shows a step.</summary>
    private sealed record Line(int Step, int Seat, Intent Intent, Card? Card = null);
}
