namespace Corvane.Games.Yatzy.Client;

/// <summary>Says who won, until the server sends the player back to the menu. The panel is the table's <see cref="MatchEnd"/>.</summary>
public sealed class GameOver : Component
{
    public required SceneObject gameOverPanel;
    public required LocalizedText winnerText;

    public void OnGameOver(int winner) => GameManager.Instance.EndMatch(winner == Functions.GetCurrentPlayerId());
}
