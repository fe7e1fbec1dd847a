namespace BeanToCup.Content;

/// <summary>
/// A forklift's round: through its bay, past its field's storage, nose first to its pile, and back out. The two near fields' forklifts
/// keep to the north half of the road and the far fields' to the south half, so that none drives through another that is loading.
/// </summary>
internal static class ForkliftRoutes
{
    private const float TurnRadius = 3.5f;
    private const float BayZ = -32.8f;
    private const float BayHalfWidth = 3.3f;
    private const float ForkReach = 7;
    private const float SampleStep = 0.2f;

    public static ForkliftPath For(int area)
    {
        var (pile, bay, field) = (RefineryPlan.Pile(area), Site.ForkliftParking(area).Center.X, Site.Field(area).Center.X);
        var inward = -MathF.Sign(pile.X);
        var isNear = MathF.Abs(field) < MathF.Abs(bay);
        var (north, south) = (Site.ForkliftWestboundLane, Site.ForkliftEastboundLane);
        var lane = isNear ? north : south;

        var unloading = At(pile.X, pile.Z - ForkReach);
        var backedOut = At(pile.X + (inward * TurnRadius), lane);
        var bayEntry = bay + ((isNear ? -inward : inward) * BayHalfWidth);
        var bayExit = (2 * bay) - bayEntry;
        Vector3[] laneChange = isNear ? [] : [At(field + (inward * 8), north), At(field + (inward * 16), south)];
        Vector3[] throughBay = [At(bayEntry, lane), At(bayEntry, BayZ), At(bayExit, BayZ), At(bayExit, north)];
        var round = new WaypointPath(TurnRadius, [backedOut, .. throughBay, .. laneChange, At(pile.X, lane), unloading]);
        var backing = new WaypointPath(TurnRadius, unloading, At(pile.X, lane), At(pile.X + (inward * 2 * TurnRadius), lane));

        var parked = Nearest(round, At(bay, BayZ), from: 0);
        var loading = Nearest(round, At(isNear ? field - (inward * 2) : field + (inward * 0.5f), north), from: parked);
        return new ForkliftPath
        {
            pathToParking = Cut(round, 0, parked),
            pathToStorage = Cut(round, parked, loading),
            pathToRefinery = Cut(round, loading, round.Length),
            reversePath = Cut(backing, 0, backing.Length - TurnRadius),
        };
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static float Nearest(WaypointPath path, Vector3 point, float from) =>
        Steps(from, path.Length).MinBy(distance => Vector3.Distance(path.At(distance).Position, point));

    /// <summary>The legs are cut from one rounded line, so each starts with the heading on which the last one ended.</summary>
    private static WaypointPath Cut(WaypointPath path, float from, float to) =>
        new(0, [.. Steps(from, to).Select(distance => path.At(distance).Position)]);

    private static IEnumerable<float> Steps(float from, float to)
    {
        var count = (int)MathF.Ceiling((to - from) / SampleStep);
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }
}
