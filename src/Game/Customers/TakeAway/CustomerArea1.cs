/*
 * Walks a take-away customer from a parked car through the queue, to the counter and back.
 * TakeLane must come first, since it hands over the counter and the four paths that the later
 * steps use. GotoQueuePath brings the customer to the queue, GoToMainStorage moves it up, and at
 * index 0 LoadCoffee starts the counter. When its serve time is over, the counter calls
 * PickCoffee, which sends the customer out through ExitFromMainStorage and GotoCarPath.
 */
namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>A driver who queues at a take-away counter and carries a cup back to the car.</summary>
public sealed class CustomerArea1 : Pedestrian
{
    public required SceneObject coffeeCup;

    private GenericCustomerQueue? genericCustomerQueue;
    private Path? exitFromStorage;
    private WaypointPath? carToQueuePath;
    private WaypointPath? queueToCarPath;

    /// <summary>
    /// Distance for one frame, so it must be read afresh each time. The tap multiplier speeds up
    /// walking as well as serving.
    /// </summary>
    private float StepLength => speed * DeltaTime * GameManager.gameData.speedMultiplier * TapMultiplier;

    public void TakeLane(GenericCustomerQueue counter, QueuePathArea1 lane, int parkingSlot)
    {
        genericCustomerQueue = counter;
        pathToStorage = lane.queuePath[0];
        exitFromStorage = lane.queuePath[1];
        carToQueuePath = lane.carToQueuePath[parkingSlot];
        queueToCarPath = lane.queueToCarPath[parkingSlot];
    }

    public async Routine GotoQueuePath()
    {
        if (carToQueuePath is not null)
            await pathFollower.Travel(carToQueuePath);
        UpdateOnStart();
    }

    public override void UpdatePositionInMainQueue(int index)
    {
        base.UpdatePositionInMainQueue(index);
        CloseUp();
    }

    /// <summary>Stands at the counter and asks to be served.</summary>
    public void LoadCoffee()
    {
        currentState = CustomerState.None;
        genericCustomerQueue?.StartWorking();
    }

    public override void PickCoffee(StorageBase outputStorage) => LoadCoffees(outputStorage);

    /// <summary>
    /// Takes the cup before leaving the queue, which makes room at the front for the next customer.
    /// </summary>
    public override void LoadCoffees(StorageBase outputStorage)
    {
        outputStorage.GetFromStorage();
        coffeeCup.SetActive(true);
        Play(Poses.WalkWithObject);
        StopWaiting();
        CheerUp();
        genericCustomerQueue?.RemoveCustomerFromQueue();
        currentState = CustomerState.Come;
        // The way out is walked backwards, from its last point to index 0, the target that
        // ExitFromMainStorage gives to StepAlong.
        currentIndex = exitFromStorage?.LastIndex ?? 0;
    }

    public override void Hide()
    {
        base.Hide();
        coffeeCup.SetActive(false);
    }

    protected override void GoToMainStorage()
    {
        if (!StepAlong(Queue, targetIndex, StepLength))
            return;

        // Every arrival stops the walk, but only the front place, index 0, starts the counter.
        StandInQueue();
        if (targetIndex == 0)
            LoadCoffee();
    }

    protected override void ExitFromMainStorage()
    {
        if (exitFromStorage is not null && StepAlong(exitFromStorage, 0, StepLength))
            _ = GotoCarPath();
    }

    private async Routine GotoCarPath()
    {
        currentState = CustomerState.None;
        if (queueToCarPath is not null)
            await pathFollower.Travel(queueToCarPath);
        GoToCar();
    }

    /// <summary>
    /// Takes a single step and then tests for arrival, so it relies on queueToCarPath ending close
    /// to the car.
    /// </summary>
    private void GoToCar()
    {
        if (carPosition is not { } car)
            return;

        Owner.MoveTowards(car.Position, StepLength);
        IsReachedCarPoint(car);
    }
}
