namespace Corvane.Mono.LuckyWheel;

/// <summary>Sends the player's pick, and turns the cards over as the server says.</summary>
public sealed class LuckyWheelSelect : LuckyWheelPart
{
    private const float OthersDelay = 1.5f;

    public void Acknowledge(int cardId) => CorvaneNetwork.SendWithCallback(
        "luckyWheel-selectCard",
        new LuckyWheelSelectedCardSendData { cardId = cardId },
        Hub.WhileOpen<LuckyWheelSelectData>(OnLuckyWheelSelected));

    public void OnLuckyWheelSelected(LuckyWheelSelectData reply)
    {
        if (!reply.cards.Any(card => card.selected))
        {
            LuckyWheelManager.LogRefusal("There is no selected card driven from server");
            return;
        }

        // Until the outcome has been shown, the leave page would offer prizes that are not the run's.
        Hub.leaveButton.Interactable = false;
        foreach (var card in reply.cards)
        {
            var face = new LuckyWheelCardFace(card.GetDatasetGroup(), card.GetDatasetId(), card.type == PrizeType.Empty, card.GetAmount());
            if (card.selected)
            {
                Hub.selectedCard = card;
                Hub.luckyWheelCardsPanel.RevealCard(card.prizeId, face, 0);
            }
            else
            {
                Hub.luckyWheelCardsPanel.FlipCard(card.prizeId, face, OthersDelay);
            }
        }
    }
}
