using CorvaneUNO;

namespace Corvane.Server.Games.Uno;

/// <summary>What is true of cards whatever the match.</summary>
public static class UnoCards
{
    public const int HandSize = 7;

    public static IReadOnlyList<CardType> Colors { get; } = [CardType.Red, CardType.Blue, CardType.Green, CardType.Yellow];

    /// <summary>The 108 cards: for each colour one 0, two of every other card, a wild and a wild draw four.</summary>
    public static List<Card> FullDeck() =>
    [
        .. Colors.SelectMany(color => Enumerable.Range(0, Card.Wild).Concat(Enumerable.Range(1, Card.DrawTwo))
            .Select(number => Card.Of(color, number))
            .Append(Card.Of(CardType.Wild, Card.Wild))
            .Append(Card.Of(CardType.Wild, Card.WildDrawFour))),
    ];

    /// <param name="top">The top of the pile; a wild has its chosen colour.</param>
    public static bool Fits(Card card, Card top) => card.IsWild() || card.type == top.type || card.number == top.number;

    public static int Points(Card card) => card.number switch
    {
        >= Card.Wild => 50,
        >= Card.Skip => 20,
        _ => card.number,
    };

    public static List<Card> Sorted(IEnumerable<Card> cards) => [.. cards.OrderBy(card => card.type).ThenBy(card => card.number)];
}
