/*
 * Turns a die's model to a value, at once or with a spin that ends on it, and runs the effect of a
 * locked die.
 */
namespace Corvane.Games.Yatzy.Client;

/// <summary>The model of one die.</summary>
public sealed class Dice3D : Component
{
    public const string RollTween = "roll";

    public required float rollDuration;
    public required SceneObject diceTransform;
    public required ParticleEffect lockEffect;

    /// <summary>Turns a value upwards; false, with no change, for anything but 1 to 6.</summary>
    public bool Show(int value)
    {
        if (value is < 1 or > 6)
        {
            return false;
        }

        // A spin still running would overwrite the rotation set next.
        diceTransform.KillTweens();
        diceTransform.Euler = DieModel.RotationFor(value);
        return true;
    }

    public void Roll(int value)
    {
        if (Show(value))
        {
            // The model already rests on its value; the punch swings it away and back, so the spin
            // ends on the right face.
            diceTransform.PunchRotation(new Vector3(Swing(), Swing(), Swing()), rollDuration).Eased(Ease.OutQuart).Named(RollTween);
        }

        static float Swing() => Chance.Range(50f, 250f);
    }

    public void Lock(bool isLocked)
    {
        if (isLocked)
        {
            lockEffect.Play();
        }
        else
        {
            lockEffect.Stop();
        }
    }
}
