namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

// Each kind of traffic is started once. From then on every car, guest and truck that leaves sends for its own replacement.
public sealed partial class CustomerManager
{
    /// <summary>The slots before it are the bays.</summary>
    public const byte BasementSlot = 8;
    public const byte CafeCarTemplates = 7;
    public const byte TruckTemplates = 4;

    private const int BasementCarsPerLane = 5;
    private const int CountedBeyondBasement = 13;
    private const float CafeCarGap = 4;
    private const int CarsInWave = 4;
    private const float WaveCarGap = 6;
    private const float TruckGap = 3;

    public PoolType parkingCarsPoolType = PoolType.ParkingCars;
    public PoolType cafeCarsPoolType = PoolType.CafeCars;
    public PoolType loadingTruckPoolType = PoolType.LoadingTruck;

    /// <summary>Seconds between the first parking cars.</summary>
    public required float delay;

    /// <summary>How many cars join the basement's first.</summary>
    public byte updateAreaOCustomer = BasementCarsPerLane;

    private byte basementCarCounter;
    private byte tablesSeen = 1;
    private bool _isCustomerAreaOneUnlocked;
    private bool _isCustomerAreaTwoUnlocked;
    private bool _isCustomerAreaThreeUnlocked;

    public int ParkingCounter { get; set; }

    public int CafeCarCounter { get; set; }

    public void UnlockCustomerAreaOneVehicles()
    {
        if (IsFirstCall(ref _isCustomerAreaOneUnlocked))
            _ = CarArea0();
    }

    public void UnlockCafeVehicle()
    {
        if (IsFirstCall(ref _isCustomerAreaTwoUnlocked))
            _ = CarArea1();
    }

    public void UnlockLoadingTruckAreaVehicles()
    {
        if (IsFirstCall(ref _isCustomerAreaThreeUnlocked))
            _ = LoadingTruckArea2();
    }

    /// <summary>Sends a car to a parking slot.</summary>
    public void CarSpawnerArea0(byte index) => SendCar(parkingCarsPoolType, index, pathToMove.parkingCarPath[index]);

    /// <summary>Sends a car with a guest for the cafe.</summary>
    public void CarSpawnedArea1(byte index)
    {
        CafeCarCounter++;
        SendCar(cafeCarsPoolType, index, pathToMove.cafeCarsPath);
    }

    public void LoadingTruckSpawnArea2(byte index)
    {
        var truck = ObjectPool.Instance.GetObject<LoadingVehicleArea3>(loadingTruckPoolType, index);
        truck.AssignId(index);
        truck.AssignPath(pathToMove.loadingTruckPath);
        truck.StartMove();
        truck.Show();
        activeLoadingTruck.Add(truck);
    }

    /// <summary>Each car that reaches the basement brings one more into the round, until there are enough.</summary>
    public void BasementCarUpdate(byte carId)
    {
        if (basementCarCounter >= updateAreaOCustomer)
            return;

        basementCarCounter++;
        CarSpawnerArea0(carId);
    }

    /// <summary>Counts a car that has parked.</summary>
    public void ParkingCarCounter()
    {
        if (ParkingCounter <= updateAreaOCustomer + CountedBeyondBasement)
            ParkingCounter++;
    }

    private static bool IsFirstCall(ref bool wasCalled)
    {
        var isFirst = !wasCalled;
        wasCalled = true;
        return isFirst;
    }

    private static void SendCar(PoolType type, byte index, WaypointPath road)
    {
        var car = ObjectPool.Instance.GetObject<Car>(type, index);
        car.AssignId(index);
        car.AssignPath(road);
        car.StartMove();
        car.Show();
    }

    private async Routine CarArea0()
    {
        for (byte slot = 0; slot <= BasementSlot; slot++)
        {
            CarSpawnerArea0(slot);
            await Seconds(delay);
            while (ParkingCounter > BasementSlot)
                await NextFrame();
        }
    }

    private async Routine CarArea1()
    {
        for (byte template = 0; template < CafeCarTemplates; template++)
        {
            CarSpawnedArea1(template);
            await Seconds(CafeCarGap);
            while (CafeCarCounter >= CafeCarTemplates)
                await NextFrame();
        }
    }

    private async Routine UpdatedCarArea1()
    {
        for (byte template = 0; template < CarsInWave; template++)
        {
            CarSpawnedArea1(template);
            await Seconds(WaveCarGap);
        }
    }

    private async Routine LoadingTruckArea2()
    {
        for (byte template = 0; template < TruckTemplates; template++)
        {
            LoadingTruckSpawnArea2(template);
            await Seconds(TruckGap);
        }
    }

    private void GrowBasement()
    {
        if (TotalArea0FieldUnlocked > 1)
            updateAreaOCustomer = (byte)(BasementCarsPerLane * TotalArea0FieldUnlocked);
    }

    /// <summary>The second table brings one wave, the third two and the fourth three. A launch restores them all as one step.</summary>
    private void SendCafeWaves()
    {
        if (TotalTableUnlocked <= tablesSeen)
            return;

        tablesSeen = TotalTableUnlocked;
        for (var wave = 1; wave < tablesSeen; wave++)
            _ = UpdatedCarArea1();
    }
}
