namespace Refinery.Cafe_Dine;

/// <summary>A waiter, who serves the chairs of one table strictly in turn, one cup to a round.</summary>
public sealed class DineCafeWorker : BaseWorker
{
    public const int DeliveryWaypoint = 4;

    private const float DeliveryTime = 0.5f;

    public required CafeWorker workerType;
    public required StorageBase storage;

    /// <summary>From the waiter's place, past the table at <see cref="DeliveryWaypoint"/>, and back.</summary>
    public required WaypointPath goingPath;
    public required PathFollower pathToMove;
    public required float speed;
    public required SceneObject coffeeCup;
    public required Animator animator;

    /// <summary>Who waits for a cup, longest first. Otherwise the first tables would take them all whenever coffee is scarce.</summary>
    private static readonly PerLaunch<List<DineCafeWorker>> AtCounter = new(() => []);

    /// <summary>The chair to be served next.</summary>
    private int chairOccupiedIndex;

    public void MarkChairAsDeliver(Chair chair) => _ = chair.CustomerDrinkingTime();

    protected override void OnCreate()
    {
        pathToMove.WaypointReached.Add(OnWaypoint);
        coffeeCup.SetActive(false);
        animator.Play(Poses.AtEase);
    }

    protected override void OnFrame()
    {
        pathToMove.Speed = speed * CustomerManager.Instance.TapFactor;
        if (pathToMove.IsUnderWay || !chairs[chairOccupiedIndex].IsWaitingForCoffee)
            return;

        var line = AtCounter.Value;
        if (!line.Contains(this))
            line.Add(this);
        if (line[0] == this && !storage.IsStorageEmpty())
            _ = PickCoffee();
    }

    private async Routine PickCoffee()
    {
        AtCounter.Value.Remove(this);
        storage.GetFromStorage();
        coffeeCup.SetActive(true);
        animator.Play(Poses.WalkWithObject);
        await pathToMove.Travel(goingPath);
        animator.Play(Poses.AtEase);
    }

    private void OnWaypoint(int index)
    {
        if (index == DeliveryWaypoint)
            _ = StopAtTable();
    }

    private async Routine StopAtTable()
    {
        pathToMove.Pause();
        DeliverOrder();
        await Seconds(DeliveryTime);
        animator.Play(Poses.Walk);
        pathToMove.Resume();
    }

    private void DeliverOrder()
    {
        if (workerType == CafeWorker.CafeWorker5)
            return;

        Owner.LocalYaw = workerType == CafeWorker.CafeWorker1 ? 180 : 0;
        coffeeCup.SetActive(false);
        MarkChairAsDeliver(chairs[chairOccupiedIndex]);
        chairOccupiedIndex = (chairOccupiedIndex + 1) % chairs.Length;
    }
}
