namespace Employee;

/// <param name="pathToPick">From the storage to the plot.</param>
/// <param name="pathToDrop">From the plot to the storage.</param>
public sealed record EmployeePath(WaypointPath pathToPick, WaypointPath pathToDrop);
