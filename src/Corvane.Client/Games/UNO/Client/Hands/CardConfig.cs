namespace CorvaneUNO;

/// <summary>One face: its number, its texture for the 3D card, and its picture for the interface.</summary>
public readonly record struct CardData(int id, Texture? refrenceTexure)
{
    public Sprite? faceCard => refrenceTexure;
}

/// <summary>The face of every card. Each colour also has the two wilds, for when that colour has been chosen.</summary>
public sealed class CardConfig
{
    public readonly List<CardData> redCards = Faces(CardType.Red);
    public readonly List<CardData> blueCards = Faces(CardType.Blue);
    public readonly List<CardData> greenCards = Faces(CardType.Green);
    public readonly List<CardData> yellowCards = Faces(CardType.Yellow);
    public readonly List<CardData> wildCards = Faces(CardType.Wild, first: Card.Wild);

    public static CardConfig Standard { get; } = new();

    /// <summary>An unknown card has an empty face.</summary>
    public CardData GetCardById(int id, int type) => ((CardType)type switch
    {
        CardType.Red => redCards,
        CardType.Blue => blueCards,
        CardType.Green => greenCards,
        CardType.Yellow => yellowCards,
        CardType.Wild => wildCards,
        _ => [],
    }).Find(face => face.id == id);

    private static List<CardData> Faces(CardType type, int first = 0) =>
        [.. Enumerable.Range(first, Card.WildDrawFour + 1 - first).Select(number => new CardData(number, CardFaces.Of(type, number)))];
}
