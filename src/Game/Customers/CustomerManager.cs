namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>Brings the buyers once their lanes are bought, and moves them all each frame.</summary>
public sealed partial class CustomerManager : AbstractSingleton<CustomerManager>
{
    private const float PatienceStep = 5;
    private const float LongestPatience = 55;
    private const float PatienceRestart = 30;

    public required QueuePathArea1[] queuePath;
    public required GenericCustomerQueue[] genericCustomerQueue;
    public required VehiclesPath pathToMove;

    /// <summary>The patience of the customer who last stopped in a queue.</summary>
    public float emojiWaitingTime;

    private readonly List<BaseCustomer> activeCustomerArea1 = [];
    private readonly List<BaseCustomer> activeCustomerArea2 = [];
    private readonly List<BaseCustomer> activeLoadingTruck = [];

    /// <summary>The take-away lane whose turn is next.</summary>
    private int _index;

    public byte TotalArea0FieldUnlocked { get; set; }

    public byte TotalTableUnlocked { get; set; }

    public int TotalTruckFieldUnlocked { get; set; }

    /// <summary>For whoever appears in the middle of a boost, or was hidden when it ended.</summary>
    public float TapFactor { get; private set; } = 1;

    /// <summary>The driver of a parked car gets out.</summary>
    public void SpawnCustomerArea0(SceneObject pos, byte carId) =>
        UpdateStoragePathArea1(GetOut<CustomerArea1>(PoolType.Area0Customer, pos, activeCustomerArea1), carId);

    /// <summary>A guest gets out at the cafe.</summary>
    public void SpawnCustomerArea1(SceneObject pos)
    {
        var guest = GetOut<CustomerArea2>(PoolType.Area1Customer, pos, activeCustomerArea2);
        guest.genericCustomerQueue.AddToQueue(guest);
        guest.UpdateOnStart1();
    }

    /// <summary>Sends a customer to the next counter in turn. Lanes can be bought in any order, so closed ones are passed over.</summary>
    public void UpdateStoragePathArea1(CustomerArea1 customer, byte parkingSlot)
    {
        var lanes = genericCustomerQueue.Length;
        for (var passed = 0; passed < lanes && !genericCustomerQueue[_index].Owner.IsActive; passed++)
            _index = (_index + 1) % lanes;

        var storage = RefineryManager.Instance.GetRefineryOutput(OutputLane.TakeAway).outputStorage[_index];
        customer.TakeLane(storage.Owner.Require<GenericCustomerQueue>(), queuePath[_index], parkingSlot);
        genericCustomerQueue[_index].AddToQueue(customer);
        _ = customer.GotoQueuePath();
        _index = (_index + 1) % lanes;
    }

    public void AddToQueueLoadingTruck(LoadingVehicleArea3 customer)
    {
        customer.loadingTruckQueue.AddToQueue(customer);
        customer.UpdateOnStart();
    }

    public float UpdateEmojiTime() => emojiWaitingTime += PatienceStep;

    /// <summary>Each customer is a little more patient than the last, so that a queue does not frown all at once.</summary>
    public float NextPatience()
    {
        var patience = UpdateEmojiTime();
        if (patience > LongestPatience)
            emojiWaitingTime = PatienceRestart;
        return patience;
    }

    internal void Unlist(BaseCustomer buyer)
    {
        activeCustomerArea1.Remove(buyer);
        activeCustomerArea2.Remove(buyer);
        activeLoadingTruck.Remove(buyer);
    }

    protected override void OnEnable() => Listen(Observer.speedUpgradeOnTap, OnTapTap);

    protected override void OnFrame()
    {
        Step(activeCustomerArea1);
        Step(activeCustomerArea2);
        Step(activeLoadingTruck);
        GrowBasement();
        SendCafeWaves();
    }

    private static void Step(List<BaseCustomer> buyers)
    {
        foreach (var buyer in buyers)
            buyer.CustomUpdate();
    }

    private static T GetOut<T>(PoolType type, SceneObject car, List<BaseCustomer> active)
        where T : Pedestrian
    {
        var customer = ObjectPool.Instance.GetObject<T>(type, 0);
        customer.AssignPosition(car);
        active.Add(customer);
        customer.Show();
        return customer;
    }

    private void OnTapTap(float factor) => TapFactor = factor;
}
