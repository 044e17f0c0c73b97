namespace CorvaneUNO;

/// <summary>The colour of a card.</summary>
public enum CardType
{
    Red,
    Blue,
    Green,
    Yellow,
    Wild,
}

/// <summary>One card. A wild on the pile takes the chosen colour as its type and keeps its number.</summary>
public record struct Card
{
    public const int Skip = 10;
    public const int Reverse = 11;
    public const int DrawTwo = 12;
    public const int Wild = 13;
    public const int WildDrawFour = 14;

    public int number;

    /// <summary>A <see cref="CardType"/>.</summary>
    public int type;

    /// <summary>Set by the server on a player's own cards: this one may be played now.</summary>
    public bool isPlayable;

    public static Card Of(CardType color, int number) => new() { number = number, type = (int)color };

    public readonly bool IsSameAs(Card other) => number == other.number && type == other.type;

    /// <summary>A wild that has no colour yet.</summary>
    public readonly bool IsWild() => type == (int)CardType.Wild;

    public override readonly string ToString() => $"{(CardType)type}:{number}";
}
