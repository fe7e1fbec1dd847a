namespace BeanToCup.Content;

/// <summary>Adds to a truck's <see cref="Motorist"/>: it keeps its distance in the queue and waits for the aisle.</summary>
internal sealed class Trucker(LoadingVehicleArea3 truck, YardMarshal marshal) : Component
{
    private const float Acceleration = 16;
    private const float Braking = 20;

    /// <summary>Once a leaving truck is this far out of its bay, the next can simply follow it.</summary>
    private const float ClearOfBay = 9;
    private const float NoRoom = 0.3f;

    private static readonly float QueueLength = Vector3.Distance(DockPlan.Queue[0], DockPlan.Queue[^1]);

    private Vector3 lastPosition;
    private int bay;

    /// <summary>How far past the queue's tail it is along the way in; null once it backs into its bay.</summary>
    public float? PlaceInLine { get; private set; }

    /// <summary>The earliest place in line that it has yet to drive or back over.</summary>
    public float NeedsAisleFrom => Math.Min(PlaceInLine ?? float.PositiveInfinity, QueueLength + DockPlan.Mouths[bay]);

    private PathFollower Follower => truck.pathToMove;

    protected override void OnEnable()
    {
        (PlaceInLine, lastPosition) = (null, Owner.Position);
        marshal.Join(this);
    }

    protected override void OnDisable()
    {
        truck.speed = Balance.Dock.TruckSpeed;
        marshal.Leave(this);
    }

    protected override void OnFrame()
    {
        if (Follower.Path == DockPlan.Approach)
            MoveUp();
        else
            Manoeuvre();
        lastPosition = Owner.Position;
    }

    private static float SpeedToStopIn(float distance) => MathF.Sqrt(2 * Braking * distance);

    private void MoveUp()
    {
        var place = Follower.IsUnderWay ? Follower.Distance - DockPlan.Approach.Length : Owner.Position.X - DockPlan.Queue[^1].X;
        PlaceInLine = place;
        var room = marshal.RoomInQueue(place);
        Follower.Speed = Math.Min(Follower.Speed, SpeedToStopIn(room));

        // The queue moves a truck at its own speed, without the follower.
        var speed = DeltaTime > 0 ? Owner.DistanceTo(lastPosition) / DeltaTime : 0;
        var limit = SpeedToStopIn(Math.Min(room, Math.Max(0, QueueLength - place)));
        truck.speed = Math.Min(Math.Min(speed + (Acceleration * DeltaTime), Balance.Dock.TruckSpeed), limit);
    }

    private void Manoeuvre()
    {
        PlaceInLine = null;
        if (Follower is not { IsUnderWay: true, Path: { } way })
            marshal.ReleaseAisle(this);
        else if (way.Waypoints[0] == DockPlan.Queue[0])
            Arrive(way);
        else if (Follower.Heading == Heading.Forward)
            PullOut();
    }

    private void Arrive(WaypointPath way)
    {
        var place = QueueLength + Follower.Distance;
        (PlaceInLine, bay) = (place, DockPlan.BayBehind(way));
        marshal.AskForAisle(this);
        var room = marshal.RoomInAisle(this, place);
        Follower.Speed = Math.Min(Follower.Speed, SpeedToStopIn(room));
        GoIf(room > NoRoom);
    }

    private void PullOut()
    {
        if (Follower.Distance > ClearOfBay)
            marshal.ReleaseAisle(this);
        else
            GoIf(marshal.AskForAisle(this));
    }

    /// <summary>A truck that waits must be paused, or the others would give way to it.</summary>
    private void GoIf(bool mayGo)
    {
        if (mayGo)
            Follower.Resume();
        else
            Follower.Pause();
    }
}
