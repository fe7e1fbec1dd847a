/*
 * Keeps three upgrade tracks, each with a level, a price and a time, and loads and saves them as
 * separate records. A paid upgrade takes the track's present price and then runs the matching
 * AfterRv method, which can also be called alone to grant the upgrade free. Each of those goes
 * through MoveUp, which raises the level and sets the next price from the price table and
 * CurrentEarning. Raising the earning therefore feeds into the later prices of all three tracks.
 */
namespace Managers;

/// <summary>The earning, speed and hire upgrades. It does not test prices: the buttons do, before they ask for an upgrade.</summary>
public sealed class GameUpgradeHandler : Component
{
    private const string EarningFile = "earningUpgradeValues";
    private const string SpeedFile = "speedUpgradeValues";
    private const string HireFile = "hireUpgradeValues";
    private const int TrackCount = 3;

    public static readonly string[] Files = [EarningFile, SpeedFile, HireFile];

    public EarningUpgradeValues earningUpgradeValues = new();
    public SpeedUpgradeValues speedUpgradeValues = new();
    public HireUpgradeValues hireUpgradeValues = new();

    private AreaManager? _areaManager;
    /// <summary>
    /// Empty until OnCreate reads the tables. PriceTable.At throws on an empty table, so no upgrade
    /// can be priced before that.
    /// </summary>
    private int[] upgradeTimeSecondsProfit = [];
    private int[] upgradeTimeSecondsHiring = [];
    private int[] upgradeTimeSecondsSpeed = [];

    public Money CurrentEarning
    {
        get => earningUpgradeValues.currentEarningAmount;
        set => earningUpgradeValues.currentEarningAmount = value;
    }

    public float EarningTimeToUpdate => earningUpgradeValues.currentTimeToUpdate;

    public Money CurrentEarningUpgradePrice => earningUpgradeValues.currentUpgradePrice;

    public Money CurrentSpeedUpgradePrice => speedUpgradeValues.currentUpgradePrice;

    public Money CurrentHireUpgradePrice => hireUpgradeValues.currentUpgradePrice;

    public int EarningLevel => earningUpgradeValues.currentLevel;

    public int SpeedLevel => speedUpgradeValues.currentLevel;

    public int HireLevel => hireUpgradeValues.currentLevel;

    public bool IsSpeedMax => SpeedLevel >= speedUpgradeValues.maxSpeedLevel;

    /// <summary>Every plot of the bought areas is planted.</summary>
    public bool IsHireMaxed => _areaManager is { IsAllSpawned: true };

    public void UpdateEarning()
    {
        GameManager.DetectMoney(CurrentEarningUpgradePrice);
        UpdateEarningAfterRv();
    }

    public void UpdateSpeed()
    {
        // Tested before paying, so a call at the cap costs nothing; the AfterRv method tests again
        // for callers that skip payment.
        if (IsSpeedMax)
            return;

        GameManager.DetectMoney(CurrentSpeedUpgradePrice);
        UpdateSpeedAfterRv();
    }

    public void UpdateHireCount()
    {
        if (IsHireMaxed)
            return;

        GameManager.DetectMoney(CurrentHireUpgradePrice);
        UpdateHireCountAfterRv();
    }

    /// <summary>Grants the upgrade without payment. This track's time falls twice, before and after the pricing.</summary>
    public void UpdateEarningAfterRv()
    {
        var track = earningUpgradeValues;
        // The test precedes the subtraction, so the price may be worked out just under the
        // minimum: 2.05 becomes 1.95, and LowerTime then brings it back to 2.
        if (track.currentTimeToUpdate > track.timeToUpdateMinFactor)
            track.currentTimeToUpdate -= track.timeToUpdateDecreaseFactor;

        MoveUp(track, GetUpdateEarningSecond(EarningLevel));
        // Raised last, so the price just set rests on the old earning: with the defaults, 500 goes
        // into the price and 520 is the earning from then on.
        CurrentEarning += track.additionOnEarningAmountOnUpgrade;
    }

