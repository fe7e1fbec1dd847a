namespace Refinery.Loading_Area_2;

/// <summary>A loading bay, which calls the front truck in its turn when it is free. It is open while its object is active.</summary>
public sealed class LoadingHandler : Component
{
    public bool isAvailable = true;
    public required LoadingArea2 loadingAreaPath;
    public required LoadingTruckQueue loadingTruckQueue;
    public required StorageBaseArea2 storage;

    /// <summary>The truck that it called last.</summary>
    public BaseCustomer? currentCar { get; private set; }

    public void AssignCar()
    {
        isAvailable = false;
        currentCar = loadingTruckQueue.GetVehicleFromQueue();
        loadingTruckQueue.RemoveFromQueue();
        currentCar.AssignTruckNewPath(this);
    }

    protected override void OnFrame()
    {
        if (isAvailable && loadingTruckQueue.TakeTurn(this))
            AssignCar();
    }
}
