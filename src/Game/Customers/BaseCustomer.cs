namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>A buyer on foot or on wheels. The customer manager gives it one step a frame, which its state chooses.</summary>
public abstract class BaseCustomer : BasePool
{
    private const float ReachedDistance = 0.1f;
    private const float CarDistance = 2.5f;
    private const float TurnTime = 0.1f;

    public required float speed;

    /// <summary>The queue, front first.</summary>
    public Path? pathToStorage;

    /// <summary>The waypoint of its slot in the queue.</summary>
    protected int targetIndex;

    /// <summary>The waypoint that it is heading for, or stands on.</summary>
    protected int currentIndex;

    /// <summary>A new buyer takes no step until it has joined a queue.</summary>
    public CustomerState currentState { get; protected set; } = CustomerState.None;

    protected static CustomerManager Manager => CustomerManager.Instance;

    protected Path Queue => pathToStorage ?? throw new InvalidOperationException($"{Owner} has no queue to walk.");

    public override void Show() => SetActive(true);

    public override void Hide()
    {
        SetActive(false);
        currentState = CustomerState.None;
        Manager.Unlist(this);
        ObjectPool.Instance.AddObject(this);
    }

    public void CustomUpdate()
    {
        switch (currentState)
        {
            case CustomerState.Go:
                GoToMainStorage();
                break;
            case CustomerState.Come:
                ExitFromMainStorage();
                break;
            case CustomerState.Area1CustomerNone:
                CheckTable();
                break;
        }
    }

    /// <summary>Starts up the queue from its tail.</summary>
    public void UpdateOnStart()
    {
        currentState = CustomerState.Go;
        currentIndex = Queue.LastIndex;
    }

    /// <summary>Buyers beyond the last slot share it.</summary>
    public virtual void UpdatePositionInMainQueue(int index) => targetIndex = Math.Min(index, Queue.LastIndex);

    public virtual void PickCoffee(StorageBase outputStorage) { }

    public virtual void LoadCoffees(StorageBase outputStorage) => throw new NotImplementedException($"{Owner} takes no cups.");

    public virtual void AssignTruckNewPath(LoadingHandler loadingHandlerStorage) { }

    public bool IsReachedTarget(SceneObject target) => Owner.DistanceTo(target.Position) < ReachedDistance;

    /// <summary>Gets in and sends the car off, if it is within reach.</summary>
    public void IsReachedCarPoint(SceneObject target)
    {
        if (Owner.DistanceTo(target.Position) >= CarDistance)
            return;

        target.Require<BasePool>().AssignCarNewPath();
        Hide();
    }

    public void RotateTowardsTarget(Vector3 target) => Owner.TurnTowards(target, TurnTime);

    protected abstract void GoToMainStorage();

    protected virtual void ExitFromMainStorage() { }

    protected virtual void CheckTable() { }

    /// <summary>One straight step down a path's waypoints.</summary>
    /// <returns>Whether it now stands on waypoint <paramref name="goal"/>.</returns>
    protected bool StepAlong(Path route, int goal, float distance)
    {
        var waypoint = route.path[currentIndex];
        Owner.MoveTowards(waypoint.Position, distance);
        if (!IsReachedTarget(waypoint))
            return false;

        if (currentIndex <= goal)
            return true;

        RotateTowardsTarget(route.path[--currentIndex].Position);
        return false;
    }
}
