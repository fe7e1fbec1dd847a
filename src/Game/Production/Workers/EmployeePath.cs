namespace Employee;

/// <param name="PathToPick">From the storage to the plot.</param>
/// <param name="PathToDrop">From the plot to the storage.</param>
public sealed record EmployeePath(WaypointPath PathToPick, WaypointPath PathToDrop);
