namespace BeanToCup.Content;

/// <summary>The plan of the ground. Each zone paves and furnishes its own lots; the landscape fills the rest.</summary>
public static class Site
{
    public const int AreaCount = 4;

    /// <summary>Floors are at 0, where feet and wheels are. The grass lies a little lower, so that a slab shows its edge.</summary>
    public const float GrassLevel = -0.15f;
    public const float RoadLevel = -0.04f;
    public const float MarkingLevel = 0.02f;

    /// <summary>Vehicles appear and vanish this far east or west, where no view reaches.</summary>
    public const float FarEnd = 180;

    // The z of each lane. Traffic keeps right, so the westbound lane is the one beside the site.
    public const float WestboundLane = 62;
    public const float EastboundLane = 68;
    public const float ForkliftWestboundLane = -45.5f;
    public const float ForkliftEastboundLane = -40.5f;
    public const float SeedInboundLane = -22.5f;
    public const float SeedOutboundLane = -17.5f;

    public const float CameraPitch = 47;
    public const float CameraYaw = 25;
    public const float MinZoom = 16;
    public const float MaxZoom = 40;

    public static readonly Lot Ground = new(-200, -180, 200, 180);

    /// <summary>Where the point that the camera looks at may go.</summary>
    public static readonly Lot CameraBounds = new(-64, -72, 64, 50);
    public static readonly Vector3 CameraStart = new(-22, 0, -59);

    public static readonly Lot ForkliftRoad = new(-82, -48, 82, -38);

    /// <summary>From the intake piles in the north, past the hall, to the end of the cafe's belt.</summary>
    public static readonly Lot Refinery = new(-24, -38, 24, 12);
    public static readonly Lot SuperMachinePad = new(-42, -27, -26, -13);

    /// <summary>The seed truck stops and turns here, beside the intake.</summary>
    public static readonly Lot SeedYard = new(24, -28, 44, -12);
    public static readonly Lot SeedRoad = new(44, -25, Ground.East, -15);

    public static readonly Lot TakeAway = new(-72, -11, -24, 29);
    public static readonly Lot CarPark = new(-72, 29, -22, 56);
    public static readonly Lot CarParkEntrance = new(-36, 56, -24, 59);
    public static readonly Lot CarParkExit = new(-72, 56, -62, 59);

    public static readonly Lot Cafe = new(-20, 12, 20, 42);

    /// <summary>Room for the cafe's queue to wind from the lay-by to the terrace.</summary>
    public static readonly Lot CafeForecourt = new(-20, 42, 20, 54);
    public static readonly Lot CafeLayBy = new(-16, 54, 16, 59);

    /// <summary>The stairs down which the cafe's guests leave, westwards.</summary>
    public static readonly Lot Underpass = new(-16, 46, -8, 50);

    public static readonly Lot Dock = new(24, -11, 74, 12);

    /// <summary>The bays in the north, and the trucks' queue in the south.</summary>
    public static readonly Lot TruckYard = new(24, 12, 74, 56);
    public static readonly Lot TruckGate = new(24, 56, 40, 59);

    public static readonly Lot PublicRoad = new(Ground.West, 59, Ground.East, 71);

    /// <summary>The visitor walks from here along a clear strip of the refinery's forecourt, west of the cafe's belt.</summary>
    public static readonly Vector3 VisitorStart = new(-20, 0, 8);
    public static readonly Vector3 VisitorEnd = new(-8, 0, 8);

    /// <summary>The belts to the counters and the bays run along this z; the cafe's runs south along x = 0.</summary>
    public static readonly Vector3 BeltJunction = new(0, 0, -6);

    private static readonly float[] FieldCenters = [-20, -60, 20, 60];
    private static readonly float[] ParkingCenters = [-31, -60, 31, 60];

    /// <summary>
    /// No grass is laid here: the pool, the ramp and the stairs sink, and elsewhere it would only be drawn to be hidden. Their zones
    /// cover these lots at all times.
    /// </summary>
    public static IReadOnlyList<Lot> Holes { get; } =
    [
        .. Enumerable.Range(0, AreaCount).Select(Field)
            .Concat([CarPark, TakeAway, Refinery, Cafe, CafeForecourt, Dock, TruckYard, ForkliftRoad, PublicRoad])
            .Select(lot => lot.Grown(-1)),
        Underpass,
    ];

    /// <summary>All the ground that the business takes up.</summary>
    public static IReadOnlyList<Lot> Lots { get; } =
    [
        .. Enumerable.Range(0, AreaCount).SelectMany(area => new[] { Field(area), ForkliftParking(area) }),
        ForkliftRoad, Refinery, SuperMachinePad, SeedYard, SeedRoad, TakeAway, CarPark, Cafe, CafeForecourt, Dock, TruckYard, PublicRoad,
    ];

    /// <summary>The first field, the ice land, the aqua land or the green house. Each opens south on to the forklift road.</summary>
    public static Lot Field(int area) => new(FieldCenters[area] - 19, -86, FieldCenters[area] + 19, ForkliftRoad.North);

    /// <summary>A bay on the south side of the forklift road.</summary>
    public static Lot ForkliftParking(int area) => new(ParkingCenters[area] - 4, ForkliftRoad.South, ParkingCenters[area] + 4, -29);
}
