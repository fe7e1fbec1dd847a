namespace Refinery.RefineryFactory;

/// <summary>The objects of one kind of output lane, by lane index.</summary>
public sealed class RefineryOutput
{
    public required StorageBase[] outputStorage;
    public required WaypointPath[] pathToMove;
    public required SceneObject[] conveyorBelt;

    /// <summary>Only truck lanes have buffers.</summary>
    public StorageBaseArea2[] storageArea2 = [];

    public void UnlockConveyorBelt(byte index) => conveyorBelt[index].SetActive(true);

    public void UnlockStorageArea1_2(byte index) => outputStorage[index].SetActive(true);

    public void UnlockStorageArea3(byte index)
    {
        storageArea2[index].SetActive(true);
        CustomerManager.Instance.LoadingTruckSpawnArea2(index);
    }
}
