namespace BeanToCup.Content;

/// <summary>Starts a rising amount beside those that have only just left the same spot, which it would otherwise write over.</summary>
/// <param name="label">Stands on this object.</param>
/// <param name="crowd">All the amounts, this one included.</param>
internal sealed class Sidestepper(Text label, List<Sidestepper> crowd) : Component
{
    /// <summary>In world units: an amount that has risen this far is out of the way.</summary>
    private const float Clearance = 2.6f;

    private static readonly float[] Places = [0, 250, -250];

    private float place;

    protected override void OnEnable()
    {
        place = Stage.IsWatched ? FreePlace() : 0;
        label.At(place, 0);
    }

    private float FreePlace()
    {
        foreach (var candidate in Places)
        {
            if (!IsTaken(candidate))
                return candidate;
        }

        return 0;
    }

    private bool IsTaken(float candidate)
    {
        foreach (var other in crowd)
        {
            if (other != this && other.IsRunning && other.place == candidate
                && Vector3.Distance(other.Owner.Position, Owner.Position) < Clearance)
                return true;
        }

        return false;
    }
}
