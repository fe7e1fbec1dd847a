namespace BeanToCup.Content;

/// <summary>
/// The car park's slots and routes. The bays lie along the footpath, so that no driver has to cross the aisle. Cars come
/// from the west and leave to the west, clear of the cafe's lay-by; the aisle is one way.
/// </summary>
public static class CarParkPlan
{
    public const int Bays = CustomerManager.BasementSlot;
    public const float BayWidth = 4.55f;
    public const float BayNorth = 34.8f;
    public const float BaySouth = 42.6f;
    public const float Aisle = 48.5f;
    public const float InboundLane = -26.5f;
    public const float OutboundLane = -31.3f;
    public const float ExitLane = -67;
    public const float BasementFloor = -3.5f;

    private const float FirstBayX = -37.1f;
    private const float CornerRadius = 5;
    private const float BackingRun = 7;
    private const float KeepRight = 0.95f;

    /// <summary>Far enough in that no part of a car shows through the door.</summary>
    private const float BasementSpotZ = 24;

    /// <summary>From the door in the north up to the aisle.</summary>
    public static readonly Lot Ramp = new(-34.1f, 34, -23.7f, 45);

    /// <summary>Over the door. The basement's drivers come up through it and out at its west side.</summary>
    public static readonly Lot Gatehouse = new(-34.6f, 28, -23.2f, Ramp.North);

    public static IEnumerable<int> Slots => Enumerable.Range(0, Bays + 1);

    public static Vector3 Spot(int slot) => slot < Bays
        ? new(FirstBayX - (slot * BayWidth), 0, (BayNorth + BaySouth) / 2)
        : new(InboundLane, BasementFloor, BasementSpotZ);

    public static WaypointPath WayIn(int slot)
    {
        Vector3[] road = [new(-Site.FarEnd, 0, Site.EastboundLane), new(InboundLane, 0, Site.EastboundLane)];
        return slot < Bays
            ? new(CornerRadius, [.. road, new(InboundLane, 0, Aisle), Spot(slot) with { Z = Aisle }, Spot(slot)])
            : new(CornerRadius, [.. road, .. RampLane(InboundLane)]);
    }

    /// <summary>In the basement a car turns round unseen.</summary>
    public static WaypointPath? WayBack(int slot) =>
        slot < Bays ? new(CornerRadius, Spot(slot), Spot(slot) with { Z = Aisle }, BackedOut(slot)) : null;

    public static WaypointPath WayOut(int slot) => slot < Bays
        ? new(CornerRadius, [BackedOut(slot), new(ExitLane, 0, Aisle), .. Away(ExitLane)])
        : new(CornerRadius, [.. Enumerable.Reverse(RampLane(OutboundLane)), .. Away(OutboundLane)]);

    /// <summary>From inside a parked car towards the stalls. At the gatehouse, which many share, everyone keeps right.</summary>
    public static Vector3[] Footpath(int slot, bool isLeaving)
    {
        var car = Spot(slot);
        if (slot < Bays)
            return [car with { X = car.X - 1 }, new(car.X - (BayWidth / 2), 0, car.Z - 0.6f)];

        var aside = isLeaving ? KeepRight : -KeepRight;
        var door = Gatehouse.Center.Z + aside;
        return [car, new(car.X - 2, car.Y, door - 1), new(Gatehouse.West + 2.5f, 0, door), new(Gatehouse.West - 2.4f - aside, 0, door)];
    }

    private static Vector3 BackedOut(int slot) => new(Spot(slot).X + BackingRun, 0, Aisle);

    private static Vector3[] RampLane(float x) =>
        [new(x, 0, Ramp.South), new(x, BasementFloor, Ramp.North), new(x, BasementFloor, BasementSpotZ)];

    private static Vector3[] Away(float x) => [new(x, 0, Site.WestboundLane), new(-Site.FarEnd, 0, Site.WestboundLane)];
}
