namespace Corvane.Games.Ludo.Client;

/// <summary>The die: its tumble, the ring in the colour of the seat on turn, and the cue to roll.</summary>
public sealed class Dice3D : Component
{
    private const string RollTween = "roll";
    private const float TossHeight = 1.3f;
    private const float Beat = 0.25f;

    public float rollDuration = 0.6f;
    public required SceneObject diceHolder;
    public required SceneObject dice;
    public required ParticleEffect ringEffect;
    public required ParticleEffect rollEffect;
    public required ParticleEffect rollReadyEffect;

    /// <summary>The solid band that the ring's particles rise from.</summary>
    public required MeshRenderer ringBand;

    /// <summary>The words and the hand that go with the ready effect.</summary>
    public required SceneObject rollHint;

    private readonly Vector3[] _diceRotations = [.. Enumerable.Range(1, Track.Six).Select(DieModel.RotationFor)];
    private int _face = Track.Six;

    public void Roll(int value) => PrivateRoll(value);

    public void PrivateRoll(int value)
    {
        Tweens.Kill(RollTween);
        rollEffect.Stop();
        rollEffect.Play();
        RollInstantly(value);

        var tumble = new Vector3(Chance.Range(250f, 500f), Chance.Range(250f, 500f), Chance.Range(250f, 500f));
        diceHolder.LocalMoveTo(Axis.Y, TossHeight, rollDuration / 2).Named(RollTween);
        dice.PunchRotation(tumble, rollDuration, vibrato: 10, elasticity: 1).Eased(Ease.OutQuart).Named(RollTween)
            .OnStart(GameManager.Instance.DiceAnimationStart).Then(Land);
    }

    public void RollInstantly(int value) => (dice.LocalEuler, _face) = (_diceRotations[value - 1], value);

    /// <summary>Cuts a roll short, and lays the die down on the face that it was rolling to.</summary>
    public void Settle()
    {
        Tweens.Kill(RollTween);
        diceHolder.LocalPosition = diceHolder.LocalPosition with { Y = 0 };
        RollInstantly(_face);
    }

    public void ChangeRingEffectColor(int type)
    {
        ringEffect.Stop();
        ringBand.Material.Color = ringEffect.StartColor = CorvaneGame.GetPlayerColor(type);
        ringEffect.Play();
    }

    public void ChangeRollReadyEffectStatus(bool status)
    {
        rollHint.SetActive(status);
        if (status)
        {
            rollReadyEffect.Play();
        }
        else
        {
            rollReadyEffect.Stop();
        }
    }

    protected override void OnCreated() => RollInstantly(_face);

    private void Land() => Tweens.Sequence()
        .Append(diceHolder.LocalMoveTo(Axis.Y, 0, Beat).Eased(Ease.OutBounce))
        .Wait(Beat)
        .Named(RollTween).For(Object).Then(GameManager.Instance.DiceAnimationComplete);
}
