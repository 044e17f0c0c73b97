namespace Corvane.Games.Soccer;

/// <summary>The ball's shadow, which leans away from the centre spot. It is no child of the ball, or it would roll.</summary>
public sealed class CorvaneShadowBall : Component
{
    public required SceneObject _sourceBall;
    public required SceneObject _centerWorld;

    /// <summary>The lean, as a share of the distance from the centre.</summary>
    public float Offset = 0.04f;

    protected override void OnLateFrame()
    {
        var dir = _sourceBall.LocalPosition - _centerWorld.LocalPosition;
        Object.LocalPosition = _sourceBall.LocalPosition + new Vector3(Offset * dir.XY(), -0.003f);
    }
}

/// <summary>Leans a marble's shadow away from the centre spot.</summary>
public sealed class CorvaneSoccerShadowMarble : Component
{
    public required SceneObject _shadowRenderer;
    public required SceneObject _centerWorld;

    /// <summary>The lean, as a share of the distance from the centre.</summary>
    public float Offset = 0.04f;

    // A marble's own z axis lies along the pitch's y.
    protected override void OnLateFrame()
    {
        var dir = Object.LocalPosition - _centerWorld.LocalPosition;
        _shadowRenderer.LocalPosition = new Vector3(Offset * dir.X, 0, Offset * dir.Y);
    }
}
