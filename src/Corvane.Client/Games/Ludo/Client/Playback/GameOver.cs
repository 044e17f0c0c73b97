namespace Corvane.Games.Ludo.Client;

/// <summary>Says who won, while the winner's pieces celebrate, until the server sends the player back to the menu.</summary>
public sealed class GameOver() : EventPlayback<int>("gameOver")
{
    public required SceneObject gameOverPanel;
    public required LocalizedText gameOverStatusText;
    public required Verdict verdict;

    public void OnGameOver(int winner)
    {
        Log.Info("GameOver");
        var hasWon = winner == Table.player.GetPlayerIndex();
        gameOverPanel.SetActive(true);
        gameOverStatusText.Key = hasWon ? "You Win!" : "You Lose!";
        verdict.Announce(hasWon);
        Table.OnPlayerWin_Handler(winner);
        Table.OnDeActivePiecesEffect_Handler();
        Table.diceRoll.dice3D.ChangeRollReadyEffectStatus(false);
    }

    protected override void Receive(int payload) => Table.AfterWalks(() => OnGameOver(payload));
}
