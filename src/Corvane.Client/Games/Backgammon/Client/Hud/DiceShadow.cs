namespace Corvane.Games.Backgammon.Client;

/// <summary>Keeps its object flat on the felt beneath a die, on the side away from the light.</summary>
public sealed class DiceShadow : Component
{
    private const float Height = -0.35f;

    public required SceneObject lightSourceTransform;
    public required SceneObject dicePosition;
    public float shadowDistance = 0.5f;

    protected override void OnLateFrame()
    {
        var towardsLight = (lightSourceTransform.Position - dicePosition.Position).Normalized();
        Object.Position = (dicePosition.Position - (towardsLight * shadowDistance)) with { Y = Height };
        Object.Euler = new Vector3(-90, dicePosition.Euler.Y, 0);
    }
}
