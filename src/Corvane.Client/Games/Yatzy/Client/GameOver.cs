using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>Says who won, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    public required SceneObject gameOverPanel;
    public required LocalizedText winnerText;

    /// <summary>Shown to the winner only.</summary>
    public required SceneObject trophy;

    /// <summary>Shown to the loser only.</summary>
    public required SceneObject consolation;

    public void OnGameOver(int winner)
    {
        var hasWon = winner == Functions.GetCurrentPlayerId();
        gameOverPanel.SetActive(true);
        winnerText.Key = hasWon ? "YOU WIN" : "YOU LOSE";
        trophy.SetActive(hasWon);
        consolation.SetActive(!hasWon);
        AudioManager.Instance?.PlayOneShot(hasWon ? Sounds.Win : Sounds.Lose);
        InGameProfileManager.Instance.StopTimers();
    }

    protected override void OnEnabled() => CorvaneNetwork.ReceiveGameData<int>(NetworkManager.Channel, "gameOver", OnGameOver);
}
