namespace Vehicles;

/// <summary>The four legs of a forklift's trip. Each begins where the one before it ends.</summary>
public sealed class ForkliftPath
{
    public required WaypointPath pathToStorage;
    public required WaypointPath pathToRefinery;
    public required WaypointPath reversePath;
    public required WaypointPath pathToParking;
}
