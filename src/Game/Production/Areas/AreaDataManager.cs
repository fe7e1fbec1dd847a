namespace Production;

/// <summary>The saved progress of the areas, and the speeds that upgrades have bought.</summary>
public sealed class AreaDataManager : ICheckedRecord
{
    public const int AreaCount = 4;
    public const int PlotsPerArea = 5;

    /// <summary>The area whose plots are planted next.</summary>
    public byte currentAreaSpawnIndex;
    public int maxSpawnLimitForEachArea = PlotsPerArea;

    /// <summary>Plots planted, over all areas.</summary>
    public int currentUnlockItems;
    public int[] totalProductionAreaSpawned = new int[AreaCount];
    public bool[] isAreaUnlocked = new bool[AreaCount];
    public float workerCurrentSpeed = 3;
    public float workerMaxSpeed = 12;
    public float additionInWorkerSpeed = 0.09f;
    public float forkliftSpeed = 5;
    public float maxForkliftSpeed = 15;
    public float additionInForkliftSpeedOnUpgrade = 0.01f;
    public int forkliftCapacity = 4;
    public int maxForkliftCapacity = 12;
    public int additionInForkliftCapacityOnUpgrade = 2;

    /// <summary>Seconds a bucket, loading or unloading.</summary>
    public float forkliftTimeToPick = 1;
    public float forkliftMinTimeToPick = 0.5f;
    public float forkliftMinusOnUpgrade = 0.01f;

    public bool IsSound =>
        Plausible.Rates(workerCurrentSpeed, workerMaxSpeed, forkliftSpeed, maxForkliftSpeed)
        && Plausible.Amounts(additionInWorkerSpeed, additionInForkliftSpeedOnUpgrade)
        && Plausible.Amounts(forkliftTimeToPick, forkliftMinTimeToPick, forkliftMinusOnUpgrade);

    public bool IsAreaSpawnLimitReached(int areaIndex) => totalProductionAreaSpawned[areaIndex] >= maxSpawnLimitForEachArea;

    public void UpdateForkliftCapacity() =>
        forkliftCapacity = Math.Min(forkliftCapacity + additionInForkliftCapacityOnUpgrade, maxForkliftCapacity);

    public void UpdateForkliftSpeed()
    {
        forkliftSpeed = Math.Min(forkliftSpeed + additionInForkliftSpeedOnUpgrade, maxForkliftSpeed);
        forkliftTimeToPick = Math.Max(forkliftTimeToPick - forkliftMinusOnUpgrade, forkliftMinTimeToPick);
    }

    public void UpdateWorkerSpeed() => workerCurrentSpeed = Math.Min(workerCurrentSpeed + additionInWorkerSpeed, workerMaxSpeed);

    /// <summary>Areas are bought and plots planted strictly in order, so the total decides every other count.</summary>
    public void SetPlantedPlots(int total)
    {
        currentUnlockItems = total;
        currentAreaSpawnIndex = (byte)(total / PlotsPerArea);
        for (var area = 0; area < AreaCount; area++)
            totalProductionAreaSpawned[area] = Math.Clamp(total - (area * PlotsPerArea), 0, PlotsPerArea);
    }

    /// <summary>Stands in for a lost record with what so many upgrades must have bought.</summary>
    public void Rebuild(int hires, int speedUpgrades)
    {
        SetPlantedPlots(Math.Clamp(hires, 0, AreaCount * PlotsPerArea));
        for (var area = 0; area < AreaCount; area++)
            isAreaUnlocked[area] = totalProductionAreaSpawned[area] > 0;

        for (var upgrade = 0; upgrade < speedUpgrades; upgrade++)
        {
            UpdateWorkerSpeed();
            UpdateForkliftSpeed();
        }
    }

    /// <summary>Makes a loaded record's counts agree with each other and with the hires paid for, keeping all it can.</summary>
    public void Reconcile(int hires)
    {
        var bought = Math.Max(1, isAreaUnlocked.AsSpan(0, AreaCount).LastIndexOf(true) + 1);
        isAreaUnlocked.AsSpan(0, bought).Fill(true);
        SetPlantedPlots(Math.Clamp(Math.Max(currentUnlockItems, hires), 0, bought * PlotsPerArea));
    }
}
