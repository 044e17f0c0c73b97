namespace Corvane.Games.Ludo.Client;

/// <summary>Hands the table to the next player.</summary>
public sealed class TurnChange() : EventPlayback<int>("turnChange")
{
    public void OnTurnChange(int turn)
    {
        Table.player.game.turn = turn;
        Table.OnDeActivePiecesEffect_Handler();
        Table.ShowTurn(Table.player.game.maxTurnTime);
        Log.Info("<color=red>TurnChange</color>");
    }

    protected override void Receive(int payload)
    {
        Log.Info("<color=green>TurnChange</color>");
        Log.Info($"Turn => {payload}");
        Table.AfterWalks(() => OnTurnChange(payload));
    }
}
