namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>A driver who queues at a take-away counter and carries a cup back to the car.</summary>
public sealed class CustomerArea1 : Pedestrian
{
    public required SceneObject coffeeCup;

    private GenericCustomerQueue? genericCustomerQueue;
    private Path? exitFromStorage;
    private WaypointPath? queueToCarPath;

    private float StepLength => speed * DeltaTime * Manager.Pace;

    /// <summary>Takes the last place in a counter's queue at once, and sets off towards it.</summary>
    public async Routine GotoQueuePath(GenericCustomerQueue counter, QueuePathArea1 lane, int parkingSlot)
    {
        (genericCustomerQueue, queueToCarPath) = (counter, lane.queueToCarPath[parkingSlot]);
        (pathToStorage, exitFromStorage) = (lane.queuePath[0], lane.queuePath[1]);
        counter.AddToQueue(this);
        await pathFollower.Travel(lane.carToQueuePath[parkingSlot]);
        UpdateOnStart();
    }

    public override void UpdatePositionInMainQueue(int index)
    {
        base.UpdatePositionInMainQueue(index);
        if (currentState != CustomerState.Waiting || targetIndex >= currentIndex)
            return;

        currentState = CustomerState.Go;
        Play(Poses.Walk);
    }

    /// <summary>Stands at the counter and asks to be served.</summary>
    public void LoadCoffee()
    {
        currentState = CustomerState.None;
        genericCustomerQueue?.StartWorking();
    }

    public override void PickCoffee(StorageBase outputStorage) => LoadCoffees(outputStorage);

    public void LoadCoffees(StorageBase outputStorage)
    {
        outputStorage.GetFromStorage();
        coffeeCup.SetActive(true);
        Play(Poses.WalkWithObject);
        StopWaiting();
        CheerUp();
        genericCustomerQueue?.RemoveCustomerFromQueue();
        (currentState, currentIndex) = (CustomerState.Come, exitFromStorage?.LastIndex ?? 0);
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
        if (queueToCarPath is null || carPosition is not { } car)
            return;

        await pathFollower.Travel(queueToCarPath);
        Owner.MoveTowards(car.Position, StepLength);
        IsReachedCarPoint(car);
    }
}
