/*
 * Keeps one die's value and hold, and passes them on to its background and its model. A tap flips
 * the hold on this side alone; the server learns of it with the next roll, when DiceRoll collects
 * the locked dice.
 */
namespace Corvane.Games.Yatzy.Client;

/// <summary>The button that holds and releases one die.</summary>
public sealed class DiceScript : Component
{
    public Dice dice = new();
    public required Button button;
    public required Image backgroundImage;

    /// <summary>Scaled to show and hide the die.</summary>
    public required SceneObject diceObject;
    public required Dice3D Dice3D;

    public void ChangeLockStatus()
    {
        ChangeLockStatus(!dice.locked);
        AudioManager.Instance?.PlayOneShot("ActionClick");
    }

    /// <summary>The opponent's holds are not shown.</summary>
    public void ChangeLockStatus(bool status, bool isShown = true)
    {
        // The hold is kept even when it is not shown, so only the picture differs for the
        // opponent's dice.
        dice.locked = status;
        backgroundImage.Sprite =
            status && isShown ? GameManager.Instance.diceLockedBackground : GameManager.Instance.diceUnlockedBackground;
    }

    public void ChangeValue(int value, bool spins)
    {
        dice.value = value;
        if (spins)
        {
            Dice3D.Roll(value);
        }
        else
        {
            Dice3D.Show(value);
        }
    }

    protected override void OnCreated() => button.Clicked += ChangeLockStatus;
}
