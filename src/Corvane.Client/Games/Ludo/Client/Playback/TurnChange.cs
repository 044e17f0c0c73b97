/*
 * Writes the new turn into the mirror first, then clears the old turn's highlights and shows the
 * turn with its full time.
 */
namespace Corvane.Games.Ludo.Client;

/// <summary>Hands the table to the next player.</summary>
public sealed class TurnChange : Component
{
    private static GameManager Table => GameManager.Instance;

    public void OnTurnChange(int turn)
    {
        Table.player.game.turn = turn;
        Table.OnDeActivePiecesEffect_Handler();
        Table.ShowTurn(Table.player.game.maxTurnTime);
        Log.Info("<color=red>TurnChange</color>");
    }
}
