/*
 * Once a frame, after the frame's other work, it lists the tagged colliders whose centres lie in
 * the box and compares that list with the previous frame's. Running components hear only of
 * newcomers, so a collider that leaves and returns is announced again.
 */
namespace BeanToCup.Engine;

/// <summary>A box along the world's axes that tells its object's components when a tagged collider comes in.</summary>
public sealed class TriggerVolume(Vector3 size) : Component
{
    private List<Collider> inside = [];
    private List<Collider> wereInside = [];

    public bool IsOccupied => inside.Count > 0;

    protected override void OnAfterFrame()
    {
        (inside, wereInside) = (wereInside, inside);
        inside.Clear();
        var box = Bounds.Around(Owner.Position, size);
        foreach (var collider in Stage.Colliders)
        {
            if (collider.Tag is not null && box.Contains(collider.WorldCenter))
                inside.Add(collider);
        }

        foreach (var collider in inside)
        {
            if (wereInside.Contains(collider))
                continue;

            foreach (var component in Owner.Components)
            {
                if (component.IsRunning)
                    component.HearTrigger(collider);
            }
        }
    }
}
