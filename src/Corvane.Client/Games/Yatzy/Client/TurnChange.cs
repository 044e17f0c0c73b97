/*
 * Moves the mirror to the next seat and puts the table into its state before a first roll: full
 * pips, hidden dice, closed cells and no choice. ShowTurn is separate because the full state from
 * the server also needs it, with a clock that has partly run down.
 */
namespace Corvane.Games.Yatzy.Client;

/// <summary>Hands the table to the next player.</summary>
public sealed class TurnChange : Component
{
    private const float TitleSeconds = 0.25f;

    public void OnTurnChange(int turn)
    {
        var table = GameManager.Instance;
        // Set first, because the checks below for whose turn it is depend on it.
        Functions.SetTurn(turn);
        table.selectedAction = GameManager.NoAction;
        table.diceRoll.diceRollButton.Object.SetActive(Functions.IsCurrentPlayerTurn());
        table.playAction.playActionButton.Object.SetActive(false);
        // With the full count back, HasRolled is false until the next roll arrives.
        table.diceRoll.SetRemainingDiceRoll(Scoring.RollsPerTurn);
        table.diceRoll.ChangeDicesLockedStatus(false);
        table.diceRoll.ChangeDicesAppearStatus(false);
        table.ChangeActionScriptsLockStatus(false);
        ShowTurn(table.player.game.maxTurnTime);
        AudioManager.Instance?.PlayOneShot(Functions.IsCurrentPlayerTurn() ? "YourTurn" : "NextTurn");
    }

    /// <summary>Marks the side on turn: its cells, its title, its card with the clock, and its dice skin.</summary>
    public void ShowTurn(int secondsLeft)
    {
        var table = GameManager.Instance;
        var isMyTurn = table.IsMyTurn;
        table.OnSetTurnForAction(isMyTurn);
        table.youTitle.SetActive(isMyTurn, TitleSeconds);
        table.themTitle.SetActive(!isMyTurn, TitleSeconds);
        table.ShowTurn(table.player.game.maxTurnTime, secondsLeft);
    }
}
