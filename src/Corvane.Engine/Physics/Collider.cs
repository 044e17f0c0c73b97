namespace Corvane.Engine;

/// <summary>A solid that rays can hit while it is live. It moves, turns and scales with its object.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>How far along the ray it is entered; null when the ray misses it or starts inside it.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
        {
            return null;
        }

        // The direction keeps the scale of the transform, so that distances come out in units of the world.
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 ? distance : null;
    }

    protected override void OnEnabled() => Stage.Current.Service<ColliderPresses>();

    protected abstract float? Enter(Vector3 origin, Vector3 direction);
}

/// <summary>A box around its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                {
                    return null;
                }

                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }
}

/// <summary>A ball around its centre.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        var (square, along) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = (along * along) - (square * (origin.LengthSquared() - (Radius * Radius)));
        return discriminant < 0 ? null : (-along - MathF.Sqrt(discriminant)) / square;
    }
}
