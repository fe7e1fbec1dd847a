namespace BeanToCup.Content;

/// <summary>
/// Works a vehicle's pedals. The speed that its follower has when it is shown is its speed in a yard; it is faster on the
/// open road, slower backwards, and brakes for bends, stops and other traffic.
/// </summary>
public sealed class Motorist(PathFollower follower, float length, float width) : Component
{
    private const float Acceleration = 60;
    private const float Braking = 80;
    private const float ReverseFactor = 0.8f;
    private const float Crawl = 1.5f;

    /// <summary>After standing this long it pushes on regardless, so that no knot of vehicles can stop the business.</summary>
    private const float LongestWait = 60;
    private const float PushTime = 3;

    private float yardSpeed;
    private float pushingOn;
    private int freeSteps;

    /// <summary>How far it may go before it would be in someone's way.</summary>
    private float room;

    /// <summary>A waypoint at which the rules will pause it.</summary>
    public int? StopsAt { get; init; }

    internal RoadClaim Claim { get; } = new(length, width);

    internal bool IsBacking => follower.Heading == Heading.Backward;

    internal bool IsMoving => follower.Speed > 0;

    /// <summary>Seconds since it last moved.</summary>
    internal float Waited { get; private set; }

    private float SpeedLimit => yardSpeed * (IsBacking ? ReverseFactor
        : Claim.IsStraight && Site.PublicRoad.Contains(Owner.Position) ? Balance.Customers.OpenRoadFactor
        : 1);

    /// <returns>Whether it is in the traffic at all.</returns>
    internal bool LookAhead()
    {
        if (follower is not { IsUnderWay: true, Path: { } path })
            return false;

        Claim.Lay(path, follower.Distance, follower.IsPaused ? 0 : IsBacking ? RoadClaim.StepsAhead : freeSteps);
        (freeSteps, room) = (RoadClaim.StepsAhead, float.PositiveInfinity);
        return true;
    }

    internal void GiveWay(int steps)
    {
        if (pushingOn > 0)
            return;

        freeSteps = Math.Clamp(steps - 1, 0, freeSteps);
        room = freeSteps * RoadClaim.Step;
    }

    protected override void OnEnable()
    {
        (yardSpeed, Waited, pushingOn, freeSteps, room) = (follower.Speed, 0, 0, 0, 0);
        follower.Speed = 0;
        Traffic.Instance.Join(this);
    }

    protected override void OnDisable() => Traffic.InstanceOrNull?.Leave(this);

    protected override void OnFrame()
    {
        if (follower is not { IsUnderWay: true, IsPaused: false, Path: { } path })
        {
            (follower.Speed, room) = (0, 0);
            return;
        }

        var wanted = Math.Clamp(SpeedLimit, follower.Speed - (Braking * DeltaTime), follower.Speed + (Acceleration * DeltaTime));
        follower.Speed = Math.Min(wanted, Math.Min(SpeedToStopIn(room), Crawl + SpeedToStopIn(DistanceToStop(path))));
        room = Math.Max(0, room - (follower.Speed * DeltaTime));
        Waited = IsMoving ? 0 : Waited + DeltaTime;
        pushingOn = Waited > LongestWait ? PushTime : pushingOn - DeltaTime;
    }

    private static float SpeedToStopIn(float distance) => MathF.Sqrt(2 * Braking * distance);

    private float DistanceToStop(WaypointPath path) =>
        (StopsAt is { } stop && path.DistanceTo(stop) > follower.Distance ? path.DistanceTo(stop) : path.Length) - follower.Distance;
}
