namespace CorvaneUNO;

// Laying the cards out: the fan, sorting, raising the playable ones, and the row at the end of the match.
public sealed partial class PlayerHandCard
{
    private const float LayoutSeconds = 0.1f;

    // In a crowded hand each raised card shows at least this much beside the next one, as far as the others can spare it,
    // and every other card keeps enough of its edge for its corner sign.
    private const float RaisedStrip = 0.8f;
    private const float NarrowStrip = 0.32f;

    /// <summary>The half-width of the fan for each card in it, up to <see cref="_maxHandSize"/>.</summary>
    public float _spacePreCard;
    public float _maxHandSize = 1.5f;

    // Tilt and depth, by a card's place in the fan from 0 to 1.
    public Curve _angelCurve = new((0, 1), (1, -1));
    public float _angelCardPower = 0.5f;
    public Curve _heightCurve = new((0, 0), (1, 1));
    public float _heightCardPower = 0.5f;

    /// <summary>How far the outermost cards of a full fan drop, and by how many degrees they roll besides their tilt.</summary>
    public float bendDrop;
    public float bendRoll;

    public float SpaceCardOnShow = 3;
    public float Z_CardOnShow = 0.5f;
    public float RotationHandCardOnShow;
    public float speedShowPlayableCard = 1;
    public float unitMoveUpPlayableCard = 0.5f;
    public Ease easeShowPlayableCard = Ease.OutBack;

    public CorvaneRange<float> HandWideRange { get; private set; }

    /// <summary>The way to the viewer along z: the local hand shows its faces, the others their backs.</summary>
    private float Towards => _IsOwner ? -1 : 1;

    public void SetCardsPosition(bool arrange, bool showPlayableCard)
    {
        var count = Cards.Count;
        var halfWidth = Math.Clamp(_spacePreCard * count, 0, _maxHandSize) / (count < 4 ? 2 : 1);
        HandWideRange = new(-halfWidth, halfWidth);
        foreach (var (card, x) in Cards.Zip(Slots(_ => false)))
        {
            Pose(card, x);
            card.StopMoving();
            card.Object.LocalMoveTo(card.previousPos, LayoutSeconds);
            card.Object.LocalRotateTo(card.previousRot, LayoutSeconds).Delayed(LayoutSeconds);
            card.EnableGlow(false);
        }

        Run(AfterLayout(arrange, showPlayableCard));
    }

    public void DoArrangeCards() => Run(ArrangeCards());

    public void ShowPlayableCards()
    {
        if (!Table.Turn)
        {
            return;
        }

        if (_IsOwner)
        {
            Spread(card => card.isPlayable);
        }

        foreach (var card in Cards)
        {
            if (!card.isPlayable)
            {
                card.EnableGlow(false);
            }
            else if (!card.GlowIsActive)
            {
                card.EnableCardCollider(false);
                ShowPlayableCard(card);
            }
        }
    }

    public void ShowPlayableCard(CorvaneUNOCard card)
    {
        if (Table.Turn)
        {
            card.LocalMoveUP(card.previousPos.Y + unitMoveUpPlayableCard, speedShowPlayableCard, easeShowPlayableCard);
            card.EnableGlow(true);
        }
    }

    public void DisableGlowPlayableCards()
    {
        foreach (var card in Cards.Where(card => card is { isPlayable: true, GlowIsActive: true }))
        {
            card.isPlayable = false;
            card.LocalMoveUP(card.previousPos.Y, speedShowPlayableCard, easeShowPlayableCard);
            card.EnableGlow(false);
        }
    }

    public void UpadatePlayableCardFromServer(List<Card> datacards) =>
        datacards.ForEach(flagged => Matching(flagged).ForEach(card => card.isPlayable = flagged.isPlayable));

    public void ReturnPlayableCards(out int playableCount, out int totalCard)
    {
        (playableCount, totalCard) = (0, Cards.Count);
        foreach (var card in Cards)
        {
            playableCount += card.isPlayable ? 1 : 0;
        }
    }

