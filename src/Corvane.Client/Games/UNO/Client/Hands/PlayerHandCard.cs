namespace CorvaneUNO;

/// <summary>
/// One seat's hand: it deals, fans and plays its cards as the table tells it to. An opponent's cards are placeholders
/// until they are played or revealed.
/// </summary>
public sealed partial class PlayerHandCard : Component
{
    private const float Instant = 0.001f;
    private const float EffectSeconds = 2;

    private static readonly Card Placeholder = Card.Of(CardType.Red, 1);

    /// <summary>0 while nobody sits here.</summary>
    public int userId;
    public bool _IsOwner;
    public SidePlayersInWorld _Side;
    public required Template<CorvaneUNOCard> Card3D;
    public required SceneObject _DeckPosition;
    public required SceneObject _TablePosition;
    public required SceneObject _DrawEffectPosition;
    public JumpAnimationInSpwan jumpAnimation = new(3, 1, 0.24f, 0.2f, Ease.OutSine);
    public MoveUpAnimation moveUpCard = new(4.5f, 0.25f);
    public RotateAnimation rotateCard = new(new Vector3(CorvaneUNO3D.PileCardPitch, 0, 0), 0.16f);
    public MoveAnimation moveCard = new(0.2f);
    public ScaleAnimaton ScaleCard = new(new Vector3(CorvaneUNO3D.PileCardScale), 0.22f, Ease.OutCubic);

    /// <summary>In the order in which they are shown.</summary>
    public readonly List<CorvaneUNOCard> Cards = [];

    private readonly List<Routine> _deals = [];

    public bool IsDealing => _deals.Exists(deal => deal.IsRunning);

    private static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public void DoSpawnCardsByCardsData(List<Card> data, bool fastSpawn, bool arrangeCard, bool showPlayableCards) =>
        Run(SpawnCard([.. data], fastSpawn, arrangeCard, showPlayableCards));

    public void DoSpawnCardsByCount(int count, bool fastSpawn, bool arrangeCard, bool showPlayableCards) =>
        DoSpawnCardsByCardsData([.. Enumerable.Repeat(Placeholder, Math.Max(0, count))], fastSpawn, arrangeCard, showPlayableCards);

    /// <summary>The local player's drawn or penalty cards fly in and are sorted into the hand.</summary>
    public void Take(params Card[] cards) =>
        DoSpawnCardsByCardsData([.. cards], fastSpawn: false, arrangeCard: true, showPlayableCards: false);

    /// <summary>An opponent's fly in face down.</summary>
    public void Take(int count) => DoSpawnCardsByCount(count, fastSpawn: false, arrangeCard: false, showPlayableCards: false);

    /// <summary>An opponent's first placeholder becomes this card and flies to the pile.</summary>
    public void PlayByType(Card playcard)
    {
        if (Cards is not [var card, ..])
        {
            return;
        }

        var flying = Release(card, roll: Chance.Range(-22f, 22f));
        card.isPlayable = false;
        card.InitializeCard(playcard.number, playcard.type);
        flying.LocalMoveTo(Axis.Y, Table._spaceCardInTable + moveUpCard.moveUpUnit, moveUpCard.duration)
            .Then(() => flying.LocalRotateTo(rotateCard.endRotateValue, rotateCard.duration).Then(Land));

        void Land()
        {
            flying.LocalMoveTo(Vector3.UnitY * Table._spaceCardInTable, moveCard.duration).Then(PlayDrawEffect);
            Table.UpdateSpaceCardOnTable();
            flying.ScaleTo(ScaleCard.endScaleValue, ScaleCard.duration).Eased(ScaleCard.ease).Then(() =>
            {
                SetCardsPosition(arrange: false, showPlayableCard: false);
                Table.AddCardToTable(card);
            });
        }
    }

    public void PlayByTouch(CorvaneUNOCard card)
    {
        var flying = Release(card, roll: 0);
        SetCardsPosition(arrange: false, showPlayableCard: false);
        var spot = new Vector3(Chance.Range(-1f, 1f), Table._spaceCardInTable, Chance.Range(-1f, 1f));
        flying.LocalMoveTo(spot, 0.2f).Eased(Ease.Linear).Then(PlayDrawEffect);
        flying.LocalRotateTo(new Vector3(CorvaneUNO3D.PileCardPitch, Chance.Range(-10, 10), 0), Instant);

        // The hand is near the camera, where a card at the pile's size would fill the screen: it grows on its way.
        flying.ScaleTo(CorvaneUNO3D.PileCardScale, 0.2f).Eased(Ease.InQuad);
        Table.AddCardToTable(card);
        Table.UpdateSpaceCardOnTable();
    }

    public void PlayDrawEffect()
    {
        if (_drawEffect?.Instantiate(_DrawEffectPosition) is { } effect)
        {
            Tweens.After(EffectSeconds, effect.Destroy).For(effect);
        }
    }

    public void ClearData()
    {
        _deals.ForEach(deal => deal.Stop());
        _deals.Clear();
        Cards.ForEach(card => card.Object.Destroy());
        Cards.Clear();
        ShowHammerInUNOChallenge(false);
    }

    /// <summary>The zero vector when the hand has no such card.</summary>
    public void GetTryPositionCardForTutorial(int type, int value, out Vector3 pos) =>
        pos = Matching(new Card { type = type, number = value }).LastOrDefault()?.Object.Position ?? Vector3.Zero;

    public void EnableDimmerMaskCardForTutorial(int type, int value, bool dimmerMask, float speed, Ease ease) =>
        Matching(new Card { type = type, number = value }).ForEach(card => card.DimmerMaskEnable(dimmerMask, speed, ease));

    private List<CorvaneUNOCard> Matching(Card face) => Cards.FindAll(card => card.ToCard().IsSameAs(face));

    /// <summary>Starts a routine that ends when the hand is cleared.</summary>
    private void Run(IEnumerator<Wait> steps)
    {
        _deals.RemoveAll(deal => !deal.IsRunning);
        _deals.Add(StartRoutine(steps));
    }

    private IEnumerator<Wait> SpawnCard(Card[] faces, bool fastSpawn, bool arrangeCard, bool showPlayableCards)
    {
        var (flight, pause) = fastSpawn ? (Instant, Instant) : (jumpAnimation.duration, jumpAnimation.delayPreJump);
        foreach (var face in faces)
        {
            var card = Card3D.Instantiate(Object);
            card.Object.Position = _DeckPosition.Position;
            card.InitializeCard(face.number, face.type);
            card.ChangeBack(_cardBack);
            card.EnableCardCollider(_IsOwner);
            (card.isPlayable, card._owenr) = (face.isPlayable, _IsOwner);
            Cards.Add(card);

            // Each lands a little in front of the last, so that they do not flicker through one another.
            var landing = Object.TransformPoint(Vector3.UnitZ * Towards * (_heightCardPower + (0.02f * Cards.Count)));
            card.Object.JumpTo(landing, jumpAnimation.jumpPower, jumpAnimation.jumpnum, flight).Eased(jumpAnimation.ease);
            yield return Wait.RealSeconds(pause);
        }

        SetCardsPosition(arrangeCard, showPlayableCards);
    }

    private SceneObject Release(CorvaneUNOCard card, float roll)
    {
        Cards.Remove(card);
        card._owenr = false;
        card.StopMoving();
        card.EnableCardCollider(false);
        card.EnableGlow(false);
        card.DimmerMaskEnable(false, 1, Ease.Linear);
        card.Bend(0, roll);
        card.Object.SetParent(_TablePosition, keepWorld: true);
        return card.Object;
    }
}
