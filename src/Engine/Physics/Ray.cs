namespace BeanToCup.Engine;

/// <param name="Origin">Where it starts.</param>
/// <param name="Direction">Of unit length.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>The nearest running collider of the given layers within reach.</summary>
    public RayHit? Cast(Layers layers, float reach = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Stage.Current.Colliders)
        {
            if ((collider.Layer & layers) != 0 && collider.DistanceAlong(this) is { } distance && distance <= reach)
            {
                nearest = new RayHit(collider, At(distance));
                reach = distance;
            }
        }

        return nearest;
    }
}
