namespace Corvane.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions put to the live colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider on the ray, among the layers whose bits are set.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = default;
        foreach (var collider in Stage.Current.Live<Collider>())
        {
            if ((layerMask & (1 << collider.Object.Layer)) != 0 && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                hit = new RaycastHit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }
}
