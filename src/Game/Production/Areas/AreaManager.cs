namespace Production;

/// <summary>Buys the areas and plants their plots, restores both at a launch, and sets the pace of workers and forklifts.</summary>
public sealed class AreaManager : AbstractSingleton<AreaManager>
{
    public const string FileName = "areaDataManager";

    public required AreaDataManager areaDataManager;

    /// <summary>By area id.</summary>
    public required BaseArea[] areas;

    /// <summary>The worker template of each area.</summary>
    public required Func<LandEmployee>[] baseEmployees;
    public required Sound plantingSound;

    private readonly List<BaseProductionArea> activeFields = [];
    private readonly List<LandEmployee> landEmployees = [];
    private readonly List<Forklift> activeForkLifts = [];

    /// <summary>Beans that are still growing.</summary>
    public required Material GreenMaterial { get; init; }

    /// <summary>Ripe beans. It leaves them their area's colour.</summary>
    public required Material DefaultMaterial { get; init; }

    public required Material GoldenMaterial { get; init; }

    /// <summary>Every plot of the bought areas is planted.</summary>
    public bool IsAllSpawned => areaDataManager.currentUnlockItems >= maxUnlockItems;

    /// <summary>They are bought in id order, so these are the first so many.</summary>
    public int BoughtAreaCount => areaDataManager.isAreaUnlocked.AsSpan(0, areas.Length).Count(true);

    private int maxUnlockItems => BoughtAreaCount * AreaDataManager.PlotsPerArea;

    public bool IsAreaUnlocked(byte index) => areaDataManager.isAreaUnlocked[index];

    public int GetCurrentSpawnPlantsInArea(int areaIndex) => areaDataManager.totalProductionAreaSpawned[areaIndex];

    public void PlantNewProductionArea()
    {
        var next = areaDataManager.currentUnlockItems;
        if (next >= activeFields.Count)
            return;

        activeFields[next].UnlockProductionArea();
        Stage.Speaker.Play(plantingSound);
        areaDataManager.SetPlantedPlots(next + 1);
        if (next + 1 < activeFields.Count)
            activeFields[next + 1].SetActive(true);
    }

    public void UnlockNewArea(byte id)
    {
        if (IsAreaUnlocked(id))
            return;

        areaDataManager.isAreaUnlocked[id] = true;
        Open(id);
        areas[id].Celebrate();
        GameManager._gameUpgradeHandler.UpdateWorker();
        Observer.OnPlantProductionObject(id);
    }

    public LandEmployee SpawnEmployee(byte id)
    {
        var worker = Owner.Instantiate(baseEmployees[id]);
        worker.UpdateSpeed(areaDataManager.workerCurrentSpeed * GameManager.gameData.speedMultiplier);
        landEmployees.Add(worker);
        return worker;
    }

    public void AddForkliftToList(Forklift forklift)
    {
        activeForkLifts.Add(forklift);
        Pace(forklift, GameManager.gameData.speedMultiplier);
    }

    public void SaveData() => SaveSystem.SaveData(areaDataManager, FileName);

    public void GetData()
    {
        if (PrefsUtility.TakeFirstRun(FileName))
            SaveSystem.DeleteData(FileName);

        // Without its plots the business would earn nothing, while the next hire kept its late price.
        var tracks = GameManager._gameUpgradeHandler;
        if (SaveSystem.LoadData<AreaDataManager>(FileName) is { } saved)
            areaDataManager = saved;
        else
            areaDataManager.Rebuild(hires: tracks.HireLevel - 1, speedUpgrades: tracks.SpeedLevel - 1);

        areaDataManager.Reconcile(hires: tracks.HireLevel - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            GetData();
    }

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgrade, OnSpeedUpdate);
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
    }

    protected override void OnFirstFrame()
    {
        for (byte id = 0; id < areas.Length && IsAreaUnlocked(id); id++)
        {
            Open(id);
            Observer.OnPlantProductionObject(id);
        }
    }

    protected override void OnAfterFrame()
    {
        foreach (var worker in landEmployees)
            worker.CustomUpdate();
    }

    protected override void OnSaveMoment() => SaveData();

    /// <summary>Only the area after it goes on sale, which keeps the purchases in id order.</summary>
    private void Open(byte id)
    {
        var area = areas[id];
        area.UnlockArea();
        AddArea(area);
        area.LoadData(GetCurrentSpawnPlantsInArea(id));
        if (id + 1 < areas.Length)
            areas[id + 1].PutOnSale();
    }

    private void AddArea(BaseArea baseArea) => activeFields.AddRange(baseArea.activeBaseFields);

    private void OnSpeedUpdate()
    {
        areaDataManager.UpdateWorkerSpeed();
        areaDataManager.UpdateForkliftSpeed();

        // A tap boost announces itself again with the next tap, but a booster would stay lost for the rest of its time.
        var booster = GameManager.gameData.speedMultiplier;
        PaceForklifts(booster);
        foreach (var worker in landEmployees)
            worker.UpdateSpeed(areaDataManager.workerCurrentSpeed * booster);
    }

    private void PaceForklifts(float factor)
    {
        foreach (var forklift in activeForkLifts)
            Pace(forklift, factor);
    }

    private void Pace(Forklift forklift, float factor) =>
        forklift.UpdateSpeedAndPickTime(areaDataManager.forkliftSpeed * factor, areaDataManager.forkliftTimeToPick / factor);

    private void OnTapTap(float speedMultiplier)
    {
        PaceForklifts(speedMultiplier);
        foreach (var worker in landEmployees)
        {
            worker.UpdateSpeed(areaDataManager.workerCurrentSpeed * speedMultiplier);
            worker.PickingTimeMultiplier = speedMultiplier;
            worker.AnimatorSpeedMultiplier = speedMultiplier;
            if (speedMultiplier > 1)
                worker.ShowParticle();
            else
                worker.HideParticle();
        }
    }
}
