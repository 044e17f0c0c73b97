namespace Corvane.Games.Backgammon.Client;

/// <summary>The highlight of a point or a tray, shown while the selected piece can land there.</summary>
public sealed class PointScript : Component
{
    public required SceneObject effectObject;

    public void TurnEffectOn() => effectObject.SetActive(true);

    public void TurnEffectOff() => effectObject.SetActive(false);

    protected override void OnStarted() => GameManager.Instance.TurnOffEffects += TurnEffectOff;

    protected override void OnDisabled() => GameManager.Instance?.TurnOffEffects -= TurnEffectOff;
}
