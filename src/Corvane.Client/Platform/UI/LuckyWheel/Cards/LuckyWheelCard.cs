/*
 * Plays one card's part in a turn. ResetCard clears it, SetId marks it as dealt, ShowCard flies it
 * in, and a tap passes its id to luckyWheelSelect. FlipCard turns a card where it lies; RevealCard
 * brings it to the front, turns it through FlipCard, and ends in Collect for a prize or on the
 * fine page for an empty card. The routines keep step with the tweens by waiting fixed times, not
 * by callbacks.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>What a card shows when it is turned over.</summary>
public readonly record struct LuckyWheelCardFace(string DatasetGroup, string DatasetId, bool IsEmpty, int Amount);

/// <summary>One card: dealt, picked or passed over, turned, and sent away.</summary>
public sealed class LuckyWheelCard : LuckyWheelPart
{
    /// <summary>
    /// Tweens and waits share these two lengths, and Reveal and TurnOver run side by side on them,
    /// so a change here shifts the whole sequence.
    /// </summary>
    private const float Quick = 0.25f;
    private const float Slow = 0.5f;

    public required Image _cardImage;
    public required Button _cardButton;
    public required CanvasGroup _cardCanvasGroup;
    public required SceneObject cardLogo;
    public required SceneObject itemDetailObject;
    public required Image cardPrizeImage;
    public required Label cardPrizeAmount;
    public required CanvasGroup cardHighlightCanvasGroup;
    public required SceneObject cardEffect;
    public required CanvasGroup ringCanvasGroup;
    public required Sprite _cardSprite;
    public required Sprite crumpledPaperSprite;

    private Vector3 _startPosition;
    private string _datasetGroup = "";
    private string _datasetId = "";
    private bool _isEmpty;
    private int _amount;

    /// <summary>Null for a card that the server did not deal, which then stays out of the turn.</summary>
    public int? cardId { get; private set; }

    /// <summary>
    /// Has to come after ResetCard, which sets the id back to null.
    /// </summary>
    public void SetId(int id) => cardId = id;

    /// <summary>
    /// Without the null test, a card with no id would count as selected while nothing is selected,
    /// since null equals null.
    /// </summary>
    public bool IsSelectedCard() => cardId is not null && cardId == Hub.selectedCard?.prizeId;

    public void DisableCardButton() => _cardButton.Interactable = false;

    public void ResetCard()
    {
        Object.SetActive(false);
        // Tweens are stopped before the values are restored, or one still running would write over
        // them. The position is not restored here, because Deal sets it.
        Object.SelfAndDescendants().ForEach(part => part.KillTweens());
        (cardId, Object.LocalScale, Object.LocalEuler) = (null, Vector3.One, Vector3.Zero);
        (_cardCanvasGroup.Alpha, _cardImage.Sprite, _cardButton.Interactable) = (1, _cardSprite, true);
        (cardHighlightCanvasGroup.Alpha, cardEffect.LocalScale) = (0, Vector3.One);
        ResetRing();
        cardEffect.SetActive(false);
        cardLogo.SetActive(true);
        itemDetailObject.SetActive(false);
    }

    public void OnCardSelected()
    {
        if (cardId is { } id)
        {
            Hub.luckyWheelSelect.Acknowledge(id);
        }
    }

    public void ShowCard()
    {
        Object.SetActive(true);
        StartRoutine(Deal());
    }

    /// <summary>
    /// The face is unpacked into fields because SetItemImage and the end of TurnOver read it only
    /// after their waits.
    /// </summary>
    public void FlipCard(LuckyWheelCardFace face, float delay)
    {
        (_datasetGroup, _datasetId, _isEmpty, _amount) = face;
        StartRoutine(TurnOver(delay));
    }

    public void RevealCard(LuckyWheelCardFace face, float delay)
    {
        // A quick player picks a card that is still being dealt.
        StopAllRoutines();
        Object.KillTweens();

        // The hub runs it, because it goes on after this card is hidden.
        Hub.StartRoutine(Reveal(face, delay));
    }

    public void QuitCard() => Object.MoveTo(Axis.X, Canvas.Width + 500, Slow).Eased(Ease.InBack);

    public void RemoveCard()
    {
        Object.MoveTo(Axis.X, 2160, Slow).Eased(Ease.InBack);
        Object.ScaleTo(Axis.X, 1.5f, Quick).Eased(Ease.InQuad);
        Object.RotateTo(new Vector3(0, 0, 15), Slow).Eased(Ease.Linear);
    }

    /// <summary>
    /// The crumpled sprite stays on the card until ResetCard puts _cardSprite back.
    /// </summary>
    public void CrumpleCard()
    {
        itemDetailObject.SetActive(false);
        cardLogo.SetActive(false);
        cardEffect.SetActive(false);
        _cardImage.Sprite = crumpledPaperSprite;
    }

    /// <summary>
    /// The logo gives way to the prize only when the picture has arrived, so a slow load never
    /// leaves the card blank. WhileOpen drops a picture that comes after the page was left.
    /// </summary>
    public void SetItemImage() => Hub.LoadSprite(_datasetGroup, _datasetId).Then(this, Hub.WhileOpen<Sprite>(picture =>
    {
        cardLogo.SetActive(false);
        itemDetailObject.SetActive(true);
        (cardPrizeImage.Sprite, cardPrizeAmount.Text) = (picture, $"{_amount}");
        // An amount of 1 shows the picture alone; from 2 up the number is shown too.
        cardPrizeAmount.Object.SetActive(_amount >= 2);
    }));

    protected override void OnCreated()
    {
        // Read once, before Deal first moves the card; later it could be a point in mid-flight.
        _startPosition = Object.Position;
        _cardButton.Clicked += OnCardSelected;
    }

    /// <summary>
    /// The card grows from 0 to 1.1 while it flies home for half a second, then settles to 1 in
    /// another half, and the ring bursts at one second.
    /// </summary>
    private IEnumerator<Wait> Deal()
    {
        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.Zero);
        Object.MoveTo(_startPosition, Slow).Eased(Ease.OutCubic);
        Object.ScaleTo(1.1f, Slow);
        yield return Wait.Seconds(Slow);
        Object.ScaleTo(1, Slow).Eased(Ease.InBack);
        yield return Wait.Seconds(Slow);
        BurstRing();
    }

    private IEnumerator<Wait> TurnOver(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        Object.PunchRotation(new Vector3(0, 90, 0), Slow, vibrato: 1, elasticity: 1);
        cardEffect.SetActive(true);
        cardEffect.LocalScale = Vector3.Zero;
        cardEffect.ScaleTo(1, Quick);
        cardHighlightCanvasGroup.FadeTo(1, Quick).Eased(Ease.Linear);
        // The picture is asked for halfway through the half-second punch, when the highlight is at
        // its brightest.
        yield return Wait.Seconds(Quick);
        SetItemImage();
        cardHighlightCanvasGroup.FadeTo(0, Quick);
        yield return Wait.Seconds(Slow);
        if (_isEmpty)
        {
            CrumpleCard();
        }
    }

    private IEnumerator<Wait> Reveal(LuckyWheelCardFace face, float delay)
    {
        // The card must be moved before the background. With 8 siblings the card goes to 7 and the
        // background to 6, right beneath it; in the other order, moving the card up would pull the
        // background down to 5 and leave another sibling undarkened.
        var siblings = Object.Parent!.Children.Count;
        Hub.PlayAudio("Test");
        Object.SiblingIndex = siblings - 1;
        Hub.darkBackground.SetSiblingIndex(siblings - 2);
        Hub.darkBackground.ShowBackground(Quick);
        Object.LocalMoveTo(Vector3.Zero, Quick);
        Object.ScaleTo(2, Quick);
        yield return Wait.Seconds(Slow);
        // Returns at once: TurnOver runs as the card's own routine while this one goes on.
        FlipCard(face, delay);
        yield return Wait.Seconds(Quick);
        Object.ScaleTo(1.5f, Slow).Eased(Ease.InBack);
        yield return Wait.Seconds(Quick);
        Hub.PlayAudio(face.IsEmpty ? "Empty" : "Prize");
        BurstRing();
        yield return Wait.Seconds(Slow);
        if (!face.IsEmpty)
        {
            yield return Wait.For(Collect());
            yield break;
        }

        // With no delay TurnOver has crumpled the card 0.75 seconds after the flip, and this call
        // at 1 second changes nothing more.
        CrumpleCard();
        _cardCanvasGroup.FadeTo(0, Slow);
        // A card that was reset in the meantime has lost its id, and must not open the fine page.
        if (IsSelectedCard())
        {
            Hub.luckyWheelFine.ActiveFinePage(Hub.IsFinalStep());
        }
    }

    private IEnumerator<Wait> Collect()
    {
        yield return Wait.Seconds(Slow + Quick);
        Object.ScaleTo(0, Slow);
        Object.MoveTo(Hub.luckyWheelCollectedPrizesPanel.Object.Position, Slow);
        yield return Wait.Seconds(Slow);
        Hub.PlayAudio("Collect");
        Hub.luckyWheelCollectedPrizesPanel.AddSelectedPrize();
        Hub.darkBackground.HideBackground(Quick);
        Object.SetActive(false);
        yield return Wait.Seconds(Slow + Quick);
        Hub.luckyWheelCardsPanel.QuitUnselectedCards();
        // The opened pack leaves packList 1.5 seconds after its opening starts. This point comes
        // 3.5 seconds after the reveal began, so the count no longer includes it.
        if (Hub.IsFinalStep())
        {
            Hub.luckyWheelWin.Initialize();
            yield break;
        }

        yield return Wait.Seconds(1);
        Hub.luckyWheelPlay.Acknowledge();
    }

    private void ResetRing()
    {
        ringCanvasGroup.Object.KillTweens();
        (ringCanvasGroup.Alpha, ringCanvasGroup.Object.LocalScale) = (1, Vector3.Zero);
    }

    /// <summary>
    /// Deal and Reveal both burst the ring, so each burst first puts it back to full alpha and zero
    /// scale.
    /// </summary>
    private void BurstRing()
    {
        ResetRing();
        ringCanvasGroup.FadeTo(0, Slow);
        ringCanvasGroup.Object.ScaleTo(10, Slow).Eased(Ease.Linear);
    }
}
