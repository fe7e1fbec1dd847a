/*
 * Finds where a ray enters an oriented box by working in the owner's local frame, and passes taps
 * on to the owner's components. Enabling seats the collider in the stage's collection and
 * disabling takes it out, and that collection is what ray casts and trigger volumes go through.
 */
namespace BeanToCup.Engine;

/// <summary>A box in its object's frame, for rays, taps and trigger volumes to find. Nothing collides with it.</summary>
public sealed class Collider(Vector3 center, Vector3 size) : Component
{
    public Bounds Box { get; } = Bounds.Around(center, size);

    public Layers Layer { get; init; } = Layers.Tappable;

    /// <summary>Only tagged colliders set off trigger volumes.</summary>
    public string? Tag { get; init; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public Vector3 WorldCenter => Owner.ToWorld(Box.Center);

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised again, so under a scaled owner the result still counts in the world ray's
        // units.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (entries, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        // The ray is inside the box once it has entered all three slabs. From z = -5 along +z, a
        // box from -1 to 1 gives entry 4 and exit 6; a start inside gives 0.
        var entry = Math.Max(0, Math.Max(entries.X, Math.Max(entries.Y, entries.Z)));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }

    internal void Tap()
    {
        foreach (var component in Owner.Components)
        {
            if (component.IsRunning)
                Guard.Run(component, static listener => listener.HearTap());
        }
    }

    protected override void OnEnable() => Stage.Colliders.Seat(this, true);

    protected override void OnDisable() => Stage.Colliders.Seat(this, false);
}
