using System.Globalization;
using Corvane.Server.Games.Uno;
using CorvaneUNO;

namespace Corvane.Harness;

/// <summary>Positions of the card game, written as text: "Red:7 Wild:13".</summary>
public static class UnoPositions
{
    public static Card Card(string card) =>
        CorvaneUNO.Card.Of(Enum.Parse<CardType>(card.Split(':')[0]), int.Parse(card.Split(':')[1], CultureInfo.InvariantCulture));

    public static List<Card> Cards(string cards) => [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    /// <summary>
    /// Deals these hands from seat 0 on, with seat 0 on turn and play going clockwise; the other seats keep theirs.
    /// The first card of <paramref name="deck"/> is the next to be drawn.
    /// </summary>
    public static Action<UnoState> Of(string top, string[] hands, string deck = "") => state =>
    {
        state.Pile = Cards(top);
        (state.Color, state.Turn, state.Direction) = ((CardType)state.Pile[^1].type, 0, RotateDirection.ClockWise);
        (state.Drawn, state.Exposed, state.Called, state.HasBegun) = (null, null, [], true);
        state.Deck.AddRange(Enumerable.Reverse(Cards(deck)));
        hands.Select(Cards).ToArray().CopyTo(state.Hands, 0);
    };
}
