/*
 * Lets one forklift at a time hold the crossing and pauses the others that reach it. After each
 * frame the holder is released once it has left, and then the forklifts are checked in array
 * order, which also settles a tie.
 */
namespace BeanToCup.Content;

/// <summary>Where a near field's forklift crosses a far field's lane to reach its bay. Whoever comes second waits.</summary>
internal sealed class ForkliftCrossing(Vector3 bay, params PathFollower[] forklifts) : Component
{
    private const float Length = 17;
    private const float Width = 6.6f;
    private const float Nose = 4;
    private const float Tail = 3;

    private readonly Lot crossing = Lot.Around(bay with { Z = Site.ForkliftEastboundLane }, Length, Width);
    private PathFollower? holder;

    protected override void OnAfterFrame()
    {
        // Released before the loop, so a waiting forklift can go on in the same frame.
        if (holder is not null && !IsOnCrossing(holder.Owner))
            holder = null;

        foreach (var forklift in forklifts)
        {
            if (forklift == holder || !IsOnCrossing(forklift.Owner))
                continue;

            holder ??= forklift;
            if (holder == forklift)
                forklift.Resume();
            else
                forklift.Pause();
        }
    }

    private bool IsOnCrossing(SceneObject forklift)
    {
        // Tests the centre, the nose and the tail. They lie at most 4 apart, less than the
        // crossing's 6.6, so a forklift driving straight across can't straddle it unnoticed.
        var (place, forward) = (forklift.Position, forklift.Forward);
        return crossing.Contains(place) || crossing.Contains(place + (forward * Nose)) || crossing.Contains(place - (forward * Tail));
    }
}
