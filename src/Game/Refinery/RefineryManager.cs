/*
 * Runs the refinery from its saved record to the cups on the lanes. OnEnable subscribes to the
 * events, loads the record and only then sets prices and offers lanes, as both steps need the
 * loaded data. Arriving beans are counted into units in the record, and opening a production area
 * fills that area's ring of cups. After a short delay Start restores the bought lanes and enters
 * an endless loop, which visits the lanes in turn and trades one unit for one cup.
 */
namespace Refinery.RefineryFactory;

/// <summary>Owns the refinery's record, turns beans into coffee units, and sends those down the bought lanes as cups.</summary>
public sealed partial class RefineryManager : AbstractSingleton<RefineryManager>
{
    private const string PlayTrigger = "Play";
    private const float RestoreDelay = 2;
    private const float LevelPerBean = 0.01f;
    private const float LevelPerCup = 0.02f;
    private const float HighestLevel = 0.99f;

    public required RefineryData refineryData;
    public required LiquidLevel water;
    public required RefineryUnlockPrice refineryUnlockPrice;
    public required RefineryInput refineryInput;

    /// <summary>By lane kind, as are the filling effects and the lidding machines.</summary>
    public required RefineryOutput[] refineryOutput;
    public required ParticleEffect[] coffeeParticle;
    public required CoffeeCupPlaceMachine[] coffeeCupPlaceMachines;

    /// <summary>By bean type.</summary>
    public required ParticleEffect[] topCrusherParticles;
    public required ParticleEffect[] bottomCrusherParticles;
    public required Animator[] animators;
    public int maxCoffeeProductToSpawn = 50;

    /// <summary>
    /// Keyed by production area id, which TrySendCup looks up as the bean type. A key exists only
    /// once its area has been opened, and restoring lanes relies on that.
    /// </summary>
    private readonly Dictionary<int, List<CoffeeProduct>> _coffeeProductsPool = [];
    /// <summary>
    /// Shared by all the rings, so a cup taken from one also moves the position in the others.
    /// </summary>
    private int _index;

    public byte TotalProductionAreaUnlocked
    {
        get => refineryData.totalProductionAreaUnlocked;
        set => refineryData.totalProductionAreaUnlocked = value;
    }

    private string FileName => "RefineryData" + Name;

    public RefineryOutput GetRefineryOutput(byte index) => refineryOutput[index];

    public void PlayAnimation(byte id) => animators[id].Fire(PlayTrigger);

    /// <summary>Counts an arriving bean. The one that completes a unit adds <paramref name="valueToAdd"/> units.</summary>
    public void UpdateCoffeeStorage(byte id, int valueToAdd)
    {
        refineryData.CountBean(id, valueToAdd);
        ChangeLevel(LevelPerBean);
    }

    protected override void OnEnable()
    {
        Listen(Observer.plantProductionObject, UnlockOutputArea);
        Listen(Observer.speedUpgrade, SpeedUpgraded);
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
        Listen(Observer.superBoostActive, OnSuperBoosterEnable);
        GetData();

        // Before any first frame, so that the wallet's first announcement finds the prices in place.
        ApplyRemotePrices();
        AssignUnlockPrice();
        OfferLanes(0);
    }

    protected override void OnFirstFrame() => _ = Start();

    protected override void OnSaveMoment() => SaveData();

    private void SaveData() => SaveSystem.SaveData(refineryData, FileName);

    private void GetData()
    {
        // A first run under this name deletes the saved record, so the load below falls back to
        // the refineryData that was already assigned.
        if (PrefsUtility.TakeFirstRun(Name))
            SaveSystem.DeleteData(FileName);

        refineryData = SaveSystem.LoadData<RefineryData>(FileName) ?? refineryData;
        water.Level = refineryData.waterScalingIncrease;
    }

    private void UnlockOutputArea(byte id)
    {
        TotalProductionAreaUnlocked++;
        refineryInput.SpawnCoffeeBean(id);
        SpawnCoffeeProduct(id);
        // Has to follow the spawning, since it gives the speeds in force to the cups that were
        // just added.
        Retime();
        OfferLanes(id);
        // Before the delayed restore has run, the lanes are left to it, as it covers this area
        // too. An area opened later has to restore its own.
        if (hasRestoredLanes)
            RestoreLanes(id);
    }

    private void SpawnCoffeeProduct(byte id)
    {
        if (!_coffeeProductsPool.TryGetValue(id, out var ring))
            _coffeeProductsPool[id] = ring = [];

        // Tops the ring up to the limit, so a repeated call for the same area adds no further
        // cups.
        while (ring.Count < maxCoffeeProductToSpawn)
        {
            var cup = ObjectPool.Instance.GetObject<CoffeeProduct>(PoolType.CoffeeProduct, id);
            cup.Hide();
            ring.Add(cup);
        }
    }

    private CoffeeProduct? GetCoffeeProduct(int id)
    {
        if (!_coffeeProductsPool.TryGetValue(id, out var ring))
            return null;

        // With 50 cups the index runs 1, 2, up to 49, then 0. It is valid only while each ring
        // holds at least maxCoffeeProductToSpawn cups, so that limit must not grow once a ring is
        // filled.
        _index = (_index + 1) % maxCoffeeProductToSpawn;
        return ring[_index];
    }

    private async Routine Start()
    {
        Retime();
        await Seconds(RestoreDelay);
        ShowUnlockOutputLanes();
        await StartNewRefinerySystem();
    }

    private async Routine StartNewRefinerySystem()
    {
        var hasCoffee = () => refineryData.refineryInputItems.Count > 0;
        while (true)
        {
            await Until(hasCoffee);

            // A lane that is bought during a pass joins it.
            for (var i = 0; i < availableLanes.Count; i++)
            {
                if (TrySendCup(availableLanes[i]))
                {
                    await Seconds(OutputDelay);
                    // The cup just sent may have used the last unit, so the pass pauses here
                    // instead of trying the remaining lanes in vain.
                    await Until(hasCoffee);
                }

                // Reached whether or not a cup was sent, so lanes that have nothing to send are
                // tried at most one per frame.
                await NextFrame();
            }
        }
    }

    private bool TrySendCup(OutputLane lane)
    {
        var beanType = lane.RequiredBeanId;
        // The record is checked before a cup is drawn, so a lane without its bean type does not
        // advance the ring. The presence of the key alone counts as stock; no amount is compared
        // here.
        if (!refineryData.refineryInputItems.ContainsKey(beanType) || GetCoffeeProduct(beanType) is not { } cup)
            return false;

        var machine = coffeeCupPlaceMachines[lane.ID];
        if (lane.StorageBaseAreaForLoadingTruck is { } buffer)
            cup.AssignInputData(buffer, lane.PathToMove, lane.ID, machine);
        else
            cup.AssignInputData(lane.GetOutputStorage, lane.PathToMove, lane.ID, machine);

        refineryData.SpendUnit(beanType);
        ChangeLevel(-LevelPerCup);
        return true;
    }

    /// <summary>
    /// Sets the record and the visible level together, so they cannot drift apart. At 0.99 a
    /// further bean changes nothing, and a cup sent at 0.01 leaves 0 rather than -0.01.
    /// </summary>
    private void ChangeLevel(float change) =>
        water.Level = refineryData.waterScalingIncrease = Math.Clamp(refineryData.waterScalingIncrease + change, 0, HighestLevel);
}
