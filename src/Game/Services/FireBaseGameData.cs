/*
 * Holds the settings as plain fields, whose initial values are the built-in tunables. Apply
 * overwrites the tunables with the server's values, while WithBuiltInTunables goes the other way:
 * it starts a new object and copies only the listed fields into it. A new field therefore has to
 * be placed with care: a tunable needs a line in Apply, and a counter that should survive needs
 * one in the copy.
 */
namespace Ads_Integration;

/// <summary>The tunables that a server can replace, with their built-in values, and a few counters of this installation.</summary>
[Serializable]
public sealed class FireBaseGameData
{
    /// <summary>
    /// Becomes 1 once consent is recorded; with any other value the consent screen appears wherever
    /// consent applies.
    /// </summary>
    public int gdprAccepted;
    /// <summary>
    /// Empty until AnalyticsEvents notes the first launch, then a date as invariant-culture text.
    /// </summary>
    public string launchDate = "";
    public int sessionCount;
    public int rewardedCount;
    public int bonusTimedFrequency = 30;
    public int bonusTimedStay = 20;
    public int bonusTimedFirstDelay = 90;
    public bool bonusGolden = true;
    public bool bonusSuper = true;
    public bool bonusSpeed = true;
    public bool bonusSeed = true;
    public bool vipBonus = true;
    public int vipTimeFrequency = 90;
    public bool isOfflineEarningActive = true;
    /// <summary>
    /// A whole list in one text, so the server replaces all its entries together under a single
    /// key.
    /// </summary>
    public string upgradeTimeHireString = "250,300,350,400,500,550,650,700,800,900,1000,1100,1200,1300,1400,1500";
    public string upgradeTimeSpeedString = "20,25,30,35,40,45,50,55,60,65,70,75,80,85,90,95,100";
    public string upgradeTimeProfitString = "20,25,30,35,40,45,50,55,60,65,70,75,80,85,90,95,100";
    public int additionInBoosterShownForVip = 60;
    public int boosterPermanentState;
    public int extraSeedGivenToUser = 16;
    public int freeChestTimerInHours = 2;
    public int isOneTimeDataSet;
    /// <summary>
    /// Counts play periods of 180 seconds over all sessions; AnalyticsEvents raises it and reports
    /// the new total.
    /// </summary>
    public double progressTimeLevel;
    public float vipBonusMultiplier = 1;
    public string joinPanelString = "default";
    public string gameMissions = "";
    /// <summary>
    /// JSON for RefineryUnlockPrice.ParseReplacement. If it is empty, malformed or has too few
    /// prices, the refinery keeps its built-in ones.
    /// </summary>
    public string refineryUnlockPrice = "";
    public int ratingDisplay1 = 3;
    public int ratingDisplay2 = 10;
    public int ratingDisplay3 = 15;
    public string? rateUsDate;
    public float ratingTimeDelay;
    public float ratingFrequency;

    /// <summary>Whatever the remote values say, a visitor or a chest never takes money away.</summary>
    public float GiftMultiplier => Math.Max(0, vipBonusMultiplier);

    /// <summary>Replaces every tunable, so one that the server lacks becomes 0, false or empty.</summary>
    public void Apply(RemoteValues remote)
    {
        // Each key is the name of its field, so renaming a field also changes what the server is
        // asked for. The old key would then go unread, and the tunable would become 0.
        bonusTimedFrequency = (int)remote.GetLong(nameof(bonusTimedFrequency));
        bonusTimedStay = (int)remote.GetLong(nameof(bonusTimedStay));
        bonusTimedFirstDelay = (int)remote.GetLong(nameof(bonusTimedFirstDelay));
        // Read as a whole number although the field is a float, so the server cannot set a
        // fraction. A negative value is stored unchanged, and GiftMultiplier limits it on reading:
        // -2 gives 0 and 3 gives 3.
        vipBonusMultiplier = remote.GetLong(nameof(vipBonusMultiplier));
        vipTimeFrequency = (int)remote.GetLong(nameof(vipTimeFrequency));
        additionInBoosterShownForVip = (int)remote.GetLong(nameof(additionInBoosterShownForVip));
        extraSeedGivenToUser = (int)remote.GetLong(nameof(extraSeedGivenToUser));
        freeChestTimerInHours = (int)remote.GetLong(nameof(freeChestTimerInHours));
        ratingDisplay1 = (int)remote.GetLong(nameof(ratingDisplay1));
        ratingDisplay2 = (int)remote.GetLong(nameof(ratingDisplay2));
        ratingDisplay3 = (int)remote.GetLong(nameof(ratingDisplay3));
        bonusGolden = remote.GetBool(nameof(bonusGolden));
        bonusSeed = remote.GetBool(nameof(bonusSeed));
        bonusSpeed = remote.GetBool(nameof(bonusSpeed));
        bonusSuper = remote.GetBool(nameof(bonusSuper));
        vipBonus = remote.GetBool(nameof(vipBonus));
        isOfflineEarningActive = remote.GetBool(nameof(isOfflineEarningActive));
        upgradeTimeHireString = remote.GetText(nameof(upgradeTimeHireString));
        upgradeTimeProfitString = remote.GetText(nameof(upgradeTimeProfitString));
        upgradeTimeSpeedString = remote.GetText(nameof(upgradeTimeSpeedString));
        joinPanelString = remote.GetText(nameof(joinPanelString));
        gameMissions = remote.GetText(nameof(gameMissions));
        // Only stored here. RefineryManager reads the text in OnEnable, so prices that arrive
        // later wait until it is next enabled.
        refineryUnlockPrice = remote.GetText(nameof(refineryUnlockPrice));
    }

    /// <summary>This installation's counters with the tunables as they were before any fetch.</summary>
    public FireBaseGameData WithBuiltInTunables() => new()
    {
        gdprAccepted = gdprAccepted,
        launchDate = launchDate,
        sessionCount = sessionCount,
        rewardedCount = rewardedCount,
        boosterPermanentState = boosterPermanentState,
        progressTimeLevel = progressTimeLevel,
        rateUsDate = rateUsDate,
        ratingTimeDelay = ratingTimeDelay,
        ratingFrequency = ratingFrequency,
    };
}
