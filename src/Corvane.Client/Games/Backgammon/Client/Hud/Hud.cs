/*
 * Groups the controls so that other code reaches them through the table, and hides the three turn
 * buttons in one call.
 */
namespace Corvane.Games.Backgammon.Client;

/// <summary>The controls around the board.</summary>
public readonly record struct Hud(
    ConfirmTurn confirmTurn, UndoMove undoMove, WinnerText winnerText, BlockedPanel blockedPanel, Toggle autoRollToggle, DiceRoll diceRoll)
{
    public void HideButtons()
    {
        undoMove.ButtonSetActive(false);
        confirmTurn.ButtonSetActive(false);
        diceRoll.ButtonSetActive(false);
    }
}
