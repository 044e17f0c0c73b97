namespace Corvane.Games.Backgammon.Client;

/// <summary>Says who won, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    public void OnGameOver(Server.GameOver result)
    {
        var table = GameManager.Instance;
        table.EndMatch(result.winner.currentPieceType == Functions.GetPlayerType());
        table.timerSlider.StopTimer();
        table.Handler_OnTurnOffEffects();

        // The last piece is still in the air, and would bring up confirm and undo as it lands.
        table.AddFunctionToRunAfterAnimations(table.hud.HideButtons);
    }
}
