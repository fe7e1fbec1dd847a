namespace BeanToCup.Engine;

/// <summary>
/// Carries its object along a path in game time, also while the object is inactive. It raises every waypoint it passes,
/// in order and however long the step, and then the end.
/// </summary>
public sealed class PathFollower : Component
{
    private WaypointPath? route;
    private Action? arrival;
    private int nextWaypoint;
    private int moveNumber;
    private long advancedFrame = -1;
    private float yaw;

    /// <summary>What the next start follows.</summary>
    public WaypointPath? Path { get; set; }

    /// <summary>Units a second. A move under way takes up a change at once.</summary>
    public float Speed { get; set; } = 1;

    public Heading Heading { get; set; }

    /// <summary>Degrees a second. Infinity, for wheels, keeps the object exactly along the path.</summary>
    public float TurnSpeed { get; init; } = 720;

    /// <summary>Pitches the object on slopes.</summary>
    public bool Tilts { get; init; }

    public Signal<int> WaypointReached { get; } = new();

    public Signal Ended { get; } = new();

    /// <summary>Started and not yet at the end, paused or not.</summary>
    public bool IsUnderWay => route is not null;

    public bool IsPaused { get; private set; }

    public float Distance { get; private set; }

    /// <summary>Starts along a path. <paramref name="then"/> runs at the end of this move only, after <see cref="Ended"/>.</summary>
    public void Start(WaypointPath path, Action? then = null)
    {
        Path = path;
        Start();
        arrival = then;
    }

    /// <summary>Puts the object at the start of <see cref="Path"/> and sets off. A move under way is dropped silently.</summary>
    public void Start()
    {
        Stop();
        route = Path ?? throw new InvalidOperationException($"{Owner} has no path to follow.");
        Distance = 0;
        nextWaypoint = 0;
        yaw = Owner.Yaw;
        Place(route, 0);
        Stage.Followers.Seat(this, true);
    }

    /// <summary>Starts along a path, for a routine to await.</summary>
    public Trip Travel(WaypointPath path, Heading heading = Heading.Forward)
    {
        Heading = heading;
        Start(path);
        return new Trip(this);
    }

    /// <summary>Drops the move where it stands, without raising the end.</summary>
    public void Stop()
    {
        route = null;
        arrival = null;
        IsPaused = false;
        moveNumber++;
        Stage.Followers.Seat(this, false);
    }

    public void Pause() => IsPaused = IsUnderWay;

    public void Resume()
    {
        // The object may have been turned while it stood.
        if (IsPaused)
            yaw = Owner.Yaw;
        IsPaused = false;
    }

    internal void OnArrival(Action then) => arrival = then;

    internal void Advance()
    {
        if (Owner.IsDestroyed)
            Stop();

        // A move started by a handler in this frame waits for the next, so it never ends at once.
        if (route is not { } path || IsPaused || advancedFrame == Stage.Time.Frame)
            return;

        advancedFrame = Stage.Time.Frame;
        var move = moveNumber;
        var goal = Distance + (Speed * DeltaTime);
        while (nextWaypoint < path.Count && path.DistanceTo(nextWaypoint) <= goal)
        {
            Distance = path.DistanceTo(nextWaypoint);
            Place(path, 0);
            WaypointReached.Raise(nextWaypoint++);
            if (move != moveNumber || IsPaused)
                return;
        }

        Distance = Math.Min(goal, path.Length);
        Place(path, DeltaTime);
        if (nextWaypoint < path.Count)
            return;

        var then = arrival;
        Stop();
        Ended.Raise();
        then?.Invoke();
    }

    private void Place(WaypointPath path, float turningTime)
    {
        var (position, direction) = path.At(Distance);
        Owner.Position = position;
        if (Heading == Heading.Locked || (direction.X == 0 && direction.Z == 0))
            return;

        if (Heading == Heading.Backward)
            direction = -direction;
        var turn = Angles.Between(yaw, Angles.YawOf(direction));
        yaw += float.IsInfinity(TurnSpeed) ? turn : Math.Clamp(turn, -TurnSpeed * turningTime, TurnSpeed * turningTime);
        Owner.Rotation = Tilts ? Angles.FromEuler(new Vector3(Angles.PitchOf(direction), yaw, 0)) : Angles.FromYaw(yaw);
    }
}
