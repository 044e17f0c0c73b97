using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>Hands the table to the next player.</summary>
public sealed class TurnChange : Component
{
    private const float TitleSeconds = 0.25f;

    public void OnTurnChange(int turn)
    {
        var table = GameManager.Instance;
        Functions.SetTurn(turn);
        table.selectedAction = GameManager.NoAction;
        table.diceRoll.diceRollButton.Object.SetActive(Functions.IsCurrentPlayerTurn());
        table.playAction.playActionButton.Object.SetActive(false);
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
        var (isMyTurn, userId) = (Functions.IsCurrentPlayerTurn(), Functions.GetPlayerTurnId());
        table.OnSetTurnForAction(isMyTurn);
        table.youTitle.SetActive(isMyTurn, TitleSeconds);
        table.themTitle.SetActive(!isMyTurn, TitleSeconds);
        InGameProfileManager.Instance.ChangeTurn(userId);
        InGameProfileManager.Instance.SetTimer(userId, table.player.game.maxTurnTime, secondsLeft);
        table.SetUpInGameItems(userId);
    }

    protected override void OnEnabled() => CorvaneNetwork.ReceiveGameData<int>(NetworkManager.Channel, "turnChange", OnTurnChange);
}
