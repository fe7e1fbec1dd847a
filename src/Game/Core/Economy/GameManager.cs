namespace Managers;

/// <summary>Owns the saved game state, and is the wallet that every sale pays into and every purchase draws on.</summary>
public sealed class GameManager : Component
{
    public const string FileName = "myGameData";
    public const string ObjectName = "GameManager";

    /// <summary>Seconds for which the loading screen still covers the game.</summary>
    public const float OverlayTime = 2;

    private const float VipEarningFactor = 2;

    private static readonly PerLaunch<GameData> Data = new(() => new GameData());
    private static readonly PerLaunch<GameUpgradeHandler?> Upgrades = new();
    private static readonly PerLaunch<float[]> Multipliers = new(() => [1, 1, 1, 1]);
    private static readonly PerLaunch<int> OfflineEarningOnResume = new();

    private GameData myGameData = new();

    public static GameData gameData => Data.Value;

    public static GameUpgradeHandler _gameUpgradeHandler => Upgrades.Value ??= Stage.Require<GameUpgradeHandler>();

    /// <summary>By production area, the earning multiplier of the manager who works there.</summary>
    public static float[] ManagerMultiplier => Multipliers.Value;

    /// <summary>1 while offline earnings are to be worked out when the game resumes.</summary>
    public static int ShowOfflineEarningAfterVideoAdd { get => OfflineEarningOnResume.Value; set => OfflineEarningOnResume.Value = value; }

    public static Money TotalMoney { get => gameData.totalMoney; set => gameData.totalMoney = value; }

    public static int TotalGems { get => gameData.totalGems; set => gameData.totalGems = value; }

    public static void AddMoney(Money money)
    {
        TotalMoney += money;
        Observer.OnMoneyUpdated(TotalMoney);
    }

    public static bool IsHaveEnoughMoney(Money money) => Money.CanMinus(TotalMoney, money);

    public static bool CanMinusMoney(Money money) => IsHaveEnoughMoney(money);

    /// <summary>Spends, down to nothing. It never refuses: callers test the price first.</summary>
    public static void DetectMoney(Money money)
    {
        var rest = TotalMoney - money;
        TotalMoney = rest.value < 0 ? default : rest;
        Observer.OnMoneyUpdated(TotalMoney);
    }

    /// <summary>What one harvest or sale with this multiplier pays.</summary>
    public static Money GetCurrentEarning(float multiplier) =>
        _gameUpgradeHandler.CurrentEarning * gameData.permanentEarningFactor * gameData.goldenEffectMultiplier * multiplier;

    public static void GiveEarning(float multiplier) => AddMoney(GetCurrentEarning(multiplier));

    /// <param name="value">Whether to announce the new balance now.</param>
    public static void AddGems(int gemsToAdd, bool value)
    {
        TotalGems = int.CreateSaturating((long)TotalGems + gemsToAdd);
        if (value)
            Observer.OnGemsUpdated(TotalGems);
    }

    public static void DetectGems(int gemsToDetect)
    {
        TotalGems = Math.Max(TotalGems - gemsToDetect, 0);
        Observer.OnGemsUpdated(TotalGems);
    }

    public static bool IsHaveEnoughGems(int gems) => TotalGems >= gems;

    public static float GetManagerMultiplier(byte id) => ManagerMultiplier[id];

    public static void SetManagerMultiplier(byte id, float multiplier) => ManagerMultiplier[id] = multiplier;

    /// <summary>A debugging aid.</summary>
    public void AddMoney() => AddMoney(new Money(100, MoneyPrefix.B));

    public void UpdateBooster(int newBooster)
    {
        myGameData.speedMultiplier = newBooster;
        myGameData.isSpeedBoostEnable = true;
    }

    public void HideBooster()
    {
        myGameData.speedMultiplier = 1;
        myGameData.isSpeedBoostEnable = false;
    }

    protected override void OnCreate()
    {
        Upgrades.Value = Stage.Find<GameUpgradeHandler>();
        if (PrefsUtility.TakeFirstRun(Name))
            StartAfresh();
        else
            Load();

        Data.Value = myGameData;

        // These two boosters do not outlive a launch.
        myGameData.isGoldenBoostEnable = false;
        myGameData.isSuperBoosterActive = false;
        myGameData.goldenEffectMultiplier = 1;
        myGameData.permanentEarningFactor = VipEarningFactor;
    }

    protected override void OnFirstFrame() => _ = BeginPlay();

    protected override void OnSaveMoment() => SaveSystem.SaveData(myGameData, FileName);

    private void StartAfresh()
    {
        SaveSystem.DeleteData(FileName);
        AnalyticsEvents.Instance.Log_join_panel_getEvent(FirebaseAbTesting.Settings.joinPanelString);
    }

    private void Load()
    {
        if (!SaveSystem.HasData(FileName))
            Stage.Platform.Log.Error("persistantData file not found");

        myGameData = SaveSystem.LoadData<GameData>(FileName) ?? myGameData;
    }

    private async Routine BeginPlay()
    {
        Observer.OnMoneyUpdated(TotalMoney);
        Observer.OnGemsUpdated(TotalGems);
        await Seconds(OverlayTime);
        PrefsUtility.EndRecovery();
        LoadingScene.InstanceOrNull?.DisableMe();
        AnalyticsEvents.Instance.LogAppLaunchWithSessionEvent(myGameData.sessionCount);
        myGameData.sessionCount++;
    }
}
