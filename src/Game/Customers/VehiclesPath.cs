namespace Refinery.RefineryFactory;

/// <summary>The roads on which buyers arrive.</summary>
public sealed class VehiclesPath
{
    /// <summary>From the road to each parking slot.</summary>
    public required WaypointPath[] parkingCarPath;

    /// <summary>The whole way past the cafe; the guest gets out at <see cref="Car.DropOffWaypoint"/>.</summary>
    public required WaypointPath cafeCarsPath;

    /// <summary>From the road to the tail of the trucks' queue.</summary>
    public required WaypointPath loadingTruckPath;
}
