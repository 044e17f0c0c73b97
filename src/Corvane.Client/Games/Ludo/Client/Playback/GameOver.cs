namespace Corvane.Games.Ludo.Client;

/// <summary>Says who won, while the winner's pieces celebrate, until the server sends the player back to the menu.</summary>
public sealed class GameOver : Component
{
    /// <summary>The table's <see cref="MatchEnd"/>, and its words.</summary>
    public required SceneObject gameOverPanel;
    public required LocalizedText gameOverStatusText;

    private static GameManager Table => GameManager.Instance;

    public void OnGameOver(int winner)
    {
        Table.EndMatch(Table.IsMine(winner));
        Table.OnPlayerWin_Handler(winner);
        Table.OnDeActivePiecesEffect_Handler();
        Table.diceRoll.dice3D.ChangeRollReadyEffectStatus(false);
    }
}
