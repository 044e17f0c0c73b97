/*
 * Sends the local player's wish to roll, and plays back each result that the server returns: it
 * stores the value in the mirror, rolls the die, and picks the sound and the cues. NetworkManager
 * queues OnRollDice behind the walks that are still playing.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Asks for a roll, and plays back everybody's rolls.</summary>
public sealed class DiceRoll : Component
{
    public required Dice3D dice3D;

    private static GameManager Table => GameManager.Instance;

    public void RollDice() => NetworkManager.Instance.CorvaneSend(Message.RollDice);

    public void OnRollDice(Dice dice)
    {
        Log.Info("<color=green>RollDice</color>");
        var player = Table.player;
        // WalkPath compares a piece's counter with this value, so it must be in the mirror before
        // the next walk is built.
        player.game.dice = dice.value;
        dice3D.PrivateRoll(dice.value);

        var (isSix, isAllAtHome, isMyTurn) = (dice.value == Track.Six, Functions.IsAllAtHome(dice.turn), Table.IsMyTurn);
        if (SoundOf(isSix, isAllAtHome) is { } sound)
        {
            AudioManager.Instance?.PlayOneShot(sound);
        }

        if (isSix)
        {
            InGameProfileManager.Instance.SetTimer(Table.UserIn(dice.turn), player.game.maxTurnTime, player.game.maxTurnTime);
        }

        // Lit just after a failed try from home on the local player's turn; any other roll puts it
        // out.
        dice3D.ChangeRollReadyEffectStatus(isAllAtHome && !isSix && isMyTurn);
        Table.OnDeActivePiecesEffect_Handler();
        if (isMyTurn && Table.IsOnTurn(dice.turn))
        {
            Functions.ShowMovablePieces(dice.turn);
        }

        Log.Info("<color=red>RollDice</color>");
    }


    private static string? SoundOf(bool isSix, bool isAllAtHome) => (isSix, isAllAtHome) switch
    {
        (true, true) => null,
        (false, true) => "RollDiceBlocked",
        (true, false) => "RollDice6",
        _ => "RollDice",
    };
}
