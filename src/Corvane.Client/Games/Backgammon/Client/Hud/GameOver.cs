using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Says who won, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    protected override void OnEnabled() => NetworkManager.Receive<Server.GameOver>(Message.EVENT_GAME_OVER, OnGameOver);

    private static void OnGameOver(Server.GameOver result)
    {
        Log.Info(Message.EVENT_GAME_OVER);
        var table = GameManager.Instance;
        var hasWon = result.winner.currentPieceType == Functions.GetPlayerType();
        table.hud.winnerText.SetText(hasWon ? WinnerText.Won : WinnerText.Lost);
        table.hud.winnerText.SetEnable();
        table.hud.winnerText.verdict.Announce(hasWon);
        table.timerSlider.StopTimer();
        table.Handler_OnTurnOffEffects();

        // The last piece is still in the air, and would bring up confirm and undo as it lands.
        table.AddFunctionToRunAfterAnimations(table.hud.HideButtons);
    }
}
