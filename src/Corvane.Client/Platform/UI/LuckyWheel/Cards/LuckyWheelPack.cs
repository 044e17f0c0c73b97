/*
 * Shows one waiting pack and plays its opening. SetData has to run before OpenPack, because it
 * stores the place the card row flies to. Open then has the cards panel deal, folds the pack up
 * and destroys it.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>A pack that waits its turn.</summary>
public sealed class LuckyWheelPack : LuckyWheelPart
{
    private const float Seconds = 0.5f;

    public required SceneObject cardsRect;
    public required Label packStepText;
    public required Image packImage;
    public required Label tierText;

    private Vector3 _luckyCardsPosition;

    public int packStep { get; private set; }

    public void SetData(SceneObject cardArea, int step, ItemTier tier)
    {
        // An undefined tier becomes Default, since the value is used as an index into RarityColors
        // and as part of a text key.
        tier = Enum.IsDefined(tier) ? tier : ItemTier.Default;
        (packStep, _luckyCardsPosition) = (step, cardArea.Position);
        packStepText.Text = $"{step}";
        packImage.Color = CorvaneApp.RarityColors[(int)tier];
        tierText.SetReferenceByKey($"Wheel Pack {tier}");
    }

    public void OpenPack() => StartRoutine(Open());

    // The card row of an opened pack is no longer its child.
    protected override void OnDisabled() => cardsRect.Destroy();

    private IEnumerator<Wait> Open()
    {
        // A run that resumes opens its pack in the frame that made it.
        Stage.Current.UpdateLayout();
        // Moved out of the pack with its place on screen kept, then put at the leave page's index
        // among the hub's children.
        cardsRect.SetParent(Hub.Object, keepWorld: true);
        cardsRect.SiblingIndex = Hub.luckyWheelLeave.Object.SiblingIndex;
        Hub.PlayAudio("Pack");
        cardsRect.MoveTo(_luckyCardsPosition, Seconds);
        cardsRect.ScaleTo(1.8f, Seconds);
        yield return Wait.Seconds(2 * Seconds);
        Hub.luckyWheelCardsPanel.ShowAllCards();
        cardsRect.SetActive(false);
        // Shrinks the height to 0 over half a second, so that the layout closes the gap gradually.
        Tweens.Value(Rect.Height, 0, Seconds, height => Rect.PreferredHeight = height).For(Object);
        yield return Wait.Seconds(Seconds);
        // IsFinalStep tests whether this list is empty, so an opened pack must leave it.
        Hub.luckyWheelPacksPanel.packList.Remove(this);
        Object.Destroy();
    }
}
