namespace Refinery.RefineryFactory;

/// <summary>The ways into and out of one loading bay.</summary>
public sealed class LoadingArea2
{
    /// <summary>From the front of the queue to where the truck starts to back.</summary>
    public required WaypointPath queueToStoragePath;
    public required WaypointPath reversePath;
    public required WaypointPath goingPath;
}
