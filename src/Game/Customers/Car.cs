/*
 * Drives a pooled car through one of two routines, chosen by its pool kind. The manager gives it
 * an id and a road before StartMove. A parking car travels to its slot, lets its driver out and
 * stays until AssignCarNewPath sends it away; a cafe car pauses on the way to drop a guest, then
 * drives on. Both finish in Hide, which hands the car back to the pool.
 */
namespace Refinery.Car_Parking_Field_One;

/// <summary>A car that parks while its driver buys a coffee, or one that drops a guest at the cafe. Its pool kind says which.</summary>
public sealed class Car : BasePool
{
    public const int DropOffWaypoint = 2;

    private const float DropOffTime = 1.5f;

    public required PathFollower pathToMove;
    public required float speed;

    /// <summary>A parking car backs out along this, and drives off along <see cref="goingPath"/>.</summary>
    public WaypointPath? reversePath;
    public WaypointPath? goingPath;

    /// <summary>A parking car's slot.</summary>
    private byte carId;

    private static CustomerManager Manager => CustomerManager.Instance;

    public override void Show()
    {
        pathToMove.Speed = speed;
        SetActive(true);
    }

    public override void Hide()
    {
        SetActive(false);
        ObjectPool.Instance.AddObject(this);
    }

    public override void AssignId(byte myId) => carId = myId;

    public void AssignPath(WaypointPath path) => pathToMove.Path = path;

    public void StartMove()
    {
        if (pathToMove.Path is { } road)
            _ = poolType == PoolType.CafeCars ? PassCafe(road) : Park(road);
    }

    /// <summary>The driver is back.</summary>
    public override void AssignCarNewPath()
    {
        if (poolType == PoolType.ParkingCars)
            _ = Leave();
    }

    public override void ResumeMovement() => pathToMove.Resume();

    protected override void OnCreate() => pathToMove.WaypointReached.Add(OnWaypoint);

    private async Routine Park(WaypointPath road)
    {
        await pathToMove.Travel(road);
        Manager.ParkingCarCounter();
        // Only slot 8 reports here, and the manager may answer by sending another car to the same
        // slot.
        if (carId == CustomerManager.BasementSlot)
            Manager.BasementCarUpdate(carId);
        Manager.SpawnCustomerArea0(Owner, carId);
    }

    private async Routine Leave()
    {
        // CarArea0 holds back new cars while this count is above 8, so a drop from 9 to 8 lets it
        // go on. The replacement is sent for before this car has backed out.
        Manager.ParkingCounter--;
        Manager.CarSpawnerArea0(carId);
        if (reversePath is not null)
            await pathToMove.Travel(reversePath, Heading.Backward);
        if (goingPath is not null)
            await pathToMove.Travel(goingPath);
        Hide();
    }

    private async Routine PassCafe(WaypointPath road)
    {
        await pathToMove.Travel(road);
        // Counted up when the car was sent. CarArea1 waits at 7, so falling to 6 lets it send the
        // next.
        Manager.CafeCarCounter--;
        Hide();
    }

    private void OnWaypoint(int index)
    {
        if (poolType == PoolType.CafeCars && index == DropOffWaypoint)
            _ = DropOff();
    }

    private async Routine DropOff()
    {
        pathToMove.Pause();
        Manager.SpawnCustomerArea1(Owner);
        await Seconds(DropOffTime);
        ResumeMovement();
    }
}
