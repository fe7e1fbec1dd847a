namespace Refinery.Loading_Area_2;

/// <summary>A truck that queues for a bay, backs in, and pays once it holds all the crates it ordered.</summary>
public sealed class LoadingVehicleArea3 : BaseCustomer
{
    private const int SmallestOrder = 2;
    private const int LargestOrder = 5;

    public required PathFollower pathToMove;
    public required StorageBase truckStorage;
    public required LoadingTruckQueue loadingTruckQueue;
    public required SceneObject earningPoint;
    public required Text truckOrderText;
    public required SceneObject truckBanner;

    private readonly Action pick;
    private LoadingHandler? loadingHandler;
    private byte carId;

    public LoadingVehicleArea3() => pick = Pick;

    public override void Show()
    {
        pathToMove.Speed = speed;
        base.Show();

        // Only now, since a storage takes up its saved count when it is first shown.
        Unload();
    }

    public override void Hide()
    {
        Unload();
        base.Hide();
    }

    public override void AssignId(byte myId) => carId = myId;

    public void AssignPath(WaypointPath path) => pathToMove.Path = path;

    public void StartMove()
    {
        if (pathToMove.Path is { } road)
            _ = Approach(road);
    }

    public override void AssignTruckNewPath(LoadingHandler loadingHandlerStorage)
    {
        loadingHandler = loadingHandlerStorage;
        _ = DriveIn(loadingHandler.loadingAreaPath);
    }

    /// <summary>Has it load at the end of its present move.</summary>
    public void StartMovement() => pathToMove.Ended.Add(pick);

    /// <summary>Places an order and loads it, a crate a frame for as long as its bay has any.</summary>
    public void Pick()
    {
        if (loadingHandler is { } bay)
            _ = Load(bay);
    }

    /// <summary>Forgets its bay and its place in the queue.</summary>
    public void ResetVehicle()
    {
        pathToMove.Ended.Remove(pick);
        loadingHandler = null;
        targetIndex = 0;
        currentIndex = 0;
    }

    protected override void GoToMainStorage()
    {
        if (!StepAlong(Queue, targetIndex, speed * DeltaTime) || targetIndex > 0)
            return;

        currentState = CustomerState.None;
        loadingTruckQueue.isAvailable = true;
    }

    private async Routine Approach(WaypointPath road)
    {
        await pathToMove.Travel(road);
        Manager.AddToQueueLoadingTruck(this);
    }

    private async Routine DriveIn(LoadingArea2 paths)
    {
        await pathToMove.Travel(paths.queueToStoragePath);
        pathToMove.Heading = Heading.Backward;
        pathToMove.Start(paths.reversePath);
        StartMovement();
    }

    private async Routine Load(LoadingHandler bay)
    {
        var order = Stage.Random.Next(SmallestOrder, LargestOrder + 1);
        truckStorage.SetCapacity(order);
        truckBanner.SetActive(true);
        ShowProgress(order);
        while (!truckStorage.IsStorageFull())
        {
            await NextFrame();
            if (bay.storage.GetFromStorage() is null)
                continue;

            truckStorage.AddToStorage(isGolden: false);
            ShowProgress(order);
        }

        Till.Ring(GameManager.gameData.thirdAreaEarningMultiplier, earningPoint);
        truckBanner.SetActive(false);
        bay.isAvailable = true;
        await DriveOff(bay.loadingAreaPath.goingPath);
    }

    private async Routine DriveOff(WaypointPath road)
    {
        ResetVehicle();
        Manager.LoadingTruckSpawnArea2(carId);
        await pathToMove.Travel(road);
        Hide();
    }

    private void ShowProgress(int order) => truckOrderText.Format($"{truckStorage.GetCount()}/{order}");

    private void Unload()
    {
        while (!truckStorage.IsStorageEmpty())
            truckStorage.GetFromStorage();
    }
}
