/*
 * Passes orders from the wheel to its cards. The ids are set first, ShowAllCards then deals the
 * cards that have one, and RevealCard and FlipCard find their card by id through Turn.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The cards of the open pack.</summary>
public sealed class LuckyWheelCardsPanel : LuckyWheelPart
{
    public required LuckyWheelCard[] cards;

    /// <summary>
    /// A mismatch is logged but does not stop the work, as Zip ends with the shorter list: with 5
    /// cards and 4 ids, the fifth gets no id.
    /// </summary>
    public void SetCardIds(int[] ids)
    {
        if (ids.Length != cards.Length)
        {
            LuckyWheelManager.LogRefusal(" ids and cards are not same length ");
        }

        foreach (var (card, id) in cards.Zip(ids))
        {
            card.SetId(id);
        }
    }

    public void ResetAllCards() => Array.ForEach(cards, card => card.ResetCard());

    public void ShowAllCards()
    {
        Hub.PlayAudio("Deal");
        foreach (var card in cards.Where(card => card.cardId is not null))
        {
            card.ShowCard();
        }
    }

    public void RevealCard(int cardId, LuckyWheelCardFace face, float delay) => Turn(cardId, card => card.RevealCard(face, delay));

    public void FlipCard(int cardId, LuckyWheelCardFace face, float delay) => Turn(cardId, card => card.FlipCard(face, delay));

    /// <summary>
    /// Cards without an id count as unselected too and are sent off with the rest.
    /// </summary>
    public void QuitUnselectedCards()
    {
        foreach (var card in cards.Where(card => !card.IsSelectedCard()))
        {
            card.QuitCard();
        }
    }

    public LuckyWheelCard? GetSelectedCard() => Array.Find(cards, card => card.IsSelectedCard());

    /// <summary>
    /// An unknown id is logged and starts nothing. A card that is found can no longer be tapped
    /// once its turn has started.
    /// </summary>
    private void Turn(int cardId, Action<LuckyWheelCard> start)
    {
        if (Array.Find(cards, card => card.cardId == cardId) is not { } found)
        {
            LuckyWheelManager.LogRefusal($" card with given id does not exist: {cardId}");
            return;
        }

        start(found);
        found.DisableCardButton();
    }
}