    /// <summary>Grants the upgrade without payment.</summary>
    public void UpdateSpeedAfterRv()
    {
        if (IsSpeedMax)
            return;

        MoveUp(speedUpgradeValues, GetUpdateSpeedSecond(SpeedLevel));
        Observer.OnSpeedUpgrade();
    }

    /// <summary>Grants the upgrade without payment.</summary>
    public void UpdateHireCountAfterRv()
    {
        if (IsHireMaxed)
            return;

        // Without an area manager IsHireMaxed is false, so the level and price still rise though
        // nothing is planted.
        _areaManager?.PlantNewProductionArea();
        MoveUp(hireUpgradeValues, GetHireUpgradeSecond(HireLevel));
        UpdateWorker();
        AnalyticsEvents.Instance.LogHirePlant(HireLevel - 1);
    }

    public int GetUpdateEarningSecond(int level) => PriceTable.At(upgradeTimeSecondsProfit, level);

    public int GetUpdateSpeedSecond(int level) => PriceTable.At(upgradeTimeSecondsSpeed, level);

    public int GetHireUpgradeSecond(int level) => PriceTable.At(upgradeTimeSecondsHiring, level);

    public Money GetUpgradePriceAverage() =>
        Money.Division(CurrentEarningUpgradePrice + CurrentSpeedUpgradePrice + CurrentHireUpgradePrice, TrackCount);

    /// <summary>Refreshes the hire button's texts.</summary>
    public void UpdateWorker() => UiManager.InstanceOrNull?.UpdateHireText();

    protected override void OnCreate()
    {
        _areaManager = Stage.Find<AreaManager>();
        // Old records go before the loads below, which on null keep the defaults set in the
        // fields.
        if (PrefsUtility.TakeFirstRun(Name))
            Array.ForEach(Files, SaveSystem.DeleteData);

        earningUpgradeValues = SaveSystem.LoadData<EarningUpgradeValues>(EarningFile) ?? earningUpgradeValues;
        speedUpgradeValues = SaveSystem.LoadData<SpeedUpgradeValues>(SpeedFile) ?? speedUpgradeValues;
        hireUpgradeValues = SaveSystem.LoadData<HireUpgradeValues>(HireFile) ?? hireUpgradeValues;
        ReadPriceTables();
    }

    protected override void OnSaveMoment()
    {
        SaveSystem.SaveData(earningUpgradeValues, EarningFile);
        SaveSystem.SaveData(speedUpgradeValues, SpeedFile);
        SaveSystem.SaveData(hireUpgradeValues, HireFile);
    }

    private void ReadPriceTables()
    {
        var remote = FirebaseAbTesting.Settings;
        // Supplies the fallback texts; a text that cannot be read gives way for its own table
        // only.
        var builtIn = new FireBaseGameData();
        upgradeTimeSecondsProfit = PriceTable.Parse(remote.upgradeTimeProfitString, builtIn.upgradeTimeProfitString);
        upgradeTimeSecondsHiring = PriceTable.Parse(remote.upgradeTimeHireString, builtIn.upgradeTimeHireString);
        upgradeTimeSecondsSpeed = PriceTable.Parse(remote.upgradeTimeSpeedString, builtIn.upgradeTimeSpeedString);
    }

    private void MoveUp(BaseUpgradeValues track, int tableSeconds)
    {
        // The caller read tableSeconds at the old level, while the price uses the new one. Hire
        // defaults with an entry of 30: 30 / 15 = 2, the level becomes 2, the price is 500 * 2 * 2
        // = 2000, and only then does the time fall to 14.9.
        var multiplyFactor = tableSeconds / track.currentTimeToUpdate;
        track.currentLevel++;
        track.currentUpgradePrice = Money.Multiply(Money.Multiply(CurrentEarning, track.currentLevel), multiplyFactor);
        track.LowerTime();
    }
}
