namespace BeanToCup.Content;

/// <summary>The ground that a vehicle stands on and is about to cover, as a row of discs from its tail onwards.</summary>
internal sealed class RoadClaim(float length, float width)
{
    public const float Step = 2;
    public const int StepsAhead = 8;

    private const int BodyDiscs = 3;
    private const float Margin = 0.35f;

    /// <summary>No two vehicles that are further apart than this can want the same ground.</summary>
    private const float Range = 46;

    private readonly Vector3[] discs = new Vector3[BodyDiscs + StepsAhead];
    private readonly float radius = (width / 2) + Margin;

    /// <summary>From the middle of the vehicle to that of its foremost disc.</summary>
    private readonly float nose = ((length - width) / 2) + Margin;

    /// <summary>The discs that it can get to: none beyond where it is being held up.</summary>
    private int held;
    private Vector3 direction;

    /// <summary>Whether all of it lies in one straight line.</summary>
    public bool IsStraight { get; private set; }

    private Vector3 Middle => discs[1];

    public void Lay(WaypointPath path, float distance, int stepsHeld)
    {
        const float straightOn = 0.9f;
        (var middle, direction) = path.At(distance);
        (discs[0], discs[1], discs[2]) = (middle - (direction * nose), middle, middle + (direction * nose));
        (held, IsStraight) = (BodyDiscs + stepsHeld, true);
        for (var step = 1; step <= StepsAhead; step++)
        {
            var (place, heading) = path.At(distance + (step * Step));
            discs[BodyDiscs + step - 1] = place + (heading * nose);
            IsStraight &= Vector3.Dot(heading, direction) > straightOn;
        }
    }

    public bool IsNear(RoadClaim other) => Vector3.DistanceSquared(Middle, other.Middle) < Range * Range;

    public bool IsBehind(RoadClaim other) => Vector3.Dot(other.Middle - Middle, direction + other.direction) > 0;

    /// <summary>How far this one is from ground that the other wants, if it is heading for any.</summary>
    public int? StepsTo(RoadClaim other) => StepsTo(other.discs, radius + other.radius);

    public bool IsBarredBy(RoadClaim other) => StepsTo(other.discs.AsSpan(0, other.held), radius + other.radius) is not null;

    private int? StepsTo(ReadOnlySpan<Vector3> others, float reach)
    {
        for (var i = 0; i < discs.Length; i++)
        {
            foreach (var disc in others)
            {
                if (Vector3.DistanceSquared(discs[i], disc) < reach * reach)
                    return Math.Max(0, i + 1 - BodyDiscs);
            }
        }

        return null;
    }
}
