namespace BeanToCup.Content;

/// <summary>The ground that a vehicle stands on and is about to cover, as a row of discs from its tail onwards.</summary>
internal sealed class RoadClaim(float length, float width)
{
    public const float Step = 2;

    private const int BodyDiscs = 3;
    private const int StepsAhead = 8;
    private const float Margin = 0.15f;

    /// <summary>No two vehicles that are further apart than this can want the same ground.</summary>
    private const float Range = 46;

    private readonly Vector3[] discs = new Vector3[BodyDiscs + StepsAhead];
    private readonly float radius = (width / 2) + Margin;

    /// <summary>From the middle of the vehicle to that of its foremost disc.</summary>
    private readonly float nose = (length - width) / 2;
    private int count;
    private Vector3 direction;

    /// <summary>Whether all of it lies in one straight line.</summary>
    public bool IsStraight { get; private set; }

    private Vector3 Middle => discs[1];

    public void Lay(WaypointPath path, float distance, bool isStanding)
    {
        const float straightOn = 0.9f;
        (var middle, direction) = path.At(distance);
        (discs[0], discs[1], discs[2]) = (middle - (direction * nose), middle, middle + (direction * nose));
        (count, IsStraight) = (BodyDiscs, true);
        for (var step = 1; step <= StepsAhead && !isStanding; step++)
        {
            var (place, heading) = path.At(distance + (step * Step));
            discs[count++] = place + (heading * nose);
            IsStraight &= Vector3.Dot(heading, direction) > straightOn;
        }
    }

    /// <summary>How many steps each of the two is from ground that the other wants, if there is any.</summary>
    public (int Own, int Others)? Meets(RoadClaim other)
    {
        if (Vector3.DistanceSquared(Middle, other.Middle) > Range * Range)
            return null;

        return StepsTo(other) is { } own && other.StepsTo(this) is { } others ? (own, others) : null;
    }

    public bool IsBehind(RoadClaim other) => Vector3.Dot(other.Middle - Middle, direction + other.direction) > Margin;

    private int? StepsTo(RoadClaim other)
    {
        var reach = radius + other.radius;
        for (var i = 0; i < count; i++)
        {
            foreach (var disc in other.discs.AsSpan(0, other.count))
            {
                if (Vector3.DistanceSquared(discs[i], disc) < reach * reach)
                    return Math.Max(0, i + 1 - BodyDiscs);
            }
        }

        return null;
    }
}
