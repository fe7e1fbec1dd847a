namespace Tutorial;

/// <summary>A route for the cups of one bean type, from the refinery to a counter, the cafe or a loading bay.</summary>
public sealed class OutputLane : Component
{
    public const byte TakeAway = 0;
    public const byte Cafe = 1;
    public const byte Trucks = 2;

    private const float PopInTime = 0.25f;

    /// <summary>The kind of lane.</summary>
    public required byte id;
    public required byte requiredBeanId;
    public required StorageBase outputStorage;
    public required WaypointPath pathToMove;
    public required SceneObject conveyorBelt;
    public required SceneObject parent;

    /// <summary>Where a truck lane's cups end, in place of the storage.</summary>
    public StorageBaseArea2? storageArea2;

    public byte ID => id;

    public byte RequiredBeanId => requiredBeanId;

    public StorageBase GetOutputStorage => outputStorage;

    public WaypointPath PathToMove => pathToMove;

    public StorageBaseArea2? StorageBaseAreaForLoadingTruck => storageArea2;

    public void ShowConveyorBelt()
    {
        parent.SetActive(true);
        conveyorBelt.LocalScale = new Vector3(1, 0, 1);
        conveyorBelt.SetActive(true);
        conveyorBelt.ScaleTo(1, PopInTime).With(Ease.OutBounce);
    }
}
