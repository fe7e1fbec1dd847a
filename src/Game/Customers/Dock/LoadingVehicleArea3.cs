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

    private byte carId;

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

    public override void AssignTruckNewPath(LoadingHandler loadingHandlerStorage) => _ = Visit(loadingHandlerStorage);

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

    private async Routine Visit(LoadingHandler bay)
    {
        await pathToMove.Travel(bay.loadingAreaPath.queueToStoragePath);
        await pathToMove.Travel(bay.loadingAreaPath.reversePath, Heading.Backward);
        await Pick(bay.storage);
        Till.Ring(GameManager.gameData.thirdAreaEarningMultiplier, earningPoint);
        bay.isAvailable = true;
        Manager.LoadingTruckSpawnArea2(carId);
        await pathToMove.Travel(bay.loadingAreaPath.goingPath);
        Hide();
    }

    /// <summary>Places an order and loads it, a crate a frame for as long as the bay has any.</summary>
    private async Routine Pick(StorageBaseArea2 baseStorage)
    {
        var order = Stage.Random.Next(SmallestOrder, LargestOrder + 1);
        truckStorage.SetCapacity(order);
        truckBanner.SetActive(true);
        ShowProgress(order);
        while (!truckStorage.IsStorageFull())
        {
            await NextFrame();
            if (baseStorage.IsStorageEmpty)
                continue;

            baseStorage.GetFromStorage();
            truckStorage.AddToStorage(isGolden: false);
            ShowProgress(order);
        }

        truckBanner.SetActive(false);
    }

    private void ShowProgress(int order) => truckOrderText.Format($"{truckStorage.GetCount()}/{order}");

    private void Unload()
    {
        while (!truckStorage.IsStorageEmpty())
            truckStorage.GetFromStorage();
    }
}
