/*
 * Asks the server for a roll and shows the dice it sends back; no value is drawn here. The
 * player's own roll replaces the whole stored match, then lights the movable pieces or announces
 * that there are none, while a roll that arrives as an event replaces only the dice. Both go
 * through Throw, which starts the animation and greys out spent dice.
 */
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>The roll button and the two dice, which grey out as they are played.</summary>
public sealed class DiceRoll : Component
{
    private const float NoMoveSeconds = 0.5f;

    public required Button button;
    public required Dice3D[] dice3D;

    private static GameManager Table => GameManager.Instance;

    public void ButtonSetActive(bool isShown) => button.Object.SetActive(isShown);

    public void RollDice() => NetworkManager.Instance.CorvaneSend(Message.ROLL_DICE);

    /// <summary>The player's own roll.</summary>
    public void GetRollDice(Match match)
    {
        Log.Info(Message.ROLL_DICE);
        ButtonSetActive(false);
        Table.playerObject.SetMatch(match);
        Throw(match.game.turnDice);
        Functions.ShowMovablePieces();
        // HasDice reads the match stored above. A roll that leaves no moves has nothing to play,
        // so the player only has to confirm the turn.
        if (!Table.playerObject.HasDice())
        {
            Table.AddFunctionToRunAfterAnimations(ShowNoMove);
        }
    }

    public void GetEventRollDice(Match match)
    {
        Log.Info(Message.EVENT_DICE_ROLL);
        Table.playerObject.SetDice(match.game.turnDice);
        Throw(match.game.turnDice);
    }

    public void PlayDice(int[] values)
    {
        // Both dice are thrown or neither is, so a wrong count leaves the dice as they were.
        if (values.Length != dice3D.Length)
        {
            Log.Error("dice values count must be 2");
            return;
        }

        dice3D[0].RollDice(values[0]);
        dice3D[1].RollDice(values[1]);
    }

    /// <summary>How many of the moves left each die stands for. Of a double, the second die is used up first.</summary>
    public int[] GetPlayableDices(int[] diceValues, int[] movesLeft)
    {
        // With 3-3 and four moves left the counts are 3 and 2, with three left 3 and 1, and with
        // two left 2 and 0. The first die claims up to two moves and the second counts what
        // follows them. With 5-2 and only the 2 left, both dice search the whole list and get 0
        // and 1.
        var counts = new int[dice3D.Length];
        var start = 0;
        foreach (var (index, (die, value)) in dice3D.Zip(diceValues).Index())
        {
            die.value = value;
            counts[index] = Math.Min(3, movesLeft.Skip(start).Count(move => move == value));
            start = diceValues is [var first, var second] && first == second ? Math.Min(2, counts[index]) : 0;
            Log.Info($"{counts[index]}");
        }

        return counts;
    }

    public void ShowPlayableDice(int[] diceValues, int[] movesLeft)
    {
        foreach (var (die, count) in dice3D.Zip(GetPlayableDices(diceValues, movesLeft)))
        {
            // Dice grey out only on the player's own turn; at other times they stay fully lit
            // whatever is left.
            var isSpent = count < 1 && Table.IsMyTurn;
            die.GetDiceMaterial().SetFloat(Material.Highlight, isSpent ? 0 : 1).SetFloat(Material.Transparency, isSpent ? 0.5f : 1);
            die.shadow.Color = Color.Black.WithAlpha(isSpent ? 0.25f : 0.5f);
        }
    }

    protected override void OnStarted()
    {
        // A tap during a move list waits at the animation gate, so the roll is asked for once the
        // pieces have landed.
        button.Clicked += () => Table.AddFunctionToRunAfterAnimations(RollDice);
    }

    private static void ShowNoMove()
    {
        Table.hud.confirmTurn.ButtonSetActive(true);
        InGameUI.Instance.ShowAnnouncement(
            BothLanguages.Announcement("No Move", BackgammonTemplate.Strings, NoMoveSeconds));
    }

    private void Throw(Dice dice)
    {
        PlayDice(dice.values);
        ShowPlayableDice(dice.values, dice.movesLeft);
        AudioManager.Instance?.PlayOneShotGroupRandom("Dice Roll");
    }
}
