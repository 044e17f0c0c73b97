namespace Corvane.Games.Yatzy.Client;

/// <summary>Says who won, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    public void OnGameOver(int winner) => GameManager.Instance.EndMatch(winner == Functions.GetCurrentPlayerId());
}
