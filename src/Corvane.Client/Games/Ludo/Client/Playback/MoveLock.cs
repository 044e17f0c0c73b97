namespace Corvane.Games.Ludo.Client;

/// <summary>Tells the local player, at once and briefly, that their roll moves nothing.</summary>
public sealed class MoveLock : Component
{
    private const float ShownSeconds = 1.5f;

    public required SceneObject moveLockPanel;

    private static GameManager Table => GameManager.Instance;

    public void OnMoveLock(int turn)
    {
        if (Table.IsMine(turn))
        {
            // The last failed try from home has lit the cue again, though no roll is left.
            Table.diceRoll.dice3D.ChangeRollReadyEffectStatus(false);
            moveLockPanel.SetActive(true);
            Invoke(() => moveLockPanel.SetActive(false), ShownSeconds);
        }
    }
}
