namespace BeanToCup.Content;

/// <summary>
/// Where the cafe's furniture stands and its people walk. Guests keep right in the middle aisle and slip into their chairs
/// from the ends of a table; the waiters have lanes of their own beside them.
/// </summary>
public static class CafePlan
{
    public const int ChairsPerTable = 4;
    public const float CounterFront = 16.4f;

    /// <summary>The queue runs east along its outer row, turns, and comes back west along its inner row.</summary>
    public const float OuterRow = 50.2f;
    public const float InnerRow = 45.4f;
    public const float QueueTurn = 16.8f;
    public const float WayIn = 1.2f;
    public const float StairDepth = 4.6f;

    private const float WayOut = -WayIn;
    private const int PlacesPerRow = 7;
    private const float PlacePitch = 2.4f;
    private const float WalkingRadius = 1.1f;
    private const float CrossAisle = 4.3f;
    private const float WaiterAisle = 5.6f;
    private const float ServingDistance = 3;
    private const float WaiterLane = 2.9f;
    private const float LayByRun = 17;
    private const float TurningPoint = -12;

    private static readonly Vector3 RoundTable = new(4.9f, 0, 3.9f);

    /// <summary>Cars turn in the lay-by and go back east: the road to the west is as full as it can be with the take-away's.</summary>
    public static readonly WaypointPath Road = new(
        cornerRadius: 8,
        new(Site.FarEnd, 0, Site.WestboundLane),
        new(LayByRun, 0, Site.WestboundLane),
        new(-0.5f, 0, Site.CafeLayBy.North + 1.9f),
        new(TurningPoint, 0, Site.CafeLayBy.North + 2.6f),
        new(TurningPoint, 0, Site.EastboundLane),
        new(Site.FarEnd, 0, Site.EastboundLane));

    public static readonly Vector3 DropOff = Road.At(Road.DistanceTo(Car.DropOffWaypoint)).Position;

    /// <summary>Has a place for every guest who can be left without a chair.</summary>
    public static readonly WaypointPath Queue = new(
        WalkingRadius,
        [
            DropOff,
            new(0, 0, Site.CafeLayBy.North - 1.4f),
            .. Row(OuterRow),
            new(QueueTurn + 0.6f, 0, (OuterRow + InnerRow) / 2),
            .. Row(InnerRow).Reverse(),
            new(WayIn, 0, Site.Cafe.South + 1.4f),
        ]);

    public static Vector3 Table(int table) => new(table % 2 == 0 ? -9.5f : 9.5f, 0, table < 2 ? 24.5f : 36);

    /// <summary>From the middle of its table. The first two are on the east side.</summary>
    public static Vector3 Seat(int chair) => new(chair < 2 ? 2.35f : -2.35f, 0, chair % 2 == 0 ? -1.2f : 1.2f);

    public static WaypointPath ToChair(int table, int chair) =>
        new(WalkingRadius, [Queue.Waypoints[^1], .. FromAisle(WayIn, table, chair)]);

    public static WaypointPath FromChair(int table, int chair)
    {
        var z = Site.Underpass.Center.Z;
        return new(
            WalkingRadius,
            [
                .. Enumerable.Reverse(FromAisle(WayOut, table, chair)),
                new(WayOut, 0, Site.Cafe.South + 2),
                new(Site.Underpass.East + 3, 0, z),
                new(Site.Underpass.East, 0, z),
                new(Site.Underpass.West + 1, -StairDepth, z),
                new(Site.Underpass.West - 2, -StairDepth, z),
            ]);
    }

    /// <summary>
    /// From the counter to the table's north end, which is <see cref="DineCafeWorker.DeliveryWaypoint"/>, and back. The waiters of
    /// the two near tables go back the long way, round their guests, so that every table is served equally fast.
    /// </summary>
    public static WaypointPath Round(int table)
    {
        var (middle, isNear) = (Table(table), table < 2);
        var side = MathF.Sign(middle.X);
        var station = new Vector3(isNear ? middle.X - (side * RoundTable.X) : side * WaiterLane, 0, CounterFront + 1);
        var corner = station with { Z = middle.Z - WaiterAisle };
        Vector3[] way = [station, (station + corner) / 2, corner, corner with { X = middle.X }];
        Vector3 Beside(int outwards, int southwards) => middle + (RoundTable * new Vector3(side * outwards, 0, southwards));

        Vector3[] back = isNear ? [Beside(1, -1), Beside(1, 1), Beside(-1, 1), station] : [.. Enumerable.Reverse(way)];
        return new(WalkingRadius, [.. way, middle - new Vector3(0, 0, ServingDistance), .. back]);
    }

    private static IEnumerable<Vector3> Row(float z) =>
        Enumerable.Range(1, PlacesPerRow).Select(place => new Vector3(QueueTurn - ((PlacesPerRow - place) * PlacePitch) - 0.4f, 0, z));

    private static Vector3[] FromAisle(float aisleX, int table, int chair)
    {
        var seat = Table(table) + Seat(chair);
        var z = Table(table).Z + (MathF.Sign(Seat(chair).Z) * CrossAisle);
        return [new(aisleX, 0, z), seat with { Z = z }, seat];
    }
}
