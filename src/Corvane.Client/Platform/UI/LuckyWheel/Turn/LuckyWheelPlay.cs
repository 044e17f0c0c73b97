/*
 * Sends the play request and applies its answer: a refusal brings the action buttons back, while a
 * turn clears the cards, stores the step and card ids, and then opens the first pack.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>Asks for the next pack, and opens it.</summary>
public sealed class LuckyWheelPlay : LuckyWheelPart
{
    public void Acknowledge()
    {
        Hub.IsPlaying = true;
        CorvaneNetwork.SendWithCallback("luckyWheel-play", Hub.WhileOpen<LuckyWheelPlayData>(OnLuckyWheelPlayed));
    }

    public void OnLuckyWheelPlayed(LuckyWheelPlayData turn)
    {
        Hub.leaveButton.Interactable = true;
        if (turn.error)
        {
            LuckyWheelManager.LogRefusal($" {turn.msg} ");
            // Acknowledge set this before the answer was known, so a refusal has to take it back.
            Hub.IsPlaying = false;
            Hub.actionButtons.ActiveActionButtons();
            return;
        }

        Hub.luckyWheelCardsPanel.ResetAllCards();
        Hub.currentStep = turn.step;
        Hub.luckyWheelStep.SetData(turn.step);
        Hub.luckyWheelCardsPanel.SetCardIds([.. turn.cards.Select(card => card.id)]);
        Hub.luckyWheelPacksPanel.OpenFirstPack();
    }
}