    /// <summary>A list that does not fit the hand is ignored.</summary>
    public void ShowFaceCards(List<Card> data)
    {
        if (data.Count != Cards.Count)
        {
            return;
        }

        Object.LocalEuler = new Vector3(0, RotationHandCardOnShow, 0);
        foreach (var (index, card) in Cards.Index())
        {
            var place = PlaceOf(index);
            card.SetPosAndRotInHandCard2(new Vector3(SpaceCardOnShow * ((2 * place) - 1), 0, Maths.Lerp(Z_CardOnShow, 0, place)),
                Vector3.Zero);
            card.FastBackToHandCard();
            card.Bend(0, 0);
            card.InitializeCard(data[index].number, data[index].type);
        }
    }

    private float PlaceOf(int index) => Cards.Count < 2 ? 0.5f : index / (Cards.Count - 1f);

    /// <summary>
    /// Where each card of the fan stands across it. The cards are evenly spaced, but where that leaves a widened card too little of
    /// itself to show beside the next one, the widened cards take room from the others.
    /// </summary>
    private float[] Slots(Func<CorvaneUNOCard, bool> widened)
    {
        var (count, (left, right)) = (Cards.Count, (HandWideRange.min, HandWideRange.max));
        if (count < 2)
        {
            return [.. Cards.Select(_ => Maths.Lerp(left, right, 0.5f))];
        }

        var width = right - left;
        var even = width / (count - 1);
        var wide = Cards.Take(count - 1).Count(widened);
        var narrow = count - 1 - wide;
        var strip = wide == 0 || narrow == 0 ? even : Math.Max(even, Math.Min(RaisedStrip, (width - (narrow * NarrowStrip)) / wide));
        var rest = narrow == 0 ? even : (width - (wide * strip)) / narrow;
        var slots = new float[count];
        for (var (index, x) = (0, left); index < count; x += widened(Cards[index]) ? strip : rest, index++)
        {
            slots[index] = index == count - 1 ? right : x;
        }

        return slots;
    }

    /// <summary>Remembers the card's pose at a place across the fan, and bends its picture to the fan's curve.</summary>
    private void Pose(CorvaneUNOCard card, float x)
    {
        var (left, right) = (HandWideRange.min, HandWideRange.max);
        var place = right > left ? (x - left) / (right - left) : 0.5f;
        var tilt = Cards.Count >= 3 ? _angelCurve.At(place) * _angelCardPower : 0;
        card.SetPosAndRotInHandCard2(
            new Vector3(x + (_IsOwner ? Object.LocalPosition.X : 0), 0, Towards * _heightCurve.At(place) * _heightCardPower),
            _IsOwner ? new Vector3(0, 0, tilt) : new Vector3(0, -tilt, 0));
        var outward = x / _maxHandSize;
        card.Bend(bendDrop * outward * outward, -bendRoll * outward);
    }

    /// <summary>Gives the playable cards of a crowded hand their room; a raised card keeps its height.</summary>
    private void Spread(Func<CorvaneUNOCard, bool> widened)
    {
        foreach (var (card, x) in Cards.Zip(Slots(widened)))
        {
            var before = card.previousPos;
            Pose(card, x);
            if (card.previousPos != before)
            {
                card.Object.LocalMoveTo(Axis.X, card.previousPos.X, LayoutSeconds);
                card.Object.LocalMoveTo(Axis.Z, card.previousPos.Z, LayoutSeconds);
                card.Object.LocalRotateTo(card.previousRot, LayoutSeconds);
            }
        }
    }

    private IEnumerator<Wait> AfterLayout(bool arrange, bool showPlayableCard)
    {
        yield return Wait.RealSeconds(LayoutSeconds);
        if (arrange)
        {
            DoArrangeCards();
        }

        if (showPlayableCard)
        {
            ShowPlayableCards();
        }
    }

    // The card objects keep their places; only what they show moves.
    private IEnumerator<Wait> ArrangeCards()
    {
        yield return Wait.FixedStep;
        var sorted = Cards.Select(card => card.ToCard()).OrderBy(face => face.type).ThenBy(face => face.number).ToList();
        var wasRaised = Cards.Exists(card => card.GlowIsActive);
        foreach (var (card, face) in Cards.Zip(sorted))
        {
            card.InitializeCard(face.number, face.type);
            card.isPlayable = face.isPlayable;
            card.FastBackToHandCard();
            card.EnableGlow(false);
        }

        if (wasRaised)
        {
            ShowPlayableCards();
        }
    }
}
