/*
 * Sends the roll request and plays the server's answer on the dice, the pips and the roll button.
 * A tap only sends which dice are held; the values, the count of rolls left and the new previews
 * come with OnRollDice. The turn change and the full state use the smaller methods here to reset
 * or restore the same parts.
 */
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>The five dice, the roll button and its pips.</summary>
public sealed class DiceRoll : Component
{
    private const string AppearTween = "DiceAppear";
    private const float AppearSeconds = 0.125f;

    public required DiceScript[] diceScripts;
    public required SceneObject[] remainingDiceObjects;
    public required Button diceRollButton;

    public void Roll()
    {
        Log.Info("roll");
        // The server gets positions, not values: with the first and fourth dice held, this is [0,
        // 3].
        int[] held = [.. Enumerable.Range(0, diceScripts.Length).Where(index => diceScripts[index].dice.locked)];
        GameManager.Instance.link.CorvaneSend(Message.RollDice, held);
    }

    public void OnRollDice(Dice[] dices)
    {
        var table = GameManager.Instance;
        var isMyTurn = Functions.IsCurrentPlayerTurn();
        // Read before SetRemainingDiceRoll lowers it. With 2 left the count becomes 1 and the
        // button stays; with 1 left it becomes 0 and the button goes.
        var rollsBefore = table.player.game.remainingDiceRoll;

        // Completed, or a die that is held in mid-spin would stay crooked.
        Tweens.Kill(Dice3D.RollTween, complete: true);
        AudioManager.Instance?.PlayOneShot("RollDice");
        // The mirror takes the new dice before ShowPreviews runs, so that the previews are not
        // made from the roll before.
        Functions.SetDices(dices);
        SetDiceValues(dices);
        SetRemainingDiceRoll(rollsBefore - 1);
        if (rollsBefore <= 1)
        {
            diceRollButton.Object.SetActive(false);
        }

        // This tests the count from before the roll, so the dice can still be held after the last
        // one.
        ChangeDicesLockedStatus(isMyTurn && rollsBefore > 0);
        table.ChangeActionScriptsLockStatus(isMyTurn);
        table.ShowPreviews();
        ChangeDicesAppearStatus(true);
    }

    /// <summary>Spins the free dice to their values. A held die lies still, but is turned to its value too.</summary>
    public void SetDiceValues(Dice[] dices)
    {
        foreach (var (script, dice) in diceScripts.Zip(dices))
        {
            script.ChangeLockStatus(dice.locked, isShown: Functions.IsCurrentPlayerTurn());
            script.ChangeValue(dice.value, spins: !dice.locked);
        }
    }

    public void SetRemainingDiceRoll(int count)
    {
        GameManager.Instance.player.game.remainingDiceRoll = count;
        foreach (var (index, pip) in remainingDiceObjects.Index())
        {
            // A count of 2 lights the first two pips, and 0 lights none.
            pip.SetActive(index < count);
        }
    }

    /// <summary>Whether the dice can be held and released.</summary>
    public void ChangeDicesLockedStatus(bool status) => Array.ForEach(diceScripts, script => script.button.Interactable = status);

    /// <summary>Releases every die.</summary>
    public void ChangeDicesLockStatus() => Array.ForEach(diceScripts, script => script.ChangeLockStatus(false));

    public void ChangeDicesAppearStatus(bool show)
    {
        // A showing and a hiding sequence would otherwise scale the same dice against each other.
        Tweens.Kill(AppearTween);
        var sequence = Tweens.Sequence();
        sequence.Named(AppearTween);
        foreach (var script in diceScripts)
        {
            sequence.Join(script.diceObject.ScaleTo(show ? 1 : 0, AppearSeconds)).Wait(AppearSeconds / 2);
        }
    }

    public void ClearDices()
    {
        ChangeDicesLockStatus();
        Array.ForEach(diceScripts, script => script.ChangeValue(1, spins: false));
    }

    protected override void OnCreated() => diceRollButton.Clicked += Roll;
}
