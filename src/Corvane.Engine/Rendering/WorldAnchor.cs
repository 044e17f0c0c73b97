namespace Corvane.Engine;

/// <summary>Keeps an interface object over a point of the 3D world: a name above a head, a button on a seat.</summary>
public sealed class WorldAnchor(SceneObject target, Vector3 offset = default) : Component
{
    public SceneObject Target = target;

    /// <summary>From the target's position, in the world.</summary>
    public Vector3 Offset = offset;

    /// <summary>The main camera unless set.</summary>
    public Camera? Camera;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if ((Camera ?? Camera.Main) is { } camera)
        {
            var place = new Vector3(camera.WorldToScreen(Target.Position + Offset), 0);

            // Rounding on the way through the parents must not keep a still picture dirty.
            if (Vector3.DistanceSquared(place, Object.Position) > 0.01f)
            {
                Object.Position = place;
            }
        }
    }
}
