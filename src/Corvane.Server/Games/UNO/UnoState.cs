using CorvaneUNO;

namespace Corvane.Server.Games.Uno;

/// <summary>A card match. Deck, pile, hands and the drawn card hold the 108 cards between them, none of them flagged.</summary>
public sealed class UnoState
{
    /// <summary>Drawn from the end.</summary>
    public List<Card> Deck { get; set; } = [];

    /// <summary>The top card is the last.</summary>
    public List<Card> Pile { get; set; } = [];

    public List<Card>[] Hands { get; set; } = [];

    /// <summary>The colour to follow; <see cref="CardType.Wild"/> while the seat on turn has yet to choose one.</summary>
    public CardType Color { get; set; }

    /// <summary>Drawn by the seat on turn, and neither kept nor played yet.</summary>
    public Card? Drawn { get; set; }

    public int Turn { get; set; }

    public RotateDirection Direction { get; set; }

    /// <summary>The seats that have called since they last took a card.</summary>
    public List<int> Called { get; set; } = [];

    /// <summary>The seat that came down to one card without calling, until the next move.</summary>
    public int? Exposed { get; set; }

    /// <summary>The seats that gave up. They keep their cards, and the turn passes them by.</summary>
    public List<int> Left { get; set; } = [];

    public bool HasBegun { get; set; }

    /// <summary>The place in <see cref="UnoTutorial"/>'s script; absent outside the tutorial.</summary>
    public int? Line { get; set; }

    /// <summary>The top of the pile as the tables show it.</summary>
    public Card Top() => Card.Of(Color, Pile[^1].number);

    public bool IsColorOpen() => Color == CardType.Wild;

    /// <summary>The seat that plays after this one.</summary>
    public int After(int seat)
    {
        var next = (seat + (Direction == RotateDirection.ClockWise ? 1 : Hands.Length - 1)) % Hands.Length;
        return Left.Contains(next) ? After(next) : next;
    }

    public int Score(int seat) => Hands[seat].Sum(UnoCards.Points);

    /// <summary>A call is in time from the last two cards on, a drawn card included.</summary>
    public bool MayCall(int seat) => !Called.Contains(seat) && Hands[seat].Count + (seat == Turn && Drawn is not null ? 1 : 0) <= 2;

    /// <summary>Takes cards off the deck, which the pile under its top card refills. There may be fewer than were asked for.</summary>
    public List<Card> Take(int count, IRandom random)
    {
        if (Deck.Count < count && Pile.Count > 1)
        {
            var used = Pile[..^1];
            random.Shuffle(used);
            Deck.InsertRange(0, used);
            Pile.RemoveRange(0, used.Count);
        }

        var taken = Deck.TakeLast(count).ToList();
        Deck.RemoveRange(Deck.Count - taken.Count, taken.Count);
        return taken;
    }

    /// <summary>The cards of a seat's hand, flagged for that seat.</summary>
    public List<Card> Flagged(int seat, IEnumerable<Card> cards) =>
        [.. cards.Select(card => card with { isPlayable = seat == Turn && Drawn is null && IsOffered(card) })];

    public Card? FlaggedDrawn() => Drawn is { } card ? card with { isPlayable = IsOffered(card) } : null;

    public bool MayPlay(Card card) => !IsColorOpen() && UnoCards.Fits(card, Top());

    private bool IsOffered(Card card) => MayPlay(card) && UnoTutorial.Offers(this, card);
}
