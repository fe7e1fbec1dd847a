/*
 * Runs a waiter's round as a small state machine stepped once a frame. At rest, the waiter looks
 * only at its next chair; when that chair is waiting for coffee it joins a line shared by all
 * waiters. The head of the line starts work once its storage has a cup, and takes the cup on the
 * following frame. From then on the path follower drives the round: its waypoint callback pauses
 * for delivery, and its end callback returns the waiter to rest.
 */
namespace Refinery.Cafe_Dine;

/// <summary>A waiter, who serves the chairs of one table strictly in turn, one cup to a round.</summary>
public sealed class DineCafeWorker : BaseWorker
{
    /// <summary>
    /// The waypoint callback delivers at this index alone, so a path that never reaches it brings
    /// the waiter back without serving.
    /// </summary>
    public const int DeliveryWaypoint = 4;

    private const float DeliveryTime = 0.5f;

    /// <summary>Who waits for a cup, longest first. Otherwise the first tables would take them all whenever coffee is scarce.</summary>
    private static readonly PerLaunch<List<DineCafeWorker>> AtCounter = new(() => []);

    public required CafeWorker workerType;
    public required StorageBase storage;

    /// <summary>From the waiter's place, past the table at <see cref="DeliveryWaypoint"/>, and back.</summary>
    public required WaypointPath goingPath;
    public required PathFollower pathToMove;
    public required float speed;
    public required SceneObject coffeeCup;
    public required Animator animator;

    /// <summary>The chair to be served next.</summary>
    private int chairOccupiedIndex;

    public WorkerState currentState { get; private set; } = WorkerState.None;

    public void CustomUpdate()
    {
        if (currentState == WorkerState.Pick)
            PickCoffee();
        if (currentState == WorkerState.Go)
            Go();
    }

    public void Speed() => ChangeSpeedOnTapTap(1);

    /// <summary>
    /// Works from the base speed, so a factor of 2 followed by 1 restores the old pace instead of
    /// compounding.
    /// </summary>
    public void ChangeSpeedOnTapTap(float speedMultiplier) => pathToMove.Speed = speed * speedMultiplier;

    public void MarkChairAsDeliver(Chair chair) => _ = chair.CustomerDrinkingTime();

    protected override void OnCreate()
    {
        pathToMove.WaypointReached.Add(OnWaypoint);
        pathToMove.Ended.Add(StandAtCounter);
        coffeeCup.SetActive(false);
        StandAtCounter();
    }

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, ChangeSpeedOnTapTap);
        ChangeSpeedOnTapTap(CustomerManager.Instance.TapFactor);
    }

    protected override void OnFrame()
    {
        CustomUpdate();
        if (currentState != WorkerState.None || !chairs[chairOccupiedIndex].IsWaitingForCoffee)
            return;

        var line = AtCounter.Value;
        // This runs every frame while the waiter stands in line. A second entry would outlive the
        // single removal in PickCoffee and hold up the others.
        if (!line.Contains(this))
            line.Add(this);
        if (line[0] == this && !storage.IsStorageEmpty())
            StarWorking();
    }

    private void StarWorking() => currentState = WorkerState.Pick;

    private void PickCoffee()
    {
        // Only now, so that no other waiter counts on the same cup.
        AtCounter.Value.Remove(this);
        AssignGoingPath();
        storage.GetFromStorage();
        currentState = WorkerState.Go;
    }

    private void AssignGoingPath() => pathToMove.Path = goingPath;

    private void Go()
    {
        coffeeCup.SetActive(true);
        animator.Play(Poses.WalkWithObject);
        pathToMove.Start();
        // Neither step of CustomUpdate acts on Come, so the round starts once and the follower
        // alone ends it.
        currentState = WorkerState.Come;
    }

    private void OnWaypoint(int index)
    {
        if (index != DeliveryWaypoint)
            return;

        pathToMove.Pause();
        DeliverOrder();
        _ = ResumeMovement();
    }

    private async Routine ResumeMovement()
    {
        await Seconds(DeliveryTime);
        animator.Play(Poses.Walk);
        pathToMove.Resume();
    }

    private void StandAtCounter()
    {
        currentState = WorkerState.None;
        animator.Play(Poses.AtEase);
    }

    private void DeliverOrder()
    {
        if (workerType == CafeWorker.CafeWorker5)
            return;

        Owner.LocalYaw = workerType == CafeWorker.CafeWorker1 ? 180 : 0;
        coffeeCup.SetActive(false);
        MarkChairAsDeliver(chairs[chairOccupiedIndex]);
        // Moves on only after a delivery. With four chairs, index 3 is followed by (3 + 1) % 4 =
        // 0.
        chairOccupiedIndex = (chairOccupiedIndex + 1) % chairs.Length;
    }
}
