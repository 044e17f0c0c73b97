using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>Says who won, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    public required SceneObject gameOverPanel;
    public required LocalizedText winnerText;
    public required Verdict verdict;

    public void OnGameOver(int winner)
    {
        var hasWon = winner == Functions.GetCurrentPlayerId();
        gameOverPanel.SetActive(true);
        winnerText.Key = hasWon ? "YOU WIN" : "YOU LOSE";
        verdict.Announce(hasWon);
    }

    protected override void OnEnabled() => CorvaneNetwork.ReceiveGameData<int>(NetworkManager.Channel, "gameOver", OnGameOver);
}
