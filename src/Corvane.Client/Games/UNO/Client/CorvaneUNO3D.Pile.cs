namespace CorvaneUNO;

// The discard pile.
public sealed partial class CorvaneUNO3D
{
    /// <summary>How a card lies on the pile, and its size there.</summary>
    public const float PileCardPitch = 90;
    public const float PileCardScale = 2;

    private const float CardSpacing = 0.025f;

    /// <summary>Deeper cards cannot be seen; kept, they would only build a tower that is slow to draw.</summary>
    private const int DeepestCard = 16;

    public required Template<CorvaneUNOCard> Card3D;
    public required SceneObject _DeckPosition;

    /// <summary>The parent of the pile's cards. It sinks by one card for each that is taken from the bottom.</summary>
    public required SceneObject _TablePosition;

    private readonly List<CorvaneUNOCard> _cardOnTable = [];

    /// <summary>The height above <see cref="_TablePosition"/> at which the next card lands.</summary>
    public float _spaceCardInTable { get; set; }

    public CorvaneUNOCard? TopCard => _cardOnTable.LastOrDefault();

    public void AddCardToTable(CorvaneUNOCard card)
    {
        card.EnableCardCollider(false);
        _cardOnTable.ForEach(lower => lower.DoDarkCard());
        _cardOnTable.Add(card);
        if (_cardOnTable.Count > DeepestCard)
        {
            _cardOnTable[0].Object.Destroy();
            _cardOnTable.RemoveAt(0);
            _TablePosition.LocalPosition -= Vector3.UnitY * CardSpacing;
        }
    }

    public void UpdateSpaceCardOnTable() => _spaceCardInTable += CardSpacing;

    /// <summary>Sends a card from the deck straight to the pile.</summary>
    public void SpawnCardOnTableForPlayGame(Card face, bool fastSpawn)
    {
        var card = Card3D.Instantiate(_TablePosition);
        card.Object.Position = _DeckPosition.Position;
        card.InitializeCard(face.number, face.type);
        var (height, seconds) = (_spaceCardInTable, fastSpawn ? 0.0001f : 0.1f);
        UpdateSpaceCardOnTable();
        card.Object.LocalRotateTo(new Vector3(PileCardPitch, 0, 0), seconds);
        card.Object.ScaleTo(PileCardScale, seconds);
        card.Object.LocalMoveTo(Vector3.UnitY * height, seconds).Then(() => AddCardToTable(card));
    }

    public void ChangeGroundCard(Card card) => TopCard?.InitializeCard(card.number, card.type);

    private void ClearPile()
    {
        // The children include any card that is still in the air.
        _TablePosition.DestroyChildren();
        _TablePosition.LocalPosition = Vector3.Zero;
        _cardOnTable.Clear();
        _spaceCardInTable = CardSpacing;
    }
}
