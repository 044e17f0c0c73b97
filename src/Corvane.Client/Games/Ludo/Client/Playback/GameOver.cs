namespace Corvane.Games.Ludo.Client;

/// <summary>Says who won, while the winner's pieces celebrate, until the server sends the player back to the menu.</summary>
public sealed class GameOver() : EventPlayback<int>("gameOver")
{
    public required SceneObject gameOverPanel;
    public required LocalizedText gameOverStatusText;

    /// <summary>Shown to the winner only.</summary>
    public required SceneObject trophy;

    /// <summary>Shown to the others only.</summary>
    public required SceneObject consolation;

    public void OnGameOver(int winner)
    {
        Log.Info("GameOver");
        var hasWon = winner == Table.player.GetPlayerIndex();
        gameOverPanel.SetActive(true);
        gameOverStatusText.Key = hasWon ? "You Win!" : "You Lose!";
        trophy.SetActive(hasWon);
        consolation.SetActive(!hasWon);
        Table.OnPlayerWin_Handler(winner);
        Table.OnDeActivePiecesEffect_Handler();
        Table.diceRoll.dice3D.ChangeRollReadyEffectStatus(false);
        AudioManager.Instance?.PlayOneShot(hasWon ? Sounds.Win : Sounds.Lose);
        InGameProfileManager.Instance.StopTimers();
    }

    protected override void Receive(int payload) => Table.AfterWalks(() => OnGameOver(payload));
}
