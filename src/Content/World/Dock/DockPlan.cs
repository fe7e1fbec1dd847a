namespace BeanToCup.Content;

/// <summary>
/// The trucks' round, which never crosses itself: in at the gate, east along the queue, about the warehouse, west along the
/// aisle and back into a bay; then on west, out of the same gate and home to the east.
/// </summary>
public static class DockPlan
{
    public const float PlatformEdge = 11;
    public const float Aisle = 31;
    public const float QueueLane = 50.5f;
    public const float InboundLane = 35;
    public const float OutboundLane = 28;
    public const float ReturnLane = 70;

    /// <summary>From the middle of one waiting truck to that of the next.</summary>
    public const float QueuePitch = Trucks.Length + 1.3f;

    private const float CornerRadius = 6;
    private const float BackingRun = 7;

    /// <summary>Front first. Of the four trucks, one is always at a bay.</summary>
    public static readonly Vector3[] Queue =
        [.. new[] { 2, 1, 0 }.Select(place => new Vector3(InboundLane + CornerRadius + 0.2f + (place * QueuePitch), 0, QueueLane))];

    public static readonly WaypointPath Approach = new(
        CornerRadius,
        new(Site.FarEnd, 0, Site.WestboundLane),
        new(InboundLane, 0, Site.WestboundLane),
        new(InboundLane, 0, QueueLane),
        Queue[^1]);

    private static readonly Vector3[] Round = [Queue[0], new(ReturnLane, 0, QueueLane), new(ReturnLane, 0, Aisle)];

    /// <summary>By bay, how far it is from the front of the queue to where the bay meets the aisle.</summary>
    public static readonly float[] Mouths =
    [
        .. Enumerable.Range(0, Site.AreaCount)
            .Select(bay => new WaypointPath(CornerRadius, [.. Round, Berth(bay) with { Z = Aisle }]).Length),
    ];

    /// <summary>The middle of a truck that stands at a bay.</summary>
    public static Vector3 Berth(int bay) => BeltPlan.BayEnd(bay) with { Z = PlatformEdge + 0.4f + (Trucks.Length / 2) };

    public static int BayNearest(Vector3 point) =>
        Math.Clamp((int)MathF.Round((point.X - Berth(0).X) / BeltPlan.LanePitch), 0, Site.AreaCount - 1);

    /// <summary>The bay that a truck will back into from the end of this way.</summary>
    public static int BayBehind(WaypointPath way) => (int)MathF.Ceiling((way.Waypoints[^1].X - Berth(0).X) / BeltPlan.LanePitch);

    /// <summary>A truck drives past its bay and backs round the corner. At the first, by the fence, it swings south.</summary>
    public static LoadingArea2 Ways(int bay)
    {
        var (berth, mouth) = (Berth(bay), Berth(bay) with { Z = Aisle });
        Vector3[] away = [new(OutboundLane, 0, Site.EastboundLane), new(Site.FarEnd, 0, Site.EastboundLane)];
        if (bay == 0)
        {
            var swung = mouth with { Z = Aisle + BackingRun };
            Vector3[] sidestep = [berth, mouth with { Z = Aisle - 5 }, new(OutboundLane, 0, Aisle + 8)];
            return Ways([.. Round, mouth, swung], [swung, berth], [.. sidestep, .. away]);
        }

        var past = mouth with { X = mouth.X - BackingRun };
        return Ways([.. Round, past], [past, mouth, berth], [berth, mouth, new(OutboundLane, 0, Aisle), .. away]);
    }

    private static LoadingArea2 Ways(Vector3[] forward, Vector3[] backward, Vector3[] away) => new()
    {
        queueToStoragePath = new(CornerRadius, forward),
        reversePath = new(CornerRadius, backward),
        goingPath = new(CornerRadius, away),
    };
}
